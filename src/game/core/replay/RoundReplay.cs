using System.Globalization;

namespace TarotVesk.Core;

/// <summary>One recorded round. Its text is <c>deck;bid;…;écart count;écart card;…;poignée seat;played cards</c>.</summary>
public sealed class RoundReplay
{
    public const char SEPARATOR = ';';
    public const int NO_POIGNEE = -1;

    public RoundReplay()
    {
    }

    /// <exception cref="FormatException">The text is not that of a round.</exception>
    public RoundReplay(int playerCount, string roundString)
    {
        var fields = new ReplayFields(roundString, SEPARATOR);
        Deck = fields.NextCards();
        for (int seat = 0; seat < playerCount; seat++)
        {
            Bets.Add(new Bet(fields.NextByte()));
        }

        for (int left = fields.NextByte(); left > 0; left--)
        {
            Ecart.Add(fields.NextCard());
        }

        PoigneePlayerIndex = fields.NextInt();
        PlayedCards = fields.NextCards();
    }

    /// <summary>In dealing order.</summary>
    public List<Card> Deck { get; set; } = [];

    public List<Bet> Bets { get; } = [];
    public CardList Ecart { get; set; } = [];

    /// <summary>The visual index of the seat that showed a poignée.</summary>
    public int PoigneePlayerIndex { get; set; } = NO_POIGNEE;

    /// <summary>In the order of play.</summary>
    public List<Card> PlayedCards { get; } = [];

    /// <summary>The next bid to play back.</summary>
    public int CurrentBetIndex { get; set; }

    public string GetString()
    {
        int[] numbers =
            [.. Bets.Select(bet => bet.ByteValue), Ecart.Count, .. Ecart.Select(card => card.ByteValue), PoigneePlayerIndex];
        IEnumerable<string> numberFields = numbers.Select(number => number.ToString(CultureInfo.InvariantCulture));
        return string.Join(SEPARATOR, [CardBytes.ToBase64(Deck), .. numberFields, CardBytes.ToBase64(PlayedCards)]);
    }
}
