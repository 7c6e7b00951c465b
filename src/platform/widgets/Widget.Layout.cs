namespace TarotVesk.Platform;

// Layout takes two passes: each widget says what size it wants within the room offered, then is given a slot.
// It is done again whenever something changes, so nobody has to ask for it.
public partial class Widget
{
    private Widget[]? m_childWidgets;
    private Vector2 m_wanted;
    private Vector2 m_size;
    private Vector2 m_place;

    /// <summary>Null for the width of the content.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    /// <summary>Null for the height of the content.</summary>
    public float? Height { get; set => Relayout(ref field, value); }

    public float MinWidth { get; set => Relayout(ref field, value); }

    public float MaxWidth { get; set => Relayout(ref field, value); } = float.PositiveInfinity;

    public float MinHeight { get; set => Relayout(ref field, value); }

    /// <summary>The axes on which the widget takes all its slot. Along a row or column, those that fill share what is left.</summary>
    public Axes Fill { get; set => Relayout(ref field, value); }

    /// <summary>The side or corner of its slot that the widget keeps to.</summary>
    public Anchor Anchor { get; set => Relayout(ref field, value); }

    public Insets Margin { get; set => Relayout(ref field, value); }

    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>A scale that the layout makes room for.</summary>
    public float Zoom { get; set => Relayout(ref field, value); } = 1;

    /// <summary>A floating widget takes no room: it is anchored on the whole of its parent, like a badge on a button.</summary>
    public bool IsFloating { get; set => Relayout(ref field, value); }

    /// <summary>The size that the layout gave, before zoom and scale.</summary>
    public Vector2 Size
    {
        get
        {
            Stage.UpdateLayout();
            return m_size;
        }
    }

    /// <summary>The size from the last layout, for drawing and hit-testing.</summary>
    internal Vector2 LaidOutSize => m_size;

    /// <summary>The room that the widget wants of its parent, margin included.</summary>
    internal Vector2 Footprint => (m_wanted * Zoom) + Margin.Total;

    internal bool IsInFlow => Active && !IsFloating;

    private protected Widget[] ChildWidgets => m_childWidgets ??= [.. Children.OfType<Widget>()];

    internal Vector2 Measure(Vector2 room)
    {
        room = Vector2.Max(room - Margin.Total, Vector2.Zero) / Zoom;
        var outer = new Vector2(Width ?? Math.Min(room.X, MaxWidth), Height ?? room.Y);
        Vector2 content = MeasureContent(Vector2.Max(outer - Padding.Total, Vector2.Zero)) + Padding.Total;
        m_wanted = new Vector2(
            Width ?? Math.Min(Math.Max(content.X, MinWidth), MaxWidth),
            Height ?? Math.Max(content.Y, MinHeight));
        return Footprint;
    }

    internal void Arrange(Slot slot)
    {
        slot = slot.Without(Margin);
        Vector2 room = slot.Size / Zoom;
        var size = new Vector2(
            Width ?? ((Fill & Axes.X) != 0 ? Math.Min(room.X, MaxWidth) : m_wanted.X),
            Height ?? ((Fill & Axes.Y) != 0 ? room.Y : m_wanted.Y));
        Vector2 place = slot.Center + Anchor.Of(slot.Size - (size * Zoom));
        if (size != m_size || place != m_place)
        {
            NoteChangeUnder(size != m_size ? this : Parent as Widget);
            if (IsActiveInScene)
            {
                // Where it was, with all under it, before it moves.
                Stage.Damage.Add(this);
            }
        }

        (m_size, m_place) = (size, place);

        var whole = new Slot(Vector2.Zero, m_size);
        ArrangeContent(whole.Without(Padding));
        foreach (Widget child in ChildWidgets)
        {
            if (child is { Active: true, IsFloating: true })
            {
                child.Measure(new Vector2((child.Fill & Axes.X) != 0 ? m_size.X : float.PositiveInfinity, float.PositiveInfinity));
                child.Arrange(whole);
            }
        }
    }

    private protected virtual Vector2 MeasureContent(Vector2 room)
    {
        Vector2 largest = Vector2.Zero;
        foreach (Widget child in ChildWidgets)
        {
            if (child.IsInFlow)
            {
                largest = Vector2.Max(largest, child.Measure(room));
            }
        }

        return largest;
    }

    private protected virtual void ArrangeContent(Slot inside)
    {
        foreach (Widget child in ChildWidgets)
        {
            if (child.IsInFlow)
            {
                child.Arrange(inside);
            }
        }
    }

    private protected void Relayout()
    {
        NoteChangeUnder(this);
        if (IsActiveInScene)
        {
            Stage.InvalidateLayoutOf(this);
        }
    }

    /// <summary>Stores a value that the layout depends on, and answers whether it changed.</summary>
    private protected bool Relayout<T>(ref T stored, T value)
    {
        bool hasChanged = Repaint(ref stored, value);
        if (hasChanged)
        {
            Relayout();
        }

        return hasChanged;
    }
}
