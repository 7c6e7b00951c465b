namespace TarotVesk.Frontend;

/// <summary>The hub of the games against the computer.</summary>
public sealed class GameSetupOnePlayerModeScript() : TarotMenuScreen(Menus.ONE_PLAYER_MODE_SETUP)
{
    // A leaf from a French calendar, whatever the language and whichever cultures the machine knows.
    private static readonly string[] Months =
        ["janvier", "février", "mars", "avril", "mai", "juin", "juillet", "août", "septembre", "octobre", "novembre", "décembre"];

    public Label DayLabel { get; } = new Strong().In(Theme.CardRed);

    public Label MonthLabel { get; } = new Strong().In(Theme.CardBlack);

    protected override Widget Build() => new Row(Theme.Gap)
    {
        new Tile("Classic", "SoloQuickGame", "SoloQuickGameDetail", QuickGameClick, Emphasis.Main).With(Narrow),
        new Tile("DailyDeal", "SoloDailyDeal", "SoloDailyDealDetail", DailyDealClick) { DateLeaf() }.With(Narrow),
        new Tile("Tournament", "SoloTournament", "SoloTournamentDetail", ChampionshipClick).With(Narrow),
        new Tile("Tutorial", "SoloLearn", "SoloLearnDetail", LearnClick).With(Narrow),
    };

    protected override void OnNavigatedTo()
    {
        ShowHeader("GameMode");
        DateTime today = Time.Now;
        DayLabel.Text = $"{today.Day:00}";
        MonthLabel.Text = Months[today.Month - 1];
    }

    protected override void OnNavigateFrom(NavigationEvent navigation) => Manager.HideHeader();

    private static void Narrow(Tile tile) => (tile.Width, tile.Title.Style) = (Tile.NARROW, Theme.Button);

    private static void QuickGameClick() => NavigateTo(Menus.PLAYERS_COUNT_SETUP);

    private static void DailyDealClick() => NavigateTo(Menus.DAILY_DEAL);

    private static void ChampionshipClick() => NavigateTo(Menus.TOURNAMENT_TYPE_SETUP);

    private static void LearnClick() => NavigateTo(Menus.TUTORIAL);

    private Box DateLeaf() => new Box(Theme.CardStock, Theme.Corner) { new Row(Theme.SmallGap) { DayLabel, MonthLabel } }
        .Padded(Insets.Symmetric(Theme.Gap, Theme.SmallGap))
        .FloatingAt(Anchor.Top, y: Theme.Gap);
}
