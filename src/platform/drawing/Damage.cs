namespace TarotVesk.Platform;

/// <summary>The part of the screen that no longer shows what it should: where the widgets that changed were, and now are.</summary>
internal sealed class Damage
{
    // Shadows and scroll thumbs are drawn outside their widget.
    private const float OVERHANG = 48;

    private readonly HashSet<Widget> m_changed = [];
    private Vector2 m_min;
    private Vector2 m_max;
    private bool m_isWhole = true;

    public void AddWholeScreen() => m_isWhole = true;

    /// <summary>To be called before the widget changes.</summary>
    public void Add(Widget changing)
    {
        if (!m_isWhole && m_changed.Add(changing))
        {
            Cover(changing, changing.ToScreenMatrix);
        }
    }

    /// <summary>For a widget that is not yet where it will be drawn, such as one just shown: only its place after the layout.</summary>
    public void AddAfterLayout(Widget showing)
    {
        if (!m_isWhole)
        {
            m_changed.Add(showing);
        }
    }

    /// <summary>The corners of the damage since the last call, in units; null for the whole screen. To be called after the layout.</summary>
    public (Vector2 Min, Vector2 Max)? Take()
    {
        foreach (Widget changed in m_changed)
        {
            // One that has left the picture was covered where it last was.
            if (changed.IsActiveInScene)
            {
                Cover(changed, changed.ToScreenMatrix);
            }
        }

        (Vector2, Vector2)? corners = m_isWhole || m_changed.Count == 0 ? null
            : m_min.X > m_max.X ? (Vector2.Zero, Vector2.Zero)
            : (m_min, m_max);
        m_changed.Clear();
        (m_isWhole, m_min, m_max) = (false, new Vector2(float.MaxValue), new Vector2(float.MinValue));
        return corners;
    }

    private void Cover(Widget widget, Matrix3x2 toScreen)
    {
        // One that paints nothing itself, such as a table's panel that holds a few widgets over the whole screen, changes only
        // where they are: it made each panel's fade repaint every pixel.
        if (widget.DrawsItself || widget.ClipsChildren)
        {
            Vector2 half = (widget.LaidOutSize / 2) + new Vector2(OVERHANG);
            Vector2 reach = (Vector2.Abs(toScreen.X) * half.X) + (Vector2.Abs(toScreen.Y) * half.Y);
            m_min = Vector2.Min(m_min, toScreen.Translation - reach);
            m_max = Vector2.Max(m_max, toScreen.Translation + reach);
        }

        foreach (Widget child in widget.ChildrenByDepth)
        {
            if (child.Active && !widget.ClipsChildren)
            {
                Cover(child, child.ToParent * toScreen);
            }
        }
    }
}
