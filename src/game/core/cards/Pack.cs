using System.Collections.Immutable;

namespace TarotVesk.Core;

/// <summary>The 78 cards of a Tarot pack, as they come out of the box.</summary>
public static class Pack
{
    /// <summary>The four suits, in the order in which every search goes through them.</summary>
    public static readonly ImmutableArray<Card.COLOR> Suits =
        [Card.COLOR.COEUR, Card.COLOR.TREFLE, Card.COLOR.CARREAU, Card.COLOR.PIC];

    /// <summary>The Excuse, the trumps, then each suit from the ace up.</summary>
    public static readonly ImmutableArray<Card> Cards =
    [
        new Card(Card.COLOR.EXCUSE, Card.EXCUSE),
        .. Enumerable.Range(Card.PETIT, Card.HIGHEST_ATOUT).Select(value => new Card(value)),
        .. Suits.SelectMany(suit => Enum.GetValues<Card.VALUE>().Select(value => new Card(suit, value))),
    ];

    private static readonly Dictionary<byte, Card> ByByte = Cards.ToDictionary(card => card.ByteValue);

    private static readonly ImmutableArray<Card>[] ByColor =
        [.. Enum.GetValues<Card.COLOR>().Select(color => Cards.RemoveAll(card => card.CardColor != color))];

    /// <summary>Every card of a colour, lowest first.</summary>
    public static ImmutableArray<Card> OfColor(Card.COLOR color) => ByColor[(int)color];

    /// <summary>The card that a byte stands for, or null when it stands for none.</summary>
    public static Card? Find(byte byteValue) => ByByte.GetValueOrDefault(byteValue);

    /// <summary>True for the 78 cards, each once, in any order.</summary>
    public static bool IsComplete(IReadOnlyCollection<Card> cards) =>
        cards.Count == Cards.Length && ByByte.Keys.ToHashSet().SetEquals(cards.Select(card => card.ByteValue));
}
