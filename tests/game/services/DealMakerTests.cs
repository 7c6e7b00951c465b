/*
 * Deals 3000 decks made by the server at the game's own table and checks each for validity, an
 * opening bid and the absence of a petit sec.
 */
using TarotVesk.Server;

namespace TarotVesk.Tests;

/// <summary>The server has its own idea of dealing and bidding, since it cannot use the game's.</summary>
public class DealMakerTests
{
    [Fact]
    public void At_the_games_own_table_every_deal_of_the_day_finds_a_taker_and_no_petit_sec()
    {
        using var app = TestApp.Blank();
        var random = new Random(1);
        for (int day = 0; day < 3000; day++)
        {
            string deal = DealMaker.Make(random);
            // Creating the deck sets the shared Deck.Cards that the next line deals from, so the
            // instance itself can be dropped.
            _ = new Deck(deal);
            IReadOnlyList<CardList> hands = Dealing.Deal(Deck.Cards, seatCount: 4, dealer: day % 4).Hands;

            Assert.True(Deck.IsValidDealString(deal));
            Assert.DoesNotContain(hands, Dealing.IsPetitSec);
            Assert.Contains(
                hands, hand =>
                    HandStrength.Of(hand).BestContract(Bet.TYPE.PASSER, BidThresholds.Offline, 4, 0) > Bet.TYPE.PASSER);
        }
    }
}
