namespace TarotVesk.Monetization;

/// <summary>The advertising network's consent form: whether its videos may be chosen for the person.</summary>
public sealed class AdConsentPanel : VeskPopupPanelScript
{
    private Action<bool>? m_onAnswered;

    public AdConsentPanel() => Name = nameof(AdConsentPanel);

    public void SetupAndShow(Action<bool> onAnswered)
    {
        m_onAnswered = onAnswered;
        Show();
    }

    /// <summary>Going back gives no consent.</summary>
    public override void AnswerBackKey() => Answer(false);

    protected override Widget BuildContent() => new Dialog("tiles/Private", "AdsConsentTitle", new Paragraph("AdsConsentText"),
        new TextButton("AdsConsentRefuse", () => Answer(false)), new TextButton("AdsConsentAgree", () => Answer(true), Emphasis.Main));

    private void Answer(bool isGiven)
    {
        Hide();
        Action<bool>? answered = m_onAnswered;
        m_onAnswered = null;
        answered?.Invoke(isGiven);
    }
}
