/*
 * Applies each decoded message to the client's state, then tells the game. Inbox delivers messages
 * to Receive on the game's thread; Receive handles those about the connection and joining, and
 * passes the others to ReceiveInRoom only while there is a room. State changes come before the
 * callbacks that report them, so the game already sees the new state inside a callback.
 */
using static TarotVesk.Protocol.RoomMessage;

namespace TarotVesk.Platform;

public sealed partial class RoomClient
{
    private void Receive(RoomMessage? message)
    {
        // Even a null message counts as a sign of life and postpones the time-out in OnUpdate.
        m_lastHeard = Seconds;
        switch (message)
        {
            case Census census:
                TakeCensus(census);
                break;
            // Room takes its master and local actor from this list, so an empty one cannot make a
            // room.
            case Joined { Actors.Length: > 0 } joined:
                Enter(new Room(joined));
                break;
            case JoinFailed failure:
                ReportJoinFailure(failure.Error);
                break;
            case Dropped dropped:
                Lose(dropped.Cause);
                break;
            case not null when Room is { } room:
                ReceiveInRoom(room, message);
                break;
        }
    }

    private void ReceiveInRoom(Room room, RoomMessage message)
    {
        switch (message)
        {
            case MemberEntered member:
                room.Add(member.Actor);
                game.OnRoomPlayerConnected(member.Actor);
                break;
            case MemberLeft member:
                SeeOut(room, member.Actor);
                break;
            case SetOpen change:
                room.IsOpen = change.IsOpen;
                break;
            case State state:
                game.OnSerializeRoomView(new RoomStream(state.Values));
                break;
            // An argument that cannot be read falls to the next case, which only logs it.
            case Called call when m_arguments.TryRead(call.Argument, out object? argument):
                bool isToAll = call.Target == RemoteCall.ALL;
                game.OnRemoteCall(
                    new RoomCall(call.Sender, call.Sender == room.MasterActor, call.Method, argument, isToAll, call.SenderId));
                break;
            case Called call:
                Log.Info($"Dropped a call from actor {call.Sender}: its argument cannot be read.");
                break;
        }
    }

    private void TakeCensus(Census census)
    {
        PlayersOnline = census.PlayersOnline;
        // Later censuses only refresh the count, until HangUp resets the flag.
        if (!IsConnected)
        {
            IsConnected = true;
            game.OnJoinedLobby();
        }
    }

    private void Enter(Room room)
    {
        m_pendingJoin = null;
        Room = room;
        // The master is first in the list and the newcomer last, so only someone alone is master
        // on entering.
        if (IsMaster)
        {
            game.OnCreatedRoom();
        }

        game.OnJoinedRoom();
    }

    private void ReportJoinFailure(RoomError error)
    {
        RoomMessage? request = m_pendingJoin;
        // Cleared before the callbacks, because AskToJoin ignores requests while one is pending
        // and the game may ask again from inside them.
        m_pendingJoin = null;
        if (request is JoinRandom)
        {
            game.OnRandomJoinFailed();
        }
        else if (error == RoomError.InvalidOptions)
        {
            game.OnCreateRoomFailed(error, error.ToString());
        }
        else
        {
            game.OnJoinRoomFailed(error, error.ToString());
        }
    }

    private void SeeOut(Room room, int actor)
    {
        // Read before the removal, which promotes the next in line: when 2 leaves 2, 5, 7, the
        // master becomes 5.
        bool wasMaster = actor == room.MasterActor;
        // False for an unknown actor and for the local one, so the list never runs empty.
        if (!room.Remove(actor))
        {
            return;
        }

        if (wasMaster)
        {
            game.OnMasterClientSwitched(room.MasterActor);
        }

        game.OnRoomPlayerDisconnected(actor);
    }
}
