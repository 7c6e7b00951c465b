namespace TarotVesk.Table;

// A ranked game whose room went down with the server was finished offline through nobody's fault. What tells it from a cable
// pulled out is what no player can bring about: the server's own start, which a new process moves past the stake.
public sealed partial class GameManagerScript
{
    /// <summary>When the server's process started, as it said when the stake was taken.</summary>
    private long? m_serverStartAtStake;

    private bool m_isCheckingServerStart;
    private bool m_wasRoomLostWithServer;

    private bool WasRoomLost => ContinueGameOffline && m_disconnectionCause is not DisconnectCause.None;

    private bool CanCheckServerStart => WasRoomLost && m_serverStartAtStake is not null;

    private void LearnServerStartAtStake() => m_serviceManager.GetServerStart(reply => m_serverStartAtStake ??= reply?.started);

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
        m_wasRoomLostWithServer = reply.started > m_serverStartAtStake;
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
