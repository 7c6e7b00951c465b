namespace TarotVesk.Server;

/// <summary>
/// When the server last saw each player's room end while it was up. A game that goes on without its room after that moment lost
/// it with the server still there, whatever became of the server afterwards.
/// </summary>
internal sealed class RoomExits(Database database, Accounts accounts)
{
    /// <summary>Leaves out a player without an account, who plays for no stake.</summary>
    public void Note(string playerId, DateTimeOffset at)
    {
        if (accounts.Find(playerId) is { } account)
        {
            database.Run(
                "INSERT INTO room_exits VALUES ($1, $2) ON CONFLICT DO UPDATE SET left_at = max(left_at, $2)",
                account, at.ToUnixTimeMilliseconds());
        }
    }

    /// <summary>In milliseconds of Unix time; null for a player whose room it never saw end.</summary>
    public long? Last(string? playerId) =>
        playerId is not null && accounts.Find(playerId) is { } account
            ? database.Number("SELECT left_at FROM room_exits WHERE account = $1", account)
            : null;
}
