namespace TarotVesk.Platform;

/// <summary>Game time, which the time scale can stop, and the machine's calendar, which it cannot.</summary>
public static class Time
{
    /// <summary>Seconds of game time since the last frame.</summary>
    public static float Delta => Stage.Current.Delta;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Elapsed => Stage.Current.Elapsed;

    public static float Scale
    {
        get => Stage.Current.TimeScale;
        set => Stage.Current.TimeScale = value;
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Machine.Current.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Machine.Current.Clock.GetUtcNow().UtcDateTime;
}
