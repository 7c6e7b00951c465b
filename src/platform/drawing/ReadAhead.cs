namespace TarotVesk.Platform;

/// <summary>
/// Reads fonts, texts and vector pictures on other threads, so that the frame that first needs them does not wait for the files,
/// the parsing and the compiling of the code that parses them. A frame that needs one before it is read waits for that one alone.
/// </summary>
public static class ReadAhead
{
    /// <summary>
    /// For the launch, before there is a stage: the typefaces, the weights of the first picture first, the texts of the language
    /// that the game will likely speak, and pictures, each raster made ahead for them before their shapes.
    /// </summary>
    public static void Start(AssetFolder assets, string language, IEnumerable<string> spriteNames, IEnumerable<FontWeight> firstWeights)
    {
        FontWeight[] weights = [.. firstWeights];
        _ = Task.Run(() => Fonts.Read(weights));
        _ = Task.Run(() => TextTable.Of(assets, Localization.CodeOf(language)));
        Sprites(assets, spriteNames);
        _ = Sizes(assets);
    }

    /// <summary>
    /// The size of every picture, which a sprite needs as soon as it is named: read here, a sprite made in a frame opens no
    /// file. It answers how many pictures there are.
    /// </summary>
    public static Task<int> Sizes(AssetFolder assets) => Task.Run(() => VectorPicture.FindEvery(assets));

    /// <summary>
    /// One after another on a single thread, which keeps the garbage of parsing, and so the memory, small. It answers how many
    /// of them were not read yet.
    /// </summary>
    public static Task<int> Sprites(IEnumerable<string> spriteNames)
    {
        AssetFolder assets = Machine.Current.Assets;
        string[] names = [.. spriteNames];
        return Task.Run(() => names.Count(name => VectorPicture.Find(assets, name)?.ReadShapes() == true));
    }

    private static void Sprites(AssetFolder assets, IEnumerable<string> spriteNames)
    {
        foreach (string name in spriteNames)
        {
            _ = Task.Run(() =>
            {
                VectorPicture? picture = VectorPicture.Find(assets, name);
                picture?.ReadPrepared();
                picture?.ReadShapes();
            });
        }
    }
}
