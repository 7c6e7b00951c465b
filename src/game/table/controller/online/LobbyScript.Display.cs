namespace TarotVesk.Table;

// What the lobby's panel shows.
public sealed partial class LobbyScript
{
    private const float WaitLabelUpdateFrequency = 0.5f;

    // All of one length, so that a centred text stays where it is.
    private static readonly string[] WaitEndings = ["   ", ".  ", ".. ", "..."];

    private readonly Dictionary<int, TarotPlayer> m_players = [];

    /// <summary>The kind of game and its length.</summary>
    public string Header { get; set; } = "";

    /// <summary>This member is still waiting for its seat, so there are no places to show yet.</summary>
    public bool IsLoading => m_players.Count == 0;

    public bool IsStartButtonShown => CurrentState == STATE.WAITING_BUT_CAN_START || (CurrentState == STATE.FULL && table.IsMaster);

    /// <summary>The text that offers to start without waiting for more players.</summary>
    public bool IsOrStartLabelShown => CurrentState == STATE.WAITING_BUT_CAN_START;

    /// <summary>The seconds until the start button comes; empty the rest of the time.</summary>
    public string TimerText =>
        CurrentState == STATE.WAITING_BUT_WILL_SOON_BE_ABLE_TO_START ? $"{(int)(LobbyMinTimeToContinue - LobbyTimer) + 1}" : "";

    /// <summary>What the lobby waits for, or when the game will start.</summary>
    public string WaitText => CurrentState switch
    {
        STATE.SETUP => "",
        STATE.STARTED => Localization.Get("GameIsStarting"),
        STATE.STARTING => StartsIn(-StartingTimer),
        STATE.FULL => StartsIn(LobbyFullTimeBeforeGameStart - m_fullLobbyTimer),
        STATE.WAITING_BUT_CAN_START when IsAutoStartNear => StartsIn(DelayBeforeAutoStart - TimeSinceLastPlayerJoined),
        STATE.WAITING_BUT_CAN_START => Localization.Get("WaitForPlayers") + WaitEnding,
        _ => Localization.Get("WaitForPlayers"),
    };

    private bool IsAutoStartNear => !table.IsPrivateGame && TimeSinceLastPlayerJoined + StartingDelay >= DelayBeforeAutoStart;

    private static string WaitEnding => WaitEndings[(long)(Time.Elapsed / WaitLabelUpdateFrequency) % WaitEndings.Length];

    /// <summary>Null for a free place. It is the same object for as long as nothing about the member changes.</summary>
    public TarotPlayer? PlayerAt(int gameIndex) => m_players.GetValueOrDefault(gameIndex);

    /// <summary>An arrival starts the wait again.</summary>
    public void SetupPlayer(int gameIndex, TarotPlayer player)
    {
        if (!m_players.ContainsKey(gameIndex))
        {
            TimeSinceLastPlayerJoined = 0;
            StartingTimer = 0;
        }

        m_players[gameIndex] = player;
    }

    public void RemovePlayer(int gameIndex) => m_players.Remove(gameIndex);

    private static string StartsIn(float secondsToCountdown) =>
        Localization.Format("GameWillStartIn", (int)MathF.Ceiling(secondsToCountdown + StartingDelay));
}
