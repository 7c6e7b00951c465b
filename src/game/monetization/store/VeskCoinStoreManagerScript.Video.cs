namespace TarotVesk.Monetization;

// The row that earns tokens with a rewarded video.
public sealed partial class VeskCoinStoreManagerScript
{
    private void AddRewardedVideoRow()
    {
    }
}
