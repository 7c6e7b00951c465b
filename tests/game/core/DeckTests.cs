/*
 * Checks how the static Deck is filled, cut and refilled, and how DailyDeal judges a deal string
 * and the age of the player's standing. Each test first sets the statics that it needs, then runs
 * the operation and reads the statics back. A blank TestApp lives as long as the test does.
 */
namespace TarotVesk.Tests.Core;

public sealed class DeckTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();

    public static TheoryData<string> BrokenDeals =>
    [
        "",
        "not base64!",
        CardBytes.ToBase64(Pack.Cards.Skip(1)),
        CardBytes.ToBase64(Pack.Cards.SetItem(0, Card.Petit)),
        CardBytes.ToBase64(Pack.Cards.SetItem(0, new Card(22))),
    ];

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void A_daily_deal_is_dealt_in_the_order_of_its_string_every_round()
    {
        string deal = Deck.GenerateRandomDeal();
        DailyDeal.DealData = [new Deal { DealString = deal }];
        GameConfiguration.SetupDailyDeal();

        // Clearing the cards between the two calls stands for a round played out, so the second
        // Init has to read the same string again.
        Deck.Init();
        Deck.Cards.Clear();
        Deck.Init();

        Assert.True(DailyDeal.IsPlayable);
        Assert.Equal(deal, Deck.GetString());
    }

    [Theory]
    [MemberData(nameof(BrokenDeals))]
    public void A_deal_that_is_not_the_whole_pack_is_refused(string deal)
    {
        DailyDeal.DealData = [new Deal { DealString = deal }];
        Assert.False(DailyDeal.IsPlayable);
        Assert.Throws<FormatException>(() => new Deck(deal));
    }

    [Fact]
    public void A_cut_takes_the_gathered_cards_once_the_draw_pile_is_empty()
    {
        // Constructed for its effect on the static Deck: the draw pile is now empty.
        _ = new Deck([]);
        Deck.PlayedCards = Hands.Parse("1-4A");

        Deck.Cut(1);

        // A cut of 1 moves the first card, 1A, behind the other three.
        Assert.Equal("2A 3A 4A 1A", Deck.Cards.Text());
        Assert.Empty(Deck.PlayedCards);
    }

    [Theory]
    [InlineData(77)]
    [InlineData(78)]
    public void A_refill_gives_a_whole_shuffled_pack_even_when_a_card_went_missing(int gathered)
    {
        // With 77 cards gathered, the refill must supply the 78th itself.
        _ = new Deck([]);
        Deck.PlayedCards = [.. Pack.Cards.Take(gathered)];

        Deck.Refill();

        Assert.True(Pack.IsComplete(Deck.Cards));
        Assert.NotEqual(Pack.Cards.Text(), Deck.Cards.Text());
        Assert.Empty(Deck.PlayedCards);
    }

    [Fact]
    public void The_daily_standing_lasts_four_minutes_and_ranks_a_score_of_zero()
    {
        (DailyDeal.CurrentPlayerRank, DailyDeal.CurrentPlayerBestScore) = (3, 0);
        Assert.True(DailyDeal.IsPlayerRanked);

        // Exactly 240 seconds is still fresh; 241 is stale.
        DailyDeal.LastDailyScoreRefreshTime = Time.Now.AddMinutes(-4);
        Assert.False(DailyDeal.MustRefresh);
        DailyDeal.LastDailyScoreRefreshTime = Time.Now.AddSeconds(-241);
        Assert.True(DailyDeal.MustRefresh);
    }
}
