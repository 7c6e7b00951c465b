/*
 * Plays the client's side of a room connection for the tests: messages are encoded and sent to the
 * service, and the frames that come back are decoded into a queue. A test joins, speaks, and then
 * asserts on Heard and IsClosed.
 */
using System.Collections.Concurrent;
using static TarotVesk.Protocol.RoomMessage;

namespace TarotVesk.Server.Tests;

/// <summary>A bare connection to the room service, which says what it is told to and keeps what it hears.</summary>
internal sealed class RoomProbe : IRoomLink
{
    public static readonly RoomOptions FOUR_SEATS = new(4, new Dictionary<string, int> { ["p"] = 4 });

    /// <summary>
    /// Concurrent because a network transport may deliver while the test reads. Entries that
    /// decoded to null are left out by OfType in Heard.
    /// </summary>
    private readonly ConcurrentQueue<RoomMessage?> m_heard = new();

    public RoomProbe(IRoomTransport transport) => ToService = transport.Connect(this);

    public RoomProbe(RoomService rooms, string playerId) => ToService = rooms.Connect(this, playerId);

    public IRoomLink ToService { get; }

    public bool IsClosed { get; private set; }

    public List<T> Heard<T>() => [.. m_heard.OfType<T>()];

    public RoomProbe Join(string room) => Say(new Hello("1"), new JoinOrCreate(room, FOUR_SEATS));

    public RoomProbe Say(params RoomMessage[] messages)
    {
        Array.ForEach(messages, message => ToService.Send(RoomCodec.Encode(message)));
        return this;
    }

    void IRoomLink.Send(byte[] frame) => m_heard.Enqueue(RoomCodec.Decode(frame));

    void IRoomLink.Close() => IsClosed = true;
}
