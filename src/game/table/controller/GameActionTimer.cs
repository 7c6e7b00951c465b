/*
 * Setup stores a duration and a callback and leaves the timer stopped. StartTimer runs it from
 * zero, and OnUpdate adds each frame's Time.Delta until the duration is reached. Expire then stops
 * the timer and runs the callback, so another run needs another StartTimer.
 */
namespace TarotVesk.Table;

/// <summary>A one-shot delay between two steps of a round. Unlike a delayed call, it stands still while the game is paused.</summary>
public sealed class GameActionTimer : SceneObject
{
    public enum State
    {
        Stopped,
        Paused,
        Running,
    }

    private float m_timer;
    private float m_duration;

    /// <summary>Holds every timer.</summary>
    public static bool IsGamePaused { get; set; }

    public State CurrentState { get; private set; }

    public Action? CallBack { get; private set; }

    public bool IsRunning => CurrentState == State.Running;

    public static GameActionTimer SetupNew(float duration, Action callBack)
    {
        var timer = new GameActionTimer();
        timer.Setup(duration, callBack);
        return timer;
    }

    public void Setup(float duration, Action callBack)
    {
        m_duration = duration;
        CallBack = callBack;
        Reset();
    }

    public void StartTimer()
    {
        m_timer = 0;
        CurrentState = State.Running;
        // A zero duration expires here, without waiting for OnUpdate: the callback has run before
        // StartTimer returns, even while the game is paused.
        if (m_duration == 0)
        {
            Expire();
        }
    }

    /// <summary>
    /// The elapsed time is kept, so Resume carries on from it.
    /// </summary>
    public void Pause() => CurrentState = IsRunning ? State.Paused : CurrentState;

    public void Resume() => CurrentState = CurrentState == State.Paused ? State.Running : CurrentState;

    public void Reset()
    {
        m_timer = 0;
        CurrentState = State.Stopped;
    }

    protected override void OnUpdate()
    {
        if (!IsRunning || IsGamePaused)
        {
            return;
        }

        m_timer += Time.Delta;
        if (m_timer >= m_duration)
        {
            Expire();
        }
    }

    private void Expire()
    {
        if (CallBack is not null)
        {
            // Reset comes first, so that a callback may start this same timer again without being
            // stopped afterwards.
            Reset();
            CallBack();
        }
    }
}
