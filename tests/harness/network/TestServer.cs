using System.Text;
using TarotVesk.Server;

namespace TarotVesk.Harness;

/// <summary>The real server's logic on the test's clock, with no sockets and its database in memory.</summary>
public sealed class TestServer(TimeProvider clock) : IDisposable
{
    private const int QUICK_HASH_ROUNDS = 10;

    private WebService? m_web;
    private RoomService? m_rooms;

    /// <summary>Each service reads them when it is first used.</summary>
    public ServerSettings Settings { get; set; } = new()
    {
        Clock = clock,
        Random = new Random(1),
        CodeHashRounds = QUICK_HASH_ROUNDS,
        OperatorFolder = Path.Combine(Path.GetTempPath(), $"tarotvesk-{Guid.NewGuid():N}"),
    };

    /// <summary>False between <see cref="Stop"/> and <see cref="Start"/>: nothing answers.</summary>
    public bool IsRunning { get; private set; } = true;

    public WebService Web => m_web ??= IsRunning ? new WebService(Settings) : throw new InvalidOperationException("The server is down.");

    public RoomService Rooms => m_rooms ??= new RoomService(Settings, Web.SeatTogether, Web.LeftRooms);

    /// <summary>
    /// Completes once the room service has told the web service who sat at each table that started before it, and each room
    /// that a player left, or kept what it could not tell for another try.
    /// </summary>
    public Task FlushRoomRecordsAsync() => Rooms.FlushRoomRecordsAsync();

    /// <summary>Raised as the server's process dies, when every connection to it closes.</summary>
    public event Action? Stopped;

    /// <summary>Keeps the database in a folder, as a real server does, so that it outlives <see cref="Stop"/>.</summary>
    public TestServer KeepingData()
    {
        if (m_web is not null)
        {
            throw new InvalidOperationException("The server has already opened its database.");
        }

        Settings = Settings with { DataFolder = Path.Combine(Settings.OperatorFolder!, "data") };
        return this;
    }

    /// <summary>
    /// The server's process stops: its connections close, and whatever it kept in memory is gone but the seatings and the rooms
    /// that players left, which a stopping server writes before it goes.
    /// </summary>
    public void Stop()
    {
        IsRunning = false;
        m_rooms?.BeginStopping();
        Stopped?.Invoke();
        m_rooms?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        m_rooms = null;
        m_web?.Dispose();
        m_web = null;
    }

    /// <summary>A new process over the same data folder, which starts now.</summary>
    public void Start()
    {
        IsRunning = true;
        _ = Rooms;
    }

    /// <summary>Somebody else who uses this server, to fill its rankings or to report a player.</summary>
    public ServerPlayer Player(string secret) => new(secret, Web.Handle);

    /// <summary>They sit at a table together, which lets them endorse and report each other.</summary>
    public void SeatTogether(params ServerPlayer[] players) => Tables.Seat(Rooms, players);

    /// <summary>Does what the operator does with "news.json", "tuning.json", "games.xml" and "pictures/NAME.png".</summary>
    public void WriteFile(string name, byte[] content)
    {
        string path = Path.Combine(Settings.OperatorFolder!, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
    }

    public void WriteFile(string name, string content) => WriteFile(name, Encoding.UTF8.GetBytes(content));

    public void Dispose()
    {
        m_rooms?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        m_rooms = null;
        m_web?.Dispose();
        m_web = null;
        if (Directory.Exists(Settings.OperatorFolder))
        {
            Directory.Delete(Settings.OperatorFolder, recursive: true);
        }
    }
}
