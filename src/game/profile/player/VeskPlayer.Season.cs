namespace TarotVesk.Profile;

// The ranked season. Only the total is kept; the rank follows from it.
public sealed partial class VeskPlayer
{
    /// <summary>The rank at which everybody enters a season.</summary>
    public const int SEASON_MAX_RANK = 21;

    public int SeasonTotalProgress { get; set; }

    /// <summary>The season that <see cref="SeasonTotalProgress"/> belongs to.</summary>
    public int LastPlayedSeasonId { get; set; }

    /// <summary>What the last ranked game won or lost, until the server has accepted it.</summary>
    public int SeasonProgressToUpload { get; set; }

    /// <summary>
    /// The tokens that the last ranked game won, kept from the moment the season counts the win until they are paid: at the
    /// table, or at the next way into the menu when the table was left or lost first.
    /// </summary>
    public int RankedPrizeToGrant { get; set; }

    /// <summary>
    /// Adds <see cref="RankedPrizeToGrant"/> to the balance in the same write that clears it and marks the balance to be
    /// uploaded, and tells how much. The caller sends it, or leaves it to the pending uploads of the menu's start.
    /// </summary>
    public int CollectRankedPrize()
    {
        int prize = RankedPrizeToGrant;
        if (prize > 0)
        {
            // Until the server has the prize, a restore elsewhere would go without it.
            Prefs.InOneFlush(() =>
            {
                RankedPrizeToGrant = 0;
                AddTokens(prize);
                Save();
                Settings.PendingOnlineUpdate = true;
                Settings.Save();
            });
        }

        return Math.Max(prize, 0);
    }

    /// <summary>The player's place on the leaderboard as last fetched; never saved.</summary>
    public int LastRetrievedSeasonRanking { get; set; }

    /// <returns>The rank, then the progress within it.</returns>
    public static int[] GetSeasonRankAndRankProgressFromTotalProgress(int totalProgress)
    {
        (int rank, int progress) = SeasonStanding.Of(totalProgress);
        VeskDebug.Log($"Season rank {rank}and rank progress {progress}");
        return [rank, progress];
    }

    public int GetSeasonRank()
    {
        (int rank, int progress) = SeasonStanding.Of(SeasonTotalProgress);
        if (rank == SeasonStanding.BEST_RANK)
        {
            VeskDebug.Log($"Season rank 1, reste {progress}");
        }

        return rank;
    }

    public int GetSeasonRankProgress() => SeasonStanding.Of(SeasonTotalProgress).Progress;
}
