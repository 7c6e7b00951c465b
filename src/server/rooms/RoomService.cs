using System.Net;
using System.Runtime.InteropServices;

namespace TarotVesk.Server;

/// <summary>Brings players together in rooms and relays their calls. It knows nothing of sockets, nor of Tarot.</summary>
/// <param name="seated">
/// Told the players of each game that starts, whose connections said who they are: later, on a thread of its own, and in the
/// order that the games started.
/// </param>
/// <param name="left">
/// Told, on the same thread, the latest exit of each such player whose room ended while the server was up, and when, for as
/// many players as ended since it was last told: it writes them all or throws, and those it could not write are told again.
/// </param>
public sealed class RoomService(
    ServerSettings settings,
    Action<IReadOnlyList<string>>? seated = null,
    Action<IReadOnlyList<KeyValuePair<string, DateTimeOffset>>>? left = null)
    : IRoomTransport, IAsyncDisposable
{
    private readonly Lock m_lock = new();
    private readonly RoomRecords? m_records =
        seated is null && left is null ? null : new RoomRecords(left ?? (_ => { }), settings.Warn, settings.Clock);
    private readonly List<RoomSession> m_sessions = [];
    private readonly Dictionary<string, Lobby> m_lobbies = [];
    private volatile bool m_isStopping;

    // How many sessions each machine holds.
    private readonly Dictionary<IPAddress, int> m_machines = [];

    public int ConnectionCount => m_sessions.Count;

    public IRoomLink Connect(IRoomLink toClient) => Connect(toClient, null);

    /// <param name="playerId">Known only from the device's secret, never from what the player says.</param>
    public IRoomLink Connect(IRoomLink toClient, string? playerId) => Connect(toClient, playerId, from: null);

    /// <param name="from">The address that the connection came from; none, like the loopback, counts for no machine.</param>
    public IRoomLink Connect(IRoomLink toClient, string? playerId, IPAddress? from)
    {
        IPAddress? machine = from is null ? null : Machines.OtherThanOwn(from);
        var session = new RoomSession(this, toClient, settings.Clock, playerId, machine);
        bool isOneTooMany;
        lock (m_lock)
        {
            m_sessions.Add(session);
            int ofMachine = machine is null ? 0 : ++CollectionsMarshal.GetValueRefOrAddDefault(m_machines, machine, out _);
            isOneTooMany = m_sessions.Count > settings.MaxPlayersOnline || ofMachine > settings.MaxPlayersPerMachine;
        }

        if (isOneTooMany)
        {
            session.Drop(DisconnectCause.UserLimit);
        }
        return session;
    }

    /// <summary>The host calls this about once a second.</summary>
    public void DropSilentPlayers()
    {
        List<RoomSession> silent;
        lock (m_lock)
        {
            silent = m_sessions.FindAll(session => session.HasTimedOut);
        }
        silent.ForEach(session => session.Drop(DisconnectCause.ServerTimeout));
    }

    /// <summary>
    /// Completes once the players of every game that started, and of every room left, have been told, or kept to be told again
    /// when that failed. Only the tests wait for that: a host that stops has it done by <see cref="DisposeAsync"/>.
    /// </summary>
    internal Task FlushRoomRecordsAsync() => m_records?.Flush() ?? Task.CompletedTask;

    /// <summary>
    /// The server is going down: the rooms that end from now on end with it, which is none of their players' doing, and nobody
    /// is told of them.
    /// </summary>
    public void BeginStopping() => m_isStopping = true;

    /// <summary>Tells the players of the games that started and were not told yet, and then tells no more.</summary>
    public ValueTask DisposeAsync() => m_records?.DisposeAsync() ?? ValueTask.CompletedTask;

    internal Lobby EnterLobby(string gameVersion)
    {
        lock (m_lock)
        {
            if (!m_lobbies.TryGetValue(gameVersion, out var lobby))
            {
                lobby = m_lobbies[gameVersion] = new Lobby(gameVersion);
            }
            lobby.PlayersOnline++;
            return lobby;
        }
    }

    internal Membership? Join(Lobby lobby, RoomMessage request, IRoomLink player)
    {
        lock (m_lock)
        {
            return lobby.Join(request, player);
        }
    }

    /// <summary>Returns who was seated, so that the same players are not told twice in a row.</summary>
    internal string SeatTogether(Room room, string lastSeated)
    {
        List<string> players;
        lock (m_lock)
        {
            players = [.. m_sessions.Where(session => session.Room == room).Select(session => session.PlayerId).OfType<string>()];
        }

        players = [.. players.Distinct().Order(StringComparer.Ordinal)];
        string table = string.Join(' ', players);
        if (players.Count > 1 && table != lastSeated && seated is not null)
        {
            m_records?.AddSeating(() => seated(players));
        }
        return table;
    }

    internal void Remove(RoomSession session, Lobby? lobby, Membership? membership)
    {
        lock (m_lock)
        {
            m_sessions.Remove(session);
            if (session.Machine is { } machine && --m_machines[machine] == 0)
            {
                m_machines.Remove(machine);
            }
            if (membership is not null)
            {
                lobby?.Leave(membership);
            }
            if (lobby is not null && --lobby.PlayersOnline == 0)
            {
                m_lobbies.Remove(lobby.GameVersion);
            }
        }

        if (membership is not null && session.PlayerId is { } playerId && left is not null && !m_isStopping)
        {
            m_records?.AddExit(playerId, settings.Clock.GetUtcNow());
        }
    }
}
