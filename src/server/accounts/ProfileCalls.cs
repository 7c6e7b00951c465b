namespace TarotVesk.Server;

/// <summary>The calls that keep the server's copy of a player's profile.</summary>
internal sealed class ProfileCalls(Database database, Accounts accounts)
{
    private const int MAX_LIST = 16 * 1024;
    private const int UNKNOWN_BALANCE = -1;

    public object Create(Call call)
    {
        var user = call.Nested("user");
        string playerId = user.OwnId("id");
        long account = accounts.Find(playerId) ?? accounts.Create(playerId);
        accounts.Rename(account, NameIn(user));
        return new { user = accounts.Describe(account) };
    }

    public object Update(Call call)
    {
        long account = accounts.Open(call.OwnId("id"));
        accounts.Rename(account, NameIn(call));
        database.Run(
            "UPDATE accounts SET avatar = coalesce($2, avatar), tokens = $3 WHERE number = $1",
            account, call.OptionalText("avatar"), call.Number("tokens", min: 0));
        return new { user = accounts.Describe(account) };
    }

    public object UpdateProgress(Call call)
    {
        database.Run(
            """
            UPDATE accounts
            SET competition_results = $2, unlocked_items = $3, unlocked_trophies = $4,
                unlocked_chat = $5, unlocked_achievements = $6
            WHERE number = $1
            """,
            accounts.Open(call.OwnId("user_id")),
            call.Text("competition_results", MAX_LIST),
            call.Text("unlocked_items", MAX_LIST),
            call.Text("unlocked_trophies", MAX_LIST),
            call.Text("unlocked_chat", MAX_LIST),
            call.Text("unlocked_achievements", MAX_LIST));
        return new { result = true };
    }

    public object Tokens(Call call) =>
        new { tk = database.Number("SELECT tokens FROM accounts WHERE player_id = $1", call.OwnId("id")) ?? UNKNOWN_BALANCE };

    /// <summary>
    /// Null keeps the account's own name. Other players see the name, so one that the game itself would not take is left out,
    /// and the rest of the call still counts.
    /// </summary>
    private static string? NameIn(Call call) =>
        call.OptionalText("name", WebService.MAX_BODY_BYTES) is { } name && PlayerName.IsValid(name) ? name : null;

    /// <summary>False makes the game wipe its data, so an id that this server has never seen gets true.</summary>
    public object Check(Call call) => new { result = !accounts.WasMovedAway(call.OwnId("id")) };
}
