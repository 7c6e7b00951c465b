namespace TarotVesk.Frontend;

// The three ways to a try: free once a server day, for tokens, or for a video watched to its end.
public sealed partial class GameSetupDailyDealMenuScript
{
    /// <summary>True when no try was launched yet on the server's day; false while the server's clock is unknown.</summary>
    public bool isFirstTry => ServerNow is { } now
        && (VeskPlayer.Current.LastDailyDealDate == DateTime.MinValue || VeskPlayer.Current.LastDailyDealDate.Date != now.Date);

    public void PlayForTokensClick()
    {
        if (!CanLaunch())
        {
            return;
        }

        if (isFirstTry)
        {
            PlayForFreeClick();
        }
        else if (VeskPlayer.Current.TryUseTokens(TokensData.DailyDealRetryCost))
        {
            LaunchGame();
        }
        else
        {
            Manager.NotEnoughTokens();
        }
    }

    public void PlayForFreeClick()
    {
        if (CanLaunch())
        {
            LaunchGame();
        }
    }

    public void PlayForAdClick()
    {
        if (CanLaunch())
        {
            int request = m_request;
            TarotAdManagerScript.Instance.ShowRewardedAd(result => AdCompletedCallBack(request, result));
        }
    }

    public void AdCompletedCallBack(TarotAdManagerScript.REWARDED_AD_RESULT result) => AdCompletedCallBack(m_request, result);

    public void ReplayLastDailyDealClick()
    {
        if (GameConfiguration.SetupDailyDealReplay())
        {
            NavigateTo(Menus.LOADING_SCENE);
        }
        else
        {
            ShowMessage(Localization.Get("DailyDealReplayUnreadable"));
        }
    }

    private void AdCompletedCallBack(int request, TarotAdManagerScript.REWARDED_AD_RESULT result)
    {
        if (request != m_request)
        {
            return;
        }

        switch (result)
        {
            // The video was watched for a try at the deal on show: a day that turns meanwhile does not take it away.
            case TarotAdManagerScript.REWARDED_AD_RESULT.COMPLETED when (IsDealOfAnotherDay && DailyDeal.IsPlayable) || CanLaunch():
                LaunchGame();
                break;
            case TarotAdManagerScript.REWARDED_AD_RESULT.NOT_COMPLETED:
                ShowMessage(Localization.Get("YouMustWatchAdEntirely"));
                break;
            case TarotAdManagerScript.REWARDED_AD_RESULT.ERROR:
                ShowMessage(Localization.Get("CantDisplayRewardedAd"));
                break;
        }
    }

    /// <summary>
    /// Everything a try needs is checked before anything is taken: the server's clock, and a deal of the server's day. Deals of
    /// a day gone by are fetched again, and the person chooses once more.
    /// </summary>
    private bool CanLaunch()
    {
        if (ServerNow is null)
        {
            Fail("ErrorCheckConnection");
            return false;
        }

        if (IsDealOfAnotherDay || !DailyDeal.IsPlayable)
        {
            ShowPanels(false, false);
            RequestDeals();
            return false;
        }

        return true;
    }

    // A try counts for the day of its deal, so that one of yesterday's deal leaves today's free try.
    private void LaunchGame()
    {
        VeskPlayer.Current.LastDailyDealDate = IsDealOfAnotherDay ? DailyDeal.DealDay!.Value : ServerNow!.Value;
        VeskPlayer.Save();
        GameConfiguration.SetupDailyDeal();
        NavigateTo(Menus.LOADING_SCENE);
    }
}
