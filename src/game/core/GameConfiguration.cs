namespace TarotVesk.Core;

/// <summary>The game being set up or played. The menus fill <see cref="Current"/> and the table reads it.</summary>
public sealed class GameConfiguration
{
    public enum GAME_TYPE
    {
        OFFLINE,
        RELAX_GAME,
        ONLINE_CASUAL,
        ONLINE_RANKED,
        TOURNAMENT,
        DAILY_DEAL,
        ONLINE_PRIVATE,
        REPLAY,
    }

    public const int ONLINE_CASUAL_DEFAULT_GAME_LIMIT = 5;
    public const int ONLINE_DEFAULT_GAME_LIMIT = 3;
    public const int ONLINE_DEFAULT_PLAYERS_COUNT = 4;

    private const int TOURNAMENT_PLAYERS_COUNT = 4;
    private const int TOURNAMENT_GAME_LIMIT = 5;

    private static GameConfiguration? m_instance;

    public static GameConfiguration Current => m_instance ??= new GameConfiguration();

    public static bool WasInitialized => m_instance != null;

    public int NbPlayers { get; set; }

    /// <summary>The number of rounds in the game.</summary>
    public int GameLimit { get; set; }

    public GAME_TYPE GameType { get; set; }

    /// <summary>A table has three to five seats.</summary>
    public static bool IsTableSize(int nbPlayers) => nbPlayers is >= 3 and <= 5;

    /// <summary>The lengths that an online set-up offers: three rounds or five, which a casual game always has.</summary>
    public static bool IsOnlineGameLimit(int rounds) => rounds is ONLINE_DEFAULT_GAME_LIMIT or ONLINE_CASUAL_DEFAULT_GAME_LIMIT;

    public static void Setup(int nbPlayers, int roundNumber, bool isRelaxMode) =>
        Apply(nbPlayers, roundNumber, isRelaxMode ? GAME_TYPE.RELAX_GAME : GAME_TYPE.OFFLINE);

    /// <summary>A solo game of that size and length: relaxed if <paramref name="config"/> is, ordinary otherwise.</summary>
    public static void Setup(GameConfiguration config) =>
        Setup(config.NbPlayers, config.GameLimit, config.GameType == GAME_TYPE.RELAX_GAME);

    public static void SetupOnlineCasual() =>
        Apply(ONLINE_DEFAULT_PLAYERS_COUNT, ONLINE_CASUAL_DEFAULT_GAME_LIMIT, GAME_TYPE.ONLINE_CASUAL);

    public static void SetupOnlinePrivate() =>
        Apply(ONLINE_DEFAULT_PLAYERS_COUNT, ONLINE_DEFAULT_GAME_LIMIT, GAME_TYPE.ONLINE_PRIVATE);

    public static void SetupOnlineRanked() =>
        Apply(ONLINE_DEFAULT_PLAYERS_COUNT, ONLINE_DEFAULT_GAME_LIMIT, GAME_TYPE.ONLINE_RANKED);

    public static void SetupTournament() => Apply(TOURNAMENT_PLAYERS_COUNT, TOURNAMENT_GAME_LIMIT, GAME_TYPE.TOURNAMENT);

    /// <summary>As many rounds as seats, so that the person plays each hand of the deal once.</summary>
    public static void SetupDailyDeal() => Apply(Deal.PLAYERS_COUNT, Deal.PLAYERS_COUNT, GAME_TYPE.DAILY_DEAL);

    /// <summary>False when the day's replay is refused: there is then nothing to watch at the table.</summary>
    public static bool SetupDailyDealReplay()
    {
        Apply(Deal.PLAYERS_COUNT, Deal.PLAYERS_COUNT, GAME_TYPE.REPLAY);
        return GameReplay.LoadReplay(DailyDeal.LastDealReplay) && GameReplay.ReplayData?.PlayerCount == Deal.PLAYERS_COUNT;
    }

    private static void Apply(int nbPlayers, int gameLimit, GAME_TYPE gameType)
    {
        Session.LoadExistingGame = false;
        Current.NbPlayers = nbPlayers;
        Current.GameLimit = gameLimit;
        Current.GameType = gameType;
    }
}
