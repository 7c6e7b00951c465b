namespace TarotVesk.Table;

/// <summary>The widgets of one seat: its avatar with the tokens, its speech bubble and the card that it plays.</summary>
public interface ISeatView
{
    /// <summary>Seats are put away in the lobby and while a passed deal is shown.</summary>
    void SetVisible(bool isVisible);

    /// <summary>The name and the avatar.</summary>
    void SetPlayer(TarotPlayer player, bool withSeasonRank);

    /// <summary>Marks the seat whose turn it is.</summary>
    void SetSelected(bool isSelected);

    /// <summary>Showing a token that is there, or removing one that is not, changes nothing.</summary>
    void SetToken(SeatToken token, bool isShown);

    /// <summary>The bubble stays until it is cleared, or for <paramref name="seconds"/>.</summary>
    void SetStatus(string status, float? seconds);

    void ClearStatus();

    /// <summary>Throws the card into the trick, above those of a lower <paramref name="cardOrder"/>.</summary>
    void VisuallyPlayCard(Card card, int cardOrder);

    /// <summary>Sends the played card to the seat that gathers it, where it disappears.</summary>
    void SendPlayCardTo(int visualIndex);

    void HideCard();
}

/// <summary>The marks that a seat can carry.</summary>
public enum SeatToken
{
    Dealer,
    Taker,

    /// <summary>In the suit of the controller's <c>CalledKing</c>.</summary>
    CalledKing,
    Disconnected,
}
