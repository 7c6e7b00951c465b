using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>The one typeface, Inter, in the weights and sizes asked for. Each weight is read once, when first needed.</summary>
internal static class Fonts
{
    private static readonly Lazy<Dictionary<FontWeight, SKData>> Files = new(ReadFiles);
    private static readonly Dictionary<FontWeight, Lazy<SKTypeface>> Typefaces = Enum.GetValues<FontWeight>()
        .ToDictionary(weight => weight, weight => new Lazy<SKTypeface>(() => SKTypeface.FromData(Files.Value[weight])));

    private static readonly Dictionary<(FontWeight, float), SKFont> BySize = [];

    /// <summary>Reads the typefaces now rather than at the first text: the weights named first, then the others.</summary>
    public static void Read(IEnumerable<FontWeight> first)
    {
        foreach (FontWeight weight in first.Concat(Enum.GetValues<FontWeight>()))
        {
            _ = Typefaces[weight].Value;
        }
    }

    public static SKFont Of(FontWeight weight, float size)
    {
        if (!BySize.TryGetValue((weight, size), out SKFont? font))
        {
            font = BySize[(weight, size)] = new SKFont(Typefaces[weight].Value, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
        }

        return font;
    }

    /// <summary>
    /// The font files of the weights used. They come as the one resource of an assembly, which is read as data and never
    /// loaded, and holds other weights too.
    /// </summary>
    private static Dictionary<FontWeight, SKData> ReadFiles()
    {
        using var assembly = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter.pack")));
        var resources = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        using var archive = new BinaryReader(new MemoryStream(resources.ReadBytes(resources.ReadInt32())));
        int filesStart = archive.ReadInt32() + sizeof(int);
        _ = archive.ReadInt32(); // The index's version.
        var files = new Dictionary<string, (int Offset, int Size)>();
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            files[Path.GetFileName(archive.ReadString())] = (archive.ReadInt32(), archive.ReadInt32());
        }

        return Enum.GetValues<FontWeight>().ToDictionary(weight => weight, weight =>
        {
            (int offset, int size) = files[$"Inter-{weight}.ttf"];
            archive.BaseStream.Position = filesStart + offset;
            return SKData.CreateCopy(archive.ReadBytes(size));
        });
    }
}
