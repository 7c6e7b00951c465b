using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace TarotVesk.Platform;

/// <summary>One SVG file. Its size is read at once; its shapes only when it is first drawn.</summary>
internal sealed class VectorPicture
{
    private static readonly ConcurrentDictionary<(AssetFolder, string), VectorPicture?> Found = new();

    private readonly Lazy<SKPicture> m_shapes;
    private readonly Lazy<SKImage?> m_prepared;

    private VectorPicture(string path, string preparedPath)
    {
        using var xml = XmlReader.Create(path);
        xml.MoveToContent();
        Size = new Vector2(Length("width"), Length("height"));
        m_shapes = new Lazy<SKPicture>(() => ReadDrawing(path));
        m_prepared = new Lazy<SKImage?>(() => File.Exists(preparedPath) ? Decoded(preparedPath) : null);

        float Length(string name) => float.Parse(xml.GetAttribute(name)!, CultureInfo.InvariantCulture);
    }

    public Vector2 Size { get; }

    public static VectorPicture? Find(AssetFolder assets, string name) => Found.GetOrAdd((assets, name), Open);

    /// <summary>
    /// Reads the size of every picture in the folder, so that a later find, on the game's thread, opens no file. How many it
    /// found.
    /// </summary>
    public static int FindEvery(AssetFolder assets)
    {
        string root = assets.PathOf("svg");
        if (!Directory.Exists(root))
        {
            return 0;
        }

        return Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace(Path.DirectorySeparatorChar, '/'))
            .Count(name => Find(assets, name) is not null);
    }

    /// <summary>
    /// Parses the shapes now rather than at the first drawing; any thread may, once. True when they were not read yet, even if
    /// another thread was reading them meanwhile.
    /// </summary>
    public bool ReadShapes()
    {
        bool wasUnread = !m_shapes.IsValueCreated;
        _ = m_shapes.Value;
        return wasUnread;
    }

    /// <summary>
    /// The raster made ahead from this file and shipped beside it (<see cref="PreparedRaster"/>), if there is one: a window draws
    /// it in the picture's place until its exact size is rasterised, so that the launch's first picture waits neither for the
    /// parsing nor for the vector library's one-time set-up, the longest part of it.
    /// </summary>
    public SKImage? Prepared => m_prepared.Value;

    /// <summary>Decodes the raster made ahead now rather than at the first drawing; any thread may, once.</summary>
    public void ReadPrepared() => _ = m_prepared.Value;

    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(m_shapes.Value);
        return surface.Snapshot();
    }

    /// <summary>An encoded image is otherwise decoded where it is first drawn, in the frame.</summary>
    private static SKImage Decoded(string path)
    {
        using var encoded = SKImage.FromEncodedData(path);
        return encoded.ToRasterImage(ensurePixelData: true);
    }

    /// <summary>Only the drawing is kept: the parsed document and its scene graph weigh many times more.</summary>
    private static SKPicture ReadDrawing(string path)
    {
        using var document = SKSvg.CreateFromFile(path);
        SKPicture drawing = document.Picture ?? throw new InvalidDataException($"{path} holds no drawing.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return recorder.EndRecording();
    }

    private static VectorPicture? Open((AssetFolder Assets, string Name) sprite)
    {
        string path = sprite.Assets.PathOf($"svg/{sprite.Name}.svg");
        return File.Exists(path) ? new VectorPicture(path, sprite.Assets.PathOf(PreparedRaster.PathOf(sprite.Name))) : null;
    }
}
