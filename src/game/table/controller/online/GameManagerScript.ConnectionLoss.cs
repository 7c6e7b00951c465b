/*
 * Carries the table through the loss of its room, either into a game against computer players or
 * to a panel that says why there is no game. OnDisconnectedFromRoomService schedules
 * SwitchToOfflineGame, which decides by the game state at that moment. In a game under way it
 * frees the other people's seats, sets ContinueGameOffline and lets ResumeOffline restart the step
 * that was waiting on the network. The Resume methods look at what has already been done, so that
 * no bet, écart or card is asked for twice.
 */
namespace TarotVesk.Table;

// When this member loses the room, it finishes the game alone against computer players, from wherever the lockstep had
// got to. A game that had not started is lost instead.
public sealed partial class GameManagerScript
{
    private const float OFFLINE_SWITCH_DELAY = 0.3f;

    private DisconnectCause m_disconnectionCause;

    /// <summary>Why there is no game any more.</summary>
    public string DisconnectionMessage { get; private set; } = "";

    void IRoomCallbacks.OnConnectionFail(DisconnectCause cause)
    {
        // While joining, the failure shows on the joining panel; otherwise this only logs and
        // records the cause, and the move to an offline game comes from
        // OnDisconnectedFromRoomService.
        if (CurrentGameState == State.JOINING_GAME)
        {
            ShowJoining(hasFailed: true);
        }
        else if (cause is DisconnectCause.ClientTimeout or DisconnectCause.ServerTimeout)
        {
            VeskDebug.LogError(cause == DisconnectCause.ClientTimeout ? "Client Timeout detected" : "Server Timeout detected");
        }

        AnalyticManager.SendNetworkError($"OnConnectionFail {cause}");
        m_disconnectionCause = cause;
    }

    void IRoomCallbacks.OnDisconnectedFromRoomService()
    {
        AnalyticManager.OnlineGameDisconnectedRound(PlayersScore.Count);
        // Nothing is scheduled when the person is leaving, or before there is a table to carry on
        // with.
        if (!IsLeaving && CurrentGameState is not (State.JOINING_GAME or State.PRIVATE_GAME_SETUP))
        {
            After(OFFLINE_SWITCH_DELAY, SwitchToOfflineGame);
        }
    }

    private void SwitchToOfflineGame()
    {
        AnalyticManager.LogLine($"Switch to offline game in state {CurrentGameState}");
        // The state is read again here because it may have changed during the delay.
        if (CurrentGameState is State.LOBBY or State.SYNC_DATA)
        {
            SetGameState(State.DISCONNECTED);
        }
        else if (CurrentGameState is not (State.END_GAME or State.DISCONNECTED))
        {
            // Seat 0 is the person's and is skipped; seats that computers already hold need no
            // change.
            Players.Skip(1).Where(seat => seat.IsHuman).ToList().ForEach(seat => seat.Disconnect());
            // This has to come before ResumeOffline: it makes IsOnlineGame false, so the decisions
            // that resume start no countdown.
            ContinueGameOffline = true;
            m_currentMpState = MultiPlayerState.None;
            HideHumanPlayTimer();
            HideChatButton();
            Hide(OnlinePanel.NetworkWarning);
            ToggleTimers();
            ResumeOffline();
        }
    }

    // A delay that is running, and a panel that is open, lead on by themselves.
    private void ResumeOffline()
    {
        switch (CurrentGameState)
        {
            case State.NONE:
                SetGameState(State.DEAL);
                break;
            // If either timer is running, its own callback will take the next step, and resuming
            // as well would take that step twice. The trick case below keeps the same rule.
            case State.BET when !m_playerBetTimer.IsRunning && !m_endBetTimer.IsRunning:
                ResumeBets();
                break;
            case State.ECART when !IsEcartVisible && !m_isEcartPanelPending:
                ResumeEcart();
                break;
            case State.GAME when !m_playerPlayPliTimer.IsRunning && !m_playerGrabPliTimer.IsRunning:
                ResumeTrick();
                break;
            case State.END_ROUND when !IsEndRoundScorePanelVisible && !IsScoreSummaryPanelVisible:
            case State.EVERYBODY_FOLD when !IsEverybodyFoldPanelVisible:
            // The conditions above belong to their own labels only, so PETIT_SEC goes on to the
            // next deal without one.
            case State.PETIT_SEC:
                GoToNextDeal();
                break;
        }
    }

    private void ResumeBets()
    {
        // In the BET state a started game means that the bidding is over and only the king call
        // can be pending.
        if (IsGameStarted)
        {
            // A king that has been called is still being announced.
            if (m_calledKing is null)
            {
                OpenKingCall();
            }
        }
        else if (CurrentPlayer.CurrentBet is null)
        {
            GetBets();
        }
        else
        {
            WaitForNextBet();
        }
    }

    private void ResumeEcart()
    {
        // A taker who is back to the starting number of cards has already laid the écart aside. In
        // the usual four-player deal that is 18 cards, against 24 with the chien in hand.
        bool isLaidAside = TakerPlayer.Hand.Count == StartCardsByPlayer;
        if (isLaidAside)
        {
            SetGameState(State.GAME);
        }
        else
        {
            MakeComputerEcart();
        }
    }

    private void ResumeTrick()
    {
        AnalyticManager.LogLine($"Handle the game state disconnected player {CurrentGameSubState}");
        // The order matters. A finished trick is closed first, then a card that the person had
        // already chosen is played without asking again, then a card already on the table leads to
        // the end-of-trick check. Only when none of these holds is the current player asked to
        // play.
        if (CurrentGameSubState == GameSubState.PLI_END)
        {
            EndPli();
        }
        else if (m_cardHumanWillPlay is { } card)
        {
            PlayCard(HUMAN_PLAYER_VISUAL_INDEX, card);
        }
        else if (WasCurrentPlayerCardPlayed)
        {
            CheckEndOfPli();
        }
        else
        {
            PlayerPlay();
        }
    }

    private void ShowDisconnected()
    {
        string rankedKey = m_wasRankedGameRefunded ? "RankedGameTimeOutWarning" : "RankedGameTimeOutWarningNoBet";
        // Failing to join takes precedence, so the refund changes the text only for a ranked game
        // that got past joining.
        string key = CurrentGameState == State.JOINING_GAME ? "CantConnect" : IsRankedGame ? rankedKey : "YouWereDisconnected";
        DisconnectionMessage = Localization.Get(key);

        // Leaving the room lets the others go on, if it was this member that they were waiting for.
        DisconnectFromRoomService();
        Active = false;
        // Everything is hidden before the panel is shown, since the reverse order would hide the
        // message too.
        HideEverything();
        Show(OnlinePanel.Disconnected);
        ShowRefund();
    }
}
