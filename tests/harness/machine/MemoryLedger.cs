namespace TarotVesk.Harness;

/// <summary>Stands for the store's file of purchases awaiting delivery.</summary>
public sealed class MemoryLedger : IPurchaseLedger
{
    private List<StorePurchase> m_saved = [];

    public IReadOnlyList<StorePurchase> Load() => [.. m_saved];

    public void Save(IReadOnlyList<StorePurchase> pending) => m_saved = [.. pending];
}
