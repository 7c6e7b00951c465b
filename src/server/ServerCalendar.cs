/*
 * Derives dates, timestamps and their texts from one injected clock, local except for the Unix
 * seconds.
 */
using System.Globalization;

namespace TarotVesk.Server;

/// <summary>The server's date and time, on which pings, days and seasons all agree.</summary>
internal sealed class ServerCalendar(TimeProvider clock)
{
    public DateTime Now => clock.GetLocalNow().DateTime;

    public DateOnly Today => DateOnly.FromDateTime(Now);

    /// <summary>
    /// Counted from UTC, so a change to or from summer time neither stretches nor shortens a lock
    /// measured with it.
    /// </summary>
    public long UnixSeconds => clock.GetUtcNow().ToUnixTimeSeconds();

    public string PingText => Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Like PingText, but with a T between date and time.
    /// </summary>
    public string IsoText => Now.ToString("s", CultureInfo.InvariantCulture);

    public static string DayText(DateOnly day) => day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static string MonthText(DateOnly day) => day.ToString("yyyy-MM", CultureInfo.InvariantCulture);
}
