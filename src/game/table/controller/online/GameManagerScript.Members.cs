namespace TarotVesk.Table;

// Who sits where in a room. The master gives each newcomer a seat; from then on every member describes itself.
public sealed partial class GameManagerScript
{
    private const float PLAYER_DATA_SHARE_FREQUENCY = 0.5f;

    private double m_nextPlayerDataUpdate;

    void IRoomCallbacks.OnRoomPlayerConnected(int actor)
    {
        AnalyticManager.LogLine($"Actor {actor} entered the room");
        if (IsMaster && CurrentGameState == State.LOBBY)
        {
            SyncGameDataToClient(actor);
        }
    }

    private TarotPlayerScript? SeatOfMember(int? actor) => Players.Find(seat => seat.IsHuman && seat.RoomActorId == actor);

    private bool IsInRoom(int actor) => RoomView?.Room?.Actors.Contains(actor) == true;

    private void TakeFirstSeat()
    {
        LocalPlayerGameIndex = 0;
        Lobby.SetupPlayer(0, LocalHumanPlayer.PlayerData);
    }

    /// <summary>A master may leave before it has seated everybody, its successor included.</summary>
    private void SeatEverybody(Room room)
    {
        if (LocalPlayerGameIndex < 0)
        {
            TakeFirstSeat();
        }

        foreach (int actor in room.Actors.Where(actor => actor != room.LocalActor))
        {
            SyncGameDataToClient(actor);
        }
    }

    // A room holds no more members than the table has seats, so there is always one free.
    private void SyncGameDataToClient(int actor)
    {
        if ((SeatOfMember(actor) ?? SeatsByGameIndex.FirstOrDefault(free => !free.IsHuman)) is not { } seat)
        {
            AnalyticManager.LogErrorLine("SyncDataException Error In SyncGameData No free index found");
            return;
        }

        VeskDebug.Log($"Assign {seat.GameIndex} index to new player");
        ReserveSeat(seat, actor);

        // The others learn whose seat it is from the master, and only then believe what its member says.
        ShareRecord(seat);
        AnalyticManager.LogLine($"RPC to player: {RemoteCalls.SyncGameData}");
        RoomView?.CallMember(nameof(RemoteCalls.SyncGameData), actor, new GameData
        {
            Players = [.. SeatsByGameIndex.Select(each => each.PlayerData)],
            DealerIndex = GetGameIndex(m_dealerVisualIndex),
            TargetPlayerGameIndex = seat.GameIndex,
            RoundCount = GameConfiguration.Current.GameLimit,
        });
    }

    private static void ReserveSeat(TarotPlayerScript seat, int actor)
    {
        seat.IsHuman = true;
        seat.RoomActorId = actor;
    }

    private bool SyncGameData(RoomCall call)
    {
        if (!call.IsFromMaster || LocalPlayerGameIndex >= 0 || call.Argument is not GameData data || !FitsTable(data))
        {
            return false;
        }

        LocalPlayerGameIndex = data.TargetPlayerGameIndex;
        Lobby.SetupPlayer(LocalPlayerGameIndex, LocalHumanPlayer.PlayerData);
        for (int visualIndex = 1; visualIndex < PlayersCount; visualIndex++)
        {
            SeatAsDescribed(Players[visualIndex], data.Players[GetGameIndex(visualIndex)], call);
        }

        Dealer.IsDealer = false;
        Dealer.ClearTokens();
        m_dealerVisualIndex = GetLocalVisualIndex(data.DealerIndex);
        Dealer.SetAsDealer();
        if (data.RoundCount > 0)
        {
            GameConfiguration.Current.GameLimit = data.RoundCount;
        }

        SetupLobby();
        m_timeSinceLastNetworkEvent = 0;
        return true;
    }

    private bool FitsTable(GameData data) =>
        data.Players.Select(player => player.GameIndex).SequenceEqual(Enumerable.Range(0, PlayersCount))
        && data.DealerIndex < PlayersCount
        && data.TargetPlayerGameIndex < PlayersCount;

    // A member may have left while the description was on its way. The master vouches for no other member's id.
    private void SeatAsDescribed(TarotPlayerScript seat, TarotPlayer player, RoomCall fromMaster)
    {
        if (player.IsHuman && IsInRoom(player.RoomActorId))
        {
            player.HoldToSender(player.RoomActorId == fromMaster.Sender ? fromMaster.SenderId : null);
            seat.Setup(player, isOnlineGame: true);
            Lobby.SetupPlayer(player.GameIndex, player);
        }
        else
        {
            seat.PlayerData.GameIndex = player.GameIndex;
        }
    }

    /// <summary>When the game starts: whoever holds the seats that no person took.</summary>
    private void SeatComputerPlayers() => Players.FindAll(seat => !seat.IsHuman).ForEach(seat => SeatNewComputerPlayer(seat));

    // Every phone seats the computer players itself, all from the room's shared draw, so that all see the same ones.
    private void SeatNewComputerPlayer(TarotPlayerScript seat, int leaver = 0)
    {
        Random draw = RoomView?.Room is { } room ? SharedDraw.ForComputerSeat(room.Name, seat.GameIndex, leaver) : Rng.Source;
        seat.SetupData(new TarotPlayer(seat.GameIndex, draw), isOnlineGame: true);
    }

    private void SharePersonsRecord()
    {
        if (LocalPlayerGameIndex >= 0 && Time.Elapsed >= m_nextPlayerDataUpdate)
        {
            m_nextPlayerDataUpdate = Time.Elapsed + PLAYER_DATA_SHARE_FREQUENCY;
            ShareRecord(LocalHumanPlayer);
        }
    }

    private void ShareRecord(TarotPlayerScript seat) =>
        RoomView?.Call(PLAYER_DATA_CALL, RoomTarget.Others, WireFormats.SerializePlayerData(seat.PlayerData));

    private bool SyncPlayerData(RoomCall call)
    {
        if (call.Argument is not byte[] record || WireFormats.DeserializePlayerData(record) is not { IsHuman: true } player)
        {
            return false;
        }

        if (SeatSpokenFor(call, player.GameIndex) is not { } seat || seat == LocalHumanPlayer)
        {
            return false;
        }

        return seat.IsHuman ? DescribeMember(seat, player, call.SenderId) : ReserveForNewcomer(seat, player);
    }

    // Until the newcomer describes itself, its seat shows what the master shows there, so that every member shows the same
    // name should the newcomer never get to speak.
    private bool ReserveForNewcomer(TarotPlayerScript seat, TarotPlayer described)
    {
        int actor = described.RoomActorId;
        bool isNewcomer = m_currentMpState == MultiPlayerState.Lobby && IsInRoom(actor) && SeatOfMember(actor) is null;
        if (isNewcomer)
        {
            described.HoldToSender(null);
            seat.SetupData(described, isOnlineGame: true);
            ReserveSeat(seat, actor);
        }

        return isNewcomer;
    }

    // The seat speaks for its member, who is the sender.
    private bool DescribeMember(TarotPlayerScript seat, TarotPlayer player, string? senderId)
    {
        if (player.RoomActorId != seat.RoomActorId)
        {
            return false;
        }

        player.HoldToSender(senderId);

        // The record as read, since a name that breaks the rule reads as its stand-in and would never match what it said.
        if (!WireFormats.SerializePlayerData(player).SequenceEqual(WireFormats.SerializePlayerData(seat.PlayerData)))
        {
            seat.SetupData(player, isOnlineGame: true);
        }

        if (m_currentMpState == MultiPlayerState.Lobby)
        {
            Lobby.SetupPlayer(player.GameIndex, seat.PlayerData);
        }

        return true;
    }
}
