namespace TarotVesk.Frontend;

/// <summary>Asks for consent to the privacy policy. The menu does not open it at present.</summary>
public sealed class RequestRGPDConsentPanel : VeskPopupPanelScript
{
    public void SetupAndShow() => Show();

    protected override Widget BuildContent() => new Dialog("tiles/Private", "RgpdTitle", new Paragraph("RgpdText"),
        new TextButton("RgpdDisagree", DisagreeClick), new TextButton("RgpdAgree", AgreeClick, Emphasis.Main));

    private static void DisagreeClick() => Device.OpenUrl(RunSettings.PrivacyPage);

    private void AgreeClick() => Hide();
}
