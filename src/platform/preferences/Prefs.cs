namespace TarotVesk.Platform;

/// <summary>Integers and texts by key. Changes outlive a crash only once they are flushed.</summary>
public static class Prefs
{
    private static PreferenceTable Table => Stage.Current.Preferences;

    public static bool HasKey(string key) => Table.Find(key) is not null;

    /// <summary>The fallback answers for a key that is missing or holds a text.</summary>
    public static int GetInt(string key, int fallback = 0) => Table.Find(key) as int? ?? fallback;

    /// <summary>The fallback answers for a key that is missing or holds an integer.</summary>
    public static string GetString(string key, string fallback = "") => Table.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Table.Set(key, value);

    public static void SetString(string key, string value) => Table.Set(key, value);

    public static void DeleteKey(string key) => Table.Remove(key);

    public static void DeleteAll() => Table.Clear();

    public static void Flush() => Table.Flush();

    /// <summary>Runs changes that must be kept together: their flushes become one, at the end.</summary>
    public static void InOneFlush(Action changes) => Table.InOneFlush(changes);
}
