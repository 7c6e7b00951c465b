namespace TarotVesk.Core;

// The rule of legal cards, as it applies to this seat now.
public sealed partial class TarotPlayerScript
{
    /// <summary>For reading only: when every card may be played, this is the hand itself.</summary>
    public CardList GetPlayableCards()
    {
        // The hand is also laid out while the écart is chosen, and the called suit must not be greyed out then.
        Card? firstTrickCalledKing = Table.PliIndex == 0 && !Table.IsEcartVisible ? Table.CalledKing : null;
        return LegalCards.Of(Hand, Table.CurrentPliStartColor, Table.StrongestPliAtout, firstTrickCalledKing);
    }
}
