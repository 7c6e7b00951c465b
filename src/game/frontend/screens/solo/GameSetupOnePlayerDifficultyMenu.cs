namespace TarotVesk.Frontend;

/// <summary>The last choice before a solo table: ordinary deals, or kinder ones.</summary>
public sealed class GameSetupOnePlayerDifficultyMenu() : TarotMenuScreen(Menus.ONE_PLAYER_DIFFICULTY_SETUP)
{
    protected override Widget Build() => new Row(Theme.Gap)
    {
        new Tile("Classic", "SoloNormal", "SoloNormalDetail", NormalGameClick).Named("Normal"),
        new Tile("Relax", "SoloRelax", "SoloRelaxDetail", RelaxGameClick),
    };

    protected override void OnNavigatedTo() => ShowHeader("GameDifficulty");

    protected override void OnNavigateFrom(NavigationEvent navigation) => Manager.HideHeader();

    private void NormalGameClick() => SetupGameAndStart(GameConfiguration.GAME_TYPE.OFFLINE);

    private void RelaxGameClick() => SetupGameAndStart(GameConfiguration.GAME_TYPE.RELAX_GAME);

    private void SetupGameAndStart(GameConfiguration.GAME_TYPE type)
    {
        Manager.NewGameConfiguration.GameType = type;
        GameConfiguration.Setup(Manager.NewGameConfiguration);
        NavigateTo(Menus.LOADING_SCENE);
    }
}
