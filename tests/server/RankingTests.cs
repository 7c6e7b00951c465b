/*
 * Checks season rankings, season prizes and the daily deal by calling the server's API methods as
 * several players and reading the JSON replies. A test first builds up scores with the
 * ServerPlayer helpers, then moves the clock with PassDays to end a day or a season, and then
 * compares the replies with literal values. What was gained before a PassDays belongs to the
 * earlier period, so the order of those calls decides the result.
 */
namespace TarotVesk.Server.Tests;

public class RankingTests : ServerTest
{
    /// <summary>
    /// Without a start rank the page opens two places above the asker, kept within ranks 1 to 7 so
    /// that four rows fit: rank 6 gives 4, rank 10 gives 7 and not 8, rank 1 gives 1. A given start
    /// rank is taken as it is, even when fewer rows remain, as 9 leaves two and 11 leaves none.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 4)]
    [InlineData(1, 1, 1, 4)]
    [InlineData(1, 9, 9, 2)]
    [InlineData(1, 11, 11, 0)]
    [InlineData(1, null, 1, 4)]
    [InlineData(6, null, 4, 4)]
    [InlineData(10, null, 7, 4)]
    [InlineData(0, null, 1, 4)]
    public void Pages_of_four_out_of_ten_players(int ownRank, int? startRank, int firstRank, int rowCount)
    {
        // They gain the same two by two, and the earlier of the two ranks higher.
        for (int rank = 1; rank <= 10; rank++)
        {
            // Integer division makes the pairs: ranks 1 and 2 gain 1000, 3 and 4 gain 999, down to
            // 996 for 9 and 10.
            Server.Player($"{rank}").Register($"Player{rank}").Gain(1000 - ((rank - 1) / 2));
        }

        ServerPlayer asker = Server.Player($"{ownRank}");
        JsonElement page = asker.Call("getSeasonRankings", new { user_id = asker.Id, start_rank = startRank, page_size = 4 });

        // The start counts from 1 but the user index from 0, so a player without any gain, asking
        // as rank 0, is expected at -1.
        Assert.Equal((firstRank, ownRank - 1), (page.Int("start"), page.Int("userIndex")));
        Assert.Equal(
            Enumerable.Range(firstRank, rowCount).Select(rank => (rank, $"Player{rank}")),
            page.Rows("scores").Select(row => (row.Int("rank"), row.Text("name")!)));
    }

    [Fact]
    public void A_day_starts_from_nothing_and_may_end_in_the_red_but_a_season_may_not()
    {
        Alice.Gain(450);
        PassDays(1);

        JsonElement loss = Alice.Call("setRankedGameGains", new { user_id = Alice.Id, ea = -800 });

        // The season stands at 450 - 800 = -350 and is shown as 0, while the day's ranking below
        // keeps the full -800.
        Assert.Equal((450, 0), (loss.Int("lastProgress"), loss.Int("progress")));
        JsonElement day = Alice.Call("getSeasonDayRankings", new { user_id = Alice.Id, page_size = 5 });
        Assert.Equal(-800, day.Rows("scores").Single().Int("gains"));
    }

    /// <summary>
    /// Rank 0 stands for a player who gained nothing in the season, and rank 4 for one who did but
    /// came after the last paid place.
    /// </summary>
    [Theory]
    [InlineData(1, 50_000)]
    [InlineData(3, 10_000)]
    [InlineData(4, 0)]
    [InlineData(0, 0)]
    public void Last_seasons_prize_is_paid_once(int rank, int prize)
    {
        for (int place = 1; place <= 4; place++)
        {
            Server.Player($"{place}").Gain(1000 - place);
        }

        ServerPlayer player = Server.Player($"{rank}");
        Assert.Equal((0, 0), Redeem());
        // From the 10th of March, 22 days lead to the 1st of April. Before that the running season
        // has nothing to redeem, hence the zeros above.
        PassDays(22);
        Assert.Equal((rank, prize), Redeem());
        // The rank is still told on a second request; only the prize drops to 0.
        Assert.Equal((rank, 0), Redeem());
        Assert.Equal(3, player.Call("getLastSeasonResults", new { user_id = player.Id }).Rows("winners").Count);

        (int, int) Redeem()
        {
            JsonElement reply = player.Call("redeemSeasonPrize", new { user_id = player.Id });
            return (reply.Int("rank"), reply.Int("prize"));
        }
    }

    [Fact]
    public void Each_season_not_yet_settled_pays_its_prize_once_however_long_the_player_stayed_away()
    {
        Alice.Gain(900);
        Bruno.Gain(500);
        PassDays(31);
        // Bruno settles March here and Alice does not, so in May she is owed two seasons and he is
        // owed one.
        Assert.Equal((2, 30_000), Redeem(Bruno));
        Bruno.Gain(900);
        Server.Player("chloe").Gain(800);
        Alice.Gain(700);
        PassDays(30);

        // Tuples are evaluated from left to right, so the first call gets the money. Alice is paid
        // 50,000 for first place in March and 10,000 for third in April; once that is settled, the
        // rank told is April's.
        Assert.Equal(((1, 60_000), (3, 0)), (Redeem(Alice), Redeem(Alice)));
        Assert.Equal(((1, 50_000), (1, 0)), (Redeem(Bruno), Redeem(Bruno)));
    }

    [Fact]
    public void Everybody_plays_one_deal_a_day_and_keeps_their_best_score()
    {
        string deal = Deal(Alice).GetProperty("Deals").ToString();
        Alice.PlayDailyDeal(-80).PlayDailyDeal(-30).PlayDailyDeal(-200);
        Bruno.PlayDailyDeal(-10);

        Assert.Equal(deal, Deal(Bruno).GetProperty("Deals").ToString());
        // Bruno's -10 leads the two players, and Alice keeps -30, the best of her three games,
        // though it was not her last.
        Assert.Equal((2, 2, -10, -30), Standing(Alice));
        PassDays(1);
        Assert.NotEqual(deal, Deal(Bruno).GetProperty("Deals").ToString());
        Assert.Equal((0, 0, 0, 0), Standing(Alice));
    }

    [Fact]
    public void The_replay_is_the_best_game_of_the_last_earlier_day_that_has_one()
    {
        Alice.Register("Alice").PlayDailyDeal(50, "Alice/good/").PlayDailyDeal(90, "Alice/best/").PlayDailyDeal(70, "Alice/better/");
        // Games of the current day are not offered, so nobody can watch the deal before playing
        // it.
        Assert.Null(Deal(Alice).Text("Replay"));

        PassDays(1);
        // The higher score comes without a replay, so this day is passed over and the search goes
        // back to the first day.
        Bruno.PlayDailyDeal(500, replay: "");
        PassDays(1);
        Bruno.PlayDailyDeal(600, "Bruno/today's/");

        Assert.Equal("Alice/best/", Deal(Alice).Text("Replay"));
    }

    /// <summary>
    /// A line break, a right-to-left override and an empty name all give way to the registered
    /// name, with the remaining fields kept. Text without those fields yields no replay at all.
    /// </summary>
    [Theory]
    [InlineData("Camille\nModérateur/1.7.4/4/0/", "Bruno/1.7.4/4/0/")]
    [InlineData("\u202EonurB/1.7.4/4/0/", "Bruno/1.7.4/4/0/")]
    [InlineData("/1.7.4/4/0/", "Bruno/1.7.4/4/0/")]
    [InlineData("Bruno", null)]
    public void A_replay_keeps_its_senders_own_name_whatever_name_it_gives_and_its_score_counts(string sent, string? kept)
    {
        Bruno.Register("Bruno").PlayDailyDeal(300, sent);
        Assert.Equal(300, Standing(Bruno).OwnBest);

        PassDays(1);
        Assert.Equal(kept, Deal(Alice).Text("Replay"));
    }

    [Fact]
    public void A_score_sent_after_midnight_counts_for_the_deal_it_was_played_on()
    {
        // The identifier has to be read before the day changes, since the same call would then
        // return the next deal.
        int dealId = Deal(Alice).Int("DealId");
        PassDays(1);

        Assert.Equal(1, Alice.Call("setDailyScore", new { user_id = Alice.Id, deal_id = dealId, score = 40 }).Int("rank"));
        Assert.Equal((0, 0, 0, 0), Standing(Alice));
        // A deal that was never given out is refused with 404 instead of being created.
        Assert.Equal(404, Alice.Try("setDailyScore", new { user_id = Alice.Id, deal_id = dealId + 5, score = 40 }).Status);
    }

    private static (int Rank, int Prize) Redeem(ServerPlayer player)
    {
        JsonElement reply = player.Call("redeemSeasonPrize", new { user_id = player.Id });
        return (reply.Int("rank"), reply.Int("prize"));
    }

    private static JsonElement Deal(ServerPlayer player) => player.Call("getDealAndReplay", new { });

    /// <summary>
    /// Gives zeros throughout while nobody has played the current day's deal.
    /// </summary>
    private static (int Rank, int Players, int Best, int OwnBest) Standing(ServerPlayer player)
    {
        JsonElement reply = player.Call("getDailyScore", new { user_id = player.Id });
        return (reply.Int("rank"), reply.Int("playersCount"), reply.Int("bestScore"), reply.Int("bestUserScore"));
    }
}
