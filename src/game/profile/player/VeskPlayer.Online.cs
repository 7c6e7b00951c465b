namespace TarotVesk.Profile;

// The player's record at online tables: habits, fair play and moderation.
public sealed partial class VeskPlayer
{
    public const int MAX_REPORTS_BY_DAY = 10;
    public const int MIN_GAME_COUNT_TO_CHECK_OFFLINE_RATIO = 5;
    public const float MAX_VALID_OFFLINE_GAME_RATIO = 0.3f;

    private const int COUNTED_PLACES = 4;

    public TarotPlayerStatistics OnlineStats => field ??= new TarotPlayerStatistics(COUNTED_PLACES);

    // The last online game set up, which the quick-play button offers again; 0, 0 and OFFLINE before the first.
    public int OnlineLastRoundCount { get; set; }
    public int OnlineLastPlayerCount { get; set; }
    public GameConfiguration.GAME_TYPE OnlineLastGameType { get; set; }

    /// <summary>An online game was set up, and a table can seat and play it again.</summary>
    public bool HasOnlineLastSettings =>
        IsOnlineGameType(OnlineLastGameType) && GameConfiguration.IsTableSize(OnlineLastPlayerCount)
            && GameConfiguration.IsOnlineGameLimit(OnlineLastRoundCount);

    public int EndorsementLevel { get; set; }
    public int ReportLevel { get; set; }
    public int HumansMet { get; set; }

    /// <summary>The day until which online play is barred.</summary>
    public DateTime? BanDate { get; set; }

    /// <summary>Reports sent since the last daily bonus.</summary>
    public int ReportSentIn24h { get; set; }

    public List<string> ReportedIds { get; set; } = [];

    /// <summary>Ranked games finished against the computer after the connection was lost.</summary>
    public int OnlineGameFinishedOfflineCount { get; set; }

    public int OnlineGameFinishedProperlyCount { get; set; }

    private static bool IsOnlineGameType(GameConfiguration.GAME_TYPE type) =>
        type is GameConfiguration.GAME_TYPE.ONLINE_CASUAL or GameConfiguration.GAME_TYPE.ONLINE_RANKED
            or GameConfiguration.GAME_TYPE.ONLINE_PRIVATE;

    // What the last online settings may hold once stored.
    private static bool IsLastGameType(GameConfiguration.GAME_TYPE type) =>
        type == GameConfiguration.GAME_TYPE.OFFLINE || IsOnlineGameType(type);

    private static bool IsLastPlayerCount(int seats) => seats == 0 || GameConfiguration.IsTableSize(seats);

    private static bool IsLastRoundCount(int rounds) => rounds == 0 || GameConfiguration.IsOnlineGameLimit(rounds);

    public int MaxReportByDay =>
        TarotRemoteSettings.InForce is { MaxReportByDay: >= 0 and int limit } ? limit : MAX_REPORTS_BY_DAY;

    /// <summary>Whether lost connections are rare enough to pass for accidents.</summary>
    public bool IsOfflineRankedGameRatioValid
    {
        get
        {
            int games = OnlineGameFinishedOfflineCount + OnlineGameFinishedProperlyCount;
            return games < MIN_GAME_COUNT_TO_CHECK_OFFLINE_RATIO
                || (float)OnlineGameFinishedOfflineCount / games <= MAX_VALID_OFFLINE_GAME_RATIO;
        }
    }
}
