using System.Threading.Channels;

namespace TarotVesk.Protocol;

/// <summary>
/// The link in front of a socket: it queues frames so that the sender never waits, and gives up on a peer that lets too many
/// pile up.
/// </summary>
public sealed class QueuedLink(Action giveUp) : IRoomLink
{
    /// <summary>The name of the hub method, in both directions. Its one argument is a list of frames.</summary>
    public const string HUB_METHOD = "Frames";

    public const int MAX_BATCH = 16;

    private const int MAX_WAITING = 512;

    private readonly Channel<byte[]> m_frames = Channel.CreateBounded<byte[]>(MAX_WAITING);

    public void Send(byte[] frame)
    {
        // Only the first refusal of a link that is still open can complete it.
        if (!m_frames.Writer.TryWrite(frame) && m_frames.Writer.TryComplete())
        {
            giveUp();
        }
    }

    public void Close() => m_frames.Writer.TryComplete();

    /// <summary>Writes each frame as soon as it can, along with those that came meanwhile, until the link is closed.</summary>
    public async Task PumpAsync(Func<byte[][], Task> write)
    {
        var batch = new List<byte[]>();
        while (await m_frames.Reader.WaitToReadAsync())
        {
            batch.Clear();
            while (batch.Count < MAX_BATCH && m_frames.Reader.TryRead(out byte[]? frame))
            {
                batch.Add(frame);
            }
            await write([.. batch]);
        }
    }
}
