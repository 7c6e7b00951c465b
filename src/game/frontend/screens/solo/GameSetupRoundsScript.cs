namespace TarotVesk.Frontend;

/// <summary>How long a solo game lasts.</summary>
public sealed class GameSetupRoundsScript() : TarotMenuScreen(Menus.ROUNDS_COUNT_SETUP)
{
    protected override Widget Build() => new Row(Theme.Gap)
    {
        SetupTiles.Rounds(5, Round5Click),
        SetupTiles.Rounds(10, Round10Click),
        SetupTiles.Rounds(20, Round20Click),
    };

    protected override void OnNavigatedTo() => ShowHeader("NumberOfRounds");

    private void Round5Click() => ChooseGameLimit(5);

    private void Round10Click() => ChooseGameLimit(10);

    private void Round20Click() => ChooseGameLimit(20);

    private void ChooseGameLimit(int limit)
    {
        Manager.NewGameConfiguration.GameLimit = limit;
        NavigateTo(Menus.ONE_PLAYER_DIFFICULTY_SETUP);
    }
}
