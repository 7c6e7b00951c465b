namespace TarotVesk.Server;

/// <summary>Brings players together in rooms and relays their calls. It knows nothing of sockets, nor of Tarot.</summary>
public sealed class RoomService(ServerSettings settings) : IRoomTransport
{
    private readonly Lock m_lock = new();
    private readonly List<RoomSession> m_sessions = [];
    private readonly Dictionary<string, Lobby> m_lobbies = [];

    public int ConnectionCount => m_sessions.Count;

    public IRoomLink Connect(IRoomLink toClient)
    {
        var session = new RoomSession(this, toClient, settings.Clock);
        bool isOneTooMany;
        lock (m_lock)
        {
            m_sessions.Add(session);
            isOneTooMany = m_sessions.Count > settings.MaxPlayersOnline;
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

    internal void Remove(RoomSession session, Lobby? lobby, Membership? membership)
    {
        lock (m_lock)
        {
            m_sessions.Remove(session);
            if (membership is not null)
            {
                lobby?.Leave(membership);
            }
            if (lobby is not null && --lobby.PlayersOnline == 0)
            {
                m_lobbies.Remove(lobby.GameVersion);
            }
        }
    }
}
