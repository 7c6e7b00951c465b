namespace TarotVesk.Services;

/// <summary>What whoever runs the game may set: each is a TAROTVESK_* variable. No default names a real site.</summary>
public static class RunSettings
{
    /// <summary>The game server's address, without a final slash. The host always gives one, once it knows it.</summary>
    public static string ServerUrl => (Read("SERVER") ?? "http://localhost").TrimEnd('/');

    /// <summary>False for the first moments of a run whose host is still choosing where its own server listens.</summary>
    public static bool IsServerKnown => Read("SERVER") is not "";

    public static string SigningKey => Read("KEY") ?? Credentials.DEFAULT_KEY;

    public static string TuningUrl => $"{ServerUrl}/{ServerPaths.TUNING}";

    public static string PromotionFeed => $"{ServerUrl}/{ServerPaths.FEED}";

    public static string SupportAddress => Read("SUPPORT_ADDRESS") ?? "support@example.org";

    public static string PrivacyPage => Read("PRIVACY_PAGE") ?? $"{ServerUrl}/privacy";

    public static string StorePage => Read("STORE_PAGE") ?? $"{ServerUrl}/store";

    public static string SocialPage => Read("SOCIAL_PAGE") ?? $"{ServerUrl}/social";

    public static string DownloadPage => Read("DOWNLOAD_PAGE") ?? $"{ServerUrl}/download";

    // The words that throw the developers' switches when typed as a name in the options.
    public static string RoundsCode => ReadCode("ROUNDS") ?? "TqwLmz815";
    public static string AutoPlayCode => ReadCode("AUTOPLAY") ?? "KexoVrm739";
    public static string FastPlayCode => ReadCode("FASTPLAY") ?? "GwnBzu351";
    public static string RandomFastPlayCode => ReadCode("RANDOM_FASTPLAY") ?? "QvoHekWam";
    public static string NetworkVersionCode => ReadCode("NETWORK_VERSION") ?? "ZobWuk";
    public static string AdTestCode => ReadCode("AD_TEST") ?? "QmTrv583";

    // An empty code would be found in every name.
    private static string? ReadCode(string name) => Read($"CODE_{name}") is { Length: > 0 } code ? code : null;

    private static string? Read(string name) => Machine.Current.Settings(name);
}
