namespace TarotVesk.Frontend;

/// <summary>The menu scene: the manager and every screen.</summary>
public static class MenuScene
{
    public static SceneObject Make() => new TarotMenuManagerScript(new SplashScreenMenuScript(),
    [
        new PlayerCreationMenuScript(),
        new MainMenuScript(),
        new LoadingSceneMenuScript(),

        // Setting up a game.

        // Options and help.

        // Ranked seasons.

        // The daily deal.

        // Tournaments.

        // The hall of fame and the account.
    ]);
}
