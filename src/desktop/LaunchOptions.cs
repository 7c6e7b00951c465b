namespace TarotVesk.Desktop;

/// <summary>The settings of a run: a flag first, then its TAROTVESK_* variable, then the default.</summary>
internal sealed class LaunchOptions(string? dataFlag, string? serverFlag, string? languageFlag)
{
    /// <summary>Only a debug build listens to the developers' settings, such as the debug log.</summary>
#if DEBUG
    public const bool IS_DEBUG_BUILD = true;
#else
    public const bool IS_DEBUG_BUILD = false;
#endif

    public string DataPath => dataFlag ?? Variable("DATA") ?? Path.Combine(UserDataRoot, "TarotVesk");

    /// <summary>The game server's address, null for the embedded server; one that is no web address refuses the launch.</summary>
    public string? CheckServerUrl() => (serverFlag ?? Variable("SERVER")) switch
    {
        null => null,
        string url when Http.IsWebAddress(url) => url.TrimEnd('/'),
        string other => throw new CannotStartException($"The server's address must start with http:// or https://, unlike \"{other}\"."),
    };

    /// <summary>"fr", "en", or null for the system's.</summary>
    public string? LanguageCode => languageFlag;

    private static string UserDataRoot =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public static string? Variable(string name) =>
        Environment.GetEnvironmentVariable("TAROTVESK_" + name) is { Length: > 0 } value ? value : null;
}
