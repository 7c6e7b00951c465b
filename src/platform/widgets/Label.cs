namespace TarotVesk.Platform;

/// <summary>Plain text. What does not fit the room it is given shrinks, and as a last resort ends in an ellipsis.</summary>
public class Label : Widget
{
    private TextBlock? m_block;
    private Vector2 m_blockRoom;

    public Label(string text, TextStyle style)
    {
        Text = text;
        Style = style;
    }

    public string Text { get; set => Reflow(ref field, value); }

    public TextStyle Style { get; set => Reflow(ref field, value); }

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    public TextAlign Align { get; set => Repaint(ref field, value); }

    /// <summary>Whether a long line is broken between words instead of being shrunk.</summary>
    public bool Wraps { get; set => Reflow(ref field, value); }

    /// <summary>Whether the text had to be cut short.</summary>
    public bool IsTruncated => m_block is { IsTruncated: true };

    internal override bool DrawsItself => true;

    internal override void Draw(Painter painter)
    {
        if (m_block is not null)
        {
            painter.DrawText(m_block, new Slot(Vector2.Zero, LaidOutSize).Without(Padding), Align, Color);
        }
    }

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        bool stillFits = m_block is { IsNatural: true } && m_block.Size.X <= room.X && m_block.Size.Y <= room.Y;
        if (m_block is null || !(stillFits || room == m_blockRoom))
        {
            // Fitted anew to other room, the text may be drawn smaller within the same size.
            Repaint();
            m_block = TextBlock.Fitted(Text, Style, Wraps, room);
            m_blockRoom = room;
        }

        return m_block.Size;
    }

    private void Reflow<T>(ref T stored, T value)
    {
        if (Relayout(ref stored, value))
        {
            m_block = null;
        }
    }
}
