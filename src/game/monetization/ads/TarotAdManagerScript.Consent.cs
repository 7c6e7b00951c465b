namespace TarotVesk.Monetization;

// The privacy consent: asked at start when the network needs it, and again whenever the options screen asks for it.
public sealed partial class TarotAdManagerScript : IAdScreen
{
    private IConsentForm? _consentForm;
    private bool m_wasFirstVideoRequested;

    public AdConsentPanel ConsentPanel { get; } = new();

    public RewardedVideoPanel VideoPanel { get; } = new();

    /// <summary>Shows the last consent form that loaded; without one nothing happens.</summary>
    public void ShowConsentForm() => _consentForm?.Show(OnShowForm);

    void IAdScreen.ShowConsentForm(Action<bool> onAnswered) => ConsentPanel.SetupAndShow(onAnswered);

    void IAdScreen.PlayVideo(Action onFinished, Action onClosed) => VideoPanel.Play(onFinished, onClosed);

    private void InitRGPD() => Ads.Network.RefreshConsent(isUnderAgeOfConsent: false, OnConsentInfoUpdated);

    private void OnConsentInfoUpdated(AdError? error)
    {
        if (error is not null)
        {
            Platform.Log.Error($"{error.Code}/{error.Message}");
            ConsentSettled();
        }
        else if (Ads.Network.IsConsentFormAvailable)
        {
            LoadConsentForm();
        }
        else
        {
            ConsentSettled();
        }
    }

    private void LoadConsentForm() => Ads.Network.LoadConsentForm(OnLoadConsentForm);

    private void OnLoadConsentForm(IConsentForm? form, AdError? error)
    {
        if (error is not null || form is null)
        {
            Platform.Log.Error(error?.Message ?? "No consent form");
            ConsentSettled();
            return;
        }

        _consentForm = form;
        if (Ads.Network.IsConsentRequired && !m_wasFirstVideoRequested)
        {
            ShowConsentForm();
        }
        else
        {
            ConsentSettled();
        }
    }

    private void OnShowForm(AdError? error)
    {
        ConsentSettled();
        if (error is not null)
        {
            Platform.Log.Error(error.Message);
        }
        else
        {
            // An answer changed from the options takes effect at once: a video is asked for again, which the network gives
            // only with consent.
            if (!m_isLoading && !IsRewardedAdAvailable)
            {
                RequestRewardedAd();
            }

            // A fresh form for the next time the person asks for it.
            LoadConsentForm();
        }
    }

    /// <summary>No video is asked for before the person has had their say on consent.</summary>
    private void ConsentSettled()
    {
        if (!m_wasFirstVideoRequested)
        {
            m_wasFirstVideoRequested = true;
            RequestRewardedAd();
        }
    }
}
