using System.Threading.Channels;

namespace TarotVesk.Server;

/// <summary>
/// What the rooms leave for the database, the tables that started and the rooms that players left, written down by a writer of
/// their own, so that no room waits for the database. Of a player's exits only the latest counts, so each player has at most one
/// waiting, and the exits waiting are written together; those that cannot be written wait for the next try.
/// </summary>
internal sealed class RoomRecords : IAsyncDisposable
{
    // A database that fails is not asked again at once.
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    // The writer's work: a table to write down, a flush to answer, or null for the exits waiting.
    private readonly Channel<(Action? Seating, TaskCompletionSource? Written)> m_queue =
        Channel.CreateUnbounded<(Action?, TaskCompletionSource?)>(new() { SingleReader = true });

    private readonly Lock m_lock = new();
    private readonly Dictionary<string, DateTimeOffset> m_exits = [];
    private readonly Action<IReadOnlyList<KeyValuePair<string, DateTimeOffset>>> m_writeExits;
    private readonly Action<string> m_warn;
    private readonly TimeProvider m_clock;
    private readonly Task m_writer;
    private bool m_isExitsTurnQueued;
    private bool m_isRetryDue;

    /// <param name="writeExits">Writes every exit given, or none, and throws when it could not.</param>
    public RoomRecords(Action<IReadOnlyList<KeyValuePair<string, DateTimeOffset>>> writeExits, Action<string> warn, TimeProvider clock)
    {
        (m_writeExits, m_warn, m_clock) = (writeExits, warn, clock);
        m_writer = Task.Run(WriteAllAsync);
    }

    /// <summary>Once the service stops, what is added is not written down.</summary>
    public void AddSeating(Action write) => m_queue.Writer.TryWrite((write, null));

    /// <summary>Replaces the player's exit waiting to be written, unless that one is later.</summary>
    public void AddExit(string playerId, DateTimeOffset at)
    {
        lock (m_lock)
        {
            if (!m_exits.TryGetValue(playerId, out DateTimeOffset waiting) || at > waiting)
            {
                m_exits[playerId] = at;
            }
        }

        QueueExitsTurn();
    }

    /// <summary>Completes once everything added before it has been written down, or kept for another try.</summary>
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

    // One turn in the queue at a time is enough, since it writes every exit waiting by then.
    private void QueueExitsTurn()
    {
        lock (m_lock)
        {
            if (m_isExitsTurnQueued)
            {
                return;
            }

            m_isExitsTurnQueued = true;
        }

        m_queue.Writer.TryWrite((null, null));
    }

    private async Task WriteAllAsync()
    {
        await foreach (var (seating, written) in m_queue.Reader.ReadAllAsync())
        {
            if (seating is not null)
            {
                Write(seating);
            }
            else
            {
                WriteExits();
            }
            written?.SetResult();
        }

        WriteExits();
        lock (m_lock)
        {
            if (m_exits.Count > 0)
            {
                m_warn($"{m_exits.Count} exits from rooms were not written down.");
            }
        }
    }

    private void Write(Action seating)
    {
        try
        {
            seating();
        }
        catch (Exception error)
        {
            // One record lost must not stop the writer, nor leave a flush waiting.
            m_warn($"A room's record was not written down: {error.Message}");
        }
    }

    private void WriteExits()
    {
        KeyValuePair<string, DateTimeOffset>[] batch;
        lock (m_lock)
        {
            m_isExitsTurnQueued = false;
            batch = [.. m_exits];
        }

        if (batch.Length == 0)
        {
            return;
        }

        try
        {
            m_writeExits(batch);
        }
        catch (Exception error)
        {
            m_warn($"Exits from rooms were not written down, and will be tried again: {error.Message}");
            RetryLater();
            return;
        }

        // An exit that came while the others were written waits for its own turn.
        lock (m_lock)
        {
            foreach ((string playerId, DateTimeOffset at) in batch)
            {
                if (m_exits.TryGetValue(playerId, out DateTimeOffset waiting) && waiting == at)
                {
                    m_exits.Remove(playerId);
                }
            }
        }
    }

    private void RetryLater()
    {
        lock (m_lock)
        {
            if (m_isRetryDue)
            {
                return;
            }

            m_isRetryDue = true;
        }

        _ = Task.Delay(RetryDelay, m_clock).ContinueWith(_ =>
        {
            lock (m_lock)
            {
                m_isRetryDue = false;
            }
            QueueExitsTurn();
        }, TaskScheduler.Default);
    }
}
