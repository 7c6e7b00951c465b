namespace TarotVesk.Core;

// The seat's cards.
public sealed partial class TarotPlayerScript
{
    public const int ROW_MAX_GRAPHICAL_LENGTH = 15;
    public const int TWO_ROW_MIN_LENGTH = 6;

    private static readonly Card.COLOR[] AscendingHandSortingColors = [Card.COLOR.EXCUSE, Card.COLOR.ATOUT, .. Pack.Suits];

    private static readonly Card.COLOR[] DescendingHandSortingColors =
        [Card.COLOR.ATOUT, Card.COLOR.EXCUSE, Card.COLOR.COEUR, Card.COLOR.PIC, Card.COLOR.CARREAU, Card.COLOR.TREFLE];

    /// <summary>In the order received, except for the person's, which is sorted.</summary>
    public CardList Hand { get; set; } = [];

    /// <summary>The bouts held when the first trick starts.</summary>
    public int InitialBoutCount { get; private set; }

    /// <summary>Cards to a row on screen: a hand takes two rows once each would be long enough.</summary>
    public int HandCardsRowMaxLength
    {
        get
        {
            int half = (Hand.Count + 1) / 2;
            return Hand.Count > ROW_MAX_GRAPHICAL_LENGTH || half >= TWO_ROW_MIN_LENGTH ? half : Math.Max(Hand.Count, 1);
        }
    }

    public void SetInitialBoutCount() => InitialBoutCount = Hand.BoutsCount();

    /// <summary>Lowest first.</summary>
    public CardList GetCardsForColor(Card.COLOR color) => Hand.CardsFromColor(color).OrderByValueAscending();

    public CardList GetAtouts() => GetCardsForColor(Card.COLOR.ATOUT);

    public int GetColorCount(Card.COLOR color) => Hand.ColorCount(color);

    public int GetAtoutCount() => GetColorCount(Card.COLOR.ATOUT);

    public void SortCards()
    {
        if (!Table.IsGameSimulation)
        {
            SortCards(mustRefresh: true);
        }
    }

    public void SortCards(bool mustRefresh)
    {
        Hand = Settings.SortCardsDescending
            ? [.. DescendingHandSortingColors.SelectMany(color => Hand.CardsFromColor(color).OrderByValueDescending())]
            : [.. AscendingHandSortingColors.SelectMany(GetCardsForColor)];
        if (mustRefresh)
        {
            RefreshDisplayedHand();
        }
    }

    /// <summary>By colour and value, since a card from a replay or from the network is another object.</summary>
    public void RemoveFromHand(Card card)
    {
        if (Hand.Find(card.CardColor, card.CardValue) is { } held)
        {
            Hand.Remove(held);
        }
        else
        {
            VeskDebug.LogError("Card not found in hand " + card.CardString);
        }
    }
}
