namespace TarotVesk.Platform;

/// <summary>Text resources by name.</summary>
public static class Assets
{
    /// <summary>The text of the file in assets/data that bears this name, whatever its extension.</summary>
    public static string ReadText(string name)
    {
        string? path = Machine.Current.Assets.FilesIn("data", name + ".*").FirstOrDefault();
        return File.ReadAllText(path ?? throw new FileNotFoundException($"No text resource is named \"{name}\"."));
    }
}
