namespace TarotVesk.Table;

// The vocabulary of an online game. Every member runs the whole game on the same deck, and three kinds of call keep them
// in step: a decision, from the member who owns it; a barrier, by which each member says that it has finished a step; and
// a step, by which the master starts the next one. Every call goes to everybody in one order, and counts for its sender
// only when it comes back.
public sealed partial class GameManagerScript
{
    /// <summary>The steps of the lockstep. Those named AllPlayers follow a barrier, and wait for the master.</summary>
    public enum MultiPlayerState
    {
        None,
        Lobby,
        SyncGameData,
        SyncRoundData,
        AllPlayersReadyToStart,
        AllPlayersReadyForDeal,
        Deal,
        WaitForBet,
        Bet,
        AllPlayersReceivedBet,
        AllPlayersReadyForNextBet,
        GetNextBet,
        StartNextBet,
        AllPlayersReadyToEndBet,
        EndBets,
        EveryBodyFold,
        SetCalledKing,
        GrabChien,
        EcartCards,
        AllPlayersProcessedEcart,
        StartGameAfterEcart,
        StartRound,
        PetitSec,
        StartPli,
        PlayCard,
        AllPlayersPlayedCard,
        CheckPliEnd,
        ContinuePli,
        AllPlayersEndedPli,
        EndPli,
        StartPliEnd,
        EndRound,
        AllPlayersReadyForNextRound,
        EndGame,
    }

    /// <summary>Each travels under its own name. Those named SyncClient are the barriers.</summary>
    public enum RemoteCalls
    {
        SyncGameStartAfterLobby,
        SyncClientReadyToStart,
        SyncGameData,
        SyncClientReadyForDeal,
        SyncClientReceivedBet,
        SyncBet,
        SyncPlayCard,
        SyncClientPlayedCard,
        SyncClientEndedPli,
        SyncEcartCards,
        SyncClientReceivedEcart,
        SyncClientReadyForNextRound,
        SyncRoundData,
        SyncPoignee,
        SyncDeal,
        StartNextBet,
        EndBets,
        SyncCheckPliEnd,
        SyncEndPli,
        SyncStartGameAfterEcart,
        SyncClientReadyForNextBet,
        SyncClientReadyToEndBet,
        SyncGetNextBet,
        SyncCalledKing,
        None,
    }

    private MultiPlayerState m_currentMpState;
    private MultiPlayerState m_lastMpState;
    private RemoteCalls m_lastRPCCalled = RemoteCalls.None;

    public MultiPlayerState CurrentMpState => m_currentMpState;

    private void SetMultiplayerState(MultiPlayerState newState)
    {
        if (!IsOnlineGame)
        {
            return;
        }

        AnalyticManager.LogLine($"Set multiplayer state {newState}");
        if (newState == m_currentMpState)
        {
            AnalyticManager.LogErrorLine($"MpStateException SETTING CURRENT MP STATE AGAIN ({newState})");
            return;
        }

        m_lastMpState = m_currentMpState;
        m_currentMpState = newState;
    }

    /// <summary>Sends a call to every member, this one included. A step is never started twice in a row.</summary>
    private void Rpc(RemoteCalls call, object? argument = null)
    {
        if (argument is null && call == m_lastRPCCalled)
        {
            VeskDebug.LogError($"Bullet dodged on {call}");
            return;
        }

        AnalyticManager.LogLine($"RPC: {call}");
        m_lastRPCCalled = call;
        RoomView?.Call($"{call}", RoomTarget.AllViaServer, argument);
    }

    private void SendBarrier(RemoteCalls barrier) => Rpc(barrier, (byte)LocalPlayerGameIndex);

    /// <summary>After a delay the next step follows, or online the barrier that leads to it.</summary>
    private void Proceed(Action step, RemoteCalls barrier)
    {
        if (IsOnlineGame)
        {
            SendBarrier(barrier);
        }
        else
        {
            step();
        }
    }

    private void WaitForOtherPlayers()
    {
        HideHumanPlayTimer();
        SetGameStatus(Localization.Get("WaitForPlayers"), GameStatusScript.Duration.isLong);
        SendBarrier(RemoteCalls.SyncClientReadyForNextRound);
    }

    private void ResetPlayersSyncHelper() => Players.ForEach(seat => seat.ResetSyncHelper());
}
