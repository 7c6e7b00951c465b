namespace TarotVesk.Core;

// What the seat holds. Every list here is lowest card first, and equal values keep the hand's order.
internal abstract partial class Tactic
{
    protected CardList Hand => Seat.Hand;
    protected CardList SortedHand => field ??= Hand.OrderByValueAscending();
    protected CardList MyAtouts => field ??= Mine(ATOUT);

    protected bool DoIHaveExcuse => DoIHave(Card.COLOR.EXCUSE, Card.EXCUSE);
    protected bool DoIHavePetit => DoIHave(ATOUT, Card.PETIT);
    protected bool DoIHaveAtout => DoIHaveColor(ATOUT);

    /// <summary>The seat holds the Petit, and another trump to play in its place.</summary>
    protected bool CanSparePetit => StartsWithSparablePetit(MyAtouts);

    protected static bool StartsWithSparablePetit(CardList cards) => cards is [{ IsPetit: true }, _, ..];

    /// <summary>The first card, or the second when the first is the Petit.</summary>
    protected static Card FirstSparingPetit(CardList cards) => cards[StartsWithSparablePetit(cards) ? 1 : 0];

    protected CardList Mine(Card.COLOR color) => Hand.CardsFromColor(color).OrderByValueAscending();

    protected int Length(Card.COLOR color) => Hand.ColorCount(color);

    protected Card? Lowest(Card.COLOR color) => Mine(color).FirstOrDefault();

    protected Card? Highest(Card.COLOR color) => Mine(color).LastOrDefault();

    protected Card? GetCardFromHand(Card.COLOR color, int value) => Hand.Find(color, value);

    protected bool DoIHave(Card.COLOR color, int value) => GetCardFromHand(color, value) is not null;

    protected bool DoIHaveKing(Card.COLOR suit) => DoIHave(suit, (int)Card.VALUE.ROI);

    protected bool DoIHaveColor(Card.COLOR color) => Length(color) > 0;

    protected bool DoIHaveFigures(Card.COLOR color) => Highest(color) is { IsFigure: true };

    /// <summary>The seat can play the suit without giving up a figure.</summary>
    protected bool DoIHaveSmallCard(Card.COLOR suit) => Lowest(suit) is { IsFigure: false };

    protected int GetFiguresCount() => Hand.FigureCards().Count;

    protected CardList GetBetterSameColorCards(Card card) => Hand.CardsFromColorBetterThan(card).OrderByValueAscending();

    /// <summary>The lowest trump, which is the Petit only when there is no other.</summary>
    protected Card? GetSmallAtoutNotPetit() => MyAtouts.Count > 0 ? FirstSparingPetit(MyAtouts) : null;

    /// <summary>The lowest card of the longest suit held that passes the test; the earlier suit wins a tie.</summary>
    protected Card? LowestOfLongestSuit(Func<Card.COLOR, bool> test) => LowestOfBestSuit(test, suit => -Length(suit));

    protected Card? LowestOfShortestSuit(Func<Card.COLOR, bool> test) => LowestOfBestSuit(test, Length);

    protected Card? LowestOverSuits(Func<Card.COLOR, bool> test) => LowestOfBestSuit(test, suit => Lowest(suit)!.CardValue);

    private Card? LowestOfBestSuit(Func<Card.COLOR, bool> test, Func<Card.COLOR, int> cost)
    {
        Card.COLOR? best = null;
        foreach (Card.COLOR suit in Pack.Suits)
        {
            if (DoIHaveColor(suit) && test(suit) && (best is null || cost(suit) < cost(best.Value)))
            {
                best = suit;
            }
        }

        return best is { } color ? Lowest(color) : null;
    }
}
