using static TarotVesk.Core.GameConfiguration;

namespace TarotVesk.Table;

/// <summary>
/// The table controller: it plays one game of any type, from the seating to the last score sheet. Each of its files is one
/// concern, and a round goes through Setup, Dealing, Bidding, KingCall, Chien, Poignee, Tricks, Scoring and EndOfRound.
/// The rules are the plain functions of <c>table/rules</c>; the widgets are behind <see cref="ITableView"/>.
/// </summary>
/// <param name="view">None for a table that only simulates games.</param>
/// <param name="onlineView">The widgets that only an online game needs.</param>
public sealed partial class GameManagerScript(ITableView? view = null, IOnlineView? onlineView = null) : SceneObject, IKeyPanel
{
    private const int NETWORK_REFRESH_PERIOD = 200;

    private WebServiceManager m_serviceManager = null!;

    public static GameManagerScript? Instance { get => field.IfAlive(); private set; }

    /// <summary>A developer's switch: the computer plays the person's seat too.</summary>
    public bool DebugAutoPlay { get; set; }

    /// <summary>The room was lost, and the game goes on against computer players.</summary>
    public bool ContinueGameOffline { get; private set; }

    public bool IsOnlineGame => IsOnlineGameType && !ContinueGameOffline;

    public bool IsRankedGame => GameType == GAME_TYPE.ONLINE_RANKED;

    public bool IsPrivateGame => GameType == GAME_TYPE.ONLINE_PRIVATE;

    public bool IsSoloGame => GameType is GAME_TYPE.OFFLINE or GAME_TYPE.RELAX_GAME;

    public bool IsRelaxGame => GameType == GAME_TYPE.RELAX_GAME;

    public bool IsTournamentGame => GameType == GAME_TYPE.TOURNAMENT;

    public bool IsDailyDealGame => GameType == GAME_TYPE.DAILY_DEAL;

    public bool IsReplay => GameType == GAME_TYPE.REPLAY;

    private static GAME_TYPE GameType => Current.GameType;

    private static bool IsOnlineGameType => GameType is GAME_TYPE.ONLINE_CASUAL or GAME_TYPE.ONLINE_RANKED or GAME_TYPE.ONLINE_PRIVATE;

    protected override void OnCreate()
    {
        if (Session.DebugRound > 0)
        {
            Current.GameLimit = Session.DebugRound;
        }

        DebugAutoPlay |= Session.DebugAutoPlay;
        VeskNativeEssentialsScript.PauseCallBack = Pause;
    }

    protected override void OnFirstFrame()
    {
        UpdateGameContentAnchors();
        SetShown(TablePanel.AIReportButton, Settings.IsIADebugActivated && !IsOnlineGame);
        m_serviceManager = Add(new WebServiceManager { NetworkRefreshPeriod = NETWORK_REFRESH_PERIOD });
        if (IsOnlineGame)
        {
            SetupOnlineGame();
        }
        else
        {
            InitGame();
        }
    }

    protected override void OnUpdate()
    {
        if (IsOnlineGame)
        {
            UpdateOnlineGame();
        }
    }
}
