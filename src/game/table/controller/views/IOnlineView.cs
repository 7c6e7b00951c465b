namespace TarotVesk.Table;

/// <summary>The widgets that only an online game needs. Like those of <see cref="ITableView"/>, they read the controller.</summary>
public interface IOnlineView
{
    /// <summary>Only asked for at the end of a ranked game.</summary>
    ISeasonProgressView SeasonProgress { get; }

    /// <summary>Fills the panel from the controller and shows it. Called again on a shown panel whose content has changed.</summary>
    void Show(OnlinePanel panel);

    /// <summary>Only called on a shown panel: they all start hidden.</summary>
    void Hide(OnlinePanel panel);

    /// <summary>A bubble on a place in the lobby, which goes by itself.</summary>
    void ShowLobbyChat(int gameIndex, string sentence);

    /// <summary>Closes the list of chat sentences.</summary>
    void CloseChatPanel();

    /// <summary>Lists the chat sentences again, after one has been bought.</summary>
    void RebuildChatPanel();

    /// <summary>Counts the balance up or down by a stake.</summary>
    void ShowTokenTransaction(int startTokenCount, int amount, string label, bool hideAtTheEnd);
}
