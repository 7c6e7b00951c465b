/*
 * Wraps one leaderboard component in a menu screen, with arrows that switch between season and day
 * and buttons that choose where the list opens. The arrows go through handlers here because the
 * title has to be rewritten after the scope changes; the two lower buttons call the component
 * directly, as they leave the scope alone. The component fetches and scrolls by itself, so the
 * only state read from it is CurrentScope.
 */
namespace TarotVesk.Competitions;

/// <summary>The leaderboards of the season and of the day.</summary>
public sealed class RankedGameLeaderboardMenuScript : TarotMenuScreen
{
    // The screen has its own title, between the arrows, where others have the menu's.
    public RankedGameLeaderboardMenuScript()
        : base(Menus.RANKED_LEADERBOARD) => Padding = Insets.Symmetric(Theme.LargeGap, 32);

    public VeskLeaderboardManagerScript LeaderboardScript { get; } = new();

    public Label HeaderLabel { get; } = new Title();

    protected override Widget Build() => new Column(Theme.Gap)
    {
        new Row(Theme.Gap)
        {
            new IconButton("Back", PrevLeaderboardScopeClick, Emphasis.Quiet).Named("PrevScope"),
            HeaderLabel.Sized(width: 800),
            new IconButton("Forward", NextLeaderboardScopeClick, Emphasis.Quiet).Named("NextScope"),
        },
        LeaderboardScript.Filling(),
        new Row(Theme.Gap)
        {
            new TextButton("LeaderboardTop", LeaderboardScript.CenterOnTop, icon: "Trophy").Compact(),
            new TextButton("LeaderboardMe", LeaderboardScript.CenterOnUser, icon: "Person").Compact(),
        },
    }.Sized(width: 1200).Filling(Axes.Y);

    protected override void OnNavigatedTo()
    {
        Manager.HideHeader();
        Manager.HideTokenCounter();
        AnalyticManager.ViewLeaderboard();
        RefreshHeader();
    }

    /// <summary>
    /// Reads the scope back from the component, so it has to run after ShowNextScope or
    /// ShowPrevScope, or the title would name the ranking just left.
    /// </summary>
    private void RefreshHeader() => HeaderLabel.Text = Localization.Get(
        LeaderboardScript.CurrentScope == VeskLeaderboardManagerScript.SCOPE.SEASON ? "LeaderboardSeasonHeader" : "LeaderboardDayHeader");

    private void NextLeaderboardScopeClick()
    {
        LeaderboardScript.ShowNextScope();
        RefreshHeader();
    }

    private void PrevLeaderboardScopeClick()
    {
        LeaderboardScript.ShowPrevScope();
        RefreshHeader();
    }
}
