using static TarotVesk.Protocol.RoomMessage;

namespace TarotVesk.Server;

/// <summary>The players and rooms of one version of the game. The service's lock guards it.</summary>
internal sealed class Lobby(string gameVersion)
{
    private const int MAX_ROOM_MEMBERS = 8;

    private readonly List<Room> m_publicRooms = [];
    private readonly Dictionary<string, Room> m_privateRooms = new(StringComparer.OrdinalIgnoreCase);
    private int m_lastRoomNumber;

    public string GameVersion => gameVersion;

    public int PlayersOnline { get; set; }

    /// <summary>Null when the player stays outside, who has then been told why.</summary>
    public Membership? Join(RoomMessage request, IRoomLink player) => request switch
    {
        JoinRandom join => FindMatch(join.Expected, player) ?? Refuse(player, RoomError.NoMatch),

        // Two players who search at the same moment both find nothing; without a second look they would wait in two rooms.
        Create create => FindMatch(create.Options, player) ?? Open(null, create.Options, player),

        JoinOrCreate join when m_privateRooms.TryGetValue(join.Name, out var room) => Enter(room, player),
        JoinOrCreate join => Open(join.Name, join.Options, player),
        _ => null,
    };

    public void Leave(Membership membership)
    {
        var room = membership.Room;
        room.Leave(membership.Actor);
        if (room.IsEmpty)
        {
            m_publicRooms.Remove(room);
            if (m_privateRooms.GetValueOrDefault(room.Name) == room)
            {
                m_privateRooms.Remove(room.Name);
            }
        }
    }

    private static Membership? Enter(Room room, IRoomLink player) =>
        room.TryEnter(player, out int actor) is { } error ? Refuse(player, error) : new Membership(room, actor);

    private static Membership? Refuse(IRoomLink player, RoomError error)
    {
        player.Send(RoomCodec.Encode(new JoinFailed(error)));
        return null;
    }

    private Membership? FindMatch(RoomOptions expected, IRoomLink player)
    {
        foreach (var room in m_publicRooms)
        {
            if (room.Options.Satisfy(expected) && room.TryEnter(player, out int actor) is null)
            {
                return new Membership(room, actor);
            }
        }
        return null;
    }

    private Membership? Open(string? privateName, RoomOptions options, IRoomLink player)
    {
        if (options.MaxMembers is < 1 or > MAX_ROOM_MEMBERS || privateName == "")
        {
            return Refuse(player, RoomError.InvalidOptions);
        }

        var room = new Room(privateName ?? $"#{++m_lastRoomNumber}", options);
        if (privateName is null)
        {
            m_publicRooms.Add(room);
        }
        else
        {
            m_privateRooms.Add(privateName, room);
        }
        return Enter(room, player);
    }
}

/// <summary>A player's place in a room.</summary>
internal sealed record Membership(Room Room, int Actor);
