namespace TarotVesk.Frontend;

/// <summary>Asks whether the person likes the game; then for a review if so, and for the reason if not.</summary>
public sealed class RatePanelScript : VeskPopupPanelScript
{
    private const int DAYS_AFTER_DISLIKE = 7;
    private const int DAYS_AFTER_LATER = 3;

    private bool m_startedReview;
    private bool m_reviewInProgress;

    public RatePanelScript()
    {
        Step1Panel = new Dialog("tiles/Classic", "RatePanelTitle", new Paragraph("RatePanelTextStep1"),
            new TextButton("RatePanelBad", BadClick), new TextButton("RatePanelGood", GoodClick, Emphasis.Main));
        Step2Panel = new Dialog("tiles/Gift", "RatePanelTitleStep2", ReviewTokensLabel,
            new TextButton("Later", Step2LaterClick), new TextButton("RatePanelRate", Step2RateOk, Emphasis.Main, icon: "Star"));
    }

    public Widget Step1Panel { get; }

    public Widget Step2Panel { get; }

    public Label ReviewTokensLabel { get; } = new Paragraph();

    public static void WriteOpinionMail() => Device.OpenMail(
        RunSettings.SupportAddress,
        $"{Localization.Get("OpinionMailSubject")} Android {AppInfo.Version}",
        Localization.Get("OpinionMailBody"));

    public void SetupAndShow()
    {
        Session.WasRatingAsked = true;
        (Step1Panel.Active, Step1Panel.AcceptsInput, Step2Panel.Active) = (true, true, false);
        ReviewTokensLabel.Text = Localization.Format("RatePanelTextGetTokens", TokensData.AppReviewTokens);
        Show();
    }

    /// <summary>Later, on the second step; on the first, which has no such answer, the question is only put off to another run.</summary>
    public override void AnswerBackKey()
    {
        if (Step2Panel.Active)
        {
            Step2LaterClick();
        }
        else
        {
            Hide();
        }
    }

    protected override Widget BuildContent() => new() { Step1Panel, Step2Panel };

    private void GoodClick()
    {
        Step1Panel.AcceptsInput = false;
        Step1Panel.ScaleTo(HIDDEN_SCALE, SECONDS).Eased(Ease.In).Then(() =>
        {
            (Step1Panel.Active, Step1Panel.Scale) = (false, 1);
            (Step2Panel.Active, Step2Panel.Scale) = (true, HIDDEN_SCALE);
            Step2Panel.ScaleTo(1, SECONDS);
        });
    }

    private void BadClick()
    {
        AskAgainIn(DAYS_AFTER_DISLIKE);
        VeskMenuManagerScript menu = Ancestor<VeskMenuManagerScript>()!;
        menu.ShowMessage(Localization.Get("RatePanelTextAskForReason"), VeskMessageBoxScript.ActionType.YesNo, () =>
        {
            WriteOpinionMail();
            menu.HideMessage();
        });
    }

    private void Step2LaterClick() => AskAgainIn(DAYS_AFTER_LATER);

    protected override void OnCreate()
    {
        base.OnCreate();
        Stage.Input.FocusChanged += FocusChanged;
    }

    protected override void OnDestroy()
    {
        Stage.Input.FocusChanged -= FocusChanged;
        base.OnDestroy();
    }

    private void Step2RateOk()
    {
        Hide();
        Settings.DoNotAskReview = true;
        Settings.Save();
        VeskNativeEssentialsScript.Instance.ShowRateMyApp();
        m_startedReview = true;
    }

    /// <summary>
    /// The tokens are for having gone to the review, whatever was said there: paid when the person comes back to the game. The
    /// panel hears of it hidden, as it hides before the review opens.
    /// </summary>
    private void FocusChanged(bool hasFocus)
    {
        if (!hasFocus && m_startedReview)
        {
            (m_startedReview, m_reviewInProgress) = (false, true);
        }
        else if (hasFocus && m_reviewInProgress)
        {
            m_reviewInProgress = false;
            VeskPlayer.Current.AddTokens(TokensData.AppReviewTokens);
            VeskMenuManagerScript.ShowMessage(Localization.Format("ReviewRewardMessage", TokensData.AppReviewTokens));
        }
    }

    private void AskAgainIn(int days)
    {
        Hide();
        Settings.NextReviewRequestTime = Time.Now.AddDays(days);
        Settings.Save();
    }
}
