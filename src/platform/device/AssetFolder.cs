namespace TarotVesk.Platform;

/// <summary>The pictures, sounds, texts and data shipped with the game.</summary>
public sealed class AssetFolder(string root)
{
    public static AssetFolder BesideProgram { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string PathOf(string asset) => Path.Combine(root, asset);

    /// <summary>The paths of the files directly in a folder, in a fixed order.</summary>
    public IEnumerable<string> FilesIn(string folder, string pattern) =>
        Directory.Exists(PathOf(folder)) ? Directory.GetFiles(PathOf(folder), pattern).Order(StringComparer.Ordinal) : [];
}
