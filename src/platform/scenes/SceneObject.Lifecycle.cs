namespace TarotVesk.Platform;

public partial class SceneObject
{
    private Stage? m_stage;
    private bool m_isBuilt;
    private bool m_isCreated;
    private bool m_hasHadFirstFrame;
    private bool m_isDoomed;

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes the object out of the tree now; it is destroyed, with all under it, at the end of the frame.</summary>
    public void Destroy()
    {
        if (m_isDoomed || IsDestroyed)
        {
            return;
        }

        m_isDoomed = true;
        LeaveParent();
        RefreshActivity();
        Stage.DestroyAtEndOfFrame(this);
    }

    public void DestroyChildren()
    {
        while (m_children.Count > 0)
        {
            m_children[^1].Destroy();
        }
    }

    /// <summary>The creation hook: runs once, as soon as the object is active in a scene, parents first.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs once, before the first update and after the creation hooks of all that came with the object.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Runs every frame while the object is active.</summary>
    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Lets a component add its widgets before any creation hook runs.</summary>
    private protected virtual void BuildChildren()
    {
    }

    internal void BecomeRootOf(Stage stage)
    {
        m_stage = stage;
        IsActiveInScene = true;
    }

    internal void RunFirstFrame()
    {
        if (IsActiveInScene && !m_hasHadFirstFrame)
        {
            m_hasHadFirstFrame = true;
            Stage.Guarded(this, static self => self.OnFirstFrame());
        }
    }

    internal void CollectActive(List<SceneObject> found)
    {
        foreach (SceneObject child in m_children)
        {
            if (child.IsActiveInScene)
            {
                found.Add(child);
                child.CollectActive(found);
            }
        }
    }

    internal void RunUpdate()
    {
        if (IsActiveInScene && m_hasHadFirstFrame)
        {
            OnUpdate();
        }
    }

    internal void FinishDestruction()
    {
        IsDestroyed = true;
        if (m_isCreated)
        {
            Stage.Guarded(this, static self => self.OnDestroy());
        }

        foreach (SceneObject child in m_children.ToArray())
        {
            child.FinishDestruction();
        }
    }

    private void RefreshActivity()
    {
        bool shouldBeActive = Active && Parent is { IsActiveInScene: true };
        if (shouldBeActive == IsActiveInScene)
        {
            return;
        }

        if (!shouldBeActive)
        {
            // One that leaves its parent was seen off as it left.
            if (Parent is not null)
            {
                OnLeavingPicture();
            }

            Deactivate();
            return;
        }

        var woken = new List<SceneObject>();
        Activate(Parent!.Stage, woken);
        OnEnteringPicture();
        foreach (SceneObject wokenObject in woken)
        {
            wokenObject.RunCreation();
        }
    }

    private void Activate(Stage stage, List<SceneObject> woken)
    {
        m_stage = stage;
        if (!m_isBuilt)
        {
            m_isBuilt = true;
            stage.Guarded(this, static self => self.BuildChildren());
        }

        IsActiveInScene = true;
        if (!m_hasHadFirstFrame)
        {
            woken.Add(this);
        }

        for (int index = 0; index < m_children.Count; index++)
        {
            if (m_children[index] is { Active: true, IsActiveInScene: false } child)
            {
                child.Activate(stage, woken);
            }
        }
    }

    private void Deactivate()
    {
        IsActiveInScene = false;
        StopRoutines();
        foreach (SceneObject child in m_children)
        {
            if (child.IsActiveInScene)
            {
                child.Deactivate();
            }
        }
    }

    private void RunCreation()
    {
        // An earlier hook may have deactivated the object; it is then created when it comes back.
        if (!IsActiveInScene)
        {
            return;
        }

        Stage.QueueFirstFrame(this);
        if (!m_isCreated)
        {
            m_isCreated = true;
            Stage.Guarded(this, static self => self.OnCreate());
        }
    }
}
