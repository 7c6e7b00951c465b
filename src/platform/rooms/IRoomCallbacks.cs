namespace TarotVesk.Platform;

/// <summary>
/// What a <see cref="RoomClient"/> tells the game: always in a frame, never from inside one of the client's own methods, and in
/// the same order for every member of a room.
/// </summary>
public interface IRoomCallbacks
{
    /// <summary>Connected: the count of players is known, and a room can be asked for.</summary>
    void OnJoinedLobby();

    /// <summary>The service never answered. No other callback follows.</summary>
    void OnFailedToConnectToRoomService();

    /// <summary>The service has too many players. No other callback follows.</summary>
    void OnRoomServiceUserLimitReached();

    void OnRandomJoinFailed();

    void OnJoinRoomFailed(RoomError code, string message);

    void OnCreateRoomFailed(RoomError code, string message);

    /// <summary>Comes just before <see cref="OnJoinedRoom"/> for the member who made the room.</summary>
    void OnCreatedRoom();

    void OnJoinedRoom();

    void OnRoomPlayerConnected(int actor);

    /// <summary>Comes just before the old master's <see cref="OnRoomPlayerDisconnected"/>.</summary>
    void OnMasterClientSwitched(int actor);

    void OnRoomPlayerDisconnected(int actor);

    void OnRemoteCall(RoomCall call);

    /// <summary>Asks the master for its state a few times a second, and hands that state to the other members.</summary>
    void OnSerializeRoomView(RoomStream stream);

    /// <summary>The connection broke. <see cref="OnDisconnectedFromRoomService"/> follows.</summary>
    void OnConnectionFail(DisconnectCause cause);

    /// <summary>The connection is gone, whether it broke or the game ended it.</summary>
    void OnDisconnectedFromRoomService();
}
