/*
 * Shows the offer pack, a spinner or an error in the same place, and sells the pack. OnShow starts
 * the store when it is not up; readiness then arrives in onBillerReady, through the IAPManager
 * event or through the base class's OnUpdate, which checks while the spinner is visible.
 * SetupPanel and DisplayOffer choose what is seen. BuyOffer starts a purchase, whose result either
 * closes the panel in onPurchased or brings the offer back in PurchaseNotMade. The spinner serves
 * both waits, and m_wasBillingInitialized tells them apart: false while waiting for the store,
 * true during a purchase.
 */
namespace TarotVesk.Monetization;

/// <summary>The first-purchase offer: one pack of 1000 tokens at a low price, for those who have never bought anything.</summary>
public sealed class VeskCoinStoreSpecialOfferPanelScript(VeskMessageBoxScript messageBox) : StorePanelScript
{
    private PurchaseListener? m_purchases;

    public VeskMessageBoxScript MessageBox => messageBox;

    public Label DescriptionLabel { get; } = new Paragraph();

    public TextButton BuyButton { get; } = new("BuyOffer", null, Emphasis.Main);

    /// <summary>
    /// Built on first use and kept, because later code switches Active on this very instance; a new
    /// row at each read would leave the visible one unchanged.
    /// </summary>
    public Widget SpecialOfferContainer => field ??= new Row(40)
    {
        new Sprite("store/Pack3") { Width = 220, Height = 220 },
        new Column(Theme.Gap)
        {
            new TokenAmount(TokensData.FIRST_PURCHASE_OFFER_TOKEN_AMOUNT, new TextStyle(64, FontWeight.Bold, Theme.Brass)),
            DescriptionLabel.FromLeft().Filling(Axes.X),
            BuyButton.With(button => button.Clicked = BuyOffer),
        }.Filling(Axes.X),
    }.Filling(Axes.X);

    protected override Widget BuildContent() => new Panel
    {
        new Column(Theme.Gap)
        {
            new Row(Theme.Gap)
            {
                new Heading("FirstPurchaseOfferTitle").FromLeft().Filling(Axes.X),
                new IconButton("Close", Hide).Named("CloseOffer"),
            }.Filling(Axes.X),
            // The offer, the spinner or the error in one place, which grows when the offer's words take more lines.
            new Widget
            {
                MinHeight = 300,
                Children =
                [
                    SpecialOfferContainer,
                    LoadingWidget,
                    ErrorWidget.With(error => error.Children.OfType<TextButton>().Single().Clicked = RetryBillingInit),
                ],
            }.Filling(Axes.X),
        }.Filling(Axes.X),
    }.Sized(width: 1040);

    protected override void OnShow()
    {
        Listen(true);
        SetupPanel();
        if (!IAPManager.Initialised)
        {
            // Must follow Listen(true), which removes this handler when listening is switched on.
            IAPManager.onBillerReady += onBillerReady;
            // Should the store come up within this call, the spinner still goes up below, and the
            // next OnUpdate finds the store ready with m_wasBillingInitialized false and calls
            // onBillerReady itself.
            IAPManager.Initialise();
            (m_wasBillingInitialized, m_timeOutTimer) = (false, 0);
            (ErrorWidget.Active, SpecialOfferContainer.Active, LoadingWidget.Active) = (false, false, true);
        }
    }

    protected override void OnHide() => Listen(false);

    protected override void OnDestroy() => Listen(false);

    private void Listen(bool listens)
    {
        m_purchases ??= new PurchaseListener(onPurchased, onCancelled, onFailed);
        // Switching either way drops the readiness handler, so a closed panel no longer reacts to
        // the store. Removing a handler that was not added does nothing.
        if (m_purchases.Listen(listens))
        {
            IAPManager.onBillerReady -= onBillerReady;
        }
    }

    protected override void onBillerReady(IAPManager.State state)
    {
        // OnUpdate and RetryBillingInit also call this method directly, with the event still to
        // come; unsubscribing keeps that event from setting up the panel again.
        IAPManager.onBillerReady -= onBillerReady;
        LoadingWidget.Active = false;
        m_wasBillingInitialized = true;
        SetupPanel();
        // While the store is not up, SetupPanel only hides the offer, so the error and its retry
        // button have to be turned on here.
        if (state == IAPManager.State.ERROR)
        {
            ErrorWidget.Active = true;
        }
    }

    private void SetupPanel()
    {
        if (IAPManager.Initialised)
        {
            DisplayOffer();
        }
        else
        {
            SpecialOfferContainer.Active = false;
        }
    }

    /// <summary>A store that does not sell the offer shows none.</summary>
    private void DisplayOffer()
    {
        // The offer is set up for this readiness: waiting for a purchase must not set it up again.
        m_wasBillingInitialized = true;
        // Null when the store does not sell the offer. The texts then get an empty price that
        // nobody sees, since the container is hidden and the error shown.
        StoreProduct? offer = IAPManager.GetProduct(IAPManager.OFFER_PACK);
        DescriptionLabel.Text = Localization.Format(
            "FirstPurchaseOfferPanelContent", TokensData.FIRST_PURCHASE_OFFER_TOKEN_AMOUNT, offer?.PriceText ?? "");
        BuyButton.Text = offer?.PriceText ?? "";
        (LoadingWidget.Active, ErrorWidget.Active, SpecialOfferContainer.Active) = (false, offer is null, offer is not null);
    }

    private void RetryBillingInit()
    {
        ErrorWidget.Active = false;
        // OnUpdate stops checking once the timeout has hidden the spinner, so the store may have
        // come up by the time of this click.
        if (IAPManager.Initialised)
        {
            onBillerReady(IAPManager.State.SUCCESS);
            return;
        }

        // The start that timed out may have left its handler in place; removing before adding
        // keeps a single subscription.
        IAPManager.onBillerReady -= onBillerReady;
        IAPManager.onBillerReady += onBillerReady;
        IAPManager.Initialise();
        (m_wasBillingInitialized, SpecialOfferContainer.Active, m_timeOutTimer, LoadingWidget.Active) = (false, false, 0, true);
    }

    private void BuyOffer()
    {
        // A click during a purchase does nothing. Without a ready store it only puts up the
        // spinner, which lets OnUpdate watch for the store.
        if (IAPManager.Initialised && !IAPManager.IsPurchasing)
        {
            (SpecialOfferContainer.Active, LoadingWidget.Active) = (false, true);
            IAPManager.tryPurchase(IAPManager.GetProduct(IAPManager.OFFER_PACK));
        }
        else if (!IAPManager.Initialised)
        {
            (SpecialOfferContainer.Active, LoadingWidget.Active) = (false, true);
        }
    }

    private void onPurchased(StoreProduct product)
    {
        AnalyticManager.TakeTokenFirstPurchaseOffer();
        messageBox.Picturing("tiles/Store").SetupAndShow(VeskMessageBoxScript.ActionType.Ok, Localization.Get("ThanksForThePurchase"), null);
        WebServiceManager.Current?.UpdatePlayerOnline();
        Hide();
    }

    private void onCancelled(StoreProduct product) => PurchaseNotMade("PurchaseCancelled");

    private void onFailed(StoreProduct product) => PurchaseNotMade("UnknowError");

    /// <summary>
    /// The panel stays open with the offer back in view, so the person can try again.
    /// </summary>
    private void PurchaseNotMade(string messageKey)
    {
        messageBox.SetupAndShow(VeskMessageBoxScript.ActionType.Ok, Localization.Get(messageKey), null);
        (SpecialOfferContainer.Active, LoadingWidget.Active) = (true, false);
    }
}
