namespace TarotVesk.Table;

/// <summary>What the controller shows and hides in an online game, each with the members that it reads and calls.</summary>
public enum OnlinePanel
{
    /// <summary><see cref="PrivateRooms"/>; <c>CreateOrJoinPrivateRoom</c>, <c>GoToMenu</c>.</summary>
    PrivateGameSetup,

    /// <summary><c>HasConnectionFailed</c>; <c>ConnectionRetryClick</c>, <c>GoToMenu</c>.</summary>
    Joining,

    /// <summary><c>Lobby</c>, to be read every frame; <c>StartMultiplayerGameClick</c>, <c>ExitLobbyClick</c>.</summary>
    Lobby,

    /// <summary>It covers the table; <c>DisconnectionMessage</c>; <c>GoToMenu</c>.</summary>
    Disconnected,

    /// <summary>The room has been silent for a while.</summary>
    NetworkWarning,

    /// <summary>The bar of the person's time to decide; <c>Countdown</c>, to be read every frame.</summary>
    Countdown,

    /// <summary>Another seat is making its écart; <c>TakerPlayer</c>.</summary>
    EcartWait,

    /// <summary>
    /// It opens the chat panel by itself, and takes it away when it goes; <c>IsChatButtonEnabled</c>,
    /// <c>CanUnlockChatSentences</c>; <c>ProcessChat</c>, <c>UnlockChatSentence</c>.
    /// </summary>
    ChatButton,

    /// <summary>The balance, while a purchase is being offered.</summary>
    TokenCounter,

    /// <summary>The podium; <c>FinalStandings</c>; <c>GoToMenu</c>.</summary>
    EndOfOnlineGame,
}
