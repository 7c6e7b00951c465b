using static TarotVesk.Protocol.RoomMessage;

namespace TarotVesk.Server;

/// <summary>
/// A room's members, longest there first, which makes the first one its master. Whatever happens in it is queued for all members
/// under the room's own lock, so they all see one order and no room waits for another.
/// </summary>
internal sealed class Room(string name, RoomOptions options)
{
    private readonly Lock m_lock = new();
    private readonly List<(int Actor, IRoomLink Link)> m_members = [];
    private int m_lastActor;
    private bool m_isOpen = true;

    public string Name => name;

    public bool IsEmpty => m_members.Count == 0;

    public RoomOptions Options => options;

    /// <summary>Null when the newcomer is in. Actor numbers count from 1 and are never given twice.</summary>
    public RoomError? TryEnter(IRoomLink newcomer, out int actor)
    {
        lock (m_lock)
        {
            actor = 0;
            if (!m_isOpen || m_members.Count >= options.MaxMembers)
            {
                return m_isOpen ? RoomError.Full : RoomError.Closed;
            }

            actor = ++m_lastActor;
            Tell(RemoteCall.ALL, actor, new MemberEntered(actor));
            m_members.Add((actor, newcomer));
            Tell(actor, actor, new Joined(name, options, [.. m_members.Select(member => member.Actor)]));
            return null;
        }
    }

    public void Leave(int actor)
    {
        lock (m_lock)
        {
            m_members.RemoveAll(member => member.Actor == actor);
            Tell(RemoteCall.ALL, actor, new MemberLeft(actor));
        }
    }

    /// <summary>True when this closed the room, which is how a game starts.</summary>
    /// <param name="senderId">
    /// What the sender's connection proved with the device's secret, stamped on each call beside the actor number, so that the
    /// members hold what the sender says of itself to who it is.
    /// </param>
    public bool Relay(int sender, string? senderId, RoomMessage message)
    {
        lock (m_lock)
        {
            bool isFromMaster = m_members[0].Actor == sender;
            bool wasOpen = m_isOpen;
            switch (message)
            {
                case RemoteCall call:
                    Tell(call.Target, sender, new Called(sender, call.Method, call.Argument, call.Target, senderId));
                    break;
                case State when isFromMaster:
                    Tell(RemoteCall.OTHERS, sender, message);
                    break;
                case SetOpen change when isFromMaster:
                    m_isOpen = change.IsOpen;
                    Tell(RemoteCall.OTHERS, sender, message);
                    break;
            }
            return wasOpen && !m_isOpen;
        }
    }

    private void Tell(int target, int sender, RoomMessage message)
    {
        byte[] frame = RoomCodec.Encode(message);
        foreach (var (actor, link) in m_members)
        {
            if (target == RemoteCall.ALL || target == actor || (target == RemoteCall.OTHERS && actor != sender))
            {
                link.Send(frame);
            }
        }
    }
}
