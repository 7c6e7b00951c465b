/*
 * Lets the person choose where the tournament takes place. The base screen owns the scrolling grid
 * and fills it on the first visit with what the subclass's MakeButtons returns. A click passes the
 * place's id to ChoosePlace, which records it with the organiser and opens the registration
 * screen.
 */
namespace TarotVesk.Competitions;

/// <summary>A list of places to hold the tournament for; picking one leads to its poster.</summary>
public abstract class TournamentPlaceListScreen(Menus menu, string titleKey, int columns) : TarotMenuScreen(menu)
{
    public ScrollView ListScrollView { get; } = new();

    public Grid ListGrid { get; } = new(columns, Theme.MediumGap);

    /// <summary>
    /// Called only while the grid is empty, and the widgets are then kept for later visits.
    /// </summary>
    protected abstract IEnumerable<Widget> MakeButtons();

    protected override Widget Build() => new Panel
    {
        ListScrollView.With(view => view.Add(ListGrid.Padded(Theme.SmallGap))).Filling(),
    }.Sized(Theme.ContentWidth).Filling(Axes.Y).Padded(Theme.Gap);

    protected override void OnNavigatedTo()
    {
        ShowHeader(titleKey);
        // Keeps the buttons and the scroll position when the person comes back from a poster. A
        // change in the list of places after the first visit would therefore not show.
        if (ListGrid.Children.Count == 0)
        {
            ListGrid.AddRange(MakeButtons());
            ListScrollView.Offset = 0;
        }
    }

    protected static void ChoosePlace(string id)
    {
        // Has to come before the navigation, since the next screen reads the organiser's PlaceId
        // as it opens. This only sets the id in memory; the tournament is saved at registration.
        TournoiManagerScript.Instance.SetTournamentPlaceId(id);
        NavigateTo(Menus.TOURNAMENT_FINAL_SETUP);
    }
}

/// <summary>The départements, by number.</summary>
public sealed class TournamentDepartementalSetupMenuScript()
    : TournamentPlaceListScreen(Menus.TOURNAMENT_DEPARTEMENTAL_SETUP, "TournamentDepartementalSetupTitle", columns: 5)
{
    public Grid DepartementListGrid => ListGrid;

    public static void SelectDepartement(string departementId) => ChoosePlace(departementId);

    protected override IEnumerable<Widget> MakeButtons() =>
        Departement.List.Select(place => new TournamentDepartementButtonScript().With(button => button.Setup(place.Id, SelectDepartement)));
}

/// <summary>The regions, each with its emblem.</summary>
public sealed class TournamentRegionalSetupMenuScript()
    : TournamentPlaceListScreen(Menus.TOURNAMENT_REGIONAL_SETUP, "TournamentRegionalSetupTitle", columns: 3)
{
    public Grid RegionListGrid => ListGrid;

    public static void SelectRegion(string regionID) => ChoosePlace(regionID);

    /// <summary>
    /// Each button carries its own id, so one static callback serves them all.
    /// </summary>
    protected override IEnumerable<Widget> MakeButtons() =>
        FranceRegion.List.Select(place => new TournamentRegionButtonScript().With(button => button.Setup(place.Id, SelectRegion)));
}
