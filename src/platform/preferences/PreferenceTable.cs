/*
 * Loads the store's values once, answers reads from memory and writes back only on a flush that
 * finds a change.
 */
namespace TarotVesk.Platform;

/// <summary>The preferences in memory, over their store.</summary>
internal sealed class PreferenceTable(IPreferenceStore store)
{
    private readonly Dictionary<string, object> m_values = store.Load();
    private bool m_hasChanged;
    private int m_heldFlushes;

    public object? Find(string key) => m_values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        // Must precede the write, or Find would return the new value and no change would ever
        // show.
        m_hasChanged |= !value.Equals(Find(key));
        m_values[key] = value;
    }

    public void Remove(string key) => m_hasChanged |= m_values.Remove(key);

    public void Clear()
    {
        m_values.Clear();
        m_hasChanged = true;
    }

    public void Flush()
    {
        if (m_hasChanged && m_heldFlushes == 0)
        {
            // A save that returns false leaves the flag set, so the next flush tries again.
            m_hasChanged = !store.Save(m_values);
        }
    }

    public void InOneFlush(Action changes)
    {
        // A count rather than a flag, so that nested calls flush only when the outermost ends.
        m_heldFlushes++;
        try
        {
            changes();
        }
        finally
        {
            m_heldFlushes--;
        }

        Flush();
    }
}
