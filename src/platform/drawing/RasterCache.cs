using SkiaSharp;

namespace TarotVesk.Platform;

/// <summary>Vector pictures rasterised at the sizes they were shown at. Those not shown for longest make room for new ones.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BUDGET_BYTES = 40 << 20;

    private readonly Dictionary<(VectorPicture Picture, int Width, int Height), Entry> m_entries = [];
    private long m_bytes;
    private long m_frame;

    public SKImage Get(VectorPicture picture, int width, int height)
    {
        if (!m_entries.TryGetValue((picture, width, height), out Entry? entry))
        {
            entry = m_entries[(picture, width, height)] = new Entry(picture.Rasterise(width, height));
            m_bytes += entry.Image.Info.BytesSize;
        }

        entry.LastShown = m_frame;
        return entry.Image;
    }

    public void EndFrame()
    {
        if (m_bytes > BUDGET_BYTES)
        {
            Evict();
        }

        m_frame++;
    }

    public void Dispose()
    {
        foreach (Entry entry in m_entries.Values)
        {
            entry.Image.Dispose();
        }

        m_entries.Clear();
    }

    private void Evict()
    {
        foreach (var (key, entry) in m_entries.OrderBy(pair => pair.Value.LastShown).ToList())
        {
            if (m_bytes <= BUDGET_BYTES || entry.LastShown == m_frame)
            {
                return;
            }

            m_bytes -= entry.Image.Info.BytesSize;
            m_entries.Remove(key);
            entry.Image.Dispose();
        }
    }

    private sealed record Entry(SKImage Image)
    {
        public long LastShown { get; set; }
    }
}
