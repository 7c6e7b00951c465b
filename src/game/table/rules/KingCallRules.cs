namespace TarotVesk.Table;

/// <summary>At five seats the taker calls a king, whose holder becomes a secret partner.</summary>
public static class KingCallRules
{
    private static readonly Card.COLOR[] Suits = [Card.COLOR.CARREAU, Card.COLOR.COEUR, Card.COLOR.PIC, Card.COLOR.TREFLE];

    /// <summary>The four kings, or the four queens for a hand that holds every king.</summary>
    public static CardList CallableCards(CardList hand)
    {
        Card.VALUE value = hand.Count(card => card.IsRoi) == Suits.Length ? Card.VALUE.DAME : Card.VALUE.ROI;
        return [.. Suits.Select(suit => new Card(suit, value))];
    }
}
