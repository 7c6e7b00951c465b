/*
 * Wraps the house advertising network and passes calls through to it, replacing an answer with an
 * error where a switch is set. The switches are read when an answer arrives or a video is used,
 * not when the request is made, so a test can change them in between. Loaded videos come back
 * inside a wrapper that holds on to this object, and so obeys the same switches and adds to the
 * same count.
 */
namespace TarotVesk.Harness;

/// <summary>
/// The game's own advertising network, with a switch to make each step fail. By default the person has already answered the
/// consent form, so that it covers no other test's screens.
/// </summary>
public sealed class TestAds : IAdNetwork
{
    private readonly HouseAdNetwork m_house = new();

    /// <summary>Whether the form waits for an answer; null leaves it to the network, which asks until it has one.</summary>
    public bool? IsConsentRequiredOverride { get; set; } = false;

    public bool HasConsentForm { get; set; } = true;

    public bool FailsConsentRefresh { get; set; }

    public bool FailsConsentFormLoad { get; set; }

    public bool FailsLoads { get; set; }

    public bool FailsShows { get; set; }

    public bool ThrowsOnCanShow { get; set; }

    public int LoadRequests { get; private set; }

    /// <summary>How many videos started to play.</summary>
    public int VideosShown { get; private set; }

    public bool IsConsentFormAvailable => HasConsentForm && m_house.IsConsentFormAvailable;

    public bool IsConsentRequired => IsConsentRequiredOverride ?? m_house.IsConsentRequired;

    public void Initialize(IAdScreen screen, Action onInitialized) => m_house.Initialize(screen, onInitialized);

    public void SetTestDevices(IReadOnlyList<string> deviceIds) => m_house.SetTestDevices(deviceIds);

    /// <summary>
    /// The house network is asked even when the refresh is set to fail; only the error handed on
    /// differs.
    /// </summary>
    public void RefreshConsent(bool isUnderAgeOfConsent, Action<AdError?> onAnswer) =>
        m_house.RefreshConsent(isUnderAgeOfConsent, error => onAnswer(FailsConsentRefresh ? new AdError(3, "Refresh refused") : error));

    public void LoadConsentForm(Action<IConsentForm?, AdError?> onAnswer) => m_house.LoadConsentForm((form, error) =>
    {
        if (FailsConsentFormLoad)
        {
            onAnswer(null, new AdError(4, "No form today"));
        }
        else
        {
            onAnswer(form, error);
        }
    });

    public void LoadRewardedVideo(string unitId, AdRequest request, Action<IRewardedVideo?, AdError?> onAnswer)
    {
        // Counted on request, so loads that end in an error count too.
        LoadRequests++;
        m_house.LoadRewardedVideo(unitId, request, (video, error) =>
        {
            if (FailsLoads || video is null)
            {
                // The house network's own error goes first; error 5 serves when it gave none, as
                // when a video did arrive but FailsLoads is set.
                onAnswer(null, error ?? new AdError(5, "No fill"));
            }
            else
            {
                onAnswer(new Video(this, video), null);
            }
        });
    }

    private sealed class Video(TestAds ads, IRewardedVideo house) : IRewardedVideo
    {
        public event Action? Closed
        {
            add => house.Closed += value;
            remove => house.Closed -= value;
        }

        /// <summary>
        /// Held here and not forwarded like Closed, because a failure can come from the switch as
        /// well as from the house video.
        /// </summary>
        public event Action<AdError>? FailedToShow;

        public bool CanShow() => ads.ThrowsOnCanShow ? throw new InvalidOperationException("State unknown") : house.CanShow();

        public void Show(Action onRewardEarned)
        {
            if (ads.FailsShows)
            {
                // The failure goes through the stage's queue instead of being raised directly
                // here, and the house video is never asked to show.
                Stage.Current.Post(() => FailedToShow?.Invoke(new AdError(6, "Could not show")));
                return;
            }

            ads.VideosShown++;
            house.FailedToShow += error => FailedToShow?.Invoke(error);
            house.Show(onRewardEarned);
        }

        public void Destroy() => house.Destroy();
    }
}
