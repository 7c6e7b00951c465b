using System.Text.Json;

namespace TarotVesk.Players;

/// <summary>A scored round, complete enough for a referee to play it again. Cards and bids are their bytes, seats their game indexes.</summary>
public sealed record RoundRecord(
    int Seats,
    int Dealer,
    int[][] Hands,
    int[] Chien,
    int[] Bids,
    int? Called,
    int[] Ecart,
    RoundRecord.Poignee[] Poignees,
    RoundRecord.Trick[] Tricks,
    int[] Score)
{
    /// <summary>To be taken when the table raises <see cref="GameManagerScript.RoundScored"/>.</summary>
    public static RoundRecord Of(GameManagerScript table)
    {
        IEnumerable<int> seats = Enumerable.Range(0, table.PlayersCount);
        return new RoundRecord(
            table.PlayersCount,
            table.GetGameIndex(table.DealerIndex),
            [.. seats.Select(gameIndex => Bytes(table.DealtCards.Hands[table.GetLocalVisualIndex(gameIndex)]))],
            Bytes(table.DealtCards.Chien),
            [.. table.CurrentGameReplay.Rounds[^1].Bets.Select(bet => (int)bet.ByteValue)],
            table.CalledKing?.ByteValue,
            Bytes(table.TakerPlayer.EcartCards),
            [.. table.PoigneePlayers.Select(seat => new Poignee(seat.GameIndex, Bytes(seat.PoigneeCards!)))],
            [.. table.PliHistory.Select(pli => new Trick(table.GetGameIndex(pli.StarterIndex), Bytes(InPlayingOrder(pli))))],
            [.. table.PlayersScore[^2].Score]);
    }

    /// <summary>The line that the referee reads: snake-case keys in the order above, and null for no called king.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, Format);

    private static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    private static IEnumerable<Card> InPlayingOrder(Pli pli) => pli.Cards.Skip(pli.StarterIndex).Concat(pli.Cards.Take(pli.StarterIndex));

    private static int[] Bytes(IEnumerable<Card> cards) => [.. cards.Select(card => (int)card.ByteValue)];

    public sealed record Poignee(int Seat, int[] Cards);

    public sealed record Trick(int Leader, int[] Cards);
}
