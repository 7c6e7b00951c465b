namespace TarotVesk.Table;

// An online table's every frame: it watches that the game moves on, and that the room still answers.
public sealed partial class GameManagerScript
{
    public const float ClientPingFrequency = 2;
    public const float NetworkWarningDisplayStartTime = 6;

    /// <summary>The silence that ends the connection, and the slack that a step gets beyond a person's time to decide.</summary>
    public const float SafetyNetworkWatchStartTime = 15;

    /// <summary>A game that has not moved for this long is given up.</summary>
    public const float SafetyNetworkRefundTime = 90;

    private const float REPAIR_WINDOW = 5;

    private float m_timeSinceLastNetworkEvent;
    private float m_timeSinceLastPingFromServer;
    private float m_timeSinceLastClientPing;

    private void UpdateOnlineGame()
    {
        if (CurrentGameState is State.JOINING_GAME or State.PRIVATE_GAME_SETUP)
        {
            return;
        }

        WatchRoom();
        SharePersonsRecord();
        if (CurrentGameState == State.LOBBY)
        {
            Lobby.Update(Time.Delta);
        }
        else if (!IsGameOver)
        {
            UpdateHumanPlayerTimer();
            WatchProgress();
        }
    }

    // Everybody hears their own ping come back, so the silence is the server's.
    private void WatchRoom()
    {
        m_timeSinceLastPingFromServer += Time.Delta;
        if (m_timeSinceLastPingFromServer >= SafetyNetworkWatchStartTime)
        {
            DisconnectFromRoomService();
            m_timeSinceLastPingFromServer = m_timeSinceLastNetworkEvent = 0;
        }

        // The sign tells of a room that is slow to answer; with the connection gone, there is no room left to wait for.
        bool isWorrying = RoomView is { IsConnected: true } && m_timeSinceLastPingFromServer >= NetworkWarningDisplayStartTime;
        if (isWorrying != IsShown(OnlinePanel.NetworkWarning))
        {
            SetShown(OnlinePanel.NetworkWarning, isWorrying);
        }

        m_timeSinceLastClientPing += Time.Delta;
        if (m_timeSinceLastClientPing >= ClientPingFrequency)
        {
            m_timeSinceLastClientPing = 0;
            RoomView?.Call(PING_CALL, RoomTarget.AllViaServer);
        }
    }

    private bool ClientPing()
    {
        m_timeSinceLastPingFromServer = 0;
        return true;
    }

    private void WatchProgress()
    {
        m_timeSinceLastNetworkEvent += Time.Delta;
        float patience = SafetyNetworkWatchStartTime + m_safetyNetworkCurrentHumanActionDuration;
        if (m_timeSinceLastNetworkEvent >= SafetyNetworkRefundTime)
        {
            GiveUpGame();
        }
        else if (m_timeSinceLastNetworkEvent - patience is >= 0 and < REPAIR_WINDOW)
        {
            // Jumping over the window makes it one repair for each stall.
            m_timeSinceLastNetworkEvent += REPAIR_WINDOW;
            VeskDebug.LogError($"Timeout reached ! {patience}");
            HandleExpectedActionAfterTimeOut();
        }
    }

    // Only the barriers that follow a call are sent again: not those that wait for a bid's delay or for the person.
    private void HandleExpectedActionAfterTimeOut()
    {
        StallReport.Write(this);
        bool followsCall =
            m_currentMpState is not (MultiPlayerState.StartNextBet or MultiPlayerState.AllPlayersReceivedBet or MultiPlayerState.EndRound);
        if (followsCall && AwaitedBarrier is { } barrier)
        {
            SendBarrier(barrier.Call);
        }
    }

    private void GiveUpGame()
    {
        m_timeSinceLastNetworkEvent = 0;
        CancelRankedGame();
        AnalyticManager.RecordCustomException(
            IsMaster ? "FatalMasterTimeoutException" : "FatalTimeoutException",
            $"Fatal timeout in {CurrentGameState} / {CurrentGameSubState} / {m_currentMpState} states");
        AnalyticManager.ErrorHappened = false;
        SetGameState(State.DISCONNECTED);
    }
}
