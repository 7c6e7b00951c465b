using System.Buffers.Text;

namespace TarotVesk.Core;

/// <summary>A run of cards as one byte each, and as the Base64 text of deal strings and replays.</summary>
public static class CardBytes
{
    public static byte[] Encode(IEnumerable<Card> cards) => [.. cards.Select(card => card.ByteValue)];

    public static string ToBase64(IEnumerable<Card> cards) => Convert.ToBase64String(Encode(cards));

    /// <summary>Null when a byte is no card.</summary>
    public static CardList? Decode(ReadOnlySpan<byte> bytes)
    {
        var cards = new CardList(bytes.Length);
        foreach (byte byteValue in bytes)
        {
            if (Pack.Find(byteValue) is not { } card)
            {
                return null;
            }

            cards.Add(card);
        }

        return cards;
    }

    /// <summary>Null when the text is not Base64, or a byte is no card.</summary>
    public static CardList? FromBase64(string? text) =>
        text != null && Base64.IsValid(text) ? Decode(Convert.FromBase64String(text)) : null;
}
