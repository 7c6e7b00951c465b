namespace TarotVesk.Platform;

/// <summary>Everything a game takes from outside. The desktop program gives the real things, a headless host its own.</summary>
public sealed class Machine
{
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required IPreferenceStore Preferences { get; init; }

    public required AssetFolder Assets { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required IDevice Device { get; init; }

    public required IHttpTransport Http { get; init; }

    public required IRoomTransport Rooms { get; init; }

    public required IStoreService Store { get; init; }

    public required ILog Log { get; init; }

    /// <summary>The rewarded videos and their consent form; the game's own unless the host has another network.</summary>
    public IAdNetwork Ads { get; init; } = new HouseAdNetwork();

    /// <summary>
    /// Answers a setting of this run by name ("SERVER", "KEY"), or null when it was not given. An empty answer stands for one
    /// that the host is still finding out, as a server's address may be: ask again in a later frame.
    /// </summary>
    public required Func<string, string?> Settings { get; init; }

    public static Machine Current => Stage.Current.Machine;
}
