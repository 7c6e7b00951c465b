namespace Workbench;

/// <summary>The options, the about screen and every page of the tutorial, the suits' page with either style of cards.</summary>
internal sealed class HelpAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        using TestApp app = camera.Launch().CreatePlayer();
        camera.Save(app.Tap("Options"), "help-options").Back();
        camera.Save(app.Tap("About"), "help-about").Back();

        camera.Save(app.Tap("Solo").Tap("Tutorial"), "help-tutorial-01");
        for (int page = 2; app.CanTap("TutorialNext"); page++)
        {
            camera.Save(app.Tap("TutorialNext"), $"help-tutorial-{page:00}");
        }

        // The suits' page names the court cards by the letters that the simplified cards print in the language.
        app.Back().Tap("Back").WaitFor(Menus.MAIN).Tap("Options").Tap("OptionsSimpleCards").Back().Tap("Solo").Tap("Tutorial");
        camera.Save(app.Tap("TutorialNext"), "help-tutorial-02-simplified");
    }
}
