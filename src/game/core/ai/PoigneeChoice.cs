namespace TarotVesk.Core;

/// <summary>The biggest poignée that a hand can show, giving away as little as it can.</summary>
public static class PoigneeChoice
{
    /// <summary>Highest trump first; empty when the hand has too few.</summary>
    /// <param name="hand">The seat's cards.</param>
    /// <param name="sizes">The trumps in a simple, a double and a triple poignée.</param>
    public static CardList Choose(CardList hand, IReadOnlyList<int> sizes)
    {
        CardList atouts = hand.Atouts().OrderByValueDescending();
        foreach (int size in sizes.Reverse())
        {
            if (atouts.Count >= size)
            {
                return Trimmed(atouts, size);
            }

            // The Excuse may stand in for the one trump that is missing.
            if (atouts.Count == size - 1 && hand.Excuse() is { } excuse)
            {
                return [.. atouts, .. excuse];
            }
        }

        return [];
    }

    // Spare trumps stay hidden: the Petit first, then the 21, then the highest.
    private static CardList Trimmed(CardList atouts, int size)
    {
        if (atouts.Count > size)
        {
            atouts = atouts.AllCardsExcept(Card.Petit);
        }

        return atouts.Last(size);
    }
}
