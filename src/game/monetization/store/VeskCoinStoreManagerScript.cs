namespace TarotVesk.Monetization;

/// <summary>
/// The token store, over a menu screen or the table: the packs at the store's prices, with a badge where the tokens come
/// cheaper. The tokens themselves are granted by <see cref="IAPManager"/>; the store only says thanks and closes.
/// </summary>
public sealed partial class VeskCoinStoreManagerScript(VeskMessageBoxScript messageBox) : StorePanelScript
{
    private const float REFRESH_DELAY = 0.1f;

    private bool m_didWatchAd;
    private PurchaseListener? m_purchases;
    private List<StoreProduct?> m_tokenPacks = [];

    public static IReadOnlyList<string> TokensSounds => VeskCoinCounterScript.TokensSounds;

    /// <summary>The amount printed on each row.</summary>
    public IReadOnlyList<int> CoinAmounts { get; init; } = [.. IAPManager.TokenPacksContent.Values];

    /// <summary>The catalogue position whose product each row sells.</summary>
    public IReadOnlyList<int> SortedItemsIndex { get; init; } = [.. Enumerable.Range(0, IAPManager.TokenPacksContent.Count)];

    public VeskMessageBoxScript MessageBox => messageBox;

    public VeskCoinStoreSpecialOfferPanelScript SpecialOfferPanelScript { get; } = new(messageBox);

    public Grid ItemsGrid { get; } = new(columns: 2, gap: Theme.MediumGap);

    public ScrollView ItemsScrollView { get; } = new() { Height = 612, Fill = Axes.X };

    public VeskCoinStoreItemScript[] Rows => [.. ItemsGrid.Children.OfType<VeskCoinStoreItemScript>()];

    /// <summary>The discount of a pack against the smallest one, in percent; 0 when a price is missing.</summary>
    public static float Discount(int tokens, StoreProduct? pack, StoreProduct? smallest, int smallestTokens)
    {
        if (pack is null || smallest is null || tokens == 0 || smallestTokens == 0 || smallest.Price == 0)
        {
            return 0;
        }

        return (float)((1 - (pack.Price / (tokens * smallest.Price / smallestTokens))) * 100);
    }

    /// <summary>Every caller may offer the first-purchase discount: it is the closing store that decides.</summary>
    public void Show(bool p_offerFirstBuyDiscount)
    {
        m_didWatchAd = false;
        Show();
    }

    /// <summary>The store's own widget for a store that does not answer, with its way to try again.</summary>
    internal static Widget StoreUnavailable(string key) => new Column(Theme.Gap)
    {
        new Icon("Warning", Theme.Loss, size: 96),
        new Paragraph(key).Filling(Axes.X),
        new TextButton("Retry", null, Emphasis.Main),
    }.Filling(Axes.X).Hidden();

    protected override Widget BuildContent() => new Panel
    {
        new Column(Theme.Gap)
        {
            new Row(Theme.Gap)
            {
                new Sprite("ui/Coin") { Width = 64, Height = 64 },
                new Heading("TokenStoreTitle").FromLeft().Filling(Axes.X),
                new IconButton("Close", Hide).Named("CloseStore"),
            }.Filling(Axes.X),
            new Widget
            {
                ItemsScrollView.With(view => view.Add(ItemsGrid)),
                LoadingWidget,
                ErrorWidget.With(BindRetry),
            }.Filling(Axes.X).Sized(height: 612),
        }.Filling(Axes.X),
    }.Sized(width: Theme.ContentWidth);

    protected override void OnShow()
    {
        AnalyticManager.CheckTokenStore();
        Listen(true);
        ShowPricesOrStartTheStore();
    }

    protected override void OnHide()
    {
        Listen(false);
        if (!m_didWatchAd && !VeskPlayer.Current.DidPlayerAlreadyPurchasedTokens)
        {
            SpecialOfferPanelScript.Show();
        }
    }

    protected override void OnDestroy() => Listen(false);

    private void BindRetry(Widget error) => error.Children.OfType<TextButton>().Single().Clicked = RetryBillingInit;

    private void WaitForTheStore()
    {
        m_wasBillingInitialized = false;
        m_timeOutTimer = 0;
        ErrorWidget.Active = false;
        HideBuyButtons();
        LoadingWidget.Active = true;
    }

    private void Listen(bool listens)
    {
        m_purchases ??= new PurchaseListener(onPurchased, onCancelled, onFailed);
        if (m_purchases.Listen(listens))
        {
            IAPManager.onBillerReady -= onBillerReady;
        }
    }

    protected override void onBillerReady(IAPManager.State state)
    {
        LoadingWidget.Active = false;
        m_wasBillingInitialized = true;
        InitPrices();
        if (state == IAPManager.State.ERROR)
        {
            HideBuyButtons();
            ErrorWidget.Active = true;
        }
    }

    private void RetryBillingInit()
    {
        ErrorWidget.Active = false;
        ShowPricesOrStartTheStore();
    }

    // The prices at once when the store is up; otherwise the store is started, and waited for.
    private void ShowPricesOrStartTheStore()
    {
        if (IAPManager.Initialised)
        {
            InitPrices();
            return;
        }

        IAPManager.onBillerReady -= onBillerReady;
        IAPManager.onBillerReady += onBillerReady;
        IAPManager.Initialise();
        WaitForTheStore();
    }

    private void InitPrices()
    {
        ErrorWidget.Active = LoadingWidget.Active = false;
        m_wasBillingInitialized = true;
        m_tokenPacks = IAPManager.GetTokensPacks();
        ShowBuyButtons();
        ItemsGrid.DestroyChildren();
        StoreProduct? smallest = m_tokenPacks.FirstOrDefault();
        int t1 = IAPManager.TokenPacksContent.Values.First();
        for (int i = 0; i < m_tokenPacks.Count; i++)
        {
            if (i == 0)
            {
                AddRewardedVideoRow();
            }

            // A pack that the store does not sell has no row.
            if (m_tokenPacks[SortedItemsIndex[i]] is not { } product)
            {
                continue;
            }

            float discount = Discount(IAPManager.TokenPacksContent.Values.ElementAt(i), m_tokenPacks[i], smallest, t1);
            ItemsGrid.Add(new VeskCoinStoreItemScript()).SetupConsumable(
                "Pack" + i, CoinAmounts[i], product.PriceText, SortedItemsIndex[i], BuyCoinsClick, discount);
        }

        RepositionGrid();
        Cancel(RefreshScrollView);
        After(REFRESH_DELAY, RefreshScrollView);
    }

    private void BuyCoinsClick(int itemIndex)
    {
        if (itemIndex < m_tokenPacks.Count && IAPManager.tryPurchase(m_tokenPacks[itemIndex]))
        {
            HideBuyButtons();
            LoadingWidget.Active = true;
        }
    }

    private void onPurchased(StoreProduct product)
    {
        Log.Info("Purchase OK: " + product.Id);
        ShowBuyButtons();
        LoadingWidget.Active = false;
        messageBox.Picturing("tiles/Store").SetupAndShow(VeskMessageBoxScript.ActionType.Ok, Localization.Get("ThanksForThePurchase"), null);
        PlaySound();
        WebServiceManager.Current?.UpdatePlayerOnline();
        Hide();
    }

    // A person who chose not to pay is told that nothing was paid, not that something failed.
    private void onCancelled(StoreProduct product) => PurchaseNotMade("PurchaseCancelled", "Purchase cancelled: " + product.Id);

    private void onFailed(StoreProduct product) => PurchaseNotMade("UnknowError", "Purchase failed: " + product.Id);

    private void PurchaseNotMade(string messageKey, string logLine)
    {
        ShowBuyButtons();
        LoadingWidget.Active = false;
        messageBox.SetupAndShow(VeskMessageBoxScript.ActionType.Ok, Localization.Get(messageKey), null);
        Log.Info(logLine);
    }

    private static void PlaySound()
    {
        if (Settings.IsSoundEnabled)
        {
            Sounds.Play(Rng.Pick(TokensSounds));
        }
    }

    private void HideBuyButtons() => ItemsScrollView.Active = false;

    private void ShowBuyButtons() => ItemsScrollView.Active = true;

    private void RefreshScrollView() => ItemsScrollView.Offset = 0;

    private void RepositionGrid() => ItemsGrid.CellWidth = VeskCoinStoreItemScript.WIDTH;
}
