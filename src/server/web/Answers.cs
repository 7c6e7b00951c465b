/*
 * Stores the answer to each call that carries a key, so that a repeat by the same account is
 * answered from the table without acting again.
 */
using System.Text.Json;

namespace TarotVesk.Server;

/// <summary>Lets a player ask again after a lost reply: the same key gets the same answer, and nothing happens twice.</summary>
internal sealed class Answers(Database database)
{
    private const int KEPT_PER_ACCOUNT = 32;

    public object Once(Call call, long account, Func<object> act)
    {
        if (call.IdempotencyKey.Length == 0)
        {
            return act();
        }

        string request = $"{call.Api} {call.IdempotencyKey}";
        if (database.Text("SELECT answer FROM answers WHERE account = $1 AND request = $2", account, request) is { } earlier)
        {
            return JsonElement.Parse(earlier);
        }

        object answer = act();
        // Has to share a transaction with what act wrote, so that neither is kept without the
        // other.
        database.Run(
            "INSERT INTO answers (account, request, answer) VALUES ($1, $2, $3)",
            account, request, JsonSerializer.Serialize(answer));
        // Skips the account's newest 32 answers and deletes the rest: LIMIT -1 sets no limit, so a
        // 33rd pushes out the oldest.
        database.Run(
            """
            DELETE FROM answers
            WHERE serial IN (SELECT serial FROM answers WHERE account = $1 ORDER BY serial DESC LIMIT -1 OFFSET $2)
            """,
            account, KEPT_PER_ACCOUNT);
        return answer;
    }
}
