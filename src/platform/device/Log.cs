namespace TarotVesk.Platform;

/// <summary>Where the host keeps the log.</summary>
public interface ILog
{
    void Info(string line);

    void Error(string line);

    /// <summary>A bug: the game goes on, a test fails.</summary>
    void Fault(Exception exception);
}

/// <summary>The log of the running game.</summary>
public static class Log
{
    public static void Info(string line) => Machine.Current.Log.Info(line);

    public static void Error(string line) => Machine.Current.Log.Error(line);

    public static void Fault(Exception exception) => Machine.Current.Log.Fault(exception);
}
