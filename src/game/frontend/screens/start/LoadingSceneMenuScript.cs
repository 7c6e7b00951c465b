namespace TarotVesk.Frontend;

/// <summary>The one way from the menu to the table, once <see cref="GameConfiguration.Current"/> is ready.</summary>
public sealed class LoadingSceneMenuScript() : TarotMenuScreen(Menus.LOADING_SCENE)
{
    private const float LOAD_DELAY = 0.5f;

    public override bool AnswersBackKey => false;

    protected override Widget Build() => new Column(Theme.LargeGap)
    {
        new Widget { FannedCard(14), FannedCard(0), FannedCard(-14) },
        new Row(Theme.Gap) { new Spinner(56), new Heading("LoadingTable") },
    }.WithMargin(new Insets(Bottom: Theme.HeaderHeight));

    protected override void OnNavigatedTo()
    {
        Manager.ClearBackStack();
        After(LOAD_DELAY, GoToGame);
        GameConfiguration game = GameConfiguration.Current;
        AnalyticManager.SendGameConfig(game.NbPlayers, game.GameLimit, game.GameType);
    }

    private static Sprite FannedCard(float degrees) => new("cards/CardBack") { Rotation = degrees, Pivot = new Anchor(0, -2) };

    private void GoToGame() => Stage.LoadScene(TarotVeskGame.TABLE_SCENE);
}
