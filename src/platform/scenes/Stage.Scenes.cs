namespace TarotVesk.Platform;

public sealed partial class Stage
{
    private readonly Dictionary<string, Func<SceneObject>> m_sceneMakers = [];
    private readonly Queue<SceneObject> m_doomed = new();
    private (string Name, Func<SceneObject> Make)? m_nextScene;

    /// <summary>Covers the window. Its children are the scene and the objects that outlive scenes.</summary>
    public Widget Root { get; } = new() { Name = "Root", Fill = Axes.Both };

    public SceneObject? Scene { get; private set; }

    public string SceneName { get; private set; } = "";

    public bool IsLoadingScene => m_nextScene is not null;

    public void RegisterScene(string name, Func<SceneObject> make) => m_sceneMakers[name] = make;

    /// <summary>At the end of the frame, destroys the scene and makes the named one.</summary>
    public void LoadScene(string name) => m_nextScene = (name, m_sceneMakers[name]);

    /// <summary>Adds an object that scene loads leave alone.</summary>
    public T KeepAcrossScenes<T>(T survivor)
        where T : SceneObject => Root.Add(survivor);

    /// <summary>Ends the run in good order: everything is destroyed and the preferences are flushed.</summary>
    public void Close()
    {
        MakeCurrent();
        Root.DestroyChildren();
        FinishDestructions();
        Preferences.Flush();
    }

    internal void DestroyAtEndOfFrame(SceneObject doomed) => m_doomed.Enqueue(doomed);

    /// <summary>True when it made a new scene.</summary>
    private bool EndFrame()
    {
        FinishDestructions();
        if (m_nextScene is not { } next)
        {
            return false;
        }

        m_nextScene = null;
        Scene?.Destroy();
        FinishDestructions();
        SceneName = next.Name;
        Guarded(next.Make, make => Root.Add(Scene = make()));
        return true;
    }

    private void FinishDestructions()
    {
        if (m_doomed.Count == 0)
        {
            return;
        }

        while (m_doomed.TryDequeue(out SceneObject? doomed))
        {
            doomed.FinishDestruction();
        }

        Scheduler.ForgetDestroyed();

        // Where no window draws, as in a test, nothing else would let them go.
        Preparing.RemoveWhere(static widget => widget.IsDestroyed);
    }
}
