using System.Threading.Channels;

namespace TarotVesk.Server;

/// <summary>
/// What the rooms leave for the database, the tables that started and the rooms that players left, written down one after
/// another by a writer of their own, so that no room waits for the database.
/// </summary>
internal sealed class RoomRecords : IAsyncDisposable
{
    private readonly Channel<(Action? Write, TaskCompletionSource? Written)> m_queue =
        Channel.CreateUnbounded<(Action?, TaskCompletionSource?)>(new() { SingleReader = true });

    private readonly Action<string> m_warn;
    private readonly Task m_writer;

    public RoomRecords(Action<string> warn)
    {
        m_warn = warn;
        m_writer = Task.Run(WriteAllAsync);
    }

    /// <summary>Once the service stops, what is added is not written down.</summary>
    public void Add(Action write) => m_queue.Writer.TryWrite((write, null));

    /// <summary>Completes once everything added before it is written down.</summary>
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
        await foreach (var (write, written) in m_queue.Reader.ReadAllAsync())
        {
            try
            {
                write?.Invoke();
            }
            catch (Exception error)
            {
                // One record lost must not stop the writer, nor leave a flush waiting.
                m_warn($"A room's record was not written down: {error.Message}");
            }
            written?.SetResult();
        }
    }
}
