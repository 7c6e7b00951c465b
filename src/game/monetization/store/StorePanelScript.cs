namespace TarotVesk.Monetization;

/// <summary>
/// A panel that sells through the store. While the store starts it shows a spinner, and after a while it gives up and offers
/// to try again; back closes it.
/// </summary>
public abstract class StorePanelScript : VeskPanelScript
{
    public const float TIMEOUT_DELAY = 5;

    protected float m_timeOutTimer;

    /// <summary>The panel is set up for the store's present readiness.</summary>
    protected bool m_wasBillingInitialized;

    public Widget ErrorWidget { get; } = VeskCoinStoreManagerScript.StoreUnavailable("TokenStoreUnavailable");

    public Widget LoadingWidget { get; } = new Spinner().Hidden();

    protected override void OnUpdate()
    {
        if (!LoadingWidget.Active)
        {
            return;
        }

        if (!IAPManager.Initialised)
        {
            m_timeOutTimer += Time.Delta;
            if (m_timeOutTimer >= TIMEOUT_DELAY)
            {
                (LoadingWidget.Active, ErrorWidget.Active) = (false, true);
            }
        }
        else if (!m_wasBillingInitialized)
        {
            onBillerReady(IAPManager.State.SUCCESS);
        }
    }

    public override void AnswerBackKey() => Hide();

    protected abstract void onBillerReady(IAPManager.State state);
}
