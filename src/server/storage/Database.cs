using Microsoft.Data.Sqlite;

namespace TarotVesk.Server;

/// <summary>
/// The server's SQLite database. Statements run inside <see cref="Transaction"/>, one transaction at a time, and take
/// their values as $1, $2 and so on.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FILE_NAME = "server.db";

    // A commit has reached the system when it returns, so it survives the death of the process without waiting for the disk.
    private const string OPTIONS = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA foreign_keys = ON;
        PRAGMA cache_size = -65536;
        PRAGMA wal_autocheckpoint = 16000;
        """;

    private readonly Lock m_lock = new();
    private readonly SqliteConnection m_connection;
    private readonly Checkpointer? m_checkpointer;
    private readonly Dictionary<string, SqliteCommand> m_prepared = [];

    public Database(string? folder)
    {
        string source = folder is null ? ":memory:" : Path.Combine(Directory.CreateDirectory(folder).FullName, FILE_NAME);
        m_connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        m_connection.Open();

        using var setup = m_connection.CreateCommand();
        setup.CommandText = OPTIONS + Resources.Text("Schema.sql");
        setup.ExecuteNonQuery();
        m_checkpointer = folder is null ? null : new Checkpointer(m_connection.ConnectionString);
    }

    /// <summary>Raised when changes were undone: what is remembered of the tables may be wrong.</summary>
    public event Action? ChangesUndone;

    public T Transaction<T>(Func<T> work)
    {
        lock (m_lock)
        {
            Run("BEGIN IMMEDIATE");
            try
            {
                var result = work();
                Run("COMMIT");
                m_checkpointer?.Schedule();
                return result;
            }
            catch (Exception error)
            {
                Undo(error);
                throw;
            }
        }
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Run(string sql, params ReadOnlySpan<object?> values) => Prepare(sql, values).ExecuteNonQuery();

    public long? Number(string sql, params ReadOnlySpan<object?> values) => Prepare(sql, values).ExecuteScalar() as long?;

    public string? Text(string sql, params ReadOnlySpan<object?> values) => Prepare(sql, values).ExecuteScalar() as string;

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object?> values)
    {
        using var reader = Prepare(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }
        return rows;
    }

    public void Dispose()
    {
        lock (m_lock)
        {
            foreach (var command in m_prepared.Values)
            {
                command.Dispose();
            }
            m_checkpointer?.Dispose();
            m_connection.Dispose();
        }
    }

    private void Undo(Exception cause)
    {
        // Calls check their input before they touch a ranking, so a bad request cannot make the server read them all again.
        if (cause is not Refusal)
        {
            ChangesUndone?.Invoke();
        }

        // After a full disk SQLite has rolled back by itself.
        if (SQLitePCL.raw.sqlite3_get_autocommit(m_connection.Handle) == 0)
        {
            Run("ROLLBACK");
        }
    }

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object?> values)
    {
        if (!m_prepared.TryGetValue(sql, out var command))
        {
            command = m_prepared[sql] = m_connection.CreateCommand();
            command.CommandText = sql;
            for (int number = 1; number <= values.Length; number++)
            {
                command.Parameters.Add(new SqliteParameter { ParameterName = $"${number}" });
            }
        }

        for (int index = 0; index < values.Length; index++)
        {
            command.Parameters[index].Value = values[index] ?? DBNull.Value;
        }
        return command;
    }
}
