namespace TarotVesk.Services;

/// <summary>What whoever runs the game may set: each is a TAROTVESK_* variable. No default names a real site.</summary>
public static class RunSettings
{
    /// <summary>The game server's address, without a final slash. The host always gives one.</summary>
    public static string ServerUrl => (Read("SERVER") ?? "http://localhost").TrimEnd('/');

    public static string SigningKey => Read("KEY") ?? Credentials.DEFAULT_KEY;

    public static string TuningUrl => $"{ServerUrl}/{ServerPaths.TUNING}";

    public static string PromotionFeed => $"{ServerUrl}/{ServerPaths.FEED}";

    public static string SupportAddress => Read("SUPPORT_ADDRESS") ?? "support@example.org";

    public static string PrivacyPage => Read("PRIVACY_PAGE") ?? $"{ServerUrl}/privacy";

    public static string StorePage => Read("STORE_PAGE") ?? $"{ServerUrl}/store";

    public static string SocialPage => Read("SOCIAL_PAGE") ?? $"{ServerUrl}/social";

    public static string DownloadPage => Read("DOWNLOAD_PAGE") ?? $"{ServerUrl}/download";

    private static string? Read(string name) => Machine.Current.Settings(name);
}
