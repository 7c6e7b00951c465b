/*
 * Splits the text once into a queue, from whose front each typed read takes one field, so callers
 * must read in the order of writing.
 */
using System.Globalization;

namespace TarotVesk.Core;

/// <summary>Reads the fields of a replay text in order. A missing or malformed one is a <see cref="FormatException"/>.</summary>
internal sealed class ReplayFields(string text, char separator)
{
    private readonly Queue<string> m_fields = new(text.Split(separator));

    /// <summary>
    /// Enumerating this consumes nothing; it starts after the fields already read.
    /// </summary>
    public IEnumerable<string> Rest => m_fields;

    /// <summary>
    /// An empty field counts as present: "a//b" gives "a", "", "b".
    /// </summary>
    public string NextText() => m_fields.TryDequeue(out string? field) ? field : throw Missing("a field");

    public int NextInt() =>
        int.TryParse(NextText(), CultureInfo.InvariantCulture, out int number) ? number : throw Missing("a number");

    /// <summary>
    /// Rejects 256 and -1, which NextInt accepts.
    /// </summary>
    public byte NextByte() =>
        byte.TryParse(NextText(), CultureInfo.InvariantCulture, out byte number) ? number : throw Missing("a byte");

    public Card NextCard() => Pack.Find(NextByte()) ?? throw Missing("a card");

    public CardList NextCards() => CardBytes.FromBase64(NextText()) ?? throw Missing("cards");

    private static FormatException Missing(string expected) => new($"Expected {expected} in the replay text");
}
