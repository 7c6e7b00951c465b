using System.Runtime.InteropServices;

namespace TarotVesk.Core;

/// <summary>
/// A hand, an écart, a poignée or a trick. Filters and sorts give a new list of the same card objects. The trick in
/// progress has a null slot for each seat yet to play, which the colour filters and the comparisons by value put up with.
/// </summary>
public sealed class CardList : List<Card>
{
    public CardList()
    {
    }

    public CardList(int capacity) : base(capacity)
    {
    }

    public CardList(IEnumerable<Card> cards) : base(cards)
    {
    }

    private Span<Card> Span => CollectionsMarshal.AsSpan(this);

    public CardList CardsFromColor(Card.COLOR color) => Filter(color, static (card, wanted) => card?.CardColor == wanted);

    public CardList CardsNotInColor(Card.COLOR color) =>
        Filter(color, static (card, unwanted) => card is not null && card.CardColor != unwanted);

    public CardList CardsFromColorBetterThan(Card card) =>
        Filter(card, static (mine, rival) => mine.CardColor == rival.CardColor && mine.CardValue > rival.CardValue);

    public CardList AtoutsBiggerThan(int cardValue) =>
        Filter(cardValue, static (card, value) => card.IsAtout && card.CardValue > value);

    public CardList AllCardsExcept(Card card) => Filter(card, static (mine, unwanted) => mine != unwanted);

    public CardList NotExcuseCards() => Filter(static card => !card.IsExcuse);

    public CardList Bouts() => Filter(static card => card.IsBout);

    public CardList Atouts() => Filter(static card => card.IsAtout);

    public CardList AtoutsExceptBouts() => Filter(static card => card.IsAtout && !card.IsBout);

    /// <summary>The suit cards and the Excuse.</summary>
    public CardList NotAtouts() => Filter(static card => !card.IsAtout);

    public CardList SuitCards() => Filter(static card => card.IsSuitCard);

    public CardList EcartSelectableCards() => Filter(static card => card.IsSuitCard && !card.IsRoi);

    public CardList FigureCards() => Filter(static card => card.IsFigure);

    /// <summary>Everything but the figures, so every trump too.</summary>
    public CardList NotFigureCards() => Filter(static card => !card.IsFigure);

    public CardList Clone() => new(this);

    /// <summary>The Excuse alone, or null when the list does not hold it.</summary>
    public CardList? Excuse() => Find(static card => card.IsExcuse) is { } excuse ? [excuse] : null;

    public int ColorCount(Card.COLOR color)
    {
        int count = 0;
        foreach (Card? card in Span)
        {
            count += card?.CardColor == color ? 1 : 0;
        }

        return count;
    }

    public int BoutsCount() => Bouts().Count;

    /// <summary>By colour and value, where <c>Contains</c> looks for the very object.</summary>
    public bool isInList(Card? card) => card is null ? Contains(null!) : isInList(card.CardValue, card.CardColor);

    public bool isInList(int value, Card.COLOR color) => Find(color, value) is not null;

    /// <summary>The list's own object for that card, or null.</summary>
    public Card? Find(Card.COLOR color, int value)
    {
        foreach (Card? card in Span)
        {
            if (card?.CardValue == value && card.CardColor == color)
            {
                return card;
            }
        }

        return null;
    }

    public Card First() => this[0];

    public Card Last() => this[^1];

    public CardList Last(int amount) => new(GetRange(Count - amount, amount));

    public Card GetRandom() => this[Rng.Range(0, Count)];

    /// <summary>By value alone, whatever the colour; equal values keep their order.</summary>
    public CardList OrderByValueAscending() => SortedByValue(direction: 1);

    /// <inheritdoc cref="OrderByValueAscending"/>
    public CardList OrderByValueDescending() => SortedByValue(direction: -1);

    /// <summary>Removes those very objects; an equal card that is another object stays.</summary>
    public void RemoveRange(CardList cardsToRemove) => RemoveAll(cardsToRemove.Clone().Contains);

    public string ToDebugString() => string.Concat(this.Select(card => card.ShortCardString + "/"));

    public CardList Filter(Func<Card, bool> keep) => Filter(keep, static (card, test) => test(card));

    // The argument is passed along rather than captured: simulations filter hands millions of times.
    private CardList Filter<T>(T argument, Func<Card, T, bool> keep)
    {
        var kept = new CardList();
        foreach (Card card in Span)
        {
            if (keep(card, argument))
            {
                kept.Add(card);
            }
        }

        return kept;
    }

    // An insertion sort, because List.Sort is not stable and the computer players' choices depend on ties.
    private CardList SortedByValue(int direction)
    {
        CardList sorted = Clone();
        Span<Card> cards = sorted.Span;
        for (int next = 1; next < cards.Length; next++)
        {
            Card card = cards[next];
            int place = next;
            for (; place > 0 && direction * (cards[place - 1].CardValue - card.CardValue) > 0; place--)
            {
                cards[place] = cards[place - 1];
            }

            cards[place] = card;
        }

        return sorted;
    }
}
