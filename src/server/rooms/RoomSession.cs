using System.Net;
using static TarotVesk.Protocol.RoomMessage;

namespace TarotVesk.Server;

/// <summary>
/// One player's connection, and so the only source of who sent what. A player who breaks a limit is dropped, since losing just
/// one call would stall the table. Locks are taken in the order session, service, room.
/// </summary>
internal sealed class RoomSession(
    RoomService service, IRoomLink toClient, TimeProvider clock, string? playerId, IPAddress? machine) : IRoomLink
{
    public const int MAX_FRAME_BYTES = 1024;

    // A game sends under ten frames a second; the burst covers what piles up behind a stalled network.
    private const double FRAMES_PER_SECOND = 50;
    private const double MAX_BURST = 200;

    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(12);

    private readonly Lock m_lock = new();
    private long m_lastHeard = clock.GetTimestamp();
    private double m_allowance = MAX_BURST;
    private Lobby? m_lobby;
    private Membership? m_membership;
    private string m_lastSeated = "";
    private bool m_isClosed;

    /// <summary>Who the connection was opened for, when it said so with the device's secret.</summary>
    public string? PlayerId => playerId;

    /// <summary>The machine that holds the connection, for the limit by machine; null for one that has none.</summary>
    public IPAddress? Machine => machine;

    public Room? Room => m_membership?.Room;

    public bool HasTimedOut => clock.GetElapsedTime(Volatile.Read(ref m_lastHeard)) > SilenceLimit;

    public void Send(byte[] frame)
    {
        lock (m_lock)
        {
            if (!m_isClosed && !(frame.Length <= MAX_FRAME_BYTES && TrySpendAllowance() && TryApply(RoomCodec.Decode(frame))))
            {
                Drop(DisconnectCause.Misconduct);
            }
        }
    }

    public void Close() => Drop(DisconnectCause.None);

    public void Drop(DisconnectCause cause)
    {
        lock (m_lock)
        {
            if (m_isClosed)
            {
                return;
            }

            m_isClosed = true;
            service.Remove(this, m_lobby, m_membership);
            if (cause != DisconnectCause.None)
            {
                toClient.Send(RoomCodec.Encode(new Dropped(cause)));
            }
            toClient.Close();
        }
    }

    private bool TrySpendAllowance()
    {
        long now = clock.GetTimestamp();
        double earned = clock.GetElapsedTime(m_lastHeard, now).TotalSeconds * FRAMES_PER_SECOND;
        m_allowance = Math.Min(m_allowance + earned, MAX_BURST) - 1;
        Volatile.Write(ref m_lastHeard, now);
        return m_allowance >= 0;
    }

    private bool TryApply(RoomMessage? message)
    {
        switch (message)
        {
            case Hello hello when m_lobby is null:
                m_lobby = service.EnterLobby(hello.GameVersion);
                toClient.Send(RoomCodec.Encode(new Census(m_lobby.PlayersOnline)));
                return true;
            case Ping when m_lobby is not null:
                toClient.Send(RoomCodec.Encode(new Census(m_lobby.PlayersOnline)));
                return true;
            case JoinRandom or Create or JoinOrCreate when m_lobby is not null && m_membership is null:
                m_membership = service.Join(m_lobby, message, toClient);
                return true;
            case RemoteCall or State or SetOpen when m_membership is not null:
                if (m_membership.Room.Relay(m_membership.Actor, playerId, message))
                {
                    // The master closes the room as the game starts; once is enough for the same players.
                    m_lastSeated = service.SeatTogether(m_membership.Room, m_lastSeated);
                }
                return true;
            default:
                return false;
        }
    }
}
