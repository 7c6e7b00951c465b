namespace TarotVesk.Competitions;

/// <summary>The tables of a round, before or after their games, with the person's table in view.</summary>
public abstract class TournamentRoundScreen(Menus menu) : TarotMenuScreen(menu)
{
    private const float CENTER_DELAY = 0.1f;
    private const int COLUMNS = 3;

    /// <summary>The person's card, until the view has been brought to it.</summary>
    private TournamentTableScript? m_playerTable;

    public Grid TablesTable { get; } = new(COLUMNS, Theme.Gap) { CentersLastRow = true };

    public ScrollView TablesScrollView { get; } = new();

    protected static TournoiManagerScript Organiser => TournoiManagerScript.Instance;

    /// <summary>The ways on, under the tables.</summary>
    protected abstract Widget Actions { get; }

    /// <summary>Brings the person's table into view, then leaves the view to the person.</summary>
    public void DisableCenterOnTable()
    {
        if (m_playerTable is { } card)
        {
            TablesScrollView.CenterOn(card);
            m_playerTable = null;
        }
    }

    protected override Widget Build() => new Column(Theme.Gap)
    {
        TablesScrollView.With(view => view.Add(TablesTable.Padded(Theme.MediumGap))).Filling(),
        Actions,
    }.Sized(Theme.ContentWidth).Filling(Axes.Y);

    /// <summary>Sets out a card for each table.</summary>
    protected void SetupTables(Action<TournamentTableScript, int, int> setup)
    {
        TablesTable.DestroyChildren();
        int personsTable = Organiser.HumanPlayerTableIndex;
        for (int table = 0; table < Organiser.TableCount; table++)
        {
            var card = TablesTable.Add(new TournamentTableScript());
            setup(card, table, table == personsTable ? Organiser.GetHumanPlayerIndexInTable() : -1);
            if (table == personsTable)
            {
                m_playerTable = card;
            }
        }

        TablesScrollView.Offset = 0;
        After(CENTER_DELAY, DisableCenterOnTable);
    }
}
