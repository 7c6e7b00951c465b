namespace TarotVesk.Frontend;

/// <summary>Announces the system's question about tracking, on systems that ask one. The menu does not open it at present.</summary>
public sealed class IOSTrackingRequestPanelScript : VeskPopupPanelScript
{
    private Action? m_clickCallback;

    public void SetupAndShow(Action? clickCallback)
    {
        m_clickCallback = clickCallback;
        Show();
    }

    protected override Widget BuildContent() =>
        new Dialog("tiles/Private", "TrackingTitle", new Paragraph("TrackingText"), new TextButton("Continue", NextClick, Emphasis.Main));

    private void NextClick()
    {
        Hide();
        m_clickCallback?.Invoke();
    }
}
