using System.Text;

namespace TarotVesk.Table;

/// <summary>
/// Random sources that every member of a room holds alike. Each phone seats the room's computer players itself, and the
/// friends at the table must still agree on who they are: so the draw is seeded from what all of them know the same at
/// that moment, by a hash that does not change from one run or machine to the next. Members always run the same version
/// of the game, rooms being matched by it, so the same seed draws the same numbers everywhere.
/// </summary>
public static class SharedDraw
{
    private const uint FNV_OFFSET_BASIS = 2166136261;
    private const uint FNV_PRIME = 16777619;

    /// <summary>
    /// For the computer player who takes the seat at <paramref name="gameIndex"/> in the room. <paramref name="leaver"/> is
    /// the actor number of the member whose place it takes in the lobby, so that each departure draws somebody new, or 0
    /// (which no member ever has) when the game starts.
    /// </summary>
    public static Random ForComputerSeat(string roomName, int gameIndex, int leaver = 0) => Seeded(roomName, gameIndex, leaver);

    /// <summary>
    /// For the tone in which the seat at <paramref name="gameIndex"/> says its bid in the game's <paramref name="deal"/>th
    /// deal, counted from 1: each seat speaks once a deal. The deal goes in negated where the computer players' draws put an
    /// actor number, which never is, so that the two never share a seed.
    /// </summary>
    public static Random ForBidSpeech(string roomName, int deal, int gameIndex) => Seeded(roomName, gameIndex, -deal);

    private static Random Seeded(string roomName, int gameIndex, int other)
    {
        uint hash = FNV_OFFSET_BASIS;
        foreach (byte value in Encoding.UTF8.GetBytes(roomName).Concat(LittleEndian(gameIndex)).Concat(LittleEndian(other)))
        {
            hash = unchecked((hash ^ value) * FNV_PRIME);
        }

        return new Random(unchecked((int)hash));
    }

    private static IEnumerable<byte> LittleEndian(int value) =>
        [(byte)value, (byte)(value >> 8), (byte)(value >> 16), (byte)(value >> 24)];
}
