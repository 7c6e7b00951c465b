namespace TarotVesk.Platform;

/// <summary>
/// A provider of rewarded videos and of the privacy consent form that goes with them. Every answer comes once, in a later
/// frame, on the game's thread.
/// </summary>
public interface IAdNetwork
{
    /// <summary>True when a consent form can be loaded; known after the consent information was refreshed.</summary>
    bool IsConsentFormAvailable { get; }

    /// <summary>True while the person has not answered the consent form.</summary>
    bool IsConsentRequired { get; }

    /// <summary>Starts the network. It draws its full-screen content on the screen that the game gives it.</summary>
    void Initialize(IAdScreen screen, Action onInitialized);

    /// <summary>Machines that only ever get test videos, whatever the unit asked for.</summary>
    void SetTestDevices(IReadOnlyList<string> deviceIds);

    void RefreshConsent(bool isUnderAgeOfConsent, Action<AdError?> onAnswer);

    /// <summary>Answers a form, or an error.</summary>
    void LoadConsentForm(Action<IConsentForm?, AdError?> onAnswer);

    /// <summary>Answers a video ready to show, or an error.</summary>
    void LoadRewardedVideo(string unitId, AdRequest request, Action<IRewardedVideo?, AdError?> onAnswer);
}

/// <summary>A consent form that was loaded and can be shown.</summary>
public interface IConsentForm
{
    /// <summary>The answer comes once the person has dismissed the form, or at once when it cannot be shown.</summary>
    void Show(Action<AdError?> onDismissed);
}

/// <summary>A video that was loaded. It can be shown once.</summary>
public interface IRewardedVideo
{
    /// <summary>Once, when the video has closed, whether or not its reward was earned.</summary>
    event Action? Closed;

    /// <summary>Once, when a video that was asked to show could not be; it is not closed after that.</summary>
    event Action<AdError>? FailedToShow;

    /// <summary>True only when <see cref="Show"/> will display it. May throw.</summary>
    bool CanShow();

    /// <summary>The reward is earned, if it is, before the video closes.</summary>
    void Show(Action onRewardEarned);

    void Destroy();
}

/// <summary>What the game draws on a network's behalf, over everything else.</summary>
public interface IAdScreen
{
    /// <summary>Asks the person; the answer is true for consent given.</summary>
    void ShowConsentForm(Action<bool> onAnswered);

    /// <summary>Plays a short film; <paramref name="onFinished"/> when it has run to its end, then <paramref name="onClosed"/>.</summary>
    void PlayVideo(Action onFinished, Action onClosed);
}

/// <summary>Why an advertising step did not happen.</summary>
public sealed record AdError(int Code, string Message);

/// <summary>A request for an ad: no keywords and no extras, which every network takes.</summary>
public sealed class AdRequest;
