/*
 * Opens and closes the lobby panels, shares the lobby's clocks and turns a finished countdown into
 * a game. The master takes the first seat itself when the lobby opens, while other members get
 * theirs through SyncGameData. At the start, computer players fill the empty seats, the state
 * becomes SYNC_DATA, and the master alone begins the first awaited step.
 */
namespace TarotVesk.Table;

// The table's side of the lobby: opening it, and starting the game when it says so.
public sealed partial class GameManagerScript
{
    /// <summary>
    /// Must match the number of OnlineGameStartStatus texts, whose keys CloseLobby builds from a
    /// number starting at 1.
    /// </summary>
    private const int START_STATUS_COUNT = 4;

    /// <summary>
    /// Made on first use; LeaveGameStartedWithoutMe replaces it, so a reference kept elsewhere can
    /// go stale.
    /// </summary>
    public LobbyScript Lobby
    {
        get => field ??= new LobbyScript(this);
        private set => field = value;
    }

    public int HumanCount => Players.Count(seat => seat.IsHuman);

    /// <summary>
    /// Without the first test a table with no seats would count as full, since 0 equals 0.
    /// </summary>
    public bool IsLobbyFull => Players.Count > 0 && HumanCount == Players.Count;

    public void StartMultiplayerGameClick()
    {
        // A refusal here only shows a message and keeps the lobby open, so more people can still
        // join.
        if (CurrentGameState == State.LOBBY && Lobby.IsStartButtonShown && ValidateRankedGames(mustGoToMenu: false))
        {
            Lobby.StartNow();
        }
    }

    public void ExitLobbyClick() => GoToMenu();

    /// <summary>The lobby's countdown is over. False when there can be no game.</summary>
    public bool ValidateAndStartMultiplayerGame()
    {
        if (!ValidateRankedGames(mustGoToMenu: true))
        {
            return false;
        }

        // In a later state nothing is started again, yet the answer is still true.
        if (CurrentGameState == State.LOBBY)
        {
            SeatComputerPlayers();
            SetGameState(State.SYNC_DATA);
            if (IsMaster)
            {
                AnalyticManager.OnlineGameStarted(HumanCount);
                StartAwaitedStep();
            }
        }

        return true;
    }

    // The master's clocks run the other members' lobbies.
    void IRoomCallbacks.OnSerializeRoomView(RoomStream stream)
    {
        // Both branches must keep the same order and types: two floats, then a byte. Each read
        // overwrites the local departure count with the master's.
        if (stream.IsWriting)
        {
            stream.Write(Lobby.LobbyTimer);
            stream.Write(Lobby.StartingTimer);
            stream.Write(m_disconnectedPlayerCount);
        }
        else
        {
            Lobby.LobbyTimer = stream.ReadFloat();
            Lobby.StartingTimer = stream.ReadFloat();
            m_disconnectedPlayerCount = stream.ReadByte();
        }
    }

    private void InitOnlineGame()
    {
        InitGame();
        SetSeatsVisible(false);
        m_timeSinceLastNetworkEvent = 0;
    }

    private void OpenLobby()
    {
        SetupLobby();
        if (IsMaster)
        {
            TakeFirstSeat();
        }

        Hide(OnlinePanel.Joining);
        Show(OnlinePanel.Lobby);
        Show(OnlinePanel.ChatButton);
        UpdateGameContentAnchors();
    }

    private void SetupLobby()
    {
        // Ranked is tested first, so it decides the text if both flags are set.
        string kind = Localization.Get(IsRankedGame ? "RankedGame" : IsPrivateGame ? "PrivateGame" : "FriendlyGame");
        Lobby.Header = Localization.Format("GameDescription", kind.ToLowerInvariant(), GameConfiguration.Current.GameLimit);
    }

    private void CloseLobby()
    {
        UpdateGameContentAnchors();
        Hide(OnlinePanel.Lobby);
        HideChatButton();
        string status = Localization.Get($"OnlineGameStartStatus{Rng.Range(1, START_STATUS_COUNT + 1)}");
        SetGameStatus(status, GameStatusScript.Duration.isShort);
    }
}
