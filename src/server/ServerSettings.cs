using System.Net;

namespace TarotVesk.Server;

/// <summary>Everything that a server takes from whoever runs it.</summary>
public sealed record ServerSettings
{
    /// <summary>Holds the database. Without one, nothing outlives the server.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Holds the news, tuning values, feed and pictures: the data folder, unless another is given.</summary>
    public string? OperatorFolder
    {
        get => field ?? DataFolder;
        init;
    }

    public string SigningKey { get; init; } = Credentials.DEFAULT_KEY;

    /// <summary>Its local time decides when days and seasons end.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Shuffles the daily deals. Export ids come from the system's cryptographic source instead.</summary>
    public Random Random { get; init; } = Random.Shared;

    public int CodeHashRounds { get; init; } = 600_000;

    public int MaxPlayersOnline { get; init; } = 5_000;

    /// <summary>
    /// The connections to the rooms that one machine may hold: enough for a home's few windows, so that one machine that opens
    /// socket after socket cannot take every place. The server's own machine, where the embedded server's windows all are, has
    /// no limit, as for the requests.
    /// </summary>
    public int MaxPlayersPerMachine { get; init; } = 8;

    /// <summary>
    /// The reverse proxy, the only caller whose forwarded headers are believed when they are switched on. Null stands for
    /// the loopback.
    /// </summary>
    public IPAddress? ProxyAddress { get; init; }

    /// <summary>Takes what the operator should know, from any thread.</summary>
    public Action<string> Warn { get; init; } = _ => { };
}
