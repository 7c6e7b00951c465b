namespace TarotVesk.Table;

// A ranked game whose room went down with the server was finished offline through nobody's fault. What tells it from a cable
// pulled out is what no player can bring about: the server's own start, which a new process moves past the stake. A restart
// excuses only the loss that it could have caused, though: the server remembers when it saw this player's room end while it was
// up, and a room that ended so after the stake was lost with the server still there, however soon it went down afterwards.
public sealed partial class GameManagerScript
{
    /// <summary>What the server said of itself when the stake was taken: its start, and its clock then.</summary>
    private ServerStartResponse? m_serverAtStake;

    private bool m_isCheckingServerStart;
    private bool m_wasRoomLostWithServer;

    private bool WasRoomLost => ContinueGameOffline && m_disconnectionCause is not DisconnectCause.None;

    private bool CanCheckServerStart => WasRoomLost && m_serverAtStake is not null;

    private void LearnServerStartAtStake() => m_serviceManager.GetServerStart(reply => m_serverAtStake ??= reply);

    /// <summary>
    /// A process started since the stake, and the one that took it did not see this player's room end after it, which it would
    /// have had it outlived the room. A server too old to say is believed on its start alone.
    /// </summary>
    private static bool WentDownWithTheServer(ServerStartResponse atStake, ServerStartResponse now) =>
        now.started > atStake.started && !(now.roomLeft >= atStake.now);

    /// <summary>Asks the server again, then goes on to the results; while it cannot be reached, the season's panel offers a retry.</summary>
    private void CheckServerStart()
    {
        m_isCheckingServerStart = true;
        SeasonProgress?.SetLoading(true);
        m_serviceManager.GetServerStart(HandleServerStart);
    }

    private void HandleServerStart(ServerStartResponse? reply)
    {
        if (!m_isCheckingServerStart)
        {
            return;
        }

        if (reply is null)
        {
            SeasonProgress?.ShowGetUserProgressError(CheckServerStart);
            return;
        }

        m_isCheckingServerStart = false;
        m_wasRoomLostWithServer = WentDownWithTheServer(m_serverAtStake!, reply);
        WarnAndProcessRankedGameResults();
    }

    /// <summary>Closing the retry gives up: without the server, the lost room cannot be told from a pulled cable.</summary>
    private bool TryGiveUpServerStartCheck()
    {
        if (!m_isCheckingServerStart)
        {
            return false;
        }

        m_isCheckingServerStart = false;
        WarnAndProcessRankedGameResults();
        return true;
    }
}
