namespace TarotVesk.Table;

/// <summary>A poignée is a handful of trumps shown before the first card, for a bonus to the side that wins the round.</summary>
public static class PoigneeRules
{
    public const int POIGNEE_SCORE_10 = 20;
    public const int POIGNEE_SCORE_13 = 30;
    public const int POIGNEE_SCORE_15 = 40;

    /// <summary>The bonus of a simple, double or triple poignée; 0 for too few cards.</summary>
    public static int ValueOf(int cardCount, int seatCount) =>
        TarotPlayerScript.POIGNEE_CARDS_COUNT[seatCount].Count(size => cardCount >= size) switch
        {
            0 => 0,
            1 => POIGNEE_SCORE_10,
            2 => POIGNEE_SCORE_13,
            _ => POIGNEE_SCORE_15,
        };

    /// <summary>Different trumps of that hand, enough of them; the Excuse may stand in only once every trump is shown.</summary>
    public static bool IsLawful(CardList poignee, CardList hand, int seatCount) =>
        ValueOf(poignee.Count, seatCount) > 0
        && poignee.DistinctBy(card => card.ByteValue).Count() == poignee.Count
        && poignee.TrueForAll(card => !card.IsSuitCard && hand.isInList(card))
        && (poignee.Excuse() is null || hand.Atouts().TrueForAll(poignee.isInList));
}
