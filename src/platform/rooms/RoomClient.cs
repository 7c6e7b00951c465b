using static TarotVesk.Protocol.RoomMessage;

namespace TarotVesk.Platform;

/// <summary>
/// A scene's client of the room service. Add it to the scene: it keeps the connection alive while it is active, and hangs up when
/// it is destroyed. What cannot be done at the moment, such as a call from outside a room, does nothing.
/// </summary>
public sealed partial class RoomClient(IRoomCallbacks game) : SceneObject
{
    private readonly CallArguments m_arguments = new();
    private RoomMessage? m_pendingJoin;

    /// <summary>How many times a second the master streams its state.</summary>
    public int StreamRate { get; set; } = 3;

    public bool IsConnected { get; private set; }

    /// <summary>The players connected with this game version, in rooms or not.</summary>
    public int PlayersOnline { get; private set; }

    public Room? Room { get; private set; }

    public bool IsMaster => Room is { } room && room.MasterActor == room.LocalActor;

    /// <summary>Lets calls carry a type. Codes 0 and 1 are taken; when the reader answers null, the call is dropped.</summary>
    public void RegisterType<T>(byte code, Func<T, byte[]> write, Func<byte[], T?> read)
        where T : class => m_arguments.Register(code, write, read);

    public void JoinRandomRoom(IReadOnlyDictionary<string, int> expectedProperties, int maxMembers) =>
        AskToJoin(new JoinRandom(new RoomOptions(maxMembers, expectedProperties)));

    /// <summary>Makes a public room, or joins a like one that somebody made since the search failed.</summary>
    public void CreateRoom(IReadOnlyDictionary<string, int> properties, int maxMembers) =>
        AskToJoin(new Create(new RoomOptions(maxMembers, properties)));

    /// <summary>A room with a name is hidden from searches. Letter case does not matter.</summary>
    public void JoinOrCreateRoom(string name, IReadOnlyDictionary<string, int> properties, int maxMembers) =>
        AskToJoin(new JoinOrCreate(name, new RoomOptions(maxMembers, properties)));

    /// <summary>
    /// Lets newcomers in or keeps them out. Only the master can; the others see the change when it reaches them.
    /// </summary>
    public void SetRoomOpen(bool isOpen)
    {
        if (IsMaster && Room!.IsOpen != isOpen)
        {
            Room.IsOpen = isOpen;
            Send(new SetOpen(isOpen));
        }
    }

    /// <summary>The argument is null, a byte, a byte array or a value of a registered type.</summary>
    public void Call(string method, RoomTarget target, object? argument = null) => CallMember(method, (int)target, argument);

    public void CallMember(string method, int actor, object? argument = null)
    {
        if (Room is not null)
        {
            Send(new RemoteCall(actor, method, m_arguments.Write(argument)));
        }
    }

    private void AskToJoin(RoomMessage request)
    {
        if (IsConnected && Room is null && m_pendingJoin is null)
        {
            m_pendingJoin = request;
            Send(request);
        }
    }
}
