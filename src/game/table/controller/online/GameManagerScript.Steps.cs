/*
 * Carries an online round forward in lockstep. Members report with a barrier call that they are
 * through with a state; ReceiveBarrier marks their seat, and the last human seat makes PassBarrier
 * move the state on and the master send the step that Lockstep pairs with it. ReceiveStep then
 * carries out that step, which leads to the next barrier. What is awaited is worked out from
 * m_currentMpState and the dealer's bid, so the state has to be set before a call is sent or
 * looked up.
 */
namespace TarotVesk.Table;

// The barriers, and the steps that the master starts once everybody is through.
public sealed partial class GameManagerScript
{
    /// <summary>
    /// Computer seats count as ready, so only humans can hold a barrier up.
    /// </summary>
    private bool ArePlayersReadyToContinue => Players.TrueForAll(seat => seat.IsReadyToContinue || !seat.IsHuman);

    /// <summary>
    /// The dealer's bid matters in AllPlayersReceivedBet alone: once it is in, the barrier
    /// SyncClientReadyToEndBet is awaited; before that there is no barrier, and AwaitedStep gives
    /// StartNextBet instead.
    /// </summary>
    private Lockstep.Barrier? AwaitedBarrier => Lockstep.AwaitedBarrier(m_currentMpState, Dealer.CurrentBet is not null);

    private RemoteCalls? AwaitedStep => Lockstep.AwaitedStep(m_currentMpState, Dealer.CurrentBet is not null);

    private bool ReceiveBarrier(RemoteCalls name, RoomCall call)
    {
        Lockstep.Barrier? barrier = AwaitedBarrier;
        if (!IsAwaited(name, barrier?.Call == name) || call.Argument is not byte gameIndex)
        {
            return false;
        }

        if (SeatSpokenFor(call, gameIndex) is not { } seat)
        {
            return false;
        }

        // A barrier sent again after a stall is counted again, but only a new one shows that the game moves: otherwise two
        // phones that repair the same stall would keep each other from ever giving it up.
        if (!seat.IsReadyToContinue)
        {
            m_timeSinceLastNetworkEvent = 0;
        }

        seat.IsReadyToContinue = true;
        if (ArePlayersReadyToContinue)
        {
            PassBarrier(barrier!.Reached);
        }

        return true;
    }

    private void PassBarrier(MultiPlayerState reached)
    {
        // For example, the last SyncClientReadyForDeal turns SyncRoundData into
        // AllPlayersReadyForDeal, for which StartAwaitedStep finds SyncDeal.
        ResetPlayersSyncHelper();
        SetMultiplayerState(reached);
        switch (reached)
        {
            case MultiPlayerState.AllPlayersReadyForDeal:
                VeskDebug.Log("Everyone ready for deal!");
                break;
            case MultiPlayerState.AllPlayersReceivedBet:
                PassTheBidOrEndBets();
                break;
            case MultiPlayerState.AllPlayersPlayedCard:
                m_playerPlayPliTimer.Reset();
                break;
            case MultiPlayerState.AllPlayersReadyForNextRound:
                HideHumanPlayTimer();
                StartRound();
                break;
        }

        StartAwaitedStep();
    }

    private void PassTheBidOrEndBets()
    {
        if (!PassTheBid())
        {
            // No step goes out while this delay runs: with the dealer's bid in, AwaitedStep is
            // null until the barrier that ends the bets is passed.
            m_endBetTimer.StartTimer();
        }
    }

    private void StartAwaitedStep()
    {
        if (IsMaster && AwaitedStep is { } step)
        {
            // The deck travels with SyncRoundData alone, which follows both the start of the game
            // and the end of a round.
            Rpc(step, step == RemoteCalls.SyncRoundData ? Deck.GetBytes() : null);
        }
    }

    private bool ReceiveStep(RemoteCalls step, RoomCall call)
    {
        if (!call.IsFromMaster || !IsAwaited(step, AwaitedStep == step))
        {
            return false;
        }

        switch (step)
        {
            case RemoteCalls.SyncGameStartAfterLobby:
                SyncGameStartAfterLobby();
                break;
            case RemoteCalls.SyncRoundData:
                // The one step that can still be refused here: an argument that is not a byte
                // array becomes null.
                return SyncRoundData(call.Argument as byte[]);
            case RemoteCalls.SyncDeal:
                SyncDeal();
                break;
            case RemoteCalls.StartNextBet:
                SetMultiplayerState(MultiPlayerState.StartNextBet);
                m_playerBetTimer.StartTimer();
                break;
            case RemoteCalls.SyncGetNextBet:
                SetMultiplayerState(MultiPlayerState.GetNextBet);
                GetBets();
                break;
            case RemoteCalls.EndBets:
                EndBets();
                break;
            case RemoteCalls.SyncStartGameAfterEcart:
                SetMultiplayerState(MultiPlayerState.StartGameAfterEcart);
                SetGameState(State.GAME);
                break;
            case RemoteCalls.SyncCheckPliEnd:
                SetMultiplayerState(MultiPlayerState.CheckPliEnd);
                CheckEndOfPli();
                break;
            case RemoteCalls.SyncEndPli:
                SetMultiplayerState(MultiPlayerState.EndPli);
                EndPli();
                break;
        }

        return true;
    }

    private void SyncGameStartAfterLobby()
    {
        SetMultiplayerState(MultiPlayerState.SyncGameData);
        if (CurrentGameState != State.SYNC_DATA)
        {
            // The master's start came before this phone's own countdown ended, which would have seated them.
            SeatComputerPlayers();
            SetGameState(State.SYNC_DATA);
        }

        AnalyticManager.CrashLogKeyValue("PlayerGameIndex", $"{LocalPlayerGameIndex}");
        AnalyticManager.CrashLogKeyValue("RoomId", RoomView?.Room?.Name ?? "");
        // Sent after the state is set, because this barrier counts only in SyncGameData.
        SendBarrier(RemoteCalls.SyncClientReadyToStart);
        if (IsRankedGame)
        {
            // The person is one of the humans counted, hence the 1 taken off.
            m_serviceManager.SetNewHumansMet(Person.Id, HumanCount - 1);
        }
    }

    private bool SyncRoundData(byte[]? deckBytes)
    {
        // A deck that is refused leaves the state as it was and sends no barrier, so the deal
        // waits for this seat.
        if (CardBytes.Decode(deckBytes) is not { } deck || !Pack.IsComplete(deck))
        {
            return false;
        }

        SetMultiplayerState(MultiPlayerState.SyncRoundData);
        // The deck has to be in place before the barrier goes out, since the last one lets the
        // master send SyncDeal.
        Deck.Cards = deck;
        SendBarrier(RemoteCalls.SyncClientReadyForDeal);
        return true;
    }

    /// <summary>
    /// Reached at every round's deal, not just the first, so the fee and the closing of the room
    /// are called for each time.
    /// </summary>
    private void SyncDeal()
    {
        SetMultiplayerState(MultiPlayerState.Deal);
        WithdrawRankedGameFee();
        RoomView?.SetRoomOpen(false);
        SetGameState(State.DEAL);
        DealCards();
    }
}
