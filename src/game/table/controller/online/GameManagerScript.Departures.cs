namespace TarotVesk.Table;

// When another member leaves, the computer takes its seat. Barriers no longer wait for that seat, but the table may
// already be waiting for something that only it would have sent: the master sends that in its place.
public sealed partial class GameManagerScript
{
    /// <summary>Time for the calls that were on their way to arrive.</summary>
    private const float DEPARTURE_DELAY = 2;

    private readonly Queue<DisconnectedPlayerState> DisconnectedPlayerToHandle = new();

    /// <summary>For the log: the state in which the master last acted for somebody.</summary>
    private MultiPlayerState m_disconnectedPlayerMpState;

    private byte m_disconnectedPlayerCount;

    void IRoomCallbacks.OnMasterClientSwitched(int actor)
    {
        AnalyticManager.LogLine("Master switched");
        if (IsMaster)
        {
            AnalyticManager.LogLine("I'm the new master");
            m_timeSinceLastNetworkEvent = 0;
        }
    }

    void IRoomCallbacks.OnRoomPlayerDisconnected(int actor)
    {
        VeskDebug.Log($"Actor {actor} left in {CurrentGameState} / {m_currentMpState}");
        TarotPlayerScript? seat = SeatOfMember(actor);
        seat?.Disconnect();
        if (CurrentGameState == State.LOBBY)
        {
            FreeLobbyPlace(seat, actor);
        }
        else if (IsMaster && seat is not null)
        {
            m_disconnectedPlayerCount++;
            DisconnectedPlayerToHandle.Enqueue(new DisconnectedPlayerState(seat.GameIndex, m_currentMpState, m_lastMpState));
            After(DEPARTURE_DELAY, MasterHandleExpectedActionForDisconnectedPlayer);
        }
    }

    private void FreeLobbyPlace(TarotPlayerScript? seat, int leaver)
    {
        if (seat is not null)
        {
            Lobby.RemovePlayer(seat.GameIndex);
            SeatNewComputerPlayer(seat, leaver);
        }

        if (RoomView is { IsMaster: true, Room: { } room })
        {
            SeatEverybody(room);
        }
    }

    // It acts on the state as it is now. If the game has gone on meanwhile, the call is a harmless repeat.
    private void MasterHandleExpectedActionForDisconnectedPlayer()
    {
        DisconnectedPlayerState departure = DisconnectedPlayerToHandle.Dequeue();
        AnalyticManager.LogLine($"Acting for {departure} in {m_currentMpState}, after {m_lastMpState}");
        m_disconnectedPlayerMpState = m_currentMpState;
        if (!IsMaster)
        {
            return;
        }

        if (AwaitedBarrier is { } barrier)
        {
            Rpc(barrier.Call, (byte)departure.PlayerGameIndex);
        }

        StartAwaitedStep();
        DecideForComputerSeat();
    }

    private void DecideForComputerSeat()
    {
        if (m_currentMpState == MultiPlayerState.WaitForBet && !CurrentPlayer.IsHuman)
        {
            GetBetForPlayer();
        }
        else if (IsAwaitingKing && !TakerPlayer.IsHuman)
        {
            GetCalledKingForPlayer();
        }
        else if (m_currentMpState == MultiPlayerState.GrabChien && !TakerPlayer.IsHuman)
        {
            MakeComputerEcart();
        }
        else if (IsAwaitingCard && !CurrentPlayer.IsHuman)
        {
            SubmitCard(ChooseComputerCard());
        }
    }

    private sealed record DisconnectedPlayerState(int PlayerGameIndex, MultiPlayerState CurrentMpState, MultiPlayerState PreviousMpState);
}
