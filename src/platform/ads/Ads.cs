namespace TarotVesk.Platform;

/// <summary>The machine's advertising network.</summary>
public static class Ads
{
    public static IAdNetwork Network => Machine.Current.Ads;
}
