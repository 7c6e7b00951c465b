namespace TarotVesk.Competitions;

/// <summary>Who plays whom in the coming round; the person's table is then played at the table.</summary>
public sealed class TournamentTablesMenuScript() : TournamentRoundScreen(Menus.TOURNAMENT_TABLES)
{
    public TextButton ExitButton { get; } = new TextButton("TournamentExit", ExitButtonClick, icon: "Home").Named(nameof(ExitButton));

    public TextButton NextStepButton { get; } = new("TournamentPlayTable", NextStepClick, Emphasis.Main, "Play");

    protected override Widget Actions => new Row(Theme.Gap) { ExitButton, NextStepButton };

    protected override void OnNavigatedTo()
    {
        Manager.SetupAndShowHeader(Localization.Format("TournamentTableSetupTitle", Organiser.CurrentRound + 1, Organiser.TotalRounds));
        ExitButton.Active = Organiser.CurrentRound == 0;
        if (Organiser.CurrentRound == 0)
        {
            Manager.ClearBackStack();
        }

        SetupTables((card, table, seat) => card.Setup(table, Organiser.GetTableNames(table), seat));
    }

    // A game left half-way through at this table is taken up where it was.
    private static void NextStepClick()
    {
        Session.LoadExistingGame = GameSave.TournamentSaveExists;
        NavigateTo(Menus.LOADING_SCENE);
    }

    private static void ExitButtonClick() => NavigateTo(Menus.MAIN);
}
