/*
 * Checks the basic card rules the rest of the game rests on: how cards and bids are packed into
 * bytes, what cards are worth, how lists search, sort and filter, and which cards a seat may play.
 * Hands are written as short text such as "3C 14C", parsed by Hands, and results are turned back
 * into text to be compared. Only the test of card names launches an app, for its language.
 */
namespace TarotVesk.Tests.Core;

public class CardTests
{
    [Theory]
    [InlineData("0E", 5, 4.5f)]
    [InlineData("1A", 8, 4.5f)]
    [InlineData("14A", 112, 0.5f)]
    [InlineData("21A", 168, 4.5f)]
    [InlineData("1C", 9, 0.5f)]
    [InlineData("13Q", 107, 3.5f)]
    [InlineData("14P", 116, 4.5f)]
    public void A_card_has_its_byte_and_its_points(string text, byte byteValue, float points)
    {
        // The rows fit value times 8 plus a number for the suit: 13Q is 13 * 8 + 3 = 107, and 14P
        // is 14 * 8 + 4 = 116.
        Assert.Equal((byteValue, points), (Hands.One(text).ByteValue, Hands.One(text).Score));
        Assert.Equal(text, new Card(byteValue).ShortCardString);
    }

    [Fact]
    public void The_pack_is_78_different_cards_worth_91_points()
    {
        Assert.Equal(78, Pack.Cards.DistinctBy(card => card.ByteValue).Count());
        Assert.Equal(91f, Pack.Cards.Sum(card => card.Score));
    }

    [Theory]
    [InlineData(Localization.FRENCH, "D de Cœur")]
    [InlineData(Localization.ENGLISH, "Q of Hearts")]
    public void A_card_is_named_in_the_language_in_force(string language, string name)
    {
        using var app = TestApp.Blank(language: language);
        Assert.Equal(name, Hands.One("13C").CardString);
    }

    [Theory]
    [InlineData(1, Bet.TYPE.PRISE, false, 18)]
    [InlineData(3, Bet.TYPE.GARDE_CONTRE_CHIEN, true, 57)]
    [InlineData(4, Bet.TYPE.GARDE_CONTRE_CHIEN, true, 73)]
    public void A_bid_travels_as_one_byte(int seat, Bet.TYPE kind, bool chelem, byte byteValue)
    {
        // Seats count in sixteens: the last two rows differ only by one seat, and 57 + 16 = 73.
        var decoded = new Bet(byteValue);
        Assert.Equal(byteValue, new Bet(seat, kind) { WasChelemAsked = chelem }.ByteValue);
        Assert.Equal((seat, kind, chelem), (decoded.PlayerGameIndex, decoded.Kind, decoded.WasChelemAsked));
    }

    [Fact]
    public void Lists_search_by_identity_unless_asked_by_value()
    {
        CardList hand = Hands.Parse("1A 5C");

        // Parsing makes new card objects, so this removes nothing, although the values are equal.
        // The two lookups below do find the Petit by value.
        hand.RemoveRange(Hands.Parse("1A 5C"));
        Assert.True(hand.isInList(Card.Petit));
        Assert.Equal("5C", hand.AllCardsExcept(Card.Petit).Text());

        // The list is its own argument here, so removal must cope with a source that shrinks as it
        // goes.
        hand.RemoveRange(hand);
        Assert.Empty(hand);
    }

    [Fact]
    public void Sorts_go_by_value_alone_and_keep_ties_in_order()
    {
        CardList hand = Hands.Parse("7T 7A 14C 0E 14A 1P");
        // 7T stays before 7A in both directions, so the descending order isn't simply the
        // ascending one reversed.
        Assert.Equal("0E 1P 7T 7A 14C 14A", hand.OrderByValueAscending().Text());
        Assert.Equal("14C 14A 7T 7A 1P 0E", hand.OrderByValueDescending().Text());
    }

    [Fact]
    public void The_colour_filters_skip_the_empty_slots_of_a_trick()
    {
        CardList trick = [null!, Hands.One("3C"), null!, Hands.One("9A")];
        Assert.Equal("3C", trick.CardsFromColor(Card.COLOR.COEUR).Text());
        Assert.Equal("9A", trick.CardsNotInColor(Card.COLOR.COEUR).Text());
        Assert.Equal(1, trick.ColorCount(Card.COLOR.ATOUT));
    }

    /// <summary>
    /// A seat that can't follow must trump, above the strongest trump if it can: against 19A only
    /// 20A is legal, but with 7A and 4A either will do. The Excuse may be played whatever else is.
    /// </summary>
    [Theory]
    [InlineData("0E 3C 9C 4A", Card.COLOR.COEUR, null, "3C 9C 0E")]
    [InlineData("3C 20A", Card.COLOR.COEUR, "5A", "3C")]
    [InlineData("12A 18A 0E 2P", Card.COLOR.ATOUT, "15A", "18A 0E")]
    [InlineData("12A 3A 2P", Card.COLOR.ATOUT, "15A", "12A 3A")]
    [InlineData("20A 4A 2P", Card.COLOR.COEUR, null, "20A 4A")]
    [InlineData("20A 4A 2P", Card.COLOR.COEUR, "19A", "20A")]
    [InlineData("7A 4A 2P", Card.COLOR.COEUR, "19A", "7A 4A")]
    [InlineData("0E 2P 14T", Card.COLOR.COEUR, "19A", "0E 2P 14T")]
    public void A_seat_follows_suit_or_trumps_as_high_as_it_must(string hand, Card.COLOR lead, string? strongest, string legal) =>
        Assert.Equal(legal, LegalCards.Of(Hands.Parse(hand), lead, strongest is null ? null : Hands.One(strongest), null).Text());

    /// <summary>
    /// No suit is led yet, hence the nulls. With 14C called, 3C may not open, but the king itself
    /// may.
    /// </summary>
    [Fact]
    public void The_called_suit_opens_the_round_only_with_the_called_king() =>
        Assert.Equal("14C 2P", LegalCards.Of(Hands.Parse("3C 14C 2P"), null, null, Hands.One("14C")).Text());
}
