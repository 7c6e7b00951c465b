namespace TarotVesk.Frontend;

/// <summary>A small popup: quicker than an overlay, and without hooks.</summary>
public abstract class VeskPopupPanelScript : ScalingPanel
{
    protected const float HIDDEN_SCALE = 0.4f;
    protected const float SECONDS = 0.3f;

    public void Show() => ScaleIn(HIDDEN_SCALE, SECONDS);

    public void Hide() => ScaleOut(HIDDEN_SCALE, SECONDS);
}
