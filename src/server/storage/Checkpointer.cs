using Microsoft.Data.Sqlite;

namespace TarotVesk.Server;

/// <summary>
/// Moves SQLite's log into the database soon after each transaction. That is when SQLite waits for the disk, so it is done on a
/// connection of its own rather than while calls queue up.
/// </summary>
internal sealed class Checkpointer : IDisposable
{
    private static readonly TimeSpan Delay = TimeSpan.FromMilliseconds(100);

    private readonly Lock m_lock = new();
    private readonly SqliteConnection m_connection;
    private readonly Timer m_timer;
    private volatile bool m_isScheduled;

    public Checkpointer(string connectionString)
    {
        m_connection = new SqliteConnection(connectionString);
        m_connection.Open();
        m_timer = new Timer(_ => Run());
    }

    public void Schedule()
    {
        if (!m_isScheduled)
        {
            m_isScheduled = true;
            m_timer.Change(Delay, Timeout.InfiniteTimeSpan);
        }
    }

    public void Dispose()
    {
        m_timer.Dispose();
        lock (m_lock)
        {
            m_connection.Dispose();
        }
    }

    private void Run()
    {
        lock (m_lock)
        {
            m_isScheduled = false;
            if (m_connection.Handle is { } handle)
            {
                // A failure loses nothing: the log stays until the next time.
                SQLitePCL.raw.sqlite3_exec(handle, "PRAGMA wal_checkpoint(PASSIVE)");
            }
        }
    }
}
