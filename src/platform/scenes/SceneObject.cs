using System.Collections;

namespace TarotVesk.Platform;

/// <summary>A node of the scene's tree. Scripts that draw nothing derive from it, the others from <see cref="Component"/>.</summary>
public partial class SceneObject : IEnumerable<SceneObject>
{
    private readonly List<SceneObject> m_children = [];

    /// <summary>The name of the object's type unless it is given another.</summary>
    public string Name
    {
        get => field ??= GetType().Name;
        set;
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children
    {
        get => m_children;
        init => AddRange(value);
    }

    /// <summary>An inactive object and all under it are not drawn, laid out, updated or clicked.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnActivityChanged();
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Whether the object and all its ancestors are active, in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The stage that the object lives on; for one that is in no scene, the current one.</summary>
    protected internal Stage Stage => m_stage ?? Stage.Current;

    /// <summary>Makes an object the last child, taking it from the parent it may have.</summary>
    public T Add<T>(T child)
        where T : SceneObject
    {
        child.LeaveParent();
        child.Parent = this;
        m_children.Add(child);
        OnChildrenChanged();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Makes an object the child just before one of this object's children, taking it from the parent it may have.</summary>
    public T InsertBefore<T>(SceneObject sibling, T child)
        where T : SceneObject
    {
        int index = m_children.IndexOf(sibling);
        if (index < 0)
        {
            throw new ArgumentException($"{sibling} is not a child of {this}.", nameof(sibling));
        }

        child.LeaveParent();
        child.Parent = this;
        m_children.Insert(m_children.IndexOf(sibling), child);
        OnChildrenChanged();
        child.RefreshActivity();
        return child;
    }

    public void AddRange(IEnumerable<SceneObject> children)
    {
        foreach (SceneObject child in children.ToArray())
        {
            Add(child);
        }
    }

    /// <summary>Everything under this object, parents before their children.</summary>
    public IEnumerable<SceneObject> Descendants() => m_children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>The nearest ancestor of a kind.</summary>
    public T? Ancestor<T>()
        where T : class => Parent as T ?? Parent?.Ancestor<T>();

    public override string ToString() => Name;

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => m_children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => m_children.GetEnumerator();

    private protected virtual void OnChildrenChanged()
    {
    }

    /// <summary>Runs as <see cref="Active"/> changes, before the object enters or leaves the picture.</summary>
    private protected virtual void OnActivityChanged()
    {
    }

    /// <summary>Runs as the object leaves the picture, while it is still where it was drawn.</summary>
    private protected virtual void OnLeavingPicture()
    {
    }

    /// <summary>Runs once the object has come into the picture.</summary>
    private protected virtual void OnEnteringPicture()
    {
    }

    private void LeaveParent()
    {
        if (Parent is { } parent)
        {
            if (IsActiveInScene)
            {
                OnLeavingPicture();
            }

            parent.m_children.Remove(this);
            parent.OnChildrenChanged();
            Parent = null;
        }
    }
}
