namespace TarotVesk;

/// <summary>The game's entry point: its two scenes, and the one it starts in.</summary>
public static class TarotVeskGame
{
    public const string MENU_SCENE = "Menu";
    public const string TABLE_SCENE = "TarotGame";

    /// <summary>What the first scene's first picture shows, the splash fading in over it after: a window may show it at once.</summary>
    public const string FIRST_BACKDROP = Frontend.VeskMenuManagerScript.BACKDROP;

    /// <summary>
    /// The pictures of the first screen, and of the consent that a first launch shows over it: worth reading before the scene
    /// asks for them, and shipped rasterised too. The window's icon waits.
    /// </summary>
    public static IReadOnlyList<string> FirstSprites { get; } = [FIRST_BACKDROP, "ui/Logo", "tiles/Private"];

    /// <summary>The weights of the first screen's texts, the splash's motto and the header's title, read before the others.</summary>
    public static IReadOnlyList<FontWeight> FirstFontWeights { get; } = [FontWeight.SemiBold, FontWeight.Bold];

    public static void Start(Stage stage)
    {
        VeskMenuManagerScript.ChooseLanguage();
        stage.KeepAcrossScenes(new TarotRemoteSettings());
        stage.RegisterScene(MENU_SCENE, MenuScene.Make);
        stage.RegisterScene(TABLE_SCENE, () => new TableScene());
        stage.LoadScene(MENU_SCENE);
    }
}
