namespace TarotVesk.Table;

// Every remote call comes in here. None is trusted: it counts only if its sender may make it, now, with those bytes.
// All members judge a call alike, so one that is dropped is dropped everywhere.
public sealed partial class GameManagerScript
{
    // The calls outside the lockstep.
    public const string PLAYER_DATA_CALL = "SyncPlayerData";
    public const string PING_CALL = "ClientPing";
    public const string CHAT_CALL = "SyncChat";
    public const string DEBUG_DISCONNECT_CALL = "SyncDebugDisconnect";

    private static readonly Dictionary<string, RemoteCalls> CallsByName = Enum.GetValues<RemoteCalls>().ToDictionary(call => $"{call}");

    void IRoomCallbacks.OnRemoteCall(RoomCall call)
    {
        bool wasAccepted = call.Method switch
        {
            PING_CALL => ClientPing(),
            PLAYER_DATA_CALL => SyncPlayerData(call),
            CHAT_CALL => SyncChat(call),
            DEBUG_DISCONNECT_CALL => SyncDebugDisconnect(call),
            nameof(RemoteCalls.SyncGameData) => SyncGameData(call),
            _ => CallsByName.TryGetValue(call.Method, out RemoteCalls name) && ReceiveLockstepCall(name, call),
        };
        if (!wasAccepted)
        {
            AnalyticManager.LogErrorLine($"Dropped {call.Method} from actor {call.Sender} in state {m_currentMpState}");
        }
    }

    private bool ReceiveLockstepCall(RemoteCalls name, RoomCall call)
    {
        if (!call.IsToAll || !HasSeatInGame(call))
        {
            return false;
        }

        bool wasAccepted = name switch
        {
            RemoteCalls.SyncBet => SyncBet(call),
            RemoteCalls.SyncCalledKing => SyncCalledKing(call),
            RemoteCalls.SyncEcartCards => SyncEcartCards(call),
            RemoteCalls.SyncPoignee => SyncPoignee(call),
            RemoteCalls.SyncPlayCard => SyncPlayCard(call),
            _ => Lockstep.IsBarrier(name) ? ReceiveBarrier(name, call) : ReceiveStep(name, call),
        };
        if (wasAccepted && !Lockstep.IsBarrier(name))
        {
            m_timeSinceLastNetworkEvent = 0;
        }

        return wasAccepted;
    }

    // A member who slipped into the room while the master heard nothing has no part in the game that it started: for that
    // member the room is closed, as if it had been refused at the door.
    private bool HasSeatInGame(RoomCall call)
    {
        if (LocalPlayerGameIndex < 0 && call.IsFromMaster && CurrentGameState == State.LOBBY)
        {
            LeaveGameStartedWithoutMe();
        }

        return LocalPlayerGameIndex >= 0;
    }

    /// <summary>A member speaks for its own seat, and the master for those that nobody holds.</summary>
    private static bool SpeaksFor(RoomCall call, TarotPlayerScript seat) =>
        seat.IsHuman ? seat.RoomActorId == call.Sender : call.IsFromMaster;

    /// <summary>The seat that a call names, if there is one and the sender speaks for it.</summary>
    private TarotPlayerScript? SeatSpokenFor(RoomCall call, int gameIndex) =>
        LocalPlayerGameIndex >= 0 && gameIndex < PlayersCount && SpeaksFor(call, SeatOf(gameIndex)) ? SeatOf(gameIndex) : null;

    private bool IsAwaited(RemoteCalls name, bool isAwaited)
    {
        if (!isAwaited)
        {
            AnalyticManager.LogErrorLine($"WrongMPStateException {WrongStateText(name)}{m_currentMpState}");
        }

        return isAwaited;
    }

    private static string WrongStateText(RemoteCalls name) => name switch
    {
        RemoteCalls.SyncBet => "SyncBet called in wrong state ",
        RemoteCalls.SyncClientEndedPli => "SyncPliEndForPlayer called in the wrong state ",
        RemoteCalls.SyncClientReceivedEcart => "SyncEcartCardsProcessed called in the wrong state ",
        RemoteCalls.SyncClientReadyForNextRound => "SyncReadyForNextRound called in the wrong state ",
        _ => $"{name} called in the wrong state ",
    };

    /// <summary>A developer's way to make the first two seats leave.</summary>
    private bool SyncDebugDisconnect(RoomCall call)
    {
        if (call.IsFromMaster && LocalPlayerGameIndex <= 1)
        {
            DisconnectFromRoomService();
        }

        return call.IsFromMaster;
    }
}
