namespace TarotVesk.Core;

/// <summary>Which cards of a hand may go into a trick. When all may, the answer is the hand itself: read it only.</summary>
public static class LegalCards
{
    /// <param name="hand">The cards to choose from.</param>
    /// <param name="leadColor">Null for the seat that opens the trick, or that follows an Excuse.</param>
    /// <param name="strongestAtout">The highest trump in the trick, if there is one.</param>
    /// <param name="firstTrickCalledKing">The called king during the first trick at five seats, otherwise null.</param>
    public static CardList Of(CardList hand, Card.COLOR? leadColor, Card? strongestAtout, Card? firstTrickCalledKing) =>
        leadColor is { } lead ? ToFollow(hand, lead, strongestAtout) : ToLead(hand, firstTrickCalledKing);

    // The called suit may open the round only with the called card itself.
    private static CardList ToLead(CardList hand, Card? calledKing) =>
        calledKing is null ? hand : hand.Filter(card => card.CardColor != calledKing.CardColor || card == calledKing);

    // Follow suit, or else trump, or else discard anything. The Excuse may always be played instead.
    private static CardList ToFollow(CardList hand, Card.COLOR lead, Card? strongestAtout)
    {
        bool canFollowSuit = lead != Card.COLOR.ATOUT && hand.ColorCount(lead) > 0;
        CardList legal = canFollowSuit ? hand.CardsFromColor(lead) : Trumps(hand, strongestAtout);
        if (legal.Count == 0)
        {
            return hand;
        }

        if (hand.Find(Card.COLOR.EXCUSE, Card.EXCUSE) is { } excuse)
        {
            legal.Add(excuse);
        }

        return legal;
    }

    // Whoever plays a trump must overtrump if they can.
    private static CardList Trumps(CardList hand, Card? strongestAtout) =>
        strongestAtout is not null && hand.AtoutsBiggerThan(strongestAtout.CardValue) is { Count: > 0 } higher
            ? higher
            : hand.Atouts();
}
