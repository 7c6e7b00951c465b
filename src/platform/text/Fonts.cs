using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>The one typeface, Inter, in the weights and sizes asked for.</summary>
internal static class Fonts
{
    private static readonly Lazy<Dictionary<FontWeight, SKTypeface>> m_typefaces = new(ReadTypefaces);
    private static readonly Dictionary<(FontWeight, float), SKFont> m_fonts = [];

    /// <summary>Reads the typefaces now rather than at the first text.</summary>
    public static void Read() => _ = m_typefaces.Value;

    public static SKFont Of(FontWeight weight, float size)
    {
        if (!m_fonts.TryGetValue((weight, size), out SKFont? font))
        {
            font = m_fonts[(weight, size)] = new SKFont(m_typefaces.Value[weight], size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
        }

        return font;
    }

    private static Dictionary<FontWeight, SKTypeface> ReadTypefaces()
    {
        using var archive = new BinaryReader(new MemoryStream(ReadArchive()));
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
            return SKTypeface.FromData(SKData.CreateCopy(archive.ReadBytes(size)));
        });
    }

    /// <summary>The font files come as the one resource of an assembly, which is read as data and never loaded.</summary>
    private static byte[] ReadArchive()
    {
        using var assembly = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter.pack")));
        var resources = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        return resources.ReadBytes(resources.ReadInt32());
    }
}
