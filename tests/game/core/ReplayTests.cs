/*
 * Records games that the computer plays at every seat, and checks that GameReplay loads their text
 * unchanged and refuses it once a round has been altered. RecordDailyDeal leaves the static
 * DailyDeal and GameConfiguration set for its deal, and the tests go on from there. Structural
 * damage comes from TamperingsByName. For a broken rule of the game, PutIntoEcart changes the deal
 * first and PlayAgain then rewrites the played cards to suit it.
 */
namespace TarotVesk.Tests.Core;

public sealed class ReplayTests : IDisposable
{
    /// <summary>
    /// The names double as the theory's data, and the test looks up the change by its name. The
    /// changes assume a four-seat round with an écart: 18 tricks make 72 played cards, so removing
    /// four from index 68 drops the last trick.
    /// </summary>
    private static readonly Dictionary<string, Action<RoundReplay>> TamperingsByName = new()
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

    public static TheoryData<string> Tamperings => [.. TamperingsByName.Keys];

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

        // The slash separates fields, so the one in the name is written as a dash. The
        // constructor's 3 and 2 follow the version.
        const string TEXT = "Jean-Luc/1.7.4/3/2/BQio;18;36;0;2;9;107;-1;/";
        Assert.Equal(TEXT, replay.ExportData());
        Assert.Equal(TEXT, new GameReplay(TEXT).ExportData());
    }

    [Fact]
    public void Recorded_games_load_and_play_back_to_the_same_scores()
    {
        // Each pass records a new random deal, so the thirty games differ in their bids and play.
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
        // The untouched text must load, so that the later refusal can only come from the change.
        // The last assertion then shows that a refusal leaves no earlier replay in place.
        Assert.True(GameReplay.LoadReplay(text));
        var replay = new GameReplay(text);

        // Several changes index into the écart and would throw on a round without one.
        TamperingsByName[tampering](replay.Rounds.Last(round => round.Ecart.Count > 0));

        Assert.False(GameReplay.LoadReplay(replay.ExportData()));
        Assert.Null(GameReplay.ReplayData);
    }

    // The round is played again on paper after the change, so that the broken rule is its one fault.
    [Theory]
    [InlineData("no fault")]
    [InlineData("a king in the écart")]
    [InlineData("the Excuse in the écart")]
    [InlineData("a card that the rules forbid")]
    public void A_replay_is_refused_when_it_breaks_a_rule_of_the_game(string fault)
    {
        var replay = new GameReplay(RecordDailyDeal().Text);
        // PlayAgain gives the chien to the taker, which fits contracts up to GARDE; above that the
        // taker does not pick it up.
        int index = replay.Rounds.FindIndex(round => round.Ecart.Count > 0 && round.Bets.Max(bet => bet.Kind) <= Bet.TYPE.GARDE);
        RoundReplay round = replay.Rounds[index];
        switch (fault)
        {
            case "a king in the écart":
                PutIntoEcart(round, card => card.IsRoi);
                break;
            case "the Excuse in the écart":
                PutIntoEcart(round, card => card.IsExcuse);
                break;
        }

        // The deal moves on one seat per round, starting after InitialDealerIndex: with 3 there,
        // round 0 is dealt by seat 0 and round 1 by seat 1.
        PlayAgain(round, dealer: (replay.InitialDealerIndex + 1 + index) % 4, playsForbiddenCard: fault == "a card that the rules forbid");

        // The "no fault" case proves that the replayed round is legal in itself, so the other
        // cases fail for their own fault.
        Assert.Equal(fault == "no fault", GameReplay.LoadReplay(replay.ExportData()));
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

    /// <summary>Deals the card to the écart's place in the deck, and lays it aside in that écart card's stead.</summary>
    private static void PutIntoEcart(RoundReplay round, Predicate<Card> chosen)
    {
        Card card = round.Deck.Find(card => chosen(card) && !round.Ecart.Contains(card))!;
        // The two cards trade places, so the deck stays a whole pack and the chosen card reaches
        // the taker. Both positions are looked up before either is written.
        Card replaced = round.Ecart[0];
        (round.Deck[round.Deck.IndexOf(card)], round.Deck[round.Deck.IndexOf(replaced)]) = (replaced, card);
        round.Ecart[0] = card;
    }

    /// <summary>Every seat plays its first legal card, except that the first seat that can break the rule does so once.</summary>
    private static void PlayAgain(RoundReplay round, int dealer, bool playsForbiddenCard)
    {
        const int SEATS = 4;
        DealtCards dealt = Dealing.Deal([.. round.Deck], SEATS, dealer);
        Bet contract = round.Bets.MaxBy(bet => bet.Kind)!;
        CardList taker = dealt.Hands[contract.PlayerGameIndex];
        taker.AddRange(dealt.Chien);
        // Once the chien is in and the écart out, the taker is back to as many cards as the other
        // seats.
        round.Ecart.ForEach(card => taker.Remove(card));
        round.PlayedCards.Clear();
        int starter = contract.WasChelemAsked ? contract.PlayerGameIndex : (dealer + 1) % SEATS;
        while (dealt.Hands[0].Count > 0)
        {
            // The slots start out null and are filled by seat number, not by order of play.
            var trick = new Trick([.. new Card[SEATS]], starter, SEATS);
            for (int position = 0; position < SEATS; position++)
            {
                CardList hand = dealt.Hands[trick.SeatAt(position)];
                // Read again for each seat, because the cards just laid can change the lead colour
                // and the strongest atout.
                CardList legal = LegalCards.Of(hand, trick.LeadColor, trick.StrongestAtout, firstTrickCalledKing: null);
                Card card = playsForbiddenCard && hand.Find(card => !legal.Contains(card)) is { } forbidden ? forbidden : legal[0];
                // The flag stays true while legal cards are played and drops at the first
                // forbidden one, after which each seat plays legally.
                playsForbiddenCard &= card == legal[0];
                hand.Remove(card);
                trick.Cards[trick.SeatAt(position)] = card;
                round.PlayedCards.Add(card);
            }

            starter = trick.Leader;
        }

        // Had no seat ever held a forbidden card, the round would be faultless and the test would
        // prove nothing.
        Assert.False(playsForbiddenCard);
    }

    private static (string Text, List<RoundScore> Scores) RecordDailyDeal()
    {
        // The endless sequence just keeps drawing; First stops it at a deal in which IsPetitSec
        // flags no hand.
        string deal = Enumerable.InfiniteSequence(0, 1).Select(_ => Deck.GenerateRandomDeal())
            .First(text => !Dealing.Deal(CardBytes.FromBase64(text)!, 4, 0).Hands.Any(Dealing.IsPetitSec));
        DailyDeal.DealData = [new Deal { DealString = deal, DealerIndex = Rng.Range(0, 4) }];
        GameConfiguration.SetupDailyDeal();
        GameManagerScript table = Situation.SeatedTable();
        List<RoundScore> scores = table.SimulateGame();
        return (table.CurrentGameReplay.ExportData(), scores);
    }
}
