namespace TarotVesk.Platform;

/// <summary>A window on content that may be longer than it, moved by the wheel or by dragging.</summary>
public class ScrollView : Widget
{
    private const float WHEEL_STEP = 120;
    private const float GLIDE_PER_SECOND = 14;
    private const float FLING_FRAMES = 8;
    private const float THUMB_THICKNESS = 6;
    private const float MIN_THUMB_LENGTH = 48;

    private readonly Axes m_axis;
    private float m_offset;
    private float m_goal;
    private float m_contentLength;
    private float m_lastDrag;

    public ScrollView(Axes axis = Axes.Y)
    {
        m_axis = axis;
        ClipsChildren = true;
        TakesPointer = true;
    }

    public Color ThumbColor { get; set => Repaint(ref field, value); } = Color.White.WithAlpha(0.3f);

    /// <summary>How far the content has moved from its start. Setting it jumps there.</summary>
    public float Offset
    {
        get => m_offset;
        set
        {
            m_goal = Math.Clamp(value, 0, MaxOffset);
            Relayout(ref m_offset, m_goal);
        }
    }

    public float MaxOffset
    {
        get
        {
            Stage.UpdateLayout();
            return LaidOutMaxOffset;
        }
    }

    public bool IsMoving => m_offset != m_goal || m_lastDrag != 0;

    private float LaidOutMaxOffset => Math.Max(0, m_contentLength - Along(LaidOutSize));

    /// <summary>Jumps so that a widget of the content is as near the middle as it can be.</summary>
    public void CenterOn(Widget inside)
    {
        Vector2 where = ToLocal(inside.ScreenPosition);
        Offset += m_axis == Axes.X ? where.X : -where.Y;
    }

    /// <summary>Moves the view and any glide under way, for when content is added before what is in view.</summary>
    public void Shift(float distance)
    {
        m_goal += distance;
        Relayout(ref m_offset, m_offset + distance);
    }

    internal void Wheel(float notches) => m_goal = Math.Clamp(m_goal - (notches * WHEEL_STEP), 0, MaxOffset);

    protected internal override void OnDrag(Vector2 movement)
    {
        m_lastDrag = m_axis == Axes.X ? -movement.X : movement.Y;
        Offset += m_lastDrag;
    }

    protected internal override void OnPress(bool isDown)
    {
        m_goal = isDown ? m_offset : Math.Clamp(m_offset + (m_lastDrag * FLING_FRAMES), 0, MaxOffset);
        m_lastDrag = 0;
    }

    protected override void OnUpdate()
    {
        // A pointer that rests before it lets go flings nothing.
        m_lastDrag = Math.Abs(m_lastDrag) < 1 ? 0 : m_lastDrag * 0.7f;
        float left = m_goal - m_offset;
        Relayout(ref m_offset, Math.Abs(left) < 1 ? m_goal : m_offset + (left * Math.Min(1, Time.Delta * GLIDE_PER_SECOND)));
    }

    internal override bool DrawsItself => true;

    internal override void Draw(Painter painter)
    {
        if (LaidOutMaxOffset < 1)
        {
            return;
        }

        float length = Math.Max(MIN_THUMB_LENGTH, Along(LaidOutSize) * Along(LaidOutSize) / m_contentLength);
        float along = (2 * m_offset / LaidOutMaxOffset) - 1;
        (Vector2 size, Anchor anchor, Vector2 outwards) = m_axis == Axes.X
            ? (new Vector2(length, THUMB_THICKNESS), new Anchor(along, -1), -Vector2.UnitY)
            : (new Vector2(THUMB_THICKNESS, length), new Anchor(1, -along), Vector2.UnitX);

        // Just outside the edge, where it covers nothing.
        Vector2 center = anchor.Of(LaidOutSize - size) + (outwards * THUMB_THICKNESS * 2.5f);
        painter.FillRectangle(center, size, THUMB_THICKNESS / 2, ThumbColor);
    }

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        Vector2 content = base.MeasureContent(WithLength(room, float.PositiveInfinity));
        m_contentLength = Along(content + Padding.Total);
        return WithLength(content, Math.Min(Along(content), Along(room)));
    }

    private protected override void ArrangeContent(Slot inside)
    {
        m_offset = Math.Clamp(m_offset, 0, LaidOutMaxOffset);
        m_goal = Math.Clamp(m_goal, 0, LaidOutMaxOffset);
        Vector2 moved = (m_axis == Axes.X ? -Vector2.UnitX : Vector2.UnitY) * m_offset;
        base.ArrangeContent(Slot.FromTopLeft(inside.TopLeft + moved, WithLength(inside.Size, m_contentLength - Along(Padding.Total))));
    }

    private float Along(Vector2 size) => m_axis == Axes.X ? size.X : size.Y;

    private Vector2 WithLength(Vector2 size, float length) => m_axis == Axes.X ? size with { X = length } : size with { Y = length };
}
