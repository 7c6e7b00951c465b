namespace TarotVesk.Monetization;

/// <summary>
/// The game's side of the machine's store: it registers the token packs, tells whether the store is ready, starts purchases and
/// tells the panels how each ends. It alone delivers a purchase: the tokens and the profile are saved before the store is told
/// that the purchase is done, so a purchase is granted once, whichever panel is open, and even with none.
/// </summary>
public sealed class IAPManager : IStoreListener
{
    public const string OFFER_PACK = "com.korvanta.tarotvesk.tokenpackdiscount";

    private const string DELIVERED_KEY = "DeliveredPurchases";
    private const int DELIVERIES_KEPT = 32;

    private static readonly (string Id, int Tokens)[] Packs =
    [
        ("com.korvanta.tarotvesk.tokenpack1", 200),
        ("com.korvanta.tarotvesk.tokenpack2", 650),
        ("com.korvanta.tarotvesk.tokenpack3", 1250),
        ("com.korvanta.tarotvesk.tokenpack4", 2500),
        ("com.korvanta.tarotvesk.tokenpack6", 5000),
        ("com.korvanta.tarotvesk.tokenpack7", 12000),
        ("com.korvanta.tarotvesk.tokenpack8", 35000),
    ];

    private static IAPManager? m_instance;
    private Dictionary<string, StoreProduct>? m_controller;

    public enum State
    {
        NONE,
        SUCCESS,
        ERROR,
    }

    public static event Action<State>? onBillerReady;

    public static event Action<StoreProduct>? onPurchaseCompleteEvent;

    public static event Action<StoreProduct>? onPurchaseCancelled;

    public static event Action<StoreProduct>? onPurchaseFailed;

    /// <summary>The seven packs of the token store, in the order of its rows; the offer's pack is not among them.</summary>
    public static IReadOnlyDictionary<string, int> TokenPacksContent { get; } = Packs.ToDictionary(pack => pack.Id, pack => pack.Tokens);

    public static IReadOnlyList<string> TokenPackIds { get; } = [.. Packs.Select(pack => pack.Id)];

    public static bool Initialised { get; private set; }

    /// <summary>A purchase has begun and the store has not answered yet: no other may start.</summary>
    public static bool IsPurchasing { get; private set; }

    public static IAPManager Instance
    {
        get
        {
            if (m_instance is null)
            {
                Initialise();
            }

            return m_instance!;
        }
    }

    /// <summary>Each call makes a new listener; the callers look at <see cref="Initialised"/> first.</summary>
    public static void Initialise()
    {
        // The products of the last answer stay on sale until the new listener hears from the store.
        m_instance = new IAPManager { m_controller = m_instance?.m_controller };
        try
        {
            Store.Initialise([OFFER_PACK, .. TokenPackIds], m_instance);
        }
        catch (Exception error) when (error is InvalidOperationException or IOException)
        {
            VeskDebug.Log("The store cannot start: " + error.Message);
        }
    }

    /// <summary>The tokens that a product gives.</summary>
    public static int TokensOf(string productId) =>
        productId == OFFER_PACK ? TokensData.FIRST_PURCHASE_OFFER_TOKEN_AMOUNT : TokenPacksContent.GetValueOrDefault(productId);

    public static StoreProduct? GetProduct(string id) => m_instance?.m_controller?.GetValueOrDefault(id);

    /// <summary>One entry for each pack of the store, null where the store does not sell it; empty while the store is not ready.</summary>
    public static List<StoreProduct?> GetTokensPacks() => m_instance?.m_controller is null ? [] : [.. TokenPackIds.Select(GetProduct)];

    /// <summary>False, and nothing starts, while another purchase waits for its answer.</summary>
    public static bool tryPurchase(StoreProduct? product)
    {
        if (product is null || IsPurchasing || m_instance?.m_controller is null)
        {
            return false;
        }

        IsPurchasing = true;
        Store.BeginPurchase(product.Id);
        return true;
    }

    public void OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        if (this != m_instance)
        {
            return;
        }

        m_controller = products.ToDictionary(product => product.Id);
        Initialised = true;
        onBillerReady?.Invoke(State.SUCCESS);
    }

    public void OnInitializeFailed(string reason)
    {
        VeskDebug.Log("The store failed to start: " + reason);
        if (this == m_instance)
        {
            Initialised = false;
            onBillerReady?.Invoke(State.ERROR);
        }
    }

    public void ProcessPurchase(StorePurchase purchase)
    {
        IsPurchasing = false;
        bool isNew = Deliver(purchase);
        Store.Acknowledge(purchase);
        StoreProduct product = GetProduct(purchase.ProductId) ?? new StoreProduct(purchase.ProductId, "", 0);
        if (isNew)
        {
            onPurchaseCompleteEvent?.Invoke(product);
        }
    }

    public void OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        if (reason != PurchaseFailure.ExistingPurchasePending)
        {
            IsPurchasing = false;
        }

        StoreProduct product = GetProduct(productId) ?? new StoreProduct(productId, "", 0);
        (reason == PurchaseFailure.UserCancelled ? onPurchaseCancelled : onPurchaseFailed)?.Invoke(product);
    }

    /// <summary>The tokens, the buyer's mark and the receipt go in one write; a receipt that is already there gives nothing.</summary>
    private static bool Deliver(StorePurchase purchase)
    {
        List<string> delivered = [.. Prefs.GetString(DELIVERED_KEY).Split(';', StringSplitOptions.RemoveEmptyEntries)];
        if (delivered.Contains(purchase.Receipt))
        {
            return false;
        }

        Prefs.InOneFlush(() =>
        {
            VeskPlayer.Current.AddTokens(TokensOf(purchase.ProductId));
            VeskPlayer.Current.DidPlayerAlreadyPurchasedTokens = true;
            AnalyticManager.BuyTokens(purchase.ProductId);
            VeskPlayer.Save();
            Prefs.SetString(DELIVERED_KEY, string.Join(';', delivered.Append(purchase.Receipt).TakeLast(DELIVERIES_KEPT)));
        });
        Log.Info("Purchase OK: " + purchase.ProductId);
        return true;
    }
}
