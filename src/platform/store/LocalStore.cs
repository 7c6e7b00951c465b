using System.Globalization;

namespace TarotVesk.Platform;

/// <summary>
/// A store that takes no money. Its prices come from the price list among the game's data; a purchase is confirmed in the store's
/// own sheet, which says so, and can be paid, cancelled or declined. What is paid waits in the ledger until it is acknowledged.
/// </summary>
public sealed class LocalStore(IPurchaseLedger ledger) : IStoreService
{
    public const string PRICE_LIST = "StorePrices";

    private readonly List<StorePurchase> m_pending = [.. ledger.Load()];
    private Dictionary<string, StoreProduct> m_products = [];
    private IStoreListener? m_listener;
    private PurchaseSheet? m_sheet;
    private int m_receipts;

    /// <summary>The store cannot be reached: every start fails.</summary>
    public bool IsUnavailable { get; set; }

    /// <summary>The store never answers a start, as when the machine has no connection to it.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Products that the store stops selling, though they have a price.</summary>
    public HashSet<string> Withdrawn { get; } = [];

    public IReadOnlyList<StorePurchase> Pending => m_pending;

    public void Initialise(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        m_listener = listener;
        if (IsSilent)
        {
            return;
        }

        Stage.Current.Post(() =>
        {
            if (listener != m_listener)
            {
                return;
            }

            if (IsUnavailable || ReadPrices() is not { } prices)
            {
                listener.OnInitializeFailed("The store cannot be reached.");
                return;
            }

            m_products = productIds.Where(id => prices.ContainsKey(id) && !Withdrawn.Contains(id)).ToDictionary(id => id, id => Product(id, prices[id]));
            listener.OnInitialized([.. m_products.Values]);
            foreach (StorePurchase purchase in m_pending.ToList())
            {
                listener.ProcessPurchase(purchase);
            }
        });
    }

    public void BeginPurchase(string productId)
    {
        if (m_sheet is { IsDestroyed: false } || !m_products.TryGetValue(productId, out StoreProduct? product))
        {
            Answer(listener => listener.OnPurchaseFailed(
                productId, m_sheet is { IsDestroyed: false } ? PurchaseFailure.ExistingPurchasePending : PurchaseFailure.ProductUnavailable));
            return;
        }

        m_sheet = Stage.Current.KeepAcrossScenes(new PurchaseSheet(product, outcome => Settle(product, outcome)));
    }

    public void Acknowledge(StorePurchase purchase)
    {
        if (m_pending.Remove(purchase))
        {
            ledger.Save(m_pending);
        }
    }

    /// <summary>Two decimals and the euro sign, where the player's language puts them.</summary>
    public static string PriceText(decimal price) => Localization.Language == Localization.ENGLISH
        ? "€" + price.ToString("0.00", CultureInfo.InvariantCulture)
        : price.ToString("0.00", CultureInfo.InvariantCulture).Replace('.', ',') + " €";

    private static StoreProduct Product(string id, decimal price) => new(id, PriceText(price), price);

    private static Dictionary<string, decimal>? ReadPrices()
    {
        try
        {
            var prices = new Dictionary<string, decimal>();
            foreach (string line in Assets.ReadText(PRICE_LIST).Split('\n', StringSplitOptions.TrimEntries))
            {
                if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [string id, string price] && !id.StartsWith('#')
                    && decimal.TryParse(price, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out decimal value))
                {
                    prices[id] = value;
                }
            }

            return prices;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private void Settle(StoreProduct product, PurchaseFailure? failure)
    {
        m_sheet = null;
        if (failure is { } reason)
        {
            Answer(listener => listener.OnPurchaseFailed(product.Id, reason));
            return;
        }

        // Kept before anyone hears of it: a crash from here on delivers it at the next start.
        var purchase = new StorePurchase(product.Id, $"{DateTime.UtcNow.Ticks:x}-{++m_receipts}-{Random.Shared.Next():x}");
        m_pending.Add(purchase);
        ledger.Save(m_pending);
        Answer(listener => listener.ProcessPurchase(purchase));
    }

    private void Answer(Action<IStoreListener> answer)
    {
        IStoreListener? listener = m_listener;
        if (listener is not null)
        {
            Stage.Current.Post(() => answer(listener));
        }
    }
}
