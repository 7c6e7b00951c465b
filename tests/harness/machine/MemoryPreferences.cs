namespace TarotVesk.Harness;

/// <summary>Stands for the preferences file: it holds what was flushed, and nothing else.</summary>
public sealed class MemoryPreferences : IPreferenceStore
{
    public Dictionary<string, object> Stored { get; private set; } = [];

    public int SaveCount { get; private set; }

    /// <summary>How many saves still reach the file before the power is cut; the later ones are lost. Null for no cut.</summary>
    public int? SavesBeforePowerCut { get; set; }

    public Dictionary<string, object> Load() => new(Stored);

    public bool Save(IReadOnlyDictionary<string, object> values)
    {
        SaveCount++;
        if (SavesBeforePowerCut is int left)
        {
            SavesBeforePowerCut = Math.Max(left - 1, 0);
            if (left == 0)
            {
                return true;
            }
        }

        Stored = new Dictionary<string, object>(values);
        return true;
    }
}
