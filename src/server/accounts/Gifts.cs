/*
 * Keeps one waiting sum per account: Leave adds to it from the command line, and Collect reports
 * it to the player and empties it.
 */
namespace TarotVesk.Server;

/// <summary>Tokens that the operator leaves for a player, who collects them in the hall of fame.</summary>
internal sealed class Gifts(Database database, Accounts accounts, Answers answers)
{
    private const int TOKEN_GIFT = 3;
    private const int MAX_WAITING = 1_000_000_000;

    /// <summary>
    /// Export ids are matched in any letter case, player ids exactly. False means that no account
    /// matched.
    /// </summary>
    public bool Leave(string player, int tokens) => database.Run(
        "UPDATE accounts SET gift = min(gift + $2, $3) WHERE export_id = upper($1) OR player_id = $1",
        player, tokens, MAX_WAITING) > 0;

    public object Collect(Call call)
    {
        long account = accounts.Open(call.OwnId("user_id"));
        return answers.Once(call, account, () =>
        {
            // Read before the reset, which would otherwise lose the amount.
            long? amount = database.Number("SELECT gift FROM accounts WHERE number = $1", account);
            database.Run("UPDATE accounts SET gift = 0 WHERE number = $1", account);
            return new { isValid = amount > 0 ? 1 : 0, amount, type = TOKEN_GIFT };
        });
    }
}
