using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>The one typeface, Inter, in the weights and sizes asked for. Each weight is read once, when first needed.</summary>
internal static class Fonts
{
    private static readonly Lazy<Archive> m_archive = new(Archive.Read);
    private static readonly Dictionary<FontWeight, Lazy<SKTypeface>> m_typefaces = Enum.GetValues<FontWeight>()
        .ToDictionary(weight => weight, weight => new Lazy<SKTypeface>(() => m_archive.Value.Typeface(weight)));

    private static readonly Dictionary<(FontWeight, float), SKFont> m_fonts = [];

    /// <summary>Reads the typefaces now rather than at the first text: the weights named first, then the others.</summary>
    public static void Read(IEnumerable<FontWeight> first)
    {
        foreach (FontWeight weight in first.Concat(Enum.GetValues<FontWeight>()))
        {
            _ = m_typefaces[weight].Value;
        }
    }

    public static SKFont Of(FontWeight weight, float size)
    {
        if (!m_fonts.TryGetValue((weight, size), out SKFont? font))
        {
            font = m_fonts[(weight, size)] = new SKFont(m_typefaces[weight].Value, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
        }

        return font;
    }

    /// <summary>The font files, and where each one lies among them.</summary>
    private sealed class Archive(byte[] bytes, int filesStart, Dictionary<string, (int Offset, int Size)> files)
    {
        /// <summary>The font files come as the one resource of an assembly, which is read as data and never loaded.</summary>
        public static Archive Read()
        {
            using var assembly = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter.pack")));
            var resources = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
            byte[] bytes = resources.ReadBytes(resources.ReadInt32());
            using var index = new BinaryReader(new MemoryStream(bytes));
            int filesStart = index.ReadInt32() + sizeof(int);
            _ = index.ReadInt32(); // The index's version.
            var files = new Dictionary<string, (int Offset, int Size)>();
            for (int left = index.ReadInt32(); left > 0; left--)
            {
                files[Path.GetFileName(index.ReadString())] = (index.ReadInt32(), index.ReadInt32());
            }

            return new Archive(bytes, filesStart, files);
        }

        public SKTypeface Typeface(FontWeight weight)
        {
            (int offset, int size) = files[$"Inter-{weight}.ttf"];
            return SKTypeface.FromData(SKData.CreateCopy(bytes.AsSpan(filesStart + offset, size)));
        }
    }
}
