/*
 * Pins the numbers of the token economy: season ranks and prizes, solo gains, ticket odds, and the
 * amounts that remote settings may replace. The tuning tests call Tune, which puts a new static
 * Instance in place and hands it the values, and then compare what TokensData returns. Stakes and
 * Amounts are worked out at each use, so they show the state after the tuning.
 */
using static TarotVesk.Services.TarotRemoteSettings;

namespace TarotVesk.Tests.Profile;

public sealed class EconomyTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();

    private static int[] Stakes => [.. Enumerable.Range(0, 3).Select(TokensData.GetRankedGameFee)];

    /// <summary>
    /// The order is that of the keys and of the expected arrays in the tuning test; a change here
    /// needs the same change there.
    /// </summary>
    private static int[] Amounts =>
    [
        TokensData.DailyBonus, TokensData.AdsReward, TokensData.DailyDealRetryCost, TokensData.ScratchTicketCost,
        TokensData.ScratchTicketFrequencyMinutes, TokensData.AppReviewTokens, TokensData.EndorsementTokens,
        TokensData.GetRankedGamePrize(0), TokensData.GetDailyObjectivePrize(0), VeskPlayer.Current.MaxReportByDay,
    ];

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Progress counts from the start of the rank. Rank 1 starts at 1384500, so 2000000 is 615500
    /// into it, while 1384499 is still rank 2. A negative total stays at rank 21 with a negative
    /// progress.
    /// </summary>
    [Theory]
    [InlineData(-50, 21, -50)]
    [InlineData(199, 21, 199)]
    [InlineData(200, 20, 0)]
    [InlineData(800, 19, 0)]
    [InlineData(1384499, 2, 299999)]
    [InlineData(2000000, 1, 615500)]
    public void The_season_rank_follows_from_the_total(int total, int rank, int progress) =>
        Assert.Equal(new SeasonStanding(rank, progress), SeasonStanding.Of(total));

    [Fact]
    public void A_season_is_a_month()
    {
        // The id is the month's number followed by the year: 3 and 2024 give 32024.
        Assert.Equal(32024, TarotSeason.GetSeasonId(new DateTime(2024, 3, 31)));
        Assert.Equal("août 2024", TarotSeason.GetSeasonTitle(new DateTime(2024, 8, 1)));
        Assert.Equal([0, 50000, 30000, 10000, 0], Enumerable.Range(0, 5).Select(TokensData.GetSeasonPrize));
    }

    /// <summary>
    /// Losing after 20 rounds pays as much as winning after 5, and a single round pays nothing even
    /// when won.
    /// </summary>
    [Theory]
    [InlineData(5, true, 180)]
    [InlineData(20, false, 180)]
    [InlineData(1, true, 0)]
    public void A_solo_game_pays_by_its_length(int rounds, bool won, int tokens) =>
        Assert.Equal(tokens, TokensData.GetSinglePlayerTokenGain(rounds, won));

    /// <summary>
    /// The count is of tickets already scratched, so 3 gives the odds of the fourth ticket and 4
    /// those of the fifth.
    /// </summary>
    [Theory]
    [InlineData(3, 0.04f)]
    [InlineData(4, 0.44f)]
    public void The_first_four_tickets_seldom_lose(int scratched, float chanceOfNothing)
    {
        VeskPlayer.Current.TicketsScratched = scratched;
        Assert.Equal((0, chanceOfNothing), TokensData.ScratchStats[0]);
        Assert.Equal(1, TokensData.ScratchStats.Sum(odds => odds.Chance), precision: 5);
    }

    /// <summary>
    /// A fresh 7 replaces all ten amounts, the first two coming out doubled as 14. Zero counts only
    /// for the last, the reports allowed by day; negative or cached values leave the built-in
    /// amounts.
    /// </summary>
    [Theory]
    [InlineData(Origin.Remote, "7", new[] { 14, 14, 7, 7, 7, 7, 7, 7, 7, 7 })]
    [InlineData(Origin.Remote, "0", new[] { 400, 80, 220, 50, 120, 200, 20, 450, 30, 0 })]
    [InlineData(Origin.Remote, "-5", new[] { 400, 80, 220, 50, 120, 200, 20, 450, 30, 10 })]
    [InlineData(Origin.Cached, "7", new[] { 400, 80, 220, 50, 120, 200, 20, 450, 30, 10 })]
    public void Only_fresh_and_positive_tuning_values_count(Origin origin, string value, int[] amounts)
    {
        string[] keys =
        [
            "DAILY_BONUS", "REWARDED_ADS_TOKEN_AMOUNT", "DAILY_DEAL_RETRY_COST", "SCRATCH_TICKET_COST",
            "SCRATCH_TICKET_FREQUENCY_MINUTES", "APP_REVIEW_TOKEN", "ENDORSEMENT_REWARD",
            "RANKED_PRIZES", "DAILY_OBJECTIVE_PRIZES", "MAX_REPORT_BY_DAY",
        ];

        Tune(keys.ToDictionary(key => key, _ => value), origin);

        Assert.Equal(amounts, Amounts);
    }

    /// <summary>
    /// An empty entry is skipped and a 0 keeps the built-in stake. A fourth entry or a word ends
    /// the reading: the stakes read so far stay, but the bonus keeps its built-in 400 instead of
    /// twice 150.
    /// </summary>
    [Theory]
    [InlineData("300,, 900", new[] { 300, 900, 4000 }, 300)]
    [InlineData("300,0,5000", new[] { 300, 800, 5000 }, 300)]
    [InlineData("100,200,300,400", new[] { 100, 200, 300 }, 400)]
    [InlineData("100,x,300", new[] { 100, 800, 4000 }, 400)]
    public void A_faulty_list_ends_the_reading_of_the_tuning_values(string bets, int[] stakes, int dailyBonus)
    {
        Tune(new() { ["RANKED_BETS"] = bets, ["DAILY_BONUS"] = "150" });

        Assert.Equal(stakes, Stakes);
        Assert.Equal(dailyBonus, TokensData.DailyBonus);
    }

    /// <summary>
    /// With 22 limits of 10, a gain of 100 climbs ten ranks, from 21 to 11. A list of 21 is
    /// ignored, and 100 is then too little to leave rank 21.
    /// </summary>
    [Theory]
    [InlineData(22, 11)]
    [InlineData(21, 21)]
    public void Tuned_rank_limits_count_only_as_a_whole(int count, int rank)
    {
        Tune(new() { ["COMPETITION_RANKS"] = string.Join(',', Enumerable.Repeat(10, count)) });

        Assert.Equal(rank, TokensData.GetSeasonRankFromGains(100));
    }

    private static void Tune(Dictionary<string, string> values, Origin origin = Origin.Remote)
    {
        // A new instance drops earlier tuning, so the values given are the only ones that apply.
        Instance = new TarotRemoteSettings();
        Instance.HandleRemoteSettings(origin, values);
    }
}
