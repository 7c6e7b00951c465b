/*
 * Charts the current player's online record in two sets of rows: the places finished in, and the
 * contracts made. The rows are created once with their headings, placed by Build, and given new
 * figures by SetupMenu at each arrival. Their position in the arrays is what ties them to the
 * statistics, so the order of the rows matters.
 */
namespace TarotVesk.Frontend;

/// <summary>How the person's online games have ended, and how often each contract was made.</summary>
public sealed class HallOfFameStatisticsMenuScript() : TarotMenuScreen(Menus.HOF_STATISTICS)
{
    private const int PLACES = 4;

    /// <summary>
    /// Headings count from 1 but the array from 0, so first place is m_places[0].
    /// </summary>
    private readonly ShareRow[] m_places =
    [
        .. Enumerable.Range(1, PLACES).Select(place => new ShareRow($"{place}{TournamentPosterScript.GetRankingLabel(place)}", Theme.Brass)),
    ];

    // From the prise up, as in Bet.TYPE.
    private readonly ShareRow[] m_contracts =
    [
        .. new[] { "Petite", "Garde", "GardeSans", "GardeContre" }.Select(key => new ShareRow(Localization.Get(key), Theme.Gain)),
    ];

    public Label TotalGamesPlayedLabel { get; } = new("", Theme.Title.In(Theme.Brass) with { Size = 96 });

    /// <summary>
    /// This and the two properties below are views on the rows: they hand out the labels on screen,
    /// not copies.
    /// </summary>
    public IEnumerable<Label> RankHeaderLabels => m_places.Select(row => row.Header);

    public IEnumerable<Label> RankStatsLabels => m_places.Select(row => row.Percentage);

    public IEnumerable<Label> BetsStatsLabels => m_contracts.Select(row => row.Percentage);

    public void SetupMenu()
    {
        TarotPlayerStatistics statistics = VeskPlayer.Current.OnlineStats;
        TotalGamesPlayedLabel.Text = ListText.Digits(statistics.GamesPlayed);
        foreach ((int place, ShareRow row) in m_places.Index())
        {
            // Each place is a share of all games played: GamesResults[0] holds the first places,
            // GamesResults[3] the fourth.
            row.Show(statistics.GamesResults[place], statistics.GamesPlayed);
        }

        foreach ((int index, ShareRow row) in m_contracts.Index())
        {
            // Relies on the four contracts following one another in Bet.TYPE from PRISE on: index
            // 0 is PRISE itself, and index 3, GardeContre, is PRISE + 3.
            int bet = (int)Bet.TYPE.PRISE + index;
            // Here the whole is the number of times that this contract was played, not the number
            // of games, so the four shares need not add up to 100%.
            row.Show(statistics.BetsWon[bet], statistics.BetsPlayed[bet]);
        }
    }

    protected override Widget Build() => new Column(Theme.Gap)
    {
        new Panel
        {
            new Row(Theme.LargeGap)
            {
                new Sprite("tiles/Statistics").Sized(height: 168),
                new Column(Theme.SmallGap)
                {
                    new Heading("StatisticsGamesPlayed").FromLeft(),
                    new Caption("StatisticsNote").FromLeft(),
                }.Filling(Axes.X),
                TotalGamesPlayedLabel,
            }.Filling(Axes.X),
        }.Filling(Axes.X).Padded(Insets.Symmetric(Theme.LargeGap, Theme.Gap)),
        new Grid(columns: 2, Theme.Gap) { Chart("StatisticsPlaces", m_places), Chart("StatisticsContracts", m_contracts) }.Filling(Axes.X),
    }.Sized(Theme.ContentWidth);

    protected override void OnNavigatedTo()
    {
        ShowHeader("MyStatistics");
        SetupMenu();
    }

    /// <summary>
    /// Takes the very rows held in the arrays, so that SetupMenu can go on updating them once they
    /// are placed.
    /// </summary>
    private static Panel Chart(string titleKey, ShareRow[] rows) => new Panel
    {
        new Column(gap: 32) { Children = [new Heading(titleKey), .. rows] }.Filling(Axes.X),
    }.Filling(Axes.X);
}
