/*
 * Passes each call on to the store of the current machine, looked up anew at every call, and keeps
 * no state of its own.
 */
namespace TarotVesk.Platform;

/// <summary>The machine's store, as the game reaches it.</summary>
public static class Store
{
    public static void Initialise(IReadOnlyList<string> productIds, IStoreListener listener) =>
        Machine.Current.Store.Initialise(productIds, listener);

    public static void BeginPurchase(string productId) => Machine.Current.Store.BeginPurchase(productId);

    public static void Acknowledge(StorePurchase purchase) => Machine.Current.Store.Acknowledge(purchase);
}
