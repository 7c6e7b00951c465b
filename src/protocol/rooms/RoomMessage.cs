namespace TarotVesk.Protocol;

/// <summary>What a client and the room service say to each other. Members of a room are known by their actor numbers.</summary>
public abstract record RoomMessage
{
    // From a client.

    public sealed record Hello(string GameVersion) : RoomMessage;

    public sealed record Ping : RoomMessage;

    public sealed record JoinRandom(RoomOptions Expected) : RoomMessage;

    public sealed record Create(RoomOptions Options) : RoomMessage;

    public sealed record JoinOrCreate(string Name, RoomOptions Options) : RoomMessage;

    /// <summary>The target is an actor number, <see cref="ALL"/> or <see cref="OTHERS"/>.</summary>
    public sealed record RemoteCall(int Target, string Method, byte[] Argument) : RoomMessage
    {
        public const int ALL = 0;
        public const int OTHERS = -1;
    }

    // From the master, and passed on to the room.

    public sealed record SetOpen(bool IsOpen) : RoomMessage;

    public sealed record State(byte[] Values) : RoomMessage;

    // From the service.

    /// <summary>The answer to <see cref="Hello"/> and to each <see cref="Ping"/>.</summary>
    public sealed record Census(int PlayersOnline) : RoomMessage;

    /// <summary>The actors are in order of arrival: the first is the master, and the last is the one who receives this.</summary>
    public sealed record Joined(string Name, RoomOptions Options, int[] Actors) : RoomMessage;

    public sealed record JoinFailed(RoomError Error) : RoomMessage;

    public sealed record MemberEntered(int Actor) : RoomMessage;

    /// <summary>When the master leaves, the member who has been there longest takes over.</summary>
    public sealed record MemberLeft(int Actor) : RoomMessage;

    /// <param name="SenderId">
    /// The player id that the sender's connection proved with the device's secret; null when it proved none. A service that
    /// stamps no id, being older, gives null too.
    /// </param>
    public sealed record Called(int Sender, string Method, byte[] Argument, int Target = RemoteCall.ALL, string? SenderId = null)
        : RoomMessage;

    public sealed record Dropped(DisconnectCause Cause) : RoomMessage;
}
