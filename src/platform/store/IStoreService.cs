namespace TarotVesk.Platform;

/// <summary>A product as the store sells it here: its price is the store's, in the player's currency.</summary>
public sealed record StoreProduct(string Id, string PriceText, decimal Price);

/// <summary>A paid purchase. The store hands it over again, at each start, until it is acknowledged.</summary>
public sealed record StorePurchase(string ProductId, string Receipt);

public enum PurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
    ExistingPurchasePending,
    StoreUnavailable,
}

/// <summary>Hears the store's answers, always on the game's thread and in a later frame than the request.</summary>
public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> products);

    void OnInitializeFailed(string reason);

    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);
}

/// <summary>The machine's store of consumable products.</summary>
public interface IStoreService
{
    /// <summary>
    /// Answers the listener with the products that the store has of those asked for, then hands it every purchase that was paid
    /// and not acknowledged. A later call replaces the listener.
    /// </summary>
    void Initialise(IReadOnlyList<string> productIds, IStoreListener listener);

    /// <summary>One answer comes later: the purchase, or its failure.</summary>
    void BeginPurchase(string productId);

    /// <summary>The purchase has been delivered for good: the store forgets it.</summary>
    void Acknowledge(StorePurchase purchase);
}

/// <summary>Where the store keeps the purchases that are paid and not yet acknowledged, so that they outlive a crash.</summary>
public interface IPurchaseLedger
{
    IReadOnlyList<StorePurchase> Load();

    void Save(IReadOnlyList<StorePurchase> pending);
}
