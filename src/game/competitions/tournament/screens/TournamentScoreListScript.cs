namespace TarotVesk.Competitions;

/// <summary>The standings of every entrant, best first, opened on the person's line.</summary>
public sealed class TournamentScoreListScript : Component
{
    private const float CENTER_DELAY = 0.3f;

    private int m_userScoreIndex = -1;

    public TournamentScoreListScript() => Fill = Axes.Both;

    public Column ListGrid { get; } = new(Theme.SmallGap / 2) { Fill = Axes.X };

    public ScrollView ScrollView { get; } = new();

    public IEnumerable<TournamentScoreRowScript> Rows => ListGrid.Children.OfType<TournamentScoreRowScript>();

    /// <param name="scores">The organiser's rows: place, name, total, and "1" for the person.</param>
    public void Setup(List<string[]> scores)
    {
        ListGrid.DestroyChildren();
        m_userScoreIndex = -1;
        foreach ((int index, string[] row) in scores.Index())
        {
            bool isUser = row[3] == "1";
            m_userScoreIndex = isUser ? index : m_userScoreIndex;
            SetupRow(row, isUser);
        }

        ScrollView.Offset = 0;
        After(CENTER_DELAY, DisableCenter);
    }

    public void SetupRow(string[] values, bool isUserRow) => ListGrid.Add(new TournamentScoreRowScript()).Setup(values, isUserRow);

    /// <summary>Brings the person's line into view once, then leaves the list to the person.</summary>
    public void DisableCenter()
    {
        if (Rows.ElementAtOrDefault(m_userScoreIndex) is { } row)
        {
            ScrollView.CenterOn(row);
        }
    }

    protected override Widget Build() => new Panel
    {
        new Column(Theme.SmallGap)
        {
            TournamentScoreRowScript.Columns(new Caption("TournamentPlace"), new Caption("TournamentPlayer"), new Caption("TournamentPoints")),
            new Divider(),
            ScrollView.With(view => view.Add(ListGrid)).Filling(),
        }.Filling(),
    }.Padded(new Insets(32, Theme.Gap, 32, Theme.Gap)).Filling();
}
