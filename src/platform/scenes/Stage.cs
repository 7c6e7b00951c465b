using System.Collections.Concurrent;

namespace TarotVesk.Platform;

/// <summary>One running game: its scene, its time and its frames. The host calls <see cref="Frame"/>, always on one thread.</summary>
public sealed partial class Stage
{
    private static Stage? m_current;

    private readonly ConcurrentQueue<Action> m_posted = new();
    private readonly Queue<SceneObject> m_awaitingFirstFrame = new();
    private readonly List<SceneObject> m_updating = [];
    private int m_settingUpFrames;
    private bool m_isDrawingSceneFirst;

    public Stage(Machine machine)
    {
        Machine = machine;
        Preferences = new PreferenceTable(machine.Preferences);
        Scheduler = new Scheduler(this);
        Tweens = new TweenRunner(this);
        Input = new InputRouter(this);
        Root.BecomeRootOf(this);
        MakeCurrent();
    }

    /// <summary>The stage behind <see cref="Time"/>, <see cref="Prefs"/> and the other static services.</summary>
    public static Stage Current => m_current ?? throw new InvalidOperationException("No game is running.");

    public Machine Machine { get; }

    public InputRouter Input { get; }

    /// <summary>The frames a second that the game asks of its host.</summary>
    public int FrameRate { get; set; } = 60;

    public bool HasQuit { get; private set; }

    /// <summary>
    /// Whether the last frame left nothing under way: nothing to draw, no tween, no work posted, no scene coming. Until an input,
    /// posted work or <see cref="SecondsToNextCall"/>, the frames that follow would change nothing, so a host may space them out.
    /// </summary>
    public bool IsStill =>
        !NeedsDrawing && Tweens.IsIdle && m_posted.IsEmpty && m_awaitingFirstFrame.Count == 0 && m_nextScene is null
        && m_settingUpFrames == 0;

    /// <summary>The real seconds until the next delayed call or routine falls due; null when none waits or time stands still.</summary>
    public double? SecondsToNextCall =>
        Scheduler.NextDue is { } due && TimeScale > 0 ? Math.Max(0, (due - Elapsed) / TimeScale) : null;

    /// <summary>Called on the thread that posts work, so that a host resting between frames can wake for it.</summary>
    public Action? WorkPosted { get; set; }

    /// <summary>
    /// For a window, where each frame has its budget: a new scene is built in one frame, takes its starting look in the next,
    /// and is drawn in the one after, rather than all three in one long frame.
    /// </summary>
    public bool SpreadsSceneLoads { get; set; }

    internal PreferenceTable Preferences { get; }

    internal Scheduler Scheduler { get; }

    internal TweenRunner Tweens { get; }

    internal string Language { get; set; } = Localization.FRENCH;

    internal float Volume { get; set; } = 1;

    internal float TimeScale { get; set; } = 1;

    internal float Delta { get; private set; }

    internal double Elapsed { get; private set; }

    /// <summary>For hosts that take turns with several games.</summary>
    public void MakeCurrent() => m_current = this;

    /// <summary>Hands work to the next frame. This is the one member that other threads may call.</summary>
    public void Post(Action work)
    {
        m_posted.Enqueue(work);
        WorkPosted?.Invoke();
    }

    public void Quit() => HasQuit = true;

    public void Frame(float seconds)
    {
        MakeCurrent();
        Delta = seconds * TimeScale;
        Elapsed += Delta;
        m_isDrawingSceneFirst = m_settingUpFrames == 1;
        if (m_settingUpFrames > 0)
        {
            m_settingUpFrames--;
        }

        RunFirstFrameHooks();
        Input.Dispatch();
        RunPostedWork();
        RunFirstFrameHooks();
        Input.AnswerKeys();
        RunUpdates();
        Scheduler.RunDue();
        Tweens.Advance(Delta);
        if (EndFrame() && SpreadsSceneLoads)
        {
            m_settingUpFrames = 2;
            return;
        }

        // What appeared in this frame takes its starting look before it is drawn.
        RunFirstFrameHooks();
    }

    /// <summary>Runs a hook or callback so that its failure does not take the frame with it.</summary>
    internal void Guarded<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Machine.Log.Fault(exception);
        }
    }

    internal void Guarded(Action call) => Guarded(call, static action => action());

    internal void QueueFirstFrame(SceneObject created) => m_awaitingFirstFrame.Enqueue(created);

    private void RunFirstFrameHooks()
    {
        while (m_awaitingFirstFrame.TryDequeue(out SceneObject? created))
        {
            created.RunFirstFrame();
        }
    }

    private void RunPostedWork()
    {
        for (int left = m_posted.Count; left > 0 && m_posted.TryDequeue(out Action? work); left--)
        {
            Guarded(work);
        }
    }

    private void RunUpdates()
    {
        Root.CollectActive(m_updating);
        foreach (SceneObject active in m_updating)
        {
            Guarded(active, static self => self.RunUpdate());
        }

        m_updating.Clear();
    }
}
