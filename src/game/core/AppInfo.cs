namespace TarotVesk.Core;

/// <summary>The app's fixed facts.</summary>
public static class AppInfo
{
    public const string Version = "1.7.4";

    /// <summary>Only players of the same network version meet online.</summary>
    public const string NetworkConfigVersion = "1.1.7";

    public static string APP_UNIVERSAL_URL => RunSettings.DownloadPage;

    public static string APP_PRIVACY_URL => RunSettings.PrivacyPage;
}
