namespace TarotVesk.Frontend;

/// <summary>The players' names and portraits, and how the game plays. All is saved on leaving, which a bad name prevents.</summary>
public sealed partial class OptionsMenuScript() : TarotMenuScreen(Menus.OPTIONS)
{
    private const float PLAYERS_WIDTH = 520;

    protected override Widget Build() => new Row(Theme.Gap)
    {
        new Panel { BuildPlayers() }.Padded(Theme.Gap).Sized(PLAYERS_WIDTH).Filling(Axes.Y),
        new Panel { BuildGameOptions() }.Padded(Theme.Gap).Filling(),
    }.Filling(Axes.Y).FillingUpTo(Theme.ContentWidth);

    protected override void OnNavigatedTo()
    {
        ShowHeader("Options");
        ShowPlayers();
        ShowGameOptions();
        AnalyticManager.ViewOptions();
    }

    protected override void OnNavigateFrom(NavigationEvent navigation)
    {
        if (!CommitPlayerName())
        {
            navigation.Cancel = true;
            return;
        }

        CommitToggles();
        Settings.Save();
    }
}
