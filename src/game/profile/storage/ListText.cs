using System.Globalization;

namespace TarotVesk.Profile;

/// <summary>The text form of every stored list: each entry is followed by its separator, the last one too.</summary>
public static class ListText
{
    public static string Join(IEnumerable<string> entries, char separator) =>
        string.Concat(entries.Select(entry => entry + separator));

    public static string Join(IEnumerable<int> numbers, char separator) => Join(numbers.Select(Digits), separator);

    public static string[] Split(string? text, char separator) =>
        text?.Split(separator, StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>The lines of a text resource, whatever its line ends, without the empty ones.</summary>
    public static string[] Lines(string text) => text.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries);

    public static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The text is not a whole number that fits an int.</exception>
    public static int Number(string text) =>
        TryNumber(text, out int number) ? number : throw new FormatException($"'{text}' is not a whole number");

    public static bool TryNumber(string? text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    /// <exception cref="FormatException">The number is no member of the enumeration.</exception>
    public static T Member<T>(int number) where T : struct, Enum
    {
        var member = (T)Enum.ToObject(typeof(T), number);
        return Enum.IsDefined(member) ? member : throw new FormatException($"{number} is no {typeof(T).Name}");
    }

    /// <summary>Reads a list as far as it can be read: a damaged entry ends it.</summary>
    public static List<T> ReadUntilDamage<T>(string? text, char separator, Func<string, T> readEntry)
    {
        var entries = new List<T>();
        try
        {
            foreach (string entry in Split(text, separator))
            {
                entries.Add(readEntry(entry));
            }
        }
        catch (FormatException damage)
        {
            VeskDebug.LogError(damage.Message);
        }

        return entries;
    }
}
