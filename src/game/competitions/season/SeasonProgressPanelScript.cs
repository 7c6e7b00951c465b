/*
 * Leads the person from the upload of a ranked game to their new standing. The loading, error and
 * result contents share one place, and IsLoading and ShowGetUserProgressError decide which is
 * seen. SetupPanel stores the start standing and the earnings and opens the gains step; the first
 * Continue then plays the rank animation, and the next one runs ContinueButtonCallback and hides
 * the panel.
 */
using System.Globalization;

namespace TarotVesk.Competitions;

/// <summary>After a ranked game: waits for the server, tells what the game won or lost, then plays that out on the rank.</summary>
public sealed partial class SeasonProgressPanelScript : VeskPanelScript
{
    /// <summary>
    /// Kept from SetupPanel until the first Continue, when the rank animation spends it.
    /// </summary>
    private int m_earnings;
    private Action? m_errorRetryCallBack;

    public SeasonProgressPanelScript()
    {
        // The badge, labels and particles used here come from property initializers, which run
        // before this body.
        ProgressDetailContainer = new Column(Theme.SmallGap)
        {
            new Sprite("tiles/Ranked"),
            ProgressTotalLabel,
            new Caption("SeasonGainsOfGame"),
        }.Hidden();
        ContentContainer = new Column(Theme.Gap)
        {
            new Column(Theme.MediumGap)
            {
                ProgressDetailContainer,
                Badge.Zoomed(1.6f).With(badge => badge.Add(PoufParticles)),
                SeasonRankprogressScript,
            }.Filling(),
            new TextButton("Continue", ContinueClick, Emphasis.Main).Named("SeasonContinue"),
        }.Filling();
        ErrorRetryQuitContent = new Column(Theme.LargeGap)
        {
            new Icon("Warning", Theme.Loss, size: 120),
            new Paragraph("SeasonGainsUploadError"),
            new Row(Theme.Gap)
            {
                new TextButton("Close", () => ErrorCloseCallback?.Invoke()).Named("SeasonGiveUp"),
                new TextButton("Retry", RetryClick, Emphasis.Main).Named("SeasonRetry"),
            },
        }.Hidden();
    }

    public SeasonRankBadgeScript Badge { get; } = new();

    public RankProgressBarScript SeasonRankprogressScript { get; } = new();

    public Widget RankProgressBar => SeasonRankprogressScript.ProgressBar;

    public Label RankProgressLabel => SeasonRankprogressScript.ProgressLabel;

    public Label ProgressTotalLabel { get; } = new("", Theme.Title with { Size = 112 });

    public Widget ContentContainer { get; }

    /// <summary>The first step: what this game won or lost.</summary>
    public Widget ProgressDetailContainer { get; }

    public Widget LoadingIndicator { get; } =
        new Column(Theme.Gap) { new Sprite("tiles/Ranked").Sized(304, 240), new Spinner(), new Caption("SeasonGainsUploading") }.Hidden();

    public Widget ErrorRetryQuitContent { get; }

    /// <summary>What the last Continue does.</summary>
    public Action? ContinueButtonCallback { get; set; }

    /// <summary>What giving up a failed upload does.</summary>
    public Action? ErrorCloseCallback { get; set; }

    public bool IsLoading
    {
        get => LoadingIndicator.Active;
        // Either value hides the error content, so whoever wants the error seen must show it after
        // setting this.
        set => (LoadingIndicator.Active, ContentContainer.Active, ErrorRetryQuitContent.Active) = (value, !value, false);
    }

    /// <summary>Shows where the profile stands.</summary>
    public void Setup() => ShowStanding(SeasonStanding.Of(VeskPlayer.Current.SeasonTotalProgress));

    public void SetupPanel(int startRank, int startRankProgress, int earnings)
    {
        m_earnings = earnings;
        (m_processedSeasonRank, m_processedRankProgress) = (startRank, startRankProgress);
        ShowStanding(new SeasonStanding(startRank, startRankProgress));
        // The three sections are for positive, negative and zero: 12 gives "+12", -5 gives "-5"
        // and 0 gives "0" with no sign.
        ProgressTotalLabel.Text = earnings.ToString("+0;-0;0", CultureInfo.InvariantCulture);
        // Zero takes the gain colour, as only a negative result counts as a loss.
        ProgressTotalLabel.Color = earnings < 0 ? Theme.Loss : Theme.Gain;
        ShowGainsStep(true);
    }

    public void ShowGetUserProgressError(Action retryCallBack)
    {
        m_errorRetryCallBack = retryCallBack;
        // Set first, because it hides the error and shows the content; the next line then swaps
        // those two.
        IsLoading = false;
        (ErrorRetryQuitContent.Active, ContentContainer.Active) = (true, false);
    }

    /// <summary>
    /// The fixed height keeps the panel from changing size as the three contents take turns.
    /// </summary>
    protected override Widget BuildContent() => new Panel
    {
        new Column(Theme.Gap)
        {
            new Heading("SeasonProgress"),
            new Widget { ContentContainer, LoadingIndicator, ErrorRetryQuitContent }.Filling(Axes.X).Sized(height: 540),
        }.Filling(Axes.X),
    }.Sized(width: 880);

    /// <summary>
    /// Replaces any standing shown earlier with the profile's, so a start standing from SetupPanel
    /// lasts only if that call comes later.
    /// </summary>
    protected override void OnShow() => Setup();

    private void ContinueClick()
    {
        // The visible gains step is itself the record of which Continue this is.
        if (ProgressDetailContainer.Active)
        {
            ShowGainsStep(false);
            ShowSeasonRankProgress();
            return;
        }

        ContinueButtonCallback?.Invoke();
        Hide();
    }

    private void RetryClick()
    {
        Action? retry = m_errorRetryCallBack;
        // Cleared before the call, since a retry that fails may register a new callback through
        // ShowGetUserProgressError, which clearing afterwards would wipe out.
        m_errorRetryCallBack = null;
        retry?.Invoke();
    }

    /// <summary>
    /// The gains and the badge with its bar are never shown together.
    /// </summary>
    private void ShowGainsStep(bool isShown)
    {
        ProgressDetailContainer.Active = isShown;
        Badge.Active = SeasonRankprogressScript.Active = !isShown;
    }

    private void ShowStanding(SeasonStanding standing)
    {
        Badge.Setup(standing.Rank);
        SeasonRankprogressScript.Show(standing);
        // The best rank has no next rank to fill towards, so only the bar goes and its label
        // stays.
        RankProgressBar.Active = standing.Rank != SeasonStanding.BEST_RANK;
    }
}
