namespace TarotVesk.Frontend;

/// <summary>An overlay that opens over a screen or the table: the token store, a ticket, a result.</summary>
public abstract class VeskPanelScript : ScalingPanel
{
    private const float HIDDEN_SCALE = 0.2f;

    public float PanelShowDuration { get; init; } = 0.4f;

    public float PanelHideDuration { get; init; } = 0.3f;

    public void Show()
    {
        ScaleIn(HIDDEN_SCALE, PanelShowDuration);
        OnShow();
    }

    public void Hide()
    {
        ScaleOut(HIDDEN_SCALE, PanelHideDuration);
        OnHide();
    }

    /// <summary>Runs as the panel starts to grow.</summary>
    protected virtual void OnShow()
    {
    }

    /// <summary>Runs as the panel starts to shrink.</summary>
    protected virtual void OnHide()
    {
    }
}
