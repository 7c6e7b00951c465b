namespace TarotVesk.Table;

// The seats, and whose turn it is. A seat has two numbers: its visual index counts from the person at this screen, and
// its game index is the same for everybody. Bids, score sheets and online calls use the game index; all else the visual.
public sealed partial class GameManagerScript
{
    public const int HUMAN_PLAYER_VISUAL_INDEX = 0;

    private int m_dealerVisualIndex;
    private int m_currentPlayerIndex;

    /// <summary>By visual index, which is the order of play. Empty until the table is seated.</summary>
    public List<TarotPlayerScript> Players { get; private set; } = [];

    public int PlayersCount => GameConfiguration.Current.NbPlayers;

    public bool Is3PlayersGame => PlayersCount == 3;

    public bool Is4PlayersGame => PlayersCount == 4;

    public bool Is5PlayersGame => PlayersCount == 5;

    public bool Is4OrMorePlayersGame => PlayersCount > 3;

    /// <summary>By game index, like the columns of the score sheet.</summary>
    public List<string> PlayerNames => [.. SeatsByGameIndex.Select(seat => seat.Name)];

    public TarotPlayerScript LocalHumanPlayer => Players[HUMAN_PLAYER_VISUAL_INDEX];

    /// <summary>-1 until the person has a seat.</summary>
    public int LocalPlayerGameIndex
    {
        get => Players.Count > 0 ? LocalHumanPlayer.GameIndex : -1;
        private set => LocalHumanPlayer.PlayerData.GameIndex = value;
    }

    public int DealerIndex
    {
        get => m_dealerVisualIndex;
        set => m_dealerVisualIndex = value;
    }

    public TarotPlayerScript CurrentPlayer => Players[m_currentPlayerIndex];

    /// <summary>Setting it passes the turn, wrapping round the table.</summary>
    public int CurrentPlayerVisualIndex
    {
        get => m_currentPlayerIndex;
        set
        {
            CurrentPlayer.IsCurrentlyPlaying = false;
            m_currentPlayerIndex = value % PlayersCount;
            CurrentPlayer.IsCurrentlyPlaying = true;
        }
    }

    public int CurrentPlayerGameIndex => GetGameIndex(m_currentPlayerIndex);

    public bool IsLocalHumanPlayerTurn => m_currentPlayerIndex == HUMAN_PLAYER_VISUAL_INDEX;

    private TarotPlayerScript Dealer => Players[m_dealerVisualIndex];

    private IEnumerable<TarotPlayerScript> SeatsByGameIndex => Enumerable.Range(0, Players.Count).Select(SeatOf);

    private string CurrentPlayerLogIdentifier => PlayerLogIdentifier(CurrentPlayerGameIndex);

    private string TakerPlayerLogIdentifier => PlayerLogIdentifier(TakerPlayer.GameIndex);

    public int GetGameIndex(int visualIndex) => (visualIndex + LocalPlayerGameIndex) % PlayersCount;

    /// <summary>Out of range for a game index that is, and while the person has no seat.</summary>
    public int GetLocalVisualIndex(int remoteGameIndex)
    {
        int visualIndex = remoteGameIndex - LocalPlayerGameIndex;
        if (visualIndex < 0)
        {
            visualIndex += PlayersCount;
        }

        if (visualIndex < 0 || visualIndex >= PlayersCount)
        {
            VeskDebug.Log($"Local visual index wrong, RemoteGameIndex: {remoteGameIndex} VisualIndex:{visualIndex}");
        }

        return visualIndex;
    }

    private TarotPlayerScript SeatOf(int gameIndex) => Players[GetLocalVisualIndex(gameIndex)];

    /// <summary>The seat's decisions come from the person at this screen.</summary>
    private bool IsPlayedByPerson(TarotPlayerScript seat) => seat == LocalHumanPlayer && IsPersonsGame && !DebugAutoPlay;

    /// <summary>They come from this table's computer player or replay. Online, the computer seats are the master's to play.</summary>
    private bool IsPlayedByComputer(TarotPlayerScript seat) =>
        seat == LocalHumanPlayer ? !IsPlayedByPerson(seat) : !IsOnlineGame || (IsMaster && !seat.IsHuman);

    private void NextPlayerTurn()
    {
        int lastGameIndex = CurrentPlayerGameIndex;
        CurrentPlayerVisualIndex++;
        if (!IsGameSimulation)
        {
            AnalyticManager.LogLine($"Next player turn {lastGameIndex} => {CurrentPlayerGameIndex}");
            LocalHumanPlayer.ScaleHand(IsLocalHumanPlayerTurn);
        }
    }

    private void SetSeatsVisible(bool isVisible) => Players.ForEach(seat => seat.SetVisible(isVisible));

    private string PlayerLogIdentifier(int gameIndex)
    {
        TarotPlayerScript seat = SeatOf(gameIndex);
        return $"{seat.Name} ({gameIndex}) - {(seat.IsHuman ? "(Humain)" : "(IA)")} (h:{seat.Hand.Count}) : ";
    }

    private void LogTurn(string action)
    {
        if (!IsGameSimulation)
        {
            AnalyticManager.LogLine(CurrentPlayerLogIdentifier + action);
        }
    }
}
