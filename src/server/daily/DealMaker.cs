namespace TarotVesk.Server;

/// <summary>Shuffles until a pack makes a deal of the day: one that four players will not throw in.</summary>
public static class DealMaker
{
    private const int SEATS = 4;
    private const int PACKET = 3;
    private const int TRUMPS = 21;
    private const int SUITS = 4;
    private const int SUIT_CARDS = 14;
    private const int PETIT = 1;

    // A card's byte is its value times 8, plus its colour: 0 for trumps, 1 to 4 for the suits.
    private const int COLOURS = 8;
    private const byte EXCUSE = 5;

    // A computer player takes with six trumps whose numbers add up to 79; this leaves a margin.
    private const int TAKER_TRUMP_COUNT = 7;
    private const int TAKER_TRUMP_SUM = 85;

    // One card goes to the chien after each of the first five turns, and the sixth inside the last turn.
    private static readonly int[] ChienPositions = [12, 25, 38, 51, 64, 68];

    /// <summary>A deal string: the 78 card bytes in dealing order, in Base64.</summary>
    public static string Make(Random random)
    {
        byte[] pack = NewPack();
        do
        {
            random.Shuffle(pack);
        }
        while (!IsWorthPlaying(pack));
        return Convert.ToBase64String(pack);
    }

    private static byte[] NewPack()
    {
        var trumps = Enumerable.Range(1, TRUMPS).Select(value => (byte)(value * COLOURS));
        var suits =
            from suit in Enumerable.Range(1, SUITS)
            from value in Enumerable.Range(1, SUIT_CARDS)
            select (byte)(value * COLOURS + suit);
        return [EXCUSE, .. trumps, .. suits];
    }

    private static bool IsWorthPlaying(byte[] pack)
    {
        var dealt = pack.Where((_, position) => !ChienPositions.Contains(position)).ToList();
        var trumpsByHand = Enumerable.Range(0, SEATS)
            .Select(seat => TrumpValues(dealt.Where((_, position) => position / PACKET % SEATS == seat)))
            .ToList();
        return trumpsByHand.Any(WouldTake) && !trumpsByHand.Any(trumps => trumps is [PETIT]);
    }

    private static List<int> TrumpValues(IEnumerable<byte> hand) =>
        [.. hand.Where(card => card % COLOURS == 0).Select(card => card / COLOURS)];

    private static bool WouldTake(List<int> trumps) => trumps.Count >= TAKER_TRUMP_COUNT && trumps.Sum() >= TAKER_TRUMP_SUM;
}
