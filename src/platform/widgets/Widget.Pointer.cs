namespace TarotVesk.Platform;

public partial class Widget
{
    /// <summary>Whether the pointer stops at this widget. One that covers the screen makes its panel modal.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Whether the widget stops the pointer over the whole window, as a modal panel's veil does.</summary>
    public bool CoversWindow
    {
        get
        {
            if (!TakesPointer || !AcceptsInput)
            {
                return false;
            }

            Vector2 half = Stage.Viewport.WindowSize / 2;
            Vector2[] corners = [-half, half, new(-half.X, half.Y), new(half.X, -half.Y)];
            return corners.Select(ToLocal).All(corner => Math.Abs(corner.X) <= m_size.X / 2 && Math.Abs(corner.Y) <= m_size.Y / 2);
        }
    }

    /// <summary>While false, the pointer passes through the widget and all under it.</summary>
    public bool AcceptsInput { get; set; } = true;

    /// <summary>Whether a click here would do something, which the cursor shows.</summary>
    public virtual bool IsClickable => false;

    /// <summary>The pointer came over the widget or left it.</summary>
    protected internal virtual void OnHover(bool isOver)
    {
    }

    /// <summary>The pointer went down on the widget (true), or that press ended, wherever and however (false).</summary>
    protected internal virtual void OnPress(bool isDown)
    {
    }

    /// <summary>The pointer went down and up on the widget.</summary>
    protected internal virtual void OnClick()
    {
    }

    /// <summary>The pointer moved, by so many units of the screen, during a press of this widget.</summary>
    protected internal virtual void OnDrag(Vector2 movement)
    {
    }

    /// <summary>
    /// The active widgets of this one's tree that match, the topmost first, in the order in which hit-testing meets them: those
    /// that a match holds come before it, since they are drawn over it.
    /// </summary>
    public IEnumerable<Widget> FromTop(Func<Widget, bool> matches)
    {
        Widget[] children = ChildrenByDepth;
        for (int index = children.Length - 1; index >= 0; index--)
        {
            Widget child = children[index];
            if (!child.Active)
            {
                continue;
            }

            foreach (Widget match in child.FromTop(matches))
            {
                yield return match;
            }

            if (matches(child))
            {
                yield return child;
            }
        }
    }

    /// <summary>The topmost widget that takes the pointer at a point of the parent's space.</summary>
    internal Widget? HitTest(Vector2 inParent)
    {
        if (!Active || !AcceptsInput || !Matrix3x2.Invert(ToParent, out Matrix3x2 fromParent))
        {
            return null;
        }

        Vector2 point = Vector2.Transform(inParent, fromParent);
        bool isInside = Math.Abs(point.X) <= m_size.X / 2 && Math.Abs(point.Y) <= m_size.Y / 2;
        if (ClipsChildren && !isInside)
        {
            return null;
        }

        Widget[] children = ChildrenByDepth;
        for (int index = children.Length - 1; index >= 0; index--)
        {
            if (children[index].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return TakesPointer && isInside ? this : null;
    }
}
