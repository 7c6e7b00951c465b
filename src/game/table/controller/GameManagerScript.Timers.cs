namespace TarotVesk.Table;

// The pace of the game: the delays that let the person follow the bids and the cards.
public sealed partial class GameManagerScript
{
    public const int MULTIPLAYER_SPEED_INDEX = 3;

    // Seconds, by game speed: slow, medium, fast, online.
    private static readonly float[] BET_DELAY = [1.5f, 0.8f, 0.5f, 0.8f];
    private static readonly float[] END_BET_DELAY = [1.5f, 1.0f, 0.4f, 1.0f];
    private static readonly float[] PLAY_PLI_DELAY = [1.6f, 0.9f, 0.5f, 0.7f];
    private static readonly float[] GRAB_PLI_DELAY = [1.6f, 0.9f, 0.5f, 0.7f];

    private GameActionTimer m_playerBetTimer = null!;
    private GameActionTimer m_endBetTimer = null!;
    private GameActionTimer m_playerPlayPliTimer = null!;
    private GameActionTimer m_playerGrabPliTimer = null!;

    public int GameSpeed => IsOnlineGame ? MULTIPLAYER_SPEED_INDEX : (int)Settings.GameSpeed;

    // The speed is read once, for the table's first round.
    private void InitTimers()
    {
        Prepare(ref m_playerBetTimer, BET_DELAY, ProceedToNextBet);
        Prepare(ref m_endBetTimer, END_BET_DELAY, ProceedToEndBets);
        Prepare(ref m_playerPlayPliTimer, PLAY_PLI_DELAY, ProceedToCheckEndOfPli);
        Prepare(ref m_playerGrabPliTimer, GRAB_PLI_DELAY, CheckPliCardsGrabIsOver);
        ToggleTimers();

        void Prepare(ref GameActionTimer timer, float[] delays, Action callBack)
        {
            timer ??= Add(GameActionTimer.SetupNew(delays[GameSpeed], callBack));
            timer.Reset();
        }
    }

    /// <summary>Offline, the computer players wait while the person looks at the pause drawer or at a poignée.</summary>
    private void ToggleTimers() => GameActionTimer.IsGamePaused = !IsOnlineGame && (IsPauseVisible || IsPoigneeCardsPanelVisible);

    /// <summary>The timer's step comes after its delay, or straight after this one in a simulated game.</summary>
    private void WaitFor(GameActionTimer timer)
    {
        if (IsGameSimulation)
        {
            m_simulatedSteps.Enqueue(timer.CallBack!);
        }
        else if (!timer.IsRunning)
        {
            timer.StartTimer();
        }
    }
}
