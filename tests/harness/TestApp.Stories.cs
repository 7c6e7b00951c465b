namespace TarotVesk.Harness;

// Steps that many stories begin with.
public sealed partial class TestApp
{
    /// <summary>Goes through the first run's screen, as far as the main menu.</summary>
    public TestApp CreatePlayer(string name = "Camille") => Tap("NameField").Type(name).Tap("FemaleAvatar").ReachMainMenu();

    /// <summary>Waits for the main menu, and puts away whatever it offers.</summary>
    public TestApp ReachMainMenu()
    {
        WaitFor(Menus.MAIN);
        while (!CanTap("Solo"))
        {
            string? wayOut = Array.Find(["SingleButton", "NoButton", "Close", "RatePanelBad"], CanTap);
            _ = wayOut is null ? throw new InvalidOperationException($"The main menu is covered. {DescribeScreen()}") : Tap(wayOut).Run(0.5f);
        }

        return this;
    }

    /// <summary>Waits until a screen of the menu is on display and its transition is over.</summary>
    public TestApp WaitFor(Menus screen) => RunUntil(() => IsOn(screen)).Run(0.4f);

    /// <summary>Whether a screen of the menu is on display.</summary>
    public bool IsOn(Menus screen) =>
        TarotMenuManagerScript.MenuNames.TryGetValue(screen, out string? name) && Stage.Scene is { } scene
        && scene.Children.Any(child => child.Active && child.Name == name);

    /// <summary>Takes the first player straight to a screen, by a way that no real player has.</summary>
    public TestApp JumpTo(Menus screen)
    {
        TarotMenuManagerScript.NavigateTo(screen);
        return WaitFor(screen);
    }
}
