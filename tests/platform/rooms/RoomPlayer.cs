/*
 * Turns a RoomClient's callbacks into short phrases that a test can compare as one string. The
 * constructor restarts a machine of the given world and shows the client on it; from then on
 * callbacks add to the news, which News returns and clears. Remote calls and the streamed state
 * are kept apart from the news, in Calls and State.
 */
namespace TarotVesk.Platform.Tests;

/// <summary>A machine with a room client, which writes down its callbacks.</summary>
internal sealed class RoomPlayer : IRoomCallbacks
{
    private readonly List<string> m_heard = [];

    public RoomPlayer(TestWorld world, int seed)
    {
        App = world.AddMachine(seed).RestartBlank();
        Client = App.Show(new RoomClient(this));
    }

    public TestApp App { get; }

    public RoomClient Client { get; }

    /// <summary>
    /// News does not clear these, so they add up over a whole test.
    /// </summary>
    public List<RoomCall> Calls { get; } = [];

    /// <summary>
    /// Works both ways: what a test sets here is streamed out while this player writes, and is
    /// overwritten by what arrives while it reads.
    /// </summary>
    public (float Clock, byte Count) State { get; set; }

    /// <summary>The callbacks since the last time this was asked, after a second has passed.</summary>
    public string News()
    {
        App.Run(1);
        string news = string.Join(", ", m_heard);
        m_heard.Clear();
        return news;
    }

    public void OnJoinedLobby() => m_heard.Add("lobby");

    public void OnFailedToConnectToRoomService() => m_heard.Add("unreachable");

    public void OnRoomServiceUserLimitReached() => m_heard.Add("too many");

    public void OnRandomJoinFailed() => m_heard.Add("no match");

    public void OnJoinRoomFailed(RoomError code, string message) => m_heard.Add($"refused {(int)code}");

    public void OnCreateRoomFailed(RoomError code, string message) => m_heard.Add("not created");

    public void OnCreatedRoom() => m_heard.Add("created");

    public void OnJoinedRoom() => m_heard.Add($"joined as {Client.Room!.LocalActor}");

    public void OnRoomPlayerConnected(int actor) => m_heard.Add($"{actor} came");

    public void OnMasterClientSwitched(int actor) => m_heard.Add($"{actor} is master");

    public void OnRoomPlayerDisconnected(int actor) => m_heard.Add($"{actor} left");

    public void OnConnectionFail(DisconnectCause cause) => m_heard.Add($"failed {(int)cause}");

    public void OnDisconnectedFromRoomService() => m_heard.Add("disconnected");

    public void OnRemoteCall(RoomCall call) => Calls.Add(call);

    public void OnSerializeRoomView(RoomStream stream)
    {
        if (stream.IsWriting)
        {
            stream.Write(State.Clock);
            stream.Write(State.Count);
        }
        else
        {
            // A tuple's parts are evaluated from left to right, so the float is read before the
            // byte, in the order they were written.
            State = (stream.ReadFloat(), stream.ReadByte());
        }
    }
}
