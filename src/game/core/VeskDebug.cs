namespace TarotVesk.Core;

/// <summary>
/// The developers' log, written only when the machine gives the <see cref="SETTING"/> setting. The product writes nothing: a
/// release build of the desktop never gives it, whereas the tests' machine can, in either build.
/// </summary>
public static class VeskDebug
{
    public const string SETTING = "DEBUG_LOG";

    /// <summary>For a line dear to make, such as a whole reply, made only where it is written.</summary>
    public static bool IsOn => Machine.Current.Settings(SETTING) is not null;

    public static void Log(string line)
    {
        if (IsOn)
        {
            Platform.Log.Info(line);
        }
    }

    public static void LogError(string line)
    {
        if (IsOn)
        {
            Platform.Log.Error(line);
        }
    }
}
