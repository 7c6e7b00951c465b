namespace TarotVesk.Frontend;

/// <summary>How long a solo game lasts.</summary>
public sealed class GameSetupRoundsScript() : TarotMenuScreen(Menus.ROUNDS_COUNT_SETUP)
{
    protected override Widget Build() => new Row(Theme.Gap)
    {
        SetupTiles.Rounds(5, () => RoundsClick(5)),
        SetupTiles.Rounds(10, () => RoundsClick(10)),
        SetupTiles.Rounds(20, () => RoundsClick(20)),
    };

    protected override void OnNavigatedTo() => ShowHeader("NumberOfRounds");

    private void RoundsClick(int limit)
    {
        Manager.NewGameConfiguration.GameLimit = limit;
        NavigateTo(Menus.ONE_PLAYER_DIFFICULTY_SETUP);
    }
}
