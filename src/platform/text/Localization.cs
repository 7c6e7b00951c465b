using System.Globalization;

namespace TarotVesk.Platform;

/// <summary>The texts that the player reads, by key, in the language in force.</summary>
public static class Localization
{
    public const string FRENCH = "French";
    public const string ENGLISH = "English";

    public static string Language
    {
        get => Stage.Current.Language;
        set => Stage.Current.Language = value;
    }

    private static TextTable Table => TextTable.Of(Machine.Current.Assets, CodeOf(Language));

    /// <summary>The folder of a language's texts: French for every language but English.</summary>
    public static string CodeOf(string language) => language == ENGLISH ? "en" : "fr";

    public static bool Exists(string key) => Table.Texts.ContainsKey(key);

    /// <summary>A key without a text is a fault, and stands for itself.</summary>
    public static string Get(string key)
    {
        if (Table.Texts.TryGetValue(key, out string? text))
        {
            return text;
        }

        Log.Fault(new KeyNotFoundException($"No {Language} text has the key \"{key}\"."));
        return key;
    }

    /// <summary>The text with its placeholders {0}, {1}… filled in.</summary>
    public static string Format(string key, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);
}
