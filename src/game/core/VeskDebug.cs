namespace TarotVesk.Core;

/// <summary>The developers' log. The product writes nothing; a debug build does when the DEBUG_LOG setting is given.</summary>
public static class VeskDebug
{
#if DEBUG
    private static bool IsOn => Machine.Current.Settings("DEBUG_LOG") is not null;
#else
    private static bool IsOn => false;
#endif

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
