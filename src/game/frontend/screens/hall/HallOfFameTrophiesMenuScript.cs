/*
 * Sets out the medals won in a showcase, then a shelf of three medals for each cup, region and
 * departement, with those not won greyed. SetupTrophies fills the grids at arrival, but leaves
 * them alone while the player's trophy string is the one last shown. Every medal goes through
 * SetupTrophy, which decides its look by searching the player's won trophies.
 */
using static TarotVesk.Competitions.TournoiManagerScript;

namespace TarotVesk.Frontend;

/// <summary>The trophy cabinet: the medals won on the top shelf, and under it every medal that there is to win.</summary>
public sealed class HallOfFameTrophiesMenuScript() : TarotMenuScreen(Menus.HOF_TROPHIES)
{
    /// <summary>
    /// The national and the international tournament, which belong to no list of places but count
    /// in TrophyCount.
    /// </summary>
    private const int CUPS = 2;
    private const int PLACES_PER_ROW = 4;
    private const float TrophyScale = 0.72f;

    /// <summary>
    /// Also the order of the medals on a shelf, from left to right.
    /// </summary>
    private static readonly TournamentTrophy.CLASS[] Metals =
        [TournamentTrophy.CLASS.BRONZE, TournamentTrophy.CLASS.SILVER, TournamentTrophy.CLASS.GOLD];

    private readonly Grid m_wonTrophies = new(gap: Theme.SmallGap) { CentersLastRow = true };
    // The empty showcase: a trophy still to win beside the way to win it.
    private readonly Widget m_noneYet = new Row(Theme.Gap)
    {
        new Sprite("tiles/Trophies").Sized(184, 144),
        new Paragraph("TrophiesNoneYet").FromLeft(),
    };
    /// <summary>
    /// The trophy string that the grids were last filled for. It starts as null, so even a player
    /// with an empty string gets the shelves on the first visit.
    /// </summary>
    private string? m_shownTrophies;

    /// <summary>
    /// Three metals for each tournament: 10 departements, 4 regions and the 2 cups would make 3 *
    /// 16 = 48.
    /// </summary>
    public static int TrophyCount => Metals.Length * (Departement.List.Count + FranceRegion.List.Count + CUPS);

    public Grid DepartementTrophiesGrid { get; } = Shelves(PLACES_PER_ROW);

    public Grid RegionTrophiesGrid { get; } = Shelves(PLACES_PER_ROW);

    public Grid NationalTrophiesGrid { get; } = Shelves(1);

    public Grid WorldTrophiesGrid { get; } = Shelves(1);

    private static List<TournamentTrophy> Won => VeskPlayer.Current.WonTrophies;

    /// <summary>There are hundreds of medals, so they are only set out again when the person's have changed.</summary>
    public void SetupTrophies()
    {
        if (m_shownTrophies == VeskPlayer.Current.UnlockedTrophiesString)
        {
            return;
        }

        m_shownTrophies = VeskPlayer.Current.UnlockedTrophiesString;
        // The showcase holds both this note and the won medals, and the note only shows when there
        // are none.
        m_noneYet.Active = Won.Count == 0;
        // Sorted by the numeric order of the enums: highest competition first, and within one
        // competition the lowest class first.
        Refill(m_wonTrophies, Won.OrderByDescending(trophy => trophy.Competition).ThenBy(trophy => trophy.Class).Select(SetupTrophy));
        Refill(DepartementTrophiesGrid, Departement.List.Select(place => Shelf(place.Name, COMPETITION.DEPARTEMENTAL, place.Id)));
        Refill(RegionTrophiesGrid, FranceRegion.List.Select(place => Shelf(place.Name, COMPETITION.REGIONAL, place.Id)));
        // The two cups have a grid each, side by side in one row, so each grid gets a single
        // shelf.
        Refill(NationalTrophiesGrid, [CupShelf("TournamentNationalCompleteName", COMPETITION.NATIONAL)]);
        Refill(WorldTrophiesGrid, [CupShelf("TournamentInternationalCompleteName", COMPETITION.INTERNATIONAL)]);
    }

    protected override Widget Build() => new Panel
    {
        new ScrollView
        {
            new Column(Theme.MediumGap)
            {
                new Box(Theme.RankedFelt, Theme.Corner) { m_wonTrophies, m_noneYet }.Named("Showcase").Filling(Axes.X).Padded(Theme.Gap)
                    .With(velvet => (velvet.Border, velvet.MinHeight) = (new Border(Theme.Brass, 3), 176)),
                Section("TrophiesCups"),
                new Row(Theme.MediumGap) { NationalTrophiesGrid, WorldTrophiesGrid }.Filling(Axes.X),
                Section("TrophiesRegions"),
                RegionTrophiesGrid,
                Section("TrophiesDepartements"),
                DepartementTrophiesGrid,
            }.Filling(Axes.X),
        }.Filling(),
    }.Sized(Theme.ContentWidth).Filling(Axes.Y).Padded(32);

    protected override void OnNavigatedTo()
    {
        ShowHeader("MyTrophies");
        AnalyticManager.ViewTrophies();
        SetupTrophies();
    }

    private static Grid Shelves(int columns) => new(columns, Theme.MediumGap) { Fill = Axes.X };

    private static Label Section(string titleKey) =>
        new Label(Localization.Get(titleKey), Theme.Button.In(Theme.Brass)).FromLeft().WithMargin(new Insets(Top: Theme.MediumGap));

    /// <summary>
    /// The queries passed in are lazy, so the new widgets are only made in AddRange, once the old
    /// ones are gone.
    /// </summary>
    private static void Refill(Grid grid, IEnumerable<Widget> content)
    {
        grid.DestroyChildren();
        grid.AddRange(content);
    }

    /// <summary>
    /// A cup has no place, hence the empty id, and its wide shelf has room for medals at full size
    /// instead of 0.72.
    /// </summary>
    private static Plate CupShelf(string nameKey, COMPETITION level) => Shelf(Localization.Get(nameKey), level, id: "", zoom: 1);

    /// <summary>The three medals of one tournament, edged in brass once any of them is won.</summary>
    private static Plate Shelf(string name, COMPETITION level, string id, float zoom = TrophyScale)
    {
        // These medals are built afresh from metal, level and id, so finding them among the won
        // ones depends on TournamentTrophy comparing by value.
        TournamentTrophy[] medals = [.. Metals.Select(metal => new TournamentTrophy(metal, level, id))];
        // One medal is enough to light the shelf; each medal still gets its own look from
        // SetupTrophy.
        bool hasAny = medals.Any(Won.Contains);
        return new Plate
        {
            new Column(Theme.SmallGap)
            {
                new Row { Children = [.. medals.Select(medal => SetupTrophy(medal).Zoomed(zoom))] },
                new Label(name, Theme.Small.In(hasAny ? Theme.Text : Theme.QuietText)),
            },
        }.Named(name).Filling().Padded(Insets.Symmetric(Theme.SmallGap, 12))
            .With(shelf => (shelf.Color, shelf.Border) = hasAny ? (Theme.Raised, new Border(Theme.Brass, 2)) : (Theme.Sunken, default));
    }

    /// <summary>
    /// Serves the showcase and the shelves alike. A badge belongs to one parent, so a won medal
    /// that appears in both places gets two badges.
    /// </summary>
    private static BadgeRendererScript SetupTrophy(TournamentTrophy trophy)
    {
        var badge = new BadgeRendererScript();
        badge.Setup(trophy);
        if (!Won.Contains(trophy))
        {
            badge.Disable();
            badge.BadgeSprite.Tint = Theme.QuietText;
        }

        return badge;
    }
}
