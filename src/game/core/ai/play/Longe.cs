namespace TarotVesk.Core;

/// <summary>A hand's longe is its longest suit.</summary>
internal static class Longe
{
    /// <summary>Lowest card first. Of two suits as long, the weaker; the trumps when the hand has no suit card.</summary>
    public static CardList GetBiggestLongeExceptAtout(CardList hand)
    {
        CardList sorted = hand.OrderByValueAscending();
        CardList? best = null;
        foreach (Card.COLOR suit in Pack.Suits)
        {
            CardList cards = sorted.CardsFromColor(suit);
            bool isLonger = cards.Count > (best?.Count ?? 0);
            if (isLonger || (cards.Count == best?.Count && cards.Last().CardValue < best.Last().CardValue))
            {
                best = cards;
            }
        }

        return best ?? sorted.Atouts();
    }
}
