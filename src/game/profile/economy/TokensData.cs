/*
 * Sets what things cost and pay in tokens, starting from built-in figures that the server's
 * settings can override. The constants and tables hold the built-in figures; for a tunable amount,
 * callers read the properties and Get methods, which look the settings up at each call and cache
 * nothing. Single amounts and per-index amounts pass through Tuned, while the season limits are
 * taken from one list or the other as a whole. Tables are read by position, so the order of their
 * entries is part of their meaning.
 */
namespace TarotVesk.Profile;

/// <summary>
/// Every cost, gain and prize in tokens. The server may tune most of them, and its values can arrive at any time in
/// the run: ask again rather than keep an answer.
/// </summary>
public static class TokensData
{
    public const int INITIAL_TOKEN_AMOUNT = 2000;
    /// <summary>
    /// Only the fallback for DailyBonus, which doubles it: the player gets 400, not 200.
    /// </summary>
    public const int DAILY_TOKEN_AMOUNT = 200;
    public const int CHAT_SENTENCE_PRICE = 1900;
    public const int DAILY_DEAL_RETRY_COST = 220;
    public const int FIRST_PURCHASE_OFFER_TOKEN_AMOUNT = 1000;
    public const int REWARDED_ADS_TOKEN_AMOUNT = 40;
    public const int SCRATCH_TICKET_COST = 50;
    public const int SCRATCH_TICKET_FREQUENCY_MINUTES = 120;
    public const int ENDORSEMENT_TOKENS = 20;
    public const int REVIEW_APP_TOKENS = 200;

    private const int GIFT_MULTIPLIER = 2;
    private const int EARLY_TICKET_COUNT = 4;

    /// <summary>By difficulty.</summary>
    public static readonly IReadOnlyList<int> DAILY_OBJECTIVES_TOKENS = [30, 60, 120];

    /// <summary>By level of competition.</summary>
    public static readonly IReadOnlyList<int> TOURNAMENT_ACCESS_COST = [200, 500, 1000, 2000];

    /// <summary>By level of competition, then by place.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> TOURNAMENT_PRIZES =
        [[1000, 600, 400], [2000, 1400, 1000], [4000, 3000, 2000], [8000, 6000, 4000]];

    /// <summary>
    /// By final place, with first place at index 0; GetSeasonPrize does the shift.
    /// </summary>
    public static readonly IReadOnlyList<int> SEASON_PRIZES = [50000, 30000, 10000];

    /// <summary>By the game's number of rounds.</summary>
    public static readonly IReadOnlyDictionary<int, (int Winner, int Other)> SINGLE_PLAYER_TOKEN_GAINS =
        new Dictionary<int, (int, int)> { [5] = (180, 60), [10] = (360, 100), [20] = (800, 180) };

    // Both by stake.
    public static readonly IReadOnlyList<int> RANKED_GAME_FEES = [220, 800, 4000];
    public static readonly IReadOnlyList<int> RANKED_GAME_PRIZES = [450, 2000, 10000];

    /// <summary>By season rank: the progress it takes to climb out of that rank.</summary>
    public static readonly IReadOnlyList<int> RANKED_GAME_RANK_WIN_LIMIT =
    [
        0, 0, 300000, 230000, 185000, 150000, 122000, 98000, 78000, 62000, 48000,
        36000, 26000, 18000, 12000, 8000, 5000, 2900, 1700, 1100, 600, 200,
    ];

    /// <summary>The kinder odds of a player's first tickets.</summary>
    public static readonly IReadOnlyList<(int Gain, float Chance)> SCRATCH_EARLY_GAINS_STATS =
        [(0, 0.04f), (10, 0.08f), (24, 0.26f), (55, 0.36f), (110, 0.14f), (220, 0.08f), (500, 0.04f)];

    /// <summary>
    /// The chances add up to 1 here and in the early table. An average ticket yields about 17
    /// tokens with these odds and about 80 with the early ones, against a built-in cost of 50.
    /// </summary>
    public static readonly IReadOnlyList<(int Gain, float Chance)> SCRATCH_GAINS_STATS =
        [(0, 0.44f), (10, 0.23f), (24, 0.23f), (55, 0.06f), (110, 0.03f), (220, 0.008f), (500, 0.002f)];

    /// <summary>
    /// Doubling comes after tuning, so it applies to the server's figure too: 150 from the server
    /// gives 300.
    /// </summary>
    public static int DailyBonus => GIFT_MULTIPLIER * Tuned(Remote?.DailyBonus, DAILY_TOKEN_AMOUNT);
    public static int AdsReward => GIFT_MULTIPLIER * Tuned(Remote?.AdsReward, REWARDED_ADS_TOKEN_AMOUNT);
    public static int DailyDealRetryCost => Tuned(Remote?.DailyDealRetryCost, DAILY_DEAL_RETRY_COST);
    public static int ScratchTicketCost => Tuned(Remote?.ScratchTicketCost, SCRATCH_TICKET_COST);
    public static int AppReviewTokens => Tuned(Remote?.AppReviewTokens, REVIEW_APP_TOKENS);
    public static int EndorsementTokens => Tuned(Remote?.EndorsementReward, ENDORSEMENT_TOKENS);

    public static int ScratchTicketFrequencyMinutes =>
        Tuned(Remote?.ScratchTicketFrequencyMinutes, SCRATCH_TICKET_FREQUENCY_MINUTES);

    /// <summary>
    /// Season ranks index this list directly, so the server's list is taken only if it has the same
    /// 22 entries, for indexes 0 to 21. With no list or another length, the built-in one serves
    /// whole; the two are never mixed.
    /// </summary>
    public static IReadOnlyList<int> OnlineCompetitionRanks =>
        Remote?.CompetitionRanks is { } limits && limits.Count == RANKED_GAME_RANK_WIN_LIMIT.Count
            ? limits
            : RANKED_GAME_RANK_WIN_LIMIT;

    /// <summary>
    /// Counts 0 to 3 get the early odds, which makes four tickets.
    /// </summary>
    public static IReadOnlyList<(int Gain, float Chance)> ScratchStats =>
        VeskPlayer.Current.TicketsScratched < EARLY_TICKET_COUNT ? SCRATCH_EARLY_GAINS_STATS : SCRATCH_GAINS_STATS;

    /// <summary>
    /// Read from the regular table, yet true of both, since each tops out at 500. A higher gain
    /// added to the early table alone would not show here.
    /// </summary>
    public static int MaxScratchGain => SCRATCH_GAINS_STATS.Max(odds => odds.Gain);

    private static TarotRemoteSettings? Remote => TarotRemoteSettings.InForce;

    public static int GetDailyObjectivePrize(int difficulty) =>
        Tuned(Remote?.DailyObjectivesPrizes, DAILY_OBJECTIVES_TOKENS, difficulty);

    public static int GetRankedGameFee(int betIndex) => Tuned(Remote?.Bets, RANKED_GAME_FEES, betIndex);

    public static int GetRankedGamePrize(int betIndex) => Tuned(Remote?.Prizes, RANKED_GAME_PRIZES, betIndex);

    public static int GetRankedGameRankLimit(int seasonRank) => OnlineCompetitionRanks[seasonRank];

    /// <summary>
    /// With the built-in limits, gains of 900 pay 200 to leave rank 21 and 600 to leave rank 20;
    /// the 100 left fall short of 1100, so the rank is 19.
    /// </summary>
    public static int GetSeasonRankFromGains(int gains) => SeasonStanding.Of(gains).Rank;

    /// <param name="resultIndex">The final place, from 1.</param>
    public static int GetSeasonPrize(int resultIndex) => SEASON_PRIZES.ElementAtOrDefault(resultIndex - 1);

    /// <summary>
    /// Spreads the row into a new array, so a caller that changes it leaves the shared table
    /// intact.
    /// </summary>
    public static int[] GetTournamentPrizes(TournoiManagerScript.COMPETITION competition) =>
        [.. TOURNAMENT_PRIZES[(int)competition]];

    /// <summary>A game of any other length than those on offer pays nothing.</summary>
    public static int GetSinglePlayerTokenGain(int roundCount, bool isWinner)
    {
        (int winner, int other) = SINGLE_PLAYER_TOKEN_GAINS.GetValueOrDefault(roundCount);
        return isWinner ? winner : other;
    }

    /// <summary>
    /// A missing value compares as false, so null, zero and negative figures all fall back to the
    /// built-in one. The server therefore cannot make anything free by sending 0.
    /// </summary>
    private static int Tuned(int? remote, int builtIn) => remote > 0 ? remote.Value : builtIn;

    /// <summary>
    /// A server array that is too short gives 0 at the missing index and so falls back for that
    /// entry alone. The built-in entry is read in every case, so an index outside the built-in
    /// table throws even if the server has a value there.
    /// </summary>
    private static int Tuned(int[]? remote, IReadOnlyList<int> builtIn, int index) =>
        Tuned(remote?.ElementAtOrDefault(index), builtIn[index]);
}
