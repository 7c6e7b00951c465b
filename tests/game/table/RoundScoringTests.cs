namespace TarotVesk.Tests.Table;

// Five seats: seat 0 takes with seat 1 as partner. The two tricks are the last two of the round.
public sealed class RoundScoringTests
{
    [Theory]
    [InlineData("0 1", false, 200, 0)] // taker and partner took every trick between them
    [InlineData("0 1", true, 400, 0)]
    [InlineData("0 0", true, 400, 0)]
    [InlineData("0 2", true, -200, 0)] // announced and failed
    [InlineData("0 2", false, 0, 0)]
    [InlineData("2 3", false, 0, 200)] // the defence took every trick
    [InlineData("2 3", true, -200, 0)]
    public void A_chelem_belongs_to_a_side(string winners, bool isAnnounced, int takerChelem, int defendersChelem)
    {
        RoundResult result = Score(winners, isAnnounced);

        Assert.Equal((takerChelem, defendersChelem), (result.TakerChelemScore, result.DefendersChelemScore));
        Assert.Equal(0, result.SeatScores.Sum());
    }

    // The taker's Excuse, kept for the last trick, is lost by a side that did not win every trick.
    [Theory]
    [InlineData("0 1", 2)] // taker and partner won both: it stays, with the 21
    [InlineData("0 0", 2)]
    [InlineData("0 2", 1)] // a defender won the last trick: only the 21 is the taker's
    [InlineData("2 3", 0)] // the defence won both
    public void The_Excuse_in_the_last_trick_follows_the_side(string winners, int takerBouts) =>
        Assert.Equal(takerBouts, Score(winners, isAnnounced: false).TakerBoutCount);

    // The taker's Petit in the next-to-last trick, then the taker's Excuse led to the last: a petit au bout when the side won both.
    [Theory]
    [InlineData("0 0", 20)]
    [InlineData("1 0", 20)] // the partner took the Petit's trick
    [InlineData("2 0", 0)]
    public void A_side_that_closes_its_chelem_with_the_Excuse_takes_the_petit_au_bout_before_it(string winners, int petitAuBout) =>
        Assert.Equal(petitAuBout, Score(winners, isAnnounced: false, ["1A 2C 3C 4C 5C", "0E 20A 6C 7C 8C"]).TakerPetitAuBoutScore);

    [Theory]
    [InlineData("0 1", 1, true)]
    [InlineData("0 1", 2, false)]
    [InlineData("2 3", 4, true)] // the defence is one side too
    [InlineData("2 1", 4, false)]
    public void A_side_wins_every_trick_whichever_of_its_seats_won_them(string winners, int seat, bool hasWonEvery)
    {
        List<Pli> tricks = [.. winners.Split(' ').Select((winner, index) => new Pli(index + 1) { WinnerIndex = int.Parse(winner) })];
        Assert.Equal(hasWonEvery, PlayedRound.DidSideWinEvery(tricks, seat, taker: 0, partner: 1));
    }

    // Four seats, seat 0 the taker. The live score knows no chelem: an Excuse kept for the 18th trick always changes sides.
    [Theory]
    [InlineData("2C 3C 0E 4C", 5, 0, 2, 4)] // a defender's Excuse stays with the defence, its half point with the trick
    [InlineData("0E 2C 3C 4C", 17, 1, 4, 2)]
    [InlineData("0E 2C 3C 4C", 18, 1, 0, 6)]
    [InlineData("2C 3C 0E 4C", 18, 0, 6, 0)]
    public void The_live_score_gives_the_Excuse_to_its_side_but_in_the_last_trick(string cards, int index, int winner, float taker, float defenders)
    {
        var trick = new Pli(index) { Cards = Hands.Parse(cards), WinnerIndex = winner };

        Assert.Equal(new LiveScore(taker, defenders), LiveScore.Of([trick], taker: 0, partner: -1));
    }

    private static RoundResult Score(string winners, bool isAnnounced, string[]? cards = null)
    {
        cards ??= ["21A 2C 3C 4C 5C", "0E 20A 6C 7C 8C"];
        int[] won = Array.ConvertAll(winners.Split(' '), int.Parse);
        List<Pli> tricks = [.. cards.Select((trick, index) => new Pli(index + 1) { Cards = Hands.Parse(trick), WinnerIndex = won[index] })];
        var contract = new Bet(0, Bet.TYPE.GARDE) { WasChelemAsked = isAnnounced };
        return RoundScoring.Score(new PlayedRound(tricks, Hands.Parse("9C 10C 2P"), contract, Taker: 0, Partner: 1, PoigneeScore: 0));
    }
}
