namespace TarotVesk.Server;

/// <summary>What endorsements and reports add up to.</summary>
internal static class Reputation
{
    /// <summary>Reports are forgiven after this long.</summary>
    public const int REPORT_DAYS = 30;
    public const int REPORTS_TO_BAN = 12;
    public const int BAN_DAYS = 7;

    private static readonly int[] EndorsementsByLevel = [1, 10, 30, 75, 150];
    private static readonly int[] ReportsByLevel = [2, 4, 6, 8, 10];

    public static int EndorsementLevel(long endorsements) => EndorsementsByLevel.Count(needed => endorsements >= needed);

    public static int ReportLevel(long recentReports) => ReportsByLevel.Count(needed => recentReports >= needed);

    /// <summary>The day on which a ban ends, or an empty text once it has.</summary>
    public static string BanInForce(string banDate, DateOnly today) =>
        string.CompareOrdinal(banDate, ServerCalendar.DayText(today)) > 0 ? banDate : "";
}
