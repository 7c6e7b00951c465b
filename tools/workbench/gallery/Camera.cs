namespace Workbench;

/// <summary>Starts games in the gallery's language and size, and saves what they show.</summary>
internal sealed class Camera(DirectoryInfo folder, bool inEnglish, Viewport viewport)
{
    public int Pictures { get; private set; }

    public int TruncatedTexts { get; private set; }

    /// <summary>
    /// What the layout check finds: buttons and texts out of their panel or the window, things to click on one another, and
    /// a card of the trick or the last trick's drawer over a seat.
    /// </summary>
    public int LayoutFaultsFound { get; private set; }

    /// <summary>The screens of the menu that at least one picture shows.</summary>
    public HashSet<Menus> Screens { get; } = [];

    /// <summary>A machine that is set up for the gallery and not started yet.</summary>
    public TestApp Machine(int seed = 1, TestWorld? world = null)
    {
        TestApp app = (world ?? new TestWorld()).AddMachine(seed, inEnglish ? Localization.ENGLISH : Localization.FRENCH);
        app.Viewport = viewport;
        return app;
    }

    public TestApp Launch(int seed = 1) => Machine(seed).Restart();

    public TestApp Blank(int seed = 1) => Machine(seed).RestartBlank();

    /// <summary>Takes the pointer away, lets the animations settle, and saves the screen.</summary>
    public TestApp Save(TestApp app, string name, float settleSeconds = 0.6f)
    {
        app.Stage.Input.LeaveWindow();
        app.Run(settleSeconds);
        folder.Create();
        File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), app.Screenshot());
        Pictures++;
        if (VeskMenuManagerScript.Instance?.CurrentPanel is { } shown)
        {
            Screens.UnionWith(TarotMenuManagerScript.MenuNames.Where(entry => entry.Value == shown.Name).Select(entry => entry.Key));
        }

        foreach (Label label in app.All<Label>().Where(label => label.IsTruncated))
        {
            Console.Error.WriteLine($"{name}: cut short: {label.Text}");
            TruncatedTexts++;
        }

        foreach (string fault in LayoutFaults.Of(app))
        {
            Console.Error.WriteLine($"{name}: {fault}");
            LayoutFaultsFound++;
        }

        return app;
    }
}
