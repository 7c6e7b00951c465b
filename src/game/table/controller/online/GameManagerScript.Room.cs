namespace TarotVesk.Table;

// From the opening of an online table to its room: connecting, then finding the room or making it.
public sealed partial class GameManagerScript : IRoomCallbacks
{
    private string m_privateRoomName = "";

    /// <summary>
    /// The name that the friends of a private game typed to meet, as the one who opened the room wrote it; empty in any other
    /// game.
    /// </summary>
    public string PrivateRoomName => IsPrivateGame ? RoomView?.Room?.Name ?? m_privateRoomName : "";

    /// <summary>The master starts each step of an online game and plays the computer seats.</summary>
    public bool IsMaster => RoomView is { IsMaster: true };

    /// <summary>The joining panel offers to try again.</summary>
    public bool HasConnectionFailed { get; private set; }

    /// <summary>Null in an offline game.</summary>
    public RoomClient? RoomView { get; private set; }

    private int LocalActor => RoomView?.Room?.LocalActor ?? TarotPlayer.UNASSIGNED;

    private Dictionary<string, int> PublicRoomProperties => RoomProperties.OfPublicGame(
        GameConfiguration.Current,
        RoomProperties.GetRoomRanking(Person.GetSeasonRank(), Session.CurrentSeasonBestRank, RoomView?.PlayersOnline ?? 0));

    public void CreateOrJoinPrivateRoom(string roomName)
    {
        if (CurrentGameState == State.PRIVATE_GAME_SETUP && PrivateRooms.IsAcceptableName(roomName))
        {
            m_privateRoomName = roomName;
            Hide(OnlinePanel.PrivateGameSetup);
            PrivateRooms.Remember(roomName);
            ConnectToServer();
        }
    }

    public void ConnectionRetryClick()
    {
        if (HasConnectionFailed)
        {
            ConnectToServer();
        }
    }

    public void DisconnectFromRoomService() => RoomView?.Disconnect();

    /// <summary>Back from naming a private room to the menu where a private game is chosen, to open a room or to join one.</summary>
    public void ExitPrivateGameSetupClick()
    {
        if (!IsLeaving)
        {
            Session.TargetMenu = TarotMenuManagerScript.Menus.ONLINE_PRIVATE_SETUP;
            GoToMenu();
        }
    }

    void IRoomCallbacks.OnJoinedLobby()
    {
        VeskDebug.Log("Joined Lobby");
        if (IsPrivateGame)
        {
            RoomView?.JoinOrCreateRoom(m_privateRoomName, RoomProperties.OfPrivateGame(GameConfiguration.Current), PlayersCount);
        }
        else
        {
            RoomView?.JoinRandomRoom(PublicRoomProperties, PlayersCount);
        }
    }

    void IRoomCallbacks.OnRandomJoinFailed() => RoomView?.CreateRoom(PublicRoomProperties, PlayersCount);

    void IRoomCallbacks.OnCreatedRoom()
    {
        VeskDebug.Log("Created a new room");
        SetGameState(State.INIT_MASTER);
    }

    void IRoomCallbacks.OnJoinedRoom()
    {
        m_timeSinceLastPingFromServer = 0;
        if (RoomView is { IsMaster: false, Room: { } room })
        {
            AnalyticManager.LogLine("Joined existing room");
            RoomProperties.Adopt(room.Properties, GameConfiguration.Current);
            SetGameState(State.INIT_CLIENT);
        }

        SetGameState(State.LOBBY);
        SetMultiplayerState(MultiPlayerState.Lobby);
    }

    void IRoomCallbacks.OnFailedToConnectToRoomService() => ShowJoining(hasFailed: true);

    void IRoomCallbacks.OnRoomServiceUserLimitReached()
    {
        AnalyticManager.SendNetworkError("Max CCU Reached");
        ShowJoining(hasFailed: true);
    }

    void IRoomCallbacks.OnJoinRoomFailed(RoomError code, string message)
    {
        (string reason, string key) = code switch
        {
            RoomError.Closed => ("Room is closed", "GameClosedError"),
            RoomError.Full => ("Room is full", "GameFullError"),
            _ => ("", "UnknowError"),
        };
        AnalyticManager.LogErrorLine($"Failed to join {message} {reason}");
        DisconnectFromRoomService();
        ReportRoomRefused(key);
    }

    void IRoomCallbacks.OnCreateRoomFailed(RoomError code, string message)
    {
        AnalyticManager.LogErrorLine($"Failed to create {message}");
        ReportRoomRefused("UnknowError");
    }

    private void SetupOnlineGame()
    {
        RoomView = Add(new RoomClient(this));
        RoomView.RegisterType(WireFormats.GAME_DATA_TYPE_CODE, WireFormats.SerializeGameData, WireFormats.DeserializeGameData);
        RoomView.RegisterType(WireFormats.PLAYER_DATA_TYPE_CODE, WireFormats.SerializePlayerData, WireFormats.DeserializePlayerData);
        if (IsPrivateGame)
        {
            SetGameState(State.PRIVATE_GAME_SETUP);
        }
        else
        {
            ConnectToServer();
        }
    }

    private void ConnectToServer()
    {
        SetGameState(State.JOINING_GAME);
        RoomView?.Connect(Session.DebugNetworkConfig is { Length: > 0 } version ? version : AppInfo.NetworkConfigVersion);
    }

    // Friends are told that their room has closed, and anybody else looks for another game.
    private void LeaveGameStartedWithoutMe()
    {
        AnalyticManager.LogLine("The game started without this member");
        Hide(OnlinePanel.Lobby);
        HideChatButton();
        Lobby = new LobbyScript(this);
        m_currentMpState = MultiPlayerState.None;
        if (IsPrivateGame)
        {
            // While joining, the end of the connection is no lost game.
            SetGameState(State.JOINING_GAME);
            DisconnectFromRoomService();
            ReportRoomRefused("GameClosedError");
        }
        else
        {
            ConnectToServer();
        }
    }

    private void ShowPrivateGameSetup()
    {
        Hide(OnlinePanel.Joining);
        Show(OnlinePanel.PrivateGameSetup);
    }

    private void ShowJoining(bool hasFailed)
    {
        HasConnectionFailed = hasFailed;
        Show(OnlinePanel.Joining);
    }

    private void ReportRoomRefused(string key)
    {
        if (IsPrivateGame)
        {
            ShowMessage(key, () => SetGameState(State.PRIVATE_GAME_SETUP));
        }
        else
        {
            ShowJoining(hasFailed: true);
        }
    }
}
