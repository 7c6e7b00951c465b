namespace TarotVesk.Profile;

/// <summary>
/// Ties one key of the preferences to the field it keeps. Each is read on its own, so that a damaged key costs
/// nothing but its own value.
/// </summary>
public sealed record StoredValue(string Key, Action Read, Action Write)
{
    /// <summary>An absent key reads as 0 or the empty text, instead of leaving the field as it is.</summary>
    private bool IsReadWhenAbsent { get; init; }

    public static StoredValue Int(string key, Func<int> get, Action<int> set) =>
        new(key, () => set(Prefs.GetInt(key)), () => Prefs.SetInt(key, get()));

    /// <summary>A number that the game can use; any other is damage, and costs the key alone.</summary>
    public static StoredValue Int(string key, Func<int> get, Action<int> set, Func<int, bool> accepts) =>
        Int(key, get, stored => set(accepts(stored) ? stored : throw new FormatException($"{stored} is out of range")));

    public static StoredValue Bool(string key, Func<bool> get, Action<bool> set) =>
        Int(key, () => get() ? 1 : 0, stored => set(stored == 1));

    public static StoredValue Choice<T>(string key, Func<T> get, Action<T> set) where T : struct, Enum =>
        Int(key, () => (int)(object)get(), stored => set(ListText.Member<T>(stored)));

    /// <inheritdoc cref="Int(string, Func{int}, Action{int}, Func{int, bool})"/>
    public static StoredValue Choice<T>(string key, Func<T> get, Action<T> set, Func<T, bool> accepts) where T : struct, Enum =>
        Choice(key, get, stored => set(accepts(stored) ? stored : throw new FormatException($"{stored} is out of range")));

    public static StoredValue Text(string key, Func<string?> get, Action<string> set) =>
        new(key, () => set(Prefs.GetString(key)), () => Prefs.SetString(key, get() ?? ""));

    /// <summary>A date in one of the forms of <see cref="DateText"/>; an unreadable one is set as none.</summary>
    public static StoredValue Date(string key, string form, Func<DateTime?> get, Action<DateTime?> set) =>
        Text(key, () => DateText.Write(get(), form), stored => set(DateText.Read(stored, form)));

    public static void LoadAll(IEnumerable<StoredValue> values)
    {
        foreach (StoredValue value in values.Where(value => value.IsReadWhenAbsent || Prefs.HasKey(value.Key)))
        {
            try
            {
                value.Read();
            }
            catch (FormatException damage)
            {
                VeskDebug.LogError($"Ignoring the stored {value.Key}: {damage.Message}");
            }
        }
    }

    public static void SaveAll(IEnumerable<StoredValue> values)
    {
        foreach (StoredValue value in values)
        {
            value.Write();
        }

        Prefs.Flush();
    }

    public StoredValue EvenIfAbsent() => this with { IsReadWhenAbsent = true };
}
