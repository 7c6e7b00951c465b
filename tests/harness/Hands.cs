using System.Globalization;

namespace TarotVesk.Harness;

/// <summary>
/// Cards as text: a value, then A (atout), C (cœur), T (trèfle), Q (carreau), P (pique) or E (Excuse), as in "21A 1A 0E 14C".
/// A run is written "2-6A".
/// </summary>
public static class Hands
{
    /// <summary>New card objects, in the order written.</summary>
    public static CardList Parse(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(ReadRun)];

    public static Card One(string text) => Parse(text).Single();

    /// <summary>The cards one by one, with "-" for an empty slot.</summary>
    public static string Text(this IEnumerable<Card?> cards) =>
        string.Join(' ', cards.Select(card => card?.ShortCardString ?? "-"));

    private static IEnumerable<Card> ReadRun(string run)
    {
        int color = Card.CCOLOR_SHORT_NAMES.Index().Single(name => name.Item == run[^1..]).Index;
        int[] bounds = Array.ConvertAll(run[..^1].Split('-'), value => int.Parse(value, CultureInfo.InvariantCulture));
        return Enumerable.Range(bounds[0], bounds[^1] - bounds[0] + 1).Select(value => new Card(color, value));
    }
}
