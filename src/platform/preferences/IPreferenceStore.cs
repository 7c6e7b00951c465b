namespace TarotVesk.Platform;

/// <summary>Keeps the preferences between runs. A value is an <see cref="int"/> or a <see cref="string"/>.</summary>
public interface IPreferenceStore
{
    Dictionary<string, object> Load();

    /// <summary>Stores all the values or none, and answers which.</summary>
    bool Save(IReadOnlyDictionary<string, object> values);
}
