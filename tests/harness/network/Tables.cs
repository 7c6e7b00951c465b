using static TarotVesk.Protocol.RoomMessage;
using TarotVesk.Server;

namespace TarotVesk.Harness;

/// <summary>Games that the room service saw start, without the games themselves.</summary>
public static class Tables
{
    private static int m_lastTable;

    /// <summary>
    /// The players meet in a room of their own, and its master closes it as a game starts; then they all leave, once the
    /// service has written down that they sat together.
    /// </summary>
    public static void Seat(RoomService rooms, params ServerPlayer[] players)
    {
        var name = $"table {Interlocked.Increment(ref m_lastTable)}";
        var options = new RoomOptions(players.Length, new Dictionary<string, int>());
        List<IRoomLink> links = [.. players.Select(player => rooms.Connect(new Deaf(), player.Id))];
        foreach (IRoomLink link in links)
        {
            Say(link, new Hello("1"), new JoinOrCreate(name, options));
        }
        Say(links[0], new SetOpen(false));
        links.ForEach(link => link.Close());
        rooms.FlushRoomRecordsAsync().GetAwaiter().GetResult();
    }

    private static void Say(IRoomLink link, params RoomMessage[] messages) =>
        Array.ForEach(messages, message => link.Send(RoomCodec.Encode(message)));

    private sealed class Deaf : IRoomLink
    {
        public void Send(byte[] frame)
        {
        }

        public void Close()
        {
        }
    }
}
