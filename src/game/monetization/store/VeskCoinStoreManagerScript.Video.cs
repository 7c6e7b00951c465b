/*
 * Adds the rewarded video row to the grid and turns the video's result into tokens or a message.
 * InitPrices asks for the row ahead of the first pack; a click reaches WatchAdClick, which hands
 * HandleRewardedAdWatch to the ad manager. m_isWatchingAd covers the wait between those two.
 */
namespace TarotVesk.Monetization;

// The row that earns tokens with a rewarded video. The tokens come as the video completes, once, whatever the player does next.
public sealed partial class VeskCoinStoreManagerScript
{
    private bool m_isWatchingAd;

    private void AddRewardedVideoRow()
    {
        // Checked only as the grid is built, so a video that becomes available later appears with
        // the next InitPrices.
        if (!TarotAdManagerScript.Instance.IsRewardedAdAvailable)
        {
            return;
        }

        string top = Localization.Format("GetTokensWatchingAdLine1", TokensData.AdsReward);
        string bottom = Localization.Format("GetTokensWatchingAdLine2", TokensData.AdsReward);
        ItemsGrid.Add(new VeskCoinStoreItemScript()).SetupNonConsumable(
            "Pack0", "TokenStoreItemVideoAdsBackground", top, bottom, "", false, true, WatchAdClick);
    }

    private void WatchAdClick()
    {
        // A second click during the wait must not ask for another video.
        if (m_isWatchingAd)
        {
            return;
        }

        m_isWatchingAd = true;
        AnalyticManager.WatchAdsForTokens();
        TarotAdManagerScript.Instance.ShowRewardedAd(HandleRewardedAdWatch);
    }

    private void HandleRewardedAdWatch(TarotAdManagerScript.REWARDED_AD_RESULT result)
    {
        // The first result clears the flag, so a repeated one stops here and cannot pay twice.
        if (!m_isWatchingAd)
        {
            return;
        }

        m_isWatchingAd = false;
        switch (result)
        {
            case TarotAdManagerScript.REWARDED_AD_RESULT.ERROR:
                messageBox.SetupAndShow(VeskMessageBoxScript.ActionType.Ok, Localization.Get("CantDisplayRewardedAd"), null);
                break;
            case TarotAdManagerScript.REWARDED_AD_RESULT.NOT_COMPLETED:
                messageBox.SetupAndShow(VeskMessageBoxScript.ActionType.Ok, Localization.Get("YouMustWatchAdEntirely"), null);
                break;
            case TarotAdManagerScript.REWARDED_AD_RESULT.COMPLETED:
                // Set before Hide, because OnHide reads it to decide whether to bring up the
                // special offer.
                m_didWatchAd = true;
                VeskPlayer.Current.AddTokens(TokensData.AdsReward);
                messageBox.SetupAndShow(
                    VeskMessageBoxScript.ActionType.Ok, Localization.Format("AdRewardMessage", TokensData.AdsReward), null);
                PlaySound();
                Hide();
                break;
        }
    }
}
