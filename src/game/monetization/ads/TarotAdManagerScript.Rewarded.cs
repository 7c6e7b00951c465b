namespace TarotVesk.Monetization;

// One rewarded video is kept ready; each one shown, closed or failed makes way for the next.
public sealed partial class TarotAdManagerScript
{
    /// <summary>A video that would not load is asked for again after this long.</summary>
    private const float LOAD_RETRY_SECONDS = 30;

    private IRewardedVideo? m_rewardedAd;
    private Action<REWARDED_AD_RESULT>? m_rewardedAdCallback;
    private int m_requestCount;
    private bool m_isLoading;

    /// <summary>True when a video is loaded and can be shown now.</summary>
    public bool IsRewardedAdAvailable => IsMediatedRewardedAdAvailable();

    /// <summary>At most one outcome reaches the callback.</summary>
    public void ShowRewardedAd(Action<REWARDED_AD_RESULT> callback)
    {
        m_rewardedAdCallback = callback;
        ShowSdkRewardedAd();
    }

    public void ShowSdkRewardedAd()
    {
        if (m_rewardedAd is { } video && IsMediatedRewardedAdAvailable())
        {
            video.Show(OnRewardEarned);
            return;
        }

        Report(REWARDED_AD_RESULT.ERROR);
        if (!m_isLoading && m_wasFirstVideoRequested)
        {
            RequestRewardedAd();
        }
    }

    /// <summary>Drops the video held, if any, and loads a new one.</summary>
    public void RequestRewardedAd()
    {
        Cancel(RequestRewardedAd);
        DropVideo();
        int request = ++m_requestCount;
        try
        {
            m_isLoading = true;
            Ads.Network.LoadRewardedVideo(RewardedId, GetAdRequest(), (video, error) => OnRewardedLoaded(request, video, error));
        }
        catch (InvalidOperationException)
        {
            m_isLoading = false;
            LogError("Error Requesting rewarded ad");
            After(LOAD_RETRY_SECONDS, RequestRewardedAd);
        }
    }

    public void InitRewardedAd() => RequestRewardedAd();

    /// <summary>Loads a video and shows it a moment later, whatever is on the screen by then.</summary>
    public void TestRewardedNetwork()
    {
        RequestRewardedAd();
        After(10, ShowSdkRewardedAd);
    }

    private bool IsMediatedRewardedAdAvailable()
    {
        if (m_rewardedAd is not { } video)
        {
            return false;
        }

        try
        {
            return video.CanShow();
        }
        catch (InvalidOperationException)
        {
            LogError("Error getting rewarded ad state");
            return false;
        }
    }

    private void OnRewardedLoaded(int request, IRewardedVideo? video, AdError? error)
    {
        if (request != m_requestCount)
        {
            // A later request has taken this one's place.
            video?.Destroy();
            return;
        }

        m_isLoading = false;
        if (video is null || error is not null)
        {
            Log($"Rewarded video failed to load: {error?.Message}");
            After(LOAD_RETRY_SECONDS, RequestRewardedAd);
            return;
        }

        m_rewardedAd = video;
        video.Closed += OnRewardedClosed;
        video.FailedToShow += OnRewardedFailedToShow;
    }

    private void OnRewardEarned() => Report(REWARDED_AD_RESULT.COMPLETED);

    private void OnRewardedClosed()
    {
        Log("Rewarded video closed");
        Report(REWARDED_AD_RESULT.NOT_COMPLETED);
        RequestRewardedAd();
    }

    private void OnRewardedFailedToShow(AdError error)
    {
        LogError($"Rewarded video failed to show: {error.Message}");
        Report(REWARDED_AD_RESULT.ERROR);
        RequestRewardedAd();
    }

    private void Report(REWARDED_AD_RESULT result)
    {
        Action<REWARDED_AD_RESULT>? callback = m_rewardedAdCallback;
        m_rewardedAdCallback = null;
        callback?.Invoke(result);
    }

    private void DropVideo()
    {
        if (m_rewardedAd is { } video)
        {
            video.Closed -= OnRewardedClosed;
            video.FailedToShow -= OnRewardedFailedToShow;
            video.Destroy();
            m_rewardedAd = null;
        }
    }
}
