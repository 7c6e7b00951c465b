namespace TarotVesk.Core;

/// <summary>The day's deals and the player's standing on them, as last heard from the game server.</summary>
public static class DailyDeal
{
    private static readonly TimeSpan StandingLifetime = TimeSpan.FromMinutes(4);

    /// <summary>The table plays the first one.</summary>
    public static List<Deal> DealData { get; set; } = [];

    /// <summary>The server's identifier of the day's deal, sent back with the score.</summary>
    public static int Id { get; set; }

    /// <summary>0 when the player is not ranked.</summary>
    public static int CurrentPlayerRank { get; set; }

    public static int CurrentPlayerBestScore { get; set; }
    public static int CurrentBestScore { get; set; }
    public static int TotalContenders { get; set; }
    public static DateTime LastDailyScoreRefreshTime { get; set; }

    /// <summary>The replay text that came with the deals, if any did.</summary>
    public static string LastDealReplay { get; set; } = "";

    /// <summary>The server's calendar day for which the deals were fetched; null until they have been.</summary>
    public static DateTime? DealDay { get; set; }

    public static bool WasRetrieved => DealDay is not null;

    public static bool MustRefresh => Time.Now - LastDailyScoreRefreshTime > StandingLifetime;

    public static bool IsPlayerRanked => CurrentPlayerRank != 0;

    /// <summary>False while there is no deal that the table could play.</summary>
    public static bool IsPlayable => DealData is [{ IsValid: true }, ..];
}
