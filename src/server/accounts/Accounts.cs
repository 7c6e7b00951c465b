using System.Net;

namespace TarotVesk.Server;

/// <summary>Finds, creates and moves accounts. An account has a number for life; its player id is that of its device.</summary>
internal sealed class Accounts(Database database, ServerCalendar calendar, Boards boards)
{
    public long? Find(string playerId) => database.Number("SELECT number FROM accounts WHERE player_id = $1", playerId);

    public bool WasMovedAway(string playerId) =>
        database.Number("SELECT 1 FROM moved_ids WHERE player_id = $1", playerId) is not null;

    /// <summary>
    /// The account that an upload goes to, made on the spot for a player who comes from another server. A device whose account
    /// was moved away gets none: it would keep a copy of the account, and never be told.
    /// </summary>
    public long Open(string playerId) => TryOpen(playerId) ?? throw new Refusal(HttpStatusCode.Gone);

    /// <summary>Null for a device whose account was moved away.</summary>
    public long? TryOpen(string playerId) => Find(playerId) ?? (WasMovedAway(playerId) ? null : Create(playerId));

    public long Create(string playerId)
    {
        ForgetMove(playerId);
        return database.Number("INSERT INTO accounts (player_id) VALUES ($1) RETURNING number", playerId)!.Value;
    }

    /// <summary>Gives the account to another device, in place of any account that the device had.</summary>
    public void Move(long account, string playerId)
    {
        long? replaced = Find(playerId);
        if (replaced == account)
        {
            return;
        }
        if (replaced is not null)
        {
            boards.Remove(replaced.Value);
            database.Run("DELETE FROM accounts WHERE number = $1", replaced);
        }

        database.Run("INSERT INTO moved_ids SELECT player_id FROM accounts WHERE number = $1", account);
        database.Run("UPDATE accounts SET player_id = $2 WHERE number = $1", account, playerId);
        ForgetMove(playerId);
    }

    public void Rename(long account, string? name) => database.Run(
        "UPDATE accounts SET name = coalesce($2, name), last_online = $3 WHERE number = $1", account, name, calendar.IsoText);

    /// <summary>One statement for all of them, in the order given.</summary>
    public List<string> Names(IEnumerable<long> numbers) => database.Rows(
        "SELECT name FROM json_each($1) JOIN accounts ON number = value ORDER BY key",
        row => row.GetString(0), $"[{string.Join(',', numbers)}]");

    public string Name(long account) => database.Text("SELECT name FROM accounts WHERE number = $1", account)!;

    public string Avatar(long account) => database.Text("SELECT avatar FROM accounts WHERE number = $1", account)!;

    /// <summary>The account as the game reads it.</summary>
    public object Describe(long account)
    {
        int elo = boards.Ratings.PointsOf(account) ?? 0;
        int seasonGains = boards.Season.PointsOf(account) ?? 0;
        return database.Rows("SELECT * FROM accounts WHERE number = $1", row => new
        {
            id = row["player_id"],
            name = row["name"],
            game_won = row["games_won"],
            game_lost = row["games_lost"],
            game_tie = row["games_tied"],
            last_online = row["last_online"] as string ?? calendar.IsoText,
            elo,
            avatar = row["avatar"],
            tokens = row["tokens"],
            competition_results = row["competition_results"],
            unlocked_items = row["unlocked_items"],
            unlocked_trophies = row["unlocked_trophies"],
            unlocked_chat = row["unlocked_chat"],
            unlocked_achievements = row["unlocked_achievements"],
            season_gains = seasonGains,
            endorsement_level = Reputation.EndorsementLevel((long)row["endorsements"]),
            ban_date = Reputation.BanInForce((string)row["ban_date"], calendar.Today),
        }, account)[0];
    }

    private void ForgetMove(string playerId) => database.Run("DELETE FROM moved_ids WHERE player_id = $1", playerId);
}
