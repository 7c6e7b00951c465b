using System.Threading.Channels;

namespace TarotVesk.Server;

/// <summary>
/// The tables that started, written down one after another by a writer of their own, so that a room's master, whose frame
/// started the game, never waits for the database.
/// </summary>
internal sealed class Seatings : IAsyncDisposable
{
    private readonly Channel<(IReadOnlyList<string>? Players, TaskCompletionSource? Written)> m_queue =
        Channel.CreateUnbounded<(IReadOnlyList<string>?, TaskCompletionSource?)>(new() { SingleReader = true });

    private readonly Action<IReadOnlyList<string>> m_write;
    private readonly Action<string> m_warn;
    private readonly Task m_writer;

    public Seatings(Action<IReadOnlyList<string>> write, Action<string> warn)
    {
        (m_write, m_warn) = (write, warn);
        m_writer = Task.Run(WriteAllAsync);
    }

    /// <summary>Once the service stops, a table that starts is not written down.</summary>
    public void Add(IReadOnlyList<string> players) => m_queue.Writer.TryWrite((players, null));

    /// <summary>Completes once every table added before it is written down.</summary>
    public Task Flush()
    {
        var written = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return m_queue.Writer.TryWrite((null, written)) ? written.Task : m_writer;
    }

    /// <summary>Writes down what is queued, then stops.</summary>
    public async ValueTask DisposeAsync()
    {
        m_queue.Writer.TryComplete();
        await m_writer;
    }

    private async Task WriteAllAsync()
    {
        await foreach (var (players, written) in m_queue.Reader.ReadAllAsync())
        {
            try
            {
                if (players is not null)
                {
                    m_write(players);
                }
            }
            catch (Exception error)
            {
                // One table lost must not stop the writer, nor leave a flush waiting.
                m_warn($"A table that started was not written down: {error.Message}");
            }
            written?.SetResult();
        }
    }
}
