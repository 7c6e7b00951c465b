using System.Text.Json.Nodes;
using TarotVesk.Players;

namespace TarotVesk.Tests.Table;

// Whole games between computer players, replayed card by card by a referee that knows only the bytes of the printed rounds.
public sealed class SimulatedGameTests
{
    [Theory]
    [InlineData(3, 7)]
    [InlineData(4, 8)]
    [InlineData(5, 9)]
    public void Every_round_of_a_long_game_keeps_the_rules(int seats, int seed)
    {
        List<string> lines = Play(seats, rounds: 150, seed);

        Assert.Equal(150, lines.Count);
        Assert.All(lines, line => Assert.Empty(Referee.Judge(line).Faults));
        Assert.All(lines, line => Assert.StartsWith($$"""{"seats":{{seats}},"dealer":""", line));
        Assert.All(lines, line => Assert.Equal(seats < 5, line.Contains("\"called\":null", StringComparison.Ordinal)));
    }

    // At five seats the taker and the partner may share every trick out: the one that holds the Excuse keeps it, leads it to the
    // last trick and wins that too, and their side scores the chelem. The referee counts these rounds as the table does.
    [Fact]
    public void A_chelem_shared_out_between_taker_and_partner_is_closed_with_the_Excuse()
    {
        using var app = TestApp.Blank(seed: 21);
        GameManagerScript table = ComputerTable.Seat(5, rounds: 100);
        var closed = new List<(string Line, int Chelem)>();
        table.RoundScored += () =>
        {
            Pli last = table.PliHistory[^1];
            if (last.Cards[last.StarterIndex].IsExcuse && last.WinnerIndex == last.StarterIndex && table.GetChelemWinnerIndex() < 0)
            {
                RoundResult result = table.RoundResult;
                bool isTakers = table.Players[last.StarterIndex] is { IsTaker: true } or { IsTakerPartner: true };
                closed.Add((RoundRecord.Of(table).ToJson(), isTakers ? result.TakerChelemScore : result.DefendersChelemScore));
            }
        };

        table.SimulateGame();

        Assert.NotEmpty(closed);
        Assert.All(closed, round => Assert.Equal(RoundScoring.CHELEM_SCORE_DONE, round.Chelem));
        Assert.All(closed, round => Assert.Empty(Referee.Judge(round.Line).Faults));
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        Assert.Equal(Play(4, rounds: 20, seed: 3), Play(4, rounds: 20, seed: 3));
        Assert.NotEqual(Play(4, rounds: 20, seed: 3), Play(4, rounds: 20, seed: 4));
    }

    // The statistics count every deal once, the folded ones as passes, and their odds agree with the printed rounds.
    [Fact]
    public void A_statistics_run_counts_each_deal_once_with_its_outcome()
    {
        using var app = TestApp.Blank(seed: 5);
        GameManagerScript table = ComputerTable.Seat(4, rounds: 5);
        var made = new List<bool>();
        table.RoundScored += () => made.Add(table.RoundResult.DidTakerWin);
        table.NbGamesToSimulate = 300;

        table.InitGameSimulations();

        IReadOnlyList<GameManagerScript.SimulationResult> results = table.SimulationResults;
        Assert.InRange(results.Count, 300, 310);
        Assert.Equal(made, results.Where(result => result.BetType != Bet.TYPE.PASSER).Select(result => result.GameResult));
        Assert.DoesNotContain(results, result => result.BetType == Bet.TYPE.PASSER && result.GameResult);
        Assert.All(results, result => Assert.All([result.BoutScore, result.AtoutScore, result.OtherScore], score => Assert.InRange(score, 0, 1)));
        int passes = results.Count(result => result.BetType == Bet.TYPE.PASSER);
        Assert.Equal(results.Count - made.Count, passes);
        Assert.InRange(passes, 1, results.Count / 2);
        Assert.Contains($"Pass {passes}/{results.Count} : {passes * 100 / results.Count}%", app.Log.Lines);
        Assert.Equal(101, app.Log.Lines.Single(line => line.StartsWith("Bout Score", StringComparison.Ordinal)).Split('\n').Length - 1);
    }

    // Each broken line must be refused, or the referee proves nothing.
    [Theory]
    [InlineData("score")]
    [InlineData("leader")]
    [InlineData("two of a card")]
    [InlineData("passes")]
    [InlineData("called")]
    [InlineData("ecart")]
    [InlineData("keys")]
    public void The_referee_sees_a_broken_round(string breakage)
    {
        JsonNode round = JsonNode.Parse(Play(4, rounds: 1, seed: 5)[0])!;
        Break(round, breakage);

        Assert.NotEmpty(Referee.Judge(round.ToJsonString()).Faults);
    }

    [Theory]
    [InlineData("2C 5C 0E 3P", "9C", "2C 5C 0E")] // follow the suit, or excuse oneself
    [InlineData("12A 18A 0E", "15A", "18A 0E")] // over the strongest trump
    [InlineData("3A 12A", "15A", "3A 12A")] // or under it when that is all
    [InlineData("4A 20A 2P", "3C 19A", "20A")] // overcut a cut trick
    [InlineData("4A 7A 2P", "3C 5A 19A", "4A 7A")] // or undercut
    [InlineData("4A 7A 2P", "3C", "4A 7A")] // void in the suit: any trump
    [InlineData("2P 0E", "3C 4A", "2P 0E")] // void in the suit and in trumps
    [InlineData("2C 3P", "0E", "2C 3P")] // after the Excuse, the next card sets the colour
    [InlineData("2Q 5Q 14Q 3C", "", "14Q 3C")] // the called suit opens only with its king in the first trick
    public void The_referee_knows_the_legal_cards(string hand, string trick, string legal)
    {
        Card called = Hands.One("14Q");
        List<int> Bytes(string cards) => [.. Hands.Parse(cards).Select(card => (int)card.ByteValue)];

        Assert.Equal(Bytes(legal), Referee.Legal(Bytes(hand), Bytes(trick), called.ByteValue, isFirstTrick: true));
    }

    [Theory]
    [InlineData(GameManagerScript.CHIEN_STRING, "14T 4T 6T")]
    [InlineData("21A/0E", "21A 0E")]
    [InlineData("5X//13Q/10P", "13Q 10P")]
    public void Test_deals_are_written_as_text(string text, string cards) =>
        Assert.Equal(cards, GameManagerScript.ParseDebugCards(text).Text());

    [Fact]
    public void A_random_deal_for_the_daily_deals_is_one_that_somebody_takes()
    {
        using var app = TestApp.Blank(seed: 2);
        GameManagerScript table = ComputerTable.Seat(4, 5);
        List<string?> deals = [.. Enumerable.Range(0, 30).Select(_ => table.GetRandomDeal(dealerIndex: 1))];

        Assert.Contains(deals, deal => deal is not null);
        Assert.All(deals.OfType<string>(), deal => Assert.True(Deck.IsValidDealString(deal)));
        Assert.All(deals.OfType<string>(), deal => Assert.Contains(Deal(deal), hand => hand.Atouts().Count >= HandStrength.MIN_ATOUT_COUNT_TO_TAKE));
    }

    // A relaxed game deals again until somebody would take, and one deal in three until the person's hand is worth a garde.
    [Fact]
    public void A_relaxed_game_deals_again_until_its_hands_suit_it()
    {
        const string GOOD_HAND_LINE = "Get a good hand for human player ";
        using var app = TestApp.Blank(seed: 4);
        app.Settings["DEBUG_LOG"] = "on";
        GameManagerScript table = ComputerTable.Seat(4, rounds: 90);
        GameConfiguration.Setup(4, 90, isRelaxMode: true);
        var deals = new List<(bool IsForThePerson, List<Bet.TYPE> Bids)>();
        table.RoundScored += () => deals.Add((app.Log.Errors.Last(line => line.StartsWith(GOOD_HAND_LINE, StringComparison.Ordinal))
            .EndsWith("True", StringComparison.Ordinal), OpeningBids(table)));

        table.SimulateGame();

        Assert.Equal(90, deals.Count);
        Assert.All(deals, deal => Assert.Contains(deal.Bids, bid => bid != Bet.TYPE.PASSER));
        List<Bet.TYPE> personsBids = [.. deals.Where(deal => deal.IsForThePerson).Select(deal => deal.Bids[0])];
        Assert.InRange(personsBids.Count, 90 / 5, 90 / 2);
        Assert.All(personsBids, bid => Assert.True(bid >= Bet.TYPE.GARDE, $"{bid}"));
        Assert.Contains(deals, deal => !deal.IsForThePerson && deal.Bids[0] < Bet.TYPE.GARDE);
    }

    // What each seat would open with on the hand it was dealt.
    private static List<Bet.TYPE> OpeningBids(GameManagerScript table) =>
    [
        .. table.Players.Select((seat, visualIndex) =>
        {
            CardList kept = seat.Hand;
            seat.Hand = table.DealtCards.Hands[visualIndex].Clone();
            Bet.TYPE bid = seat.GetBet(0, null, false, 0).Kind;
            seat.Hand = kept;
            return bid;
        }),
    ];

    private static IReadOnlyList<CardList> Deal(string deal) => Dealing.Deal(CardBytes.FromBase64(deal)!, 4, 2).Hands;

    private static List<string> Play(int seats, int rounds, int seed)
    {
        using var app = TestApp.Blank(seed);
        GameManagerScript table = ComputerTable.Seat(seats, rounds);
        var lines = new List<string>();
        table.RoundScored += () => lines.Add(RoundRecord.Of(table).ToJson());
        table.SimulateGame();
        Assert.Empty(app.Log.Errors);
        return lines;
    }

    private static void Break(JsonNode round, string breakage)
    {
        JsonArray hands = round["hands"]!.AsArray();
        switch (breakage)
        {
            case "score":
                round["score"]![0] = round["score"]![0]!.GetValue<int>() + 1;
                round["score"]![1] = round["score"]![1]!.GetValue<int>() - 1;
                break;
            case "leader":
                round["tricks"]![3]!["leader"] = (round["tricks"]![3]!["leader"]!.GetValue<int>() + 1) % 4;
                break;
            case "two of a card":
                hands[0]![0] = hands[1]![0]!.GetValue<int>();
                break;
            case "passes":
                round["bids"] = new JsonArray(0, 16, 32, 48);
                break;
            case "called":
                round["called"] = 113;
                break;
            case "ecart":
                round["ecart"]![0] = round["chien"]![0]!.GetValue<int>() == round["ecart"]![0]!.GetValue<int>()
                    ? round["ecart"]![1]!.GetValue<int>()
                    : round["chien"]![0]!.GetValue<int>();
                break;
            default:
                round.AsObject().Remove("poignees");
                break;
        }
    }
}
