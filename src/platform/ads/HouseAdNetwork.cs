namespace TarotVesk.Platform;

/// <summary>
/// The network that comes with the game: its one video is the game's own short film, and it holds no data on anybody. The
/// person's answer to the consent form is kept in the preferences, so that the form is not forced on them twice. The form asks
/// whether the videos may be offered at all: while the answer is no, none loads, and one loaded before cannot be shown.
/// </summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    public const string CONSENT_KEY = "AdsConsent";

    private IAdScreen? m_screen;

    public bool IsConsentFormAvailable => m_screen is not null;

    public bool IsConsentRequired => !Prefs.HasKey(CONSENT_KEY);

    private static bool IsRefused => Prefs.GetInt(CONSENT_KEY, 1) == 0;

    public void Initialize(IAdScreen screen, Action onInitialized)
    {
        m_screen = screen;
        Later(onInitialized);
    }

    public void SetTestDevices(IReadOnlyList<string> deviceIds)
    {
        // Every video of this network is the same for everybody.
    }

    public void RefreshConsent(bool isUnderAgeOfConsent, Action<AdError?> onAnswer) => Later(() => onAnswer(null));

    public void LoadConsentForm(Action<IConsentForm?, AdError?> onAnswer) => Later(() =>
    {
        if (m_screen is { } screen)
        {
            onAnswer(new ConsentForm(screen), null);
        }
        else
        {
            onAnswer(null, NotStarted);
        }
    });

    public void LoadRewardedVideo(string unitId, AdRequest request, Action<IRewardedVideo?, AdError?> onAnswer) => Later(() =>
    {
        if (IsRefused)
        {
            onAnswer(null, new AdError(3, "The person does not want videos."));
        }
        else if (m_screen is { } screen)
        {
            onAnswer(new Video(screen), null);
        }
        else
        {
            onAnswer(null, NotStarted);
        }
    });

    private static AdError NotStarted => new(1, "The network was not started.");

    private static void Later(Action answer) => Stage.Current.Post(answer);

    private sealed class ConsentForm(IAdScreen screen) : IConsentForm
    {
        public void Show(Action<AdError?> onDismissed) => screen.ShowConsentForm(isGiven =>
        {
            Prefs.SetInt(CONSENT_KEY, isGiven ? 1 : 0);
            Prefs.Flush();
            onDismissed(null);
        });
    }

    private sealed class Video(IAdScreen screen) : IRewardedVideo
    {
        private bool m_isSpent;

        public event Action? Closed;

        public event Action<AdError>? FailedToShow;

        public bool CanShow() => !m_isSpent && !IsRefused;

        public void Show(Action onRewardEarned)
        {
            if (m_isSpent)
            {
                Later(() => FailedToShow?.Invoke(new AdError(2, "The video was already shown.")));
                return;
            }

            m_isSpent = true;
            screen.PlayVideo(onRewardEarned, () => Closed?.Invoke());
        }

        public void Destroy()
        {
            m_isSpent = true;
            (Closed, FailedToShow) = (null, null);
        }
    }
}
