/*
 * Maps each room message to a byte array and back. Encode picks the kind by the message's type and
 * chains a FrameWriter through its fields; Decode reads the kind byte, then hands a FrameReader's
 * fields to the matching constructor. The two switches must mirror each other field for field,
 * because a frame carries no field names or types. No state is kept between calls.
 */
using static TarotVesk.Protocol.RoomMessage;

namespace TarotVesk.Protocol;

/// <summary>
/// Turns room messages into frames and back: one byte for the kind, then the fields in order. A field added later goes last and
/// may be missing, so that either end reads the other's older frames, and ignores what follows the fields that it knows.
/// </summary>
public static class RoomCodec
{
    private enum Kind : byte
    {
        /// <summary>
        /// The byte sent is the position in this list: Hello is 0, SetOpen 6, Census 8, Dropped 14.
        /// A new kind goes at the end, since inserting one renumbers those after it and an older
        /// peer would mistake them.
        /// </summary>
        Hello, Ping, JoinRandom, Create, JoinOrCreate, RemoteCall, SetOpen, State,
        Census, Joined, JoinFailed, MemberEntered, MemberLeft, Called, Dropped,
    }

    /// <summary>
    /// SetOpen(true) becomes five bytes: 6 for the kind, then 1, 0, 0, 0. A message type without an
    /// arm here throws, so a new one needs a Kind and an arm in both switches.
    /// </summary>
    public static byte[] Encode(RoomMessage message) => (message switch
    {
        Hello hello => Start(Kind.Hello).Text(hello.GameVersion),
        Ping => Start(Kind.Ping),
        JoinRandom join => Start(Kind.JoinRandom).Options(join.Expected),
        Create create => Start(Kind.Create).Options(create.Options),
        JoinOrCreate join => Start(Kind.JoinOrCreate).Text(join.Name).Options(join.Options),
        RemoteCall call => Start(Kind.RemoteCall).Number(call.Target).Text(call.Method).Bytes(call.Argument),
        SetOpen open => Start(Kind.SetOpen).Number(open.IsOpen ? 1 : 0),
        State state => Start(Kind.State).Bytes(state.Values),
        Census census => Start(Kind.Census).Number(census.PlayersOnline),
        Joined joined => Start(Kind.Joined).Text(joined.Name).Options(joined.Options).Numbers(joined.Actors),
        JoinFailed failed => Start(Kind.JoinFailed).Number((int)failed.Error),
        MemberEntered member => Start(Kind.MemberEntered).Number(member.Actor),
        MemberLeft member => Start(Kind.MemberLeft).Number(member.Actor),
        Called call => Start(Kind.Called).Number(call.Sender).Text(call.Method).Bytes(call.Argument).Number(call.Target)
            .OptionalText(call.SenderId),
        Dropped dropped => Start(Kind.Dropped).Number((int)dropped.Cause),
        _ => throw new ArgumentOutOfRangeException(nameof(message)),
    }).ToArray();

    /// <summary>Null for a frame that holds no message.</summary>
    public static RoomMessage? Decode(byte[] frame)
    {
        try
        {
            var fields = new FrameReader(frame);
            // C# evaluates constructor arguments from left to right, so the fields are consumed in
            // the order in which Encode wrote them. Reordering a record's parameters changes the
            // frame unless both switches follow.
            return (Kind)fields.Byte() switch
            {
                Kind.Hello => new Hello(fields.Text()),
                Kind.Ping => new Ping(),
                Kind.JoinRandom => new JoinRandom(fields.Options()),
                Kind.Create => new Create(fields.Options()),
                Kind.JoinOrCreate => new JoinOrCreate(fields.Text(), fields.Options()),
                Kind.RemoteCall => new RemoteCall(fields.Number(), fields.Text(), fields.Bytes()),
                Kind.SetOpen => new SetOpen(fields.Number() != 0),
                Kind.State => new State(fields.Bytes()),
                Kind.Census => new Census(fields.Number()),
                Kind.Joined => new Joined(fields.Text(), fields.Options(), fields.Numbers()),
                Kind.JoinFailed => new JoinFailed((RoomError)fields.Number()),
                Kind.MemberEntered => new MemberEntered(fields.Number()),
                Kind.MemberLeft => new MemberLeft(fields.Number()),
                Kind.Called => new Called(fields.Number(), fields.Text(), fields.Bytes(), fields.Number(), fields.OptionalText()),
                Kind.Dropped => new Dropped((DisconnectCause)fields.Number()),
                _ => null,
            };
        }
        catch (InvalidDataException)
        {
            // The caller cannot tell a malformed frame from one of an unknown kind: both give
            // null.
            return null;
        }
    }

    private static FrameWriter Start(Kind kind) => new((byte)kind);
}
