namespace TarotVesk.Core;

// What the seat shows through its widgets. A simulated game goes through all of this without touching any.
public sealed partial class TarotPlayerScript
{
    private ISeatView? m_view;
    private IHandView? m_handView;

    /// <summary>Empty until the seat's poignée has been worked out.</summary>
    public string PoigneeText => PoigneeCards is null
        ? ""
        : $"{Name} {Localization.Get("AnnouncePoigneeOf")} {PoigneeCards.Count} {Localization.Get("Cards")}";

    private ISeatView? View => Table.IsGameSimulation ? null : m_view;

    private IHandView? HandView => Table.IsGameSimulation ? null : m_handView;

    /// <param name="view">The seat's widgets.</param>
    /// <param name="handView">Only the person's seat shows its cards.</param>
    public void Attach(ISeatView? view, IHandView? handView)
    {
        m_view = view;
        m_handView = handView;
    }

    public void SetVisible(bool isVisible) => View?.SetVisible(isVisible);

    public void RefreshDisplayedHand() => HandView?.Rebuild();

    public void AnimateCardsDeal() => HandView?.AnimateCardsDeal();

    public void ScaleHand(bool fullScale) => HandView?.ScaleHand(fullScale);

    public void ResetHandCardsState() => HandView?.ResetCardsState();

    public void HideInHand(Card card)
    {
        if (Hand.FindLastIndex(held => held == card) is >= 0 and int index)
        {
            HandView?.HideCard(index);
        }
    }

    public void VisuallyPlayCard(Card cardToPlay, int cardOrder) => View?.VisuallyPlayCard(cardToPlay, cardOrder);

    public void SendPlayCardTo(int visualIndex) => View?.SendPlayCardTo(visualIndex);

    public void HideCard() => View?.HideCard();

    public void SetBetString(Bet.TYPE bet, bool wasChelemAsked, Random draw) =>
        View?.SetStatus(BetSpeech.For(bet, wasChelemAsked, draw), null);

    public void SetStatus(string status, float? displayDuration = null) => View?.SetStatus(status, displayDuration);

    public void ClearStatus() => View?.ClearStatus();

    public void SetAsDealer()
    {
        IsDealer = true;
        View?.SetToken(SeatToken.Dealer, true);
    }

    public void RemoveDealerToken() => View?.SetToken(SeatToken.Dealer, false);

    public void SetAsTaker()
    {
        IsTaker = true;
        View?.SetToken(SeatToken.Taker, true);
    }

    public void SetAsCalledKingOwner() => View?.SetToken(SeatToken.CalledKing, true);

    public void RemoveCalledKingToken() => View?.SetToken(SeatToken.CalledKing, false);

    /// <summary>All but the mark of a person who has left, which stays for the game.</summary>
    public void ClearTokens()
    {
        RemoveDealerToken();
        RemoveCalledKingToken();
        View?.SetToken(SeatToken.Taker, false);
    }
}
