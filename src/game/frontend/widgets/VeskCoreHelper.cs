namespace TarotVesk.Frontend;

/// <summary>The family of systems that this edition of the game belongs to.</summary>
public static class VeskCoreHelper
{
    public enum PLATFORMS
    {
        ALL,
        WP8,
        WSA,
        ANDROID,
        IOS,
        PC,
        WEB,
    }

    public static PLATFORMS CurrentPlatform => PLATFORMS.ANDROID;
}
