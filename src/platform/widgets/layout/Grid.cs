namespace TarotVesk.Platform;

/// <summary>Children in equal cells, row after row. Cells smaller than their children make them overlap, like a hand of cards.</summary>
public class Grid : Widget
{
    private Vector2 m_cell;
    private int m_columns;
    private int m_count;

    public Grid(int columns = 0, float gap = 0)
    {
        Columns = columns;
        Gap = gap;
    }

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set => Relayout(ref field, value); }

    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Null for the widest child's width.</summary>
    public float? CellWidth { get; set => Relayout(ref field, value); }

    /// <summary>Null for the tallest child's height.</summary>
    public float? CellHeight { get; set => Relayout(ref field, value); }

    /// <summary>Whether a last row that is not full stands in the middle instead of at the left.</summary>
    public bool CentersLastRow { get; set => Relayout(ref field, value); }

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        float cellRoom = CellWidth ?? (Columns > 0 ? ((room.X + Gap) / Columns) - Gap : room.X);
        Vector2 largest = base.MeasureContent(new Vector2(cellRoom, CellHeight ?? room.Y));
        m_cell = new Vector2(CellWidth ?? largest.X, CellHeight ?? largest.Y);
        m_count = ChildWidgets.Count(child => child.IsInFlow);
        if (m_count == 0)
        {
            return Vector2.Zero;
        }

        float fitting = Columns > 0 ? Columns : (room.X + Gap) / Math.Max(m_cell.X + Gap, 1);
        m_columns = (int)Math.Clamp(fitting, 1, m_count);
        int rows = (m_count + m_columns - 1) / m_columns;
        return (new Vector2(m_columns, rows) * (m_cell + new Vector2(Gap))) - new Vector2(Gap);
    }

    private protected override void ArrangeContent(Slot inside)
    {
        Vector2 cell = m_cell;
        if (CellWidth is null && Columns > 0 && (Fill & Axes.X) != 0)
        {
            cell.X = ((inside.Size.X + Gap) / Columns) - Gap;
        }

        Vector2 step = cell + new Vector2(Gap);
        int index = 0;
        foreach (Widget child in ChildWidgets)
        {
            if (child.IsInFlow)
            {
                (int row, int column) = Math.DivRem(index++, m_columns);
                int inRow = CentersLastRow ? Math.Min(m_columns, m_count - (row * m_columns)) : m_columns;
                float left = inside.Center.X - (((inRow * step.X) - Gap) / 2);
                child.Arrange(Slot.FromTopLeft(new Vector2(left + (column * step.X), inside.TopLeft.Y - (row * step.Y)), cell));
            }
        }
    }
}
