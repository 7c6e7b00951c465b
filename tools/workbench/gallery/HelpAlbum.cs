namespace Workbench;

/// <summary>The options, the about screen and every page of the tutorial.</summary>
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
    }
}
