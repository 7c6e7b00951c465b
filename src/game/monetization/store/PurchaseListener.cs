namespace TarotVesk.Monetization;

/// <summary>A panel's ear on the results of purchases, which it turns on while it may answer them.</summary>
public sealed class PurchaseListener(Action<StoreProduct> purchased, Action<StoreProduct> cancelled, Action<StoreProduct> failed)
{
    public bool IsListening { get; private set; }

    /// <summary>Answers whether anything changed.</summary>
    public bool Listen(bool listens)
    {
        if (listens == IsListening)
        {
            return false;
        }

        IsListening = listens;
        IAPManager.onPurchaseCompleteEvent -= purchased;
        IAPManager.onPurchaseCancelled -= cancelled;
        IAPManager.onPurchaseFailed -= failed;
        if (listens)
        {
            IAPManager.onPurchaseCompleteEvent += purchased;
            IAPManager.onPurchaseCancelled += cancelled;
            IAPManager.onPurchaseFailed += failed;
        }

        return true;
    }
}
