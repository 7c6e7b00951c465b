namespace TarotVesk.Tests.Core;

// Each row is the hand, the trick so far, the finished tricks, the taker's seat, then the card and the path that chose it.
public sealed class ComputerPlayTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();

    public void Dispose() => m_app.Dispose();

    [Theory]
    [InlineData("20A 21A 2C 3C", "", "19A 0E 2A 3A", 0, "20A A1")] // a defender ducked a trump with the Excuse
    [InlineData("3A 9A 0E 5A", "", "21A 2C 3C 4C", 0, "9A A2C1")] // nobody else has trumps: from the top
    [InlineData("2-7C 14P 2P", "", "", 0, "2C A2D1B_2A2A2B2")] // no master trump: wear out the longe
    [InlineData("2-7C 14P 2P", "0E", "", 1, "2C A2D1B_2A2A2B2")] // after an Excuse the second seat leads
    [InlineData("12-13C 11-12P 13P 4A 9A", "", "", 0, "4A A2D1B_2A2B2A1B2")] // only figures: a small trump instead
    public void The_taker_leads(string hand, string trick, string past, int taker, string expected) =>
        AssertAlways(expected, new Situation(hand, trick, past, taker));

    [Theory]
    [InlineData("20A 21A 2C", "", "2P 5A 3P 4P/5P 6P 7A 8P/9P 8A 0E 10P", 2, "20A C1")] // the taker ducked an overcut
    [InlineData("19A 20A 2C", "", "21A 6A 7A 8A", 2, "20A C2A")] // hunts the Petit
    [InlineData("2C 9T 3T 5A", "", "2T 4T 5P 6T", 2, "3T C2B3A")] // the taker can neither follow nor cut
    [InlineData("2C 5C 9C 11-14P 4A", "", "", 1, "2C C2B1C2")] // through the taker, sparing the figures
    [InlineData("2C 9T 3T 5A", "", "2T 4T 5A 6T", 2, "3T C2B2A")] // makes the taker cut again
    [InlineData("2-3C 5-7P", "", "", 2, "5P C2B2B2BxA2B")] // opens its longest suit
    [InlineData("2C 13P 18A", "0E", "", 0, "13P C5A")] // the taker is out of the trick
    public void A_defender_leads(string hand, string trick, string past, int taker, string expected) =>
        AssertAlways(expected, new Situation(hand, trick, past, taker));

    [Theory]
    [InlineData("3C 7C 14C", "13C 2C 4C", "", 3, "14C B1A2A1")]
    [InlineData("3C 7C 10C", "13C 2C 4C", "", 3, "3C B1A2B2B")]
    [InlineData("1A 5A 18A", "2P 3P 4P", "2C 3C 4C 5C", 3, "1A B1B1B4")] // last to cut: the Petit gets home
    [InlineData("1A 5A 18A", "2P 19A 4P", "", 3, "5A B1B1A2")] // but does not go under a higher cut
    [InlineData("4C 9C 11P 2-4T", "2Q 3Q 4Q", "", 3, "4C B1B2B")] // discards towards a void
    [InlineData("9A 21A 2C", "5A", "2C 3C 4C 5C/6C 7C 8C 9C", 1, "21A B2A2A1")]
    public void The_taker_follows(string hand, string trick, string past, int taker, string expected) =>
        AssertAlways(expected, new Situation(hand, trick, past, taker));

    [Theory]
    [InlineData("2C 5C 13C", "11C 3C 4C", "", 0, "13C D1B2A1C1")]
    [InlineData("1A 4A 9A", "10P 2P 3P", "", 0, "1A D1B2B1+1F")] // cuts with the Petit behind the taker
    [InlineData("1A 4A 9A", "20A 2A 3A", "", 0, "4A D1B2A2A")] // but never gives it to the taker
    [InlineData("1A 4A 9A", "2A 21A", "", 0, "1A D1A1A2+1B")] // and slips it under a friend's 21
    [InlineData("2C 13C 2T 12T", "2P 14P", "", 0, "13C D1A2B2D!A2")] // loads the defence's trick
    [InlineData("2C 13C 3-5T", "10P", "", 0, "3T D1B2B2B:D")] // and starves the taker's
    [InlineData("3A 9A 12A 18A", "2P", "", 3, "12A D2B1B2")] // cuts with a middling trump before the taker
    [InlineData("3A 20A 21A", "14P", "2C 3C 4C 5C/6C 7C 8C 9C", 3, "20A D2B1A1")] // and high on a rich trick
    public void A_defender_follows(string hand, string trick, string past, int taker, string expected) =>
        AssertAlways(expected, new Situation(hand, trick, past, taker));

    [Theory]
    [InlineData("13C 0E 2P", "14C", 0, "|(D de Cœur)A2A1B")]
    [InlineData("14T 13T 0E", "10P", 0, "|(D de Trèfle)A2A1A")]
    [InlineData("21A 0E 2P", "20A", 0, "|(21 de Atout)A2A1C1")]
    [InlineData("1A 0E 2P", "5A 6A 7A", 3, "|(1 de Atout)A1A1A")]
    public void The_Excuse_saves_a_precious_card(string hand, string trick, int taker, string pathEnd)
    {
        string decision = new Situation(hand, trick, "", taker).Decide();
        Assert.StartsWith("0E ", decision);
        Assert.EndsWith(pathEnd, decision);
    }

    [Theory]
    [InlineData("1A 5A 2C", "21A 2A", "14Q 2Q 3Q 4Q 5Q", 0, 2, "1A B2A2A2B1B")] // the Petit under the taker's 21
    [InlineData("14Q 6Q 2C", "2Q", "2C 3Q 4Q 3C 4C", 0, 1, "14Q B2A2B1A1")] // answers the taker's call
    [InlineData("1A 5A 9A", "2P", "", 0, 3, "9A D2B1B2")] // a defender cannot trust those behind
    [InlineData("2-6Q 7C 9C", "", "", 0, 3, "7C A2D1B_1_B:D2")] // the called suit may not open the round
    public void At_five_seats(string hand, string trick, string past, int taker, int partner, string expected) =>
        AssertAlways(expected, new Situation(hand, trick, past, taker, partner));

    [Theory]
    [InlineData("14Q 2Q 2-6C", "", "", 2, 0, "14Q A3", 71)] // the partner shows the king
    [InlineData("6P 2-7C", "", "", 0, -1, "6P A2D1B_2C*B2", 31)] // the taker opens a void
    [InlineData("1A 5A 18A", "2P 3P 4P", "", 3, -1, "5A B1B1B2", 51)]
    [InlineData("11T 14T 2C", "2T", "", 3, -1, "14T D2A2A2A", 7)]
    public void A_gamble_is_taken_at_its_odds(
        string hand, string trick, string past, int taker, int partner, string gamble, int percent)
    {
        var situation = new Situation(hand, trick, past, taker, partner);
        int taken = Enumerable.Range(0, 2000).Count(_ => situation.Decide() == gamble);
        Assert.InRange(taken / 20f, percent - 3, percent + 3);
    }

    [Fact]
    public void The_Excuse_goes_before_the_last_trick_unless_a_chelem_is_on()
    {
        var situation = new Situation("21A 0E", "2A", "", taker: 1);
        Assert.Equal("0E", situation.Decide());
        Assert.StartsWith("21A", situation.Decide(isChelemWinner: true));
    }

    // Five seats, two tricks from the end. The taker and the partner have shared the tricks out, so their side makes the chelem,
    // and the one of them that holds the Excuse keeps it to lead the last trick.
    [Theory]
    [InlineData(2, 0, "14C 2C 3C 4C 5C/2P 3P 21A 4P 5P", "14P")] // the partner leads, and keeps it
    [InlineData(0, 2, "14C 2C 3C 4C 5C/2P 3P 21A 4P 5P", "14P")] // so does the taker
    [InlineData(2, 0, "14C 2C 3C 4C 5C/2P 3P 4P 21A 5P", "0E")] // a defender has a trick: it goes before it is lost
    public void A_side_that_has_won_every_trick_keeps_its_Excuse_for_the_last(int taker, int partner, string past, string card) =>
        Assert.Equal(card, new Situation("14P 0E", "", past, taker, partner).Play());

    [Fact]
    public void An_illegal_choice_is_logged_and_gives_way_to_the_first_legal_card()
    {
        // The defender's highest card is in the called suit, which may not open the round.
        var situation = new Situation("13Q 9P 2C", "0E", "", taker: 0, partner: 3);

        Assert.Equal("9P C5A", situation.Decide());
        Assert.EndsWith("non jouable D de Carreau (C5A)", Assert.Single(m_app.Log.Errors));
    }

    [Fact]
    public void The_report_gives_each_card_its_path_and_each_trick_its_winner()
    {
        var situation = new Situation("3C 7C 14C", "13C 2C 4C", "", taker: 3);
        IADebug.InitGame();

        situation.Decide();
        IADebug.EndRound("Player3");

        Assert.Equal("%0APlayer3 joue R de Cœur[B1A2A1]%0AWinner: Player3%0A", IADebug.Report);
    }

    [Fact]
    public void The_table_remembers_the_takers_leads_and_a_defenders_forced_figure()
    {
        var lead = new Situation("2-7C 14P 2P", "", "", taker: 0);
        lead.Decide();
        lead.Decide();
        Assert.Equal([Card.COLOR.COEUR], lead.Table.TakerPliStartColors);

        var follow = new Situation("11T 13T 2C", "2T", "", taker: 3);
        Assert.Equal("11T D2A2A2B", follow.Decide());
        Assert.True(follow.Table.DidAnyDefenderWasForcedToPlayFigureForColor(Card.COLOR.TREFLE));
    }

    [Theory]
    [InlineData("2C 5A 0E 3C", 2, Card.COLOR.COEUR)] // as far as anybody knows, the taker could have followed
    [InlineData("2C 3C 4A 5C/6C 5A 0E 7C", 2, Card.COLOR.ATOUT)]
    [InlineData("2C 3C 4A 5C/6C 7C 0E 5A", 2, Card.COLOR.COEUR)]
    [InlineData("2C 0E 4C 3C", 2, null)]
    [InlineData("2C 3C 0E 4C/5C 6C 7C 8C", 2, null)]
    public void A_defender_reads_the_takers_Excuse(string past, int taker, Card.COLOR? excused)
    {
        var situation = new Situation("2-4P", "", past, taker);
        Assert.Equal(excused, situation.Table.GetColorThatMadeOpponentPlayExcuseNotAtStartLastPli(situation.Seat));
    }

    private void AssertAlways(string expected, Situation situation)
    {
        Assert.Equal([expected], Enumerable.Range(0, 50).Select(_ => situation.Decide()).Distinct());
        Assert.Empty(m_app.Log.Errors);
    }
}
