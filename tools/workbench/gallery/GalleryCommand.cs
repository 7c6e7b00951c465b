namespace Workbench;

/// <summary>Saves a picture of every screen and panel.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go.", Required = true };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "fr" }.AcceptOnlyFromAmong("fr", "en");
        var size = new Option<Viewport>("--size")
        {
            Description = "WxH, in pixels.",
            DefaultValueFactory = _ => new Viewport(1280, 720),
            CustomParser = ParseSize,
        };
        var only = new Option<string>("--only") { Description = "Only the albums whose name holds this text." };
        var command = new Command("gallery", "Saves one PNG for each screen and panel.") { folder, language, size, only };
        command.SetAction(given => Run(
            new Camera(given.GetRequiredValue(folder), given.GetValue(language) == "en", given.GetValue(size)),
            given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(Camera camera, string only)
    {
        int failures = 0;
        foreach (Type album in Albums().Where(album => album.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            try
            {
                ((IAlbum)Activator.CreateInstance(album)!).Shoot(camera);
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{album.Name}: {failure}");
                failures++;
            }
        }

        // A whole gallery pictures every screen of the menu at least once.
        Menus[] unpictured = only.Length > 0 ? [] : [.. Enum.GetValues<Menus>().Except(camera.Screens)];
        foreach (Menus screen in unpictured)
        {
            Console.Error.WriteLine($"No picture shows the screen {screen}.");
        }

        Figures.Print(new { camera.Pictures, camera.TruncatedTexts, camera.LayoutFaultsFound, UnpicturedScreens = unpictured.Length, Failures = failures });
        return failures == 0 && camera.TruncatedTexts == 0 && camera.LayoutFaultsFound == 0 && unpictured.Length == 0 ? 0 : 1;
    }

    private static IEnumerable<Type> Albums() =>
        typeof(IAlbum).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IAlbum))).OrderBy(type => type.Name);

    private static Viewport ParseSize(System.CommandLine.Parsing.ArgumentResult given)
    {
        if (given.Tokens[0].Value.Split('x') is [string width, string height]
            && int.TryParse(width, out int pixelWidth) && int.TryParse(height, out int pixelHeight)
            && pixelWidth > 0 && pixelHeight > 0)
        {
            return new Viewport(pixelWidth, pixelHeight);
        }

        given.AddError("A size is written like 1280x720.");
        return default;
    }
}
