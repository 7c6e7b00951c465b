/*
 * Checks the computer's decisions around the bidding: what it bids, whether it announces a chelem,
 * what it sets aside, which card it calls and which trumps it shows. Most tests hand a written
 * hand to one deciding class and compare the answer, without playing a deal. The dealer's bid goes
 * through a seat instead, and the call above a garde is drawn many times because it depends on
 * chance.
 */
using static TarotVesk.Core.Bet.TYPE;

namespace TarotVesk.Tests.Core;

public class ComputerBidTests
{
    [Theory]
    [InlineData("17-21A 0E", false, PASSER, 0f, PASSER)] // five trumps are never enough
    [InlineData("21A 15A 12A 9A 7A 1A", false, PASSER, 0f, PRISE)]
    [InlineData("21A 15A 12A 9A 7A 1A", false, PRISE, 0f, PASSER)]
    [InlineData("21A 15A 12A 9A 7A 2A", false, PASSER, 0f, PRISE)] // the 21 alone counts as bouts offline,
    [InlineData("21A 10-14A", true, PASSER, 0f, PASSER)] // but not online,
    [InlineData("1A 0E 14-18A", true, PASSER, 0f, PRISE)] // where the Petit and the Excuse do
    [InlineData("9-14A", false, PASSER, 0f, PASSER)]
    [InlineData("9-14A", false, PASSER, 0.08f, PRISE)]
    [InlineData("9-14A", false, PRISE, 0.2f, PASSER)] // fatigue never makes a garde
    [InlineData("0E 1A 21A 16-20A", false, GARDE, 0f, GARDE_SANS_CHIEN)]
    [InlineData("14-21A", false, PASSER, 0f, GARDE_CONTRE_CHIEN)]
    [InlineData("14-21A", false, GARDE_CONTRE_CHIEN, 0f, PASSER)]
    public void At_four_seats_a_hand_bids(string hand, bool online, Bet.TYPE toBeat, float fatigue, Bet.TYPE expected)
    {
        BidThresholds thresholds = online ? BidThresholds.Online : BidThresholds.Offline;
        // The answer is a bid above toBeat or PASSER, never a repeat: the hand that opens with
        // PRISE passes once PRISE has been bid.
        Assert.Equal(expected, HandStrength.Of(Hands.Parse(hand)).BestContract(toBeat, thresholds, seats: 4, fatigue));
    }

    [Theory]
    [InlineData(false, PASSER)]
    [InlineData(true, PRISE)]
    public void The_dealer_stretches_to_save_the_deal(bool isLastToBet, Bet.TYPE expected)
    {
        using var app = TestApp.Blank();
        TarotPlayerScript seat = new Situation("10-15A", "", "", taker: 0).Seat;
        // The same six trumps, with no bid before them, pass in an earlier seat and take when the
        // seat is the last to speak.
        Assert.Equal(expected, seat.GetBet(0, null, isLastToBet, passFatigue: 0f).Kind);
    }

    /// <summary>
    /// The three bouts with 15-20A make nine cards and are enough; with 16-20A they make eight and
    /// are not. The full run 1-21A fails for want of the Excuse. The first three rows hold the same
    /// cards in another order, which must not matter.
    /// </summary>
    [Theory]
    [InlineData("0E 1A 21A 15-20A", true)]
    [InlineData("21A 1A 0E 15-20A", true)]
    [InlineData("21A 0E 1A 15-20A", true)]
    [InlineData("21A 0E 1A 16-20A", false)]
    [InlineData("1-21A", false)]
    public void A_chelem_takes_three_bouts_and_half_the_trumps(string hand, bool announced) =>
        Assert.Equal(announced, HandStrength.Of(Hands.Parse(hand)).IsWorthAChelem);

    [Theory]
    [InlineData("9C 2C 5-8T 13P 14P 0E", "", null, 6, "13P 2C 9C 5T 6T 7T")]
    [InlineData("2-3P 2-3Q 2-3T 2-3C", "", null, 6, "2C 3C 2T 3T 2Q 3Q")]
    [InlineData("2-3Q 4-5P", "", "14Q", 3, "4P 5P 2Q")]
    [InlineData("21A 9A 1-4A 14C 2-4P", "", null, 6, "2P 3P 4P 2A 3A 4A")]
    [InlineData("1-6A 2-4P", "2A 3P", null, 6, "2A 3P 2P 4P 3A 4A")]
    public void The_ecart_empties_short_suits_first(string hand, string chosen, string? called, int size, string expected)
    {
        CardList ecart = Hands.Parse(chosen);
        // Fills the list in place up to size, keeping the cards already chosen at its head. In the
        // third row the called suit comes last: both spades go before 2Q.
        EcartChoice.Complete(ecart, Hands.Parse(hand), size, called is null ? null : Hands.One(called));
        Assert.Equal(expected, ecart.Text());
    }

    /// <summary>
    /// Suits whose king is in hand are passed over, so the first row calls 14T. With all four kings
    /// held, the call moves down to the queens.
    /// </summary>
    [Theory]
    [InlineData("14C 2-3T 2-4Q 2-3P", "14T")]
    [InlineData("13-14C 14T 2T 3T 14Q 2Q 14P 2P", "13Q")]
    [InlineData("12-14C 13-14T 13-14Q 13-14P", "13T")]
    public void The_taker_calls_in_its_shortest_suit(string hand, string called) =>
        Assert.Equal(called, KingCall.Choose(Hands.Parse(hand), GARDE).ShortCardString);

    [Fact]
    public void Above_a_garde_the_taker_calls_its_own_king_two_times_in_three()
    {
        using var app = TestApp.Blank();
        CardList hand = Hands.Parse("14P 14T 2C");
        int alone = Enumerable.Range(0, 1000).Count(_ => KingCall.Choose(hand, GARDE_SANS_CHIEN) == hand[0]);
        // Two thirds of 1000 is about 667 with a standard deviation near 15, so the range leaves
        // about three deviations on each side.
        Assert.InRange(alone, 620, 720);
    }

    /// <summary>
    /// The hand shows the largest of the sizes 10, 13 and 15 it can fill, and hides what it can
    /// spare. Twelve trumps show ten, without the Petit and the 21; 1-14A shows thirteen, without
    /// the Petit. The Excuse is shown only when it is needed to reach a size, as with 2-10A.
    /// </summary>
    [Theory]
    [InlineData("2-10A", "")]
    [InlineData("2-10A 0E", "0E 2-10A")]
    [InlineData("1-10A 0E", "1-10A")]
    [InlineData("1-10A 21A", "2-10A 21A")]
    [InlineData("1-11A 21A", "2-11A")]
    [InlineData("1-14A", "2-14A")]
    [InlineData("1-14A 0E", "0E 1-14A")]
    [InlineData("3-18A", "3-17A")]
    public void A_poignee_shows_no_more_than_it_must(string hand, string shownLowestFirst) => Assert.Equal(
        Hands.Parse(shownLowestFirst).OrderByValueDescending().Text(),
        PoigneeChoice.Choose(Hands.Parse(hand), [10, 13, 15]).Text());
}
