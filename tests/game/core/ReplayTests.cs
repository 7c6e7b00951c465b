namespace TarotVesk.Tests.Core;

public sealed class ReplayTests : IDisposable
{
    private static readonly Dictionary<string, Action<RoundReplay>> TAMPERINGS = new()
    {
        ["a card dealt twice"] = round => round.Deck[0] = round.Deck[1],
        ["bids out of turn"] = round => round.Bets.Reverse(),
        ["a bid missing"] = round => round.Bets.RemoveAt(0),
        ["an écart too short"] = round => round.Ecart.RemoveAt(0),
        ["an écart from another hand"] = round => round.Ecart[0] = round.PlayedCards[0],
        ["cards played out of turn"] = round => round.PlayedCards.Reverse(0, 2),
        ["an unfinished round"] = round => round.PlayedCards.RemoveRange(68, 4),
    };

    private readonly TestApp m_app = TestApp.Blank();

    public static TheoryData<string> Tamperings => [.. TAMPERINGS.Keys];

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void A_round_is_written_field_by_field()
    {
        var replay = new GameReplay(3, "Jean/Luc", 2);
        replay.SetRoundDeck(Hands.Parse("0E 1A 21A"));
        replay.SetBet(new Bet(1, Bet.TYPE.PRISE));
        replay.SetBet(new Bet(2, Bet.TYPE.GARDE));
        replay.SetBet(new Bet(0, Bet.TYPE.PASSER));
        replay.SetEcart(Hands.Parse("1C 13Q"));

        const string TEXT = "Jean-Luc/1.7.4/3/2/BQio;18;36;0;2;9;107;-1;/";
        Assert.Equal(TEXT, replay.ExportData());
        Assert.Equal(TEXT, new GameReplay(TEXT).ExportData());
    }

    [Fact]
    public void Recorded_games_load_and_play_back_to_the_same_scores()
    {
        for (int game = 0; game < 30; game++)
        {
            (string text, List<RoundScore> scores) = RecordDailyDeal();
            DailyDeal.LastDealReplay = text;

            Assert.True(GameConfiguration.SetupDailyDealReplay());
            Assert.Equal(scores.Select(row => row.Score), GameManagerScript.Instance!.SimulateGame().Select(row => row.Score));
        }
    }

    [Theory]
    [MemberData(nameof(Tamperings))]
    public void A_replay_that_cannot_be_played_through_is_refused(string tampering)
    {
        string text = RecordDailyDeal().Text;
        Assert.True(GameReplay.LoadReplay(text));
        var replay = new GameReplay(text);

        TAMPERINGS[tampering](replay.Rounds.Last(round => round.Ecart.Count > 0));

        Assert.False(GameReplay.LoadReplay(replay.ExportData()));
        Assert.Null(GameReplay.ReplayData);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Camille/1.7.4/4/0/")]
    [InlineData("Camille/1.7.4/four/0/")]
    [InlineData("Camille/1.7.4/2000000000/0/BQio;0/")]
    [InlineData("Camille/1.7.4/4/0/%%;0;16;32;48;0;-1;/")]
    public void A_text_that_is_no_replay_is_refused(string text) => Assert.False(GameReplay.LoadReplay(text));

    [Fact]
    public void A_replay_of_another_version_is_refused() =>
        Assert.False(GameReplay.LoadReplay(RecordDailyDeal().Text.Replace(AppInfo.Version, "1.7.3")));

    private static (string Text, List<RoundScore> Scores) RecordDailyDeal()
    {
        string deal = Enumerable.InfiniteSequence(0, 1).Select(_ => Deck.GenerateRandomDeal())
            .First(text => !Dealing.Deal(CardBytes.FromBase64(text)!, 4, 0).Hands.Any(Dealing.IsPetitSec));
        DailyDeal.DealData = [new Deal { DealString = deal, DealerIndex = Rng.Range(0, 4) }];
        GameConfiguration.SetupDailyDeal();
        GameManagerScript table = Situation.SeatedTable();
        List<RoundScore> scores = table.SimulateGame();
        return (table.CurrentGameReplay.ExportData(), scores);
    }
}
