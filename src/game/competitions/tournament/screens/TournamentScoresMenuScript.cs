/*
 * Shows the standings and decides where the tournament goes next. Each arrival reads the
 * organiser's round count afresh to choose the title, the buttons and the scores, and the click on
 * NextButton tests the same count again for its destination.
 */
namespace TarotVesk.Competitions;

/// <summary>The standings after a round; after the last, the final ones, which lead to the podium.</summary>
public sealed class TournamentScoresMenuScript() : TarotMenuScreen(Menus.TOURNAMENT_SCORES)
{
    public TournamentScoreListScript ScoreList { get; } = new();

    public TextButton ExitButton { get; } = new TextButton("TournamentExit", ExitButtonClick, icon: "Home").Named(nameof(ExitButton));

    public TextButton NextButton { get; } = new("TournamentNext", NextClick, Emphasis.Main, "Forward");

    private static TournoiManagerScript Organiser => TournoiManagerScript.Instance;

    /// <summary>
    /// True once the round count reaches the total: with 3 rounds, 2 still leads to the tables and
    /// 3 to the podium.
    /// </summary>
    private static bool IsOver => Organiser.CurrentRound >= Organiser.TotalRounds;

    protected override Widget Build() => new Column(Theme.Gap)
    {
        ScoreList,
        new Row(Theme.Gap) { ExitButton, NextButton },
    }.Sized(1080).Filling(Axes.Y);

    protected override void OnNavigatedTo()
    {
        ShowHeader(IsOver ? "TournamentEndScoreTitle" : "TournamentScoreTitle");
        // After the last round the podium is the only button left.
        ExitButton.Active = !IsOver;
        NextButton.Text = Localization.Get(IsOver ? "TournamentSeePodium" : "TournamentNext");
        Manager.ClearBackStack();
        ScoreList.Setup(Organiser.GetTournamentScores());
    }

    private static void NextClick() => NavigateTo(IsOver ? Menus.TOURNAMENT_FINAL_RESULT : Menus.TOURNAMENT_TABLES);

    private static void ExitButtonClick() => NavigateTo(Menus.MAIN);
}
