namespace TarotVesk.Table;

/// <summary>A line of a score sheet: a narrow first cell, then a column a seat.</summary>
public sealed class ScoreTotalGridRowScript : Box
{
    public const float FIRST_CELL_WIDTH = 112;

    private const float HEIGHT = 56;

    private readonly Row m_cells = new() { Fill = Axes.Both };

    public ScoreTotalGridRowScript(Color ground = default) : base(ground, 12)
    {
        (Fill, Height) = (Axes.X, HEIGHT);
        Add(m_cells);
    }

    /// <summary>The seats' names, after an empty corner.</summary>
    public void Setup(IEnumerable<string> names) => Setup("", names.Select(name => new Strong().Saying(name)));

    public void Setup(RoundScore row, TextStyle style) =>
        Setup(row.Header, row.Score.Select(score => new Label($"{score}", style.In(Theme.ColorOf(score)))));

    public void Setup(string header, IEnumerable<Widget> cells)
    {
        m_cells.DestroyChildren();
        m_cells.Add(new Label(header, Theme.Strong.In(Theme.QuietText)).Sized(FIRST_CELL_WIDTH));
        m_cells.AddRange(cells.Select(cell => new Widget { cell }.Filling(Axes.X).Padded(Insets.Symmetric(4))));
    }
}
