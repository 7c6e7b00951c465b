/*
 * Makes the tiles on which a number of players or rounds is picked, deriving picture and text keys
 * from that number.
 */
namespace TarotVesk.Frontend;

/// <summary>The choices of seats and of rounds, which solo and online games share.</summary>
public static class SetupTiles
{
    public static Tile Players(int count, Action clicked)
    {
        // A count outside 3 to 5 throws before a tile is made.
        string picture = count switch
        {
            3 => "ThreePlayers",
            4 => "FourPlayers",
            5 => "FivePlayers",
            _ => throw new ArgumentOutOfRangeException(nameof(count), count, "Tarot is played by three, four or five."),
        };
        return Counting(picture, "SetupPlayers", count, clicked);
    }

    public static Tile Rounds(int count, Action clicked) => Counting($"Rounds{count}", "SetupRounds", count, clicked);

    /// <summary>
    /// The title key stays null because the title needs the number put into it: Rounds(4) takes
    /// "Rounds4", formats "SetupRounds" with 4 and describes itself with "SetupRounds4Detail".
    /// </summary>
    private static Tile Counting(string picture, string key, int count, Action clicked) =>
        new Tile(picture, null, $"{key}{count}Detail", clicked).With(tile => tile.Title.Text = Localization.Format(key, count));
}
