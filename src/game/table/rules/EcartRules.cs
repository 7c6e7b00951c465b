namespace TarotVesk.Table;

/// <summary>What the taker may lay aside after taking the chien: never a king or a bout, and trumps only as a last resort.</summary>
public static class EcartRules
{
    /// <summary>Whether the card may go into, or come back out of, the écart chosen so far.</summary>
    public static bool CanMove(Card card, CardList hand, CardList ecart) =>
        !card.IsBout && !card.IsRoi && (!card.IsAtout || hand.EcartSelectableCards().TrueForAll(ecart.isInList));

    public static bool IsLawful(CardList ecart, CardList hand, int chienSize) =>
        ecart.Count == chienSize
        && ecart.DistinctBy(card => card.ByteValue).Count() == chienSize
        && ecart.TrueForAll(card => hand.isInList(card) && CanMove(card, hand, ecart));
}
