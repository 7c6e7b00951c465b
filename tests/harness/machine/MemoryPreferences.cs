namespace TarotVesk.Harness;

/// <summary>Stands for the preferences file: it holds what was flushed, and nothing else.</summary>
public sealed class MemoryPreferences : IPreferenceStore
{
    public Dictionary<string, object> Stored { get; private set; } = [];

    public int SaveCount { get; private set; }

    public Dictionary<string, object> Load() => new(Stored);

    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        Stored = new Dictionary<string, object>(values);
        SaveCount++;
        return true;
    }
}
