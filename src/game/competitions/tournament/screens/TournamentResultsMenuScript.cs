namespace TarotVesk.Competitions;

/// <summary>What every table scored in the round just played.</summary>
public sealed class TournamentResultsMenuScript() : TournamentRoundScreen(Menus.TOURNAMENT_RESULTS)
{
    public TextButton NextButton { get; } = new("TournamentStandings", NextClick, Emphasis.Main, "Podium");

    protected override Widget Actions => NextButton;

    protected override void OnNavigatedTo()
    {
        Manager.ClearBackStack();
        ShowHeader("TournamentRoundResultTitle");
        SetupTables((card, table, seat) => card.Setup(table, Organiser.GetTableNames(table), Organiser.GetTableRoundScores(table), seat));
    }

    /// <summary>Closes the round, once: a second click finds it closed.</summary>
    private static void NextClick()
    {
        if (Organiser.IsRoundPlayed)
        {
            Organiser.NextRound();
        }

        NavigateTo(Menus.TOURNAMENT_SCORES);
    }
}
