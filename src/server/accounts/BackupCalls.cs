using System.Net;
using System.Security.Cryptography;

namespace TarotVesk.Server;

/// <summary>
/// The calls that export an account and restore it on another device. Hashing a code is slow on purpose, so it is done between
/// transactions, where it holds nobody else up.
/// </summary>
internal sealed class BackupCalls(Database database, Accounts accounts, ServerCalendar calendar, ServerSettings settings)
{
    private const int RESTORED = 1;
    private const int UNKNOWN_EXPORT_ID = 2;
    private const int WRONG_CODE = 3;
    private const int DEVICE_HAS_ACCOUNT = 4;

    private const int EXPORT_ID_LENGTH = 6;

    // A device or an address that has guessed nothing for this long starts afresh. It is longer than its longest lock.
    private const int FORGET_GUESSES_SECONDS = 24 * 60 * 60;

    // Without 0 O Q D, 1 I L, 2 Z, 5 S, 6 G, 8 B and U V, which are mistaken for one another.
    private const string EXPORT_ID_ALPHABET = "ACEFHJKMNPRTWXY3479";

    public object ExportId(Call call)
    {
        long account = accounts.Open(call.OwnId("id"));
        string? stored = database.Text("SELECT export_id FROM accounts WHERE number = $1", account);
        return new { exportId = stored ?? DrawExportId(account) };
    }

    public object SetCode(Call call)
    {
        string playerId = call.OwnId("id");
        string stored = SecretCode.Protect(call.Text("c"), settings.CodeHashRounds);
        database.Transaction(() => database.Run(
            "UPDATE accounts SET code_hash = $2, wrong_codes = 0, locked_until = 0 WHERE number = $1",
            accounts.Open(playerId), stored));
        return new { result = true };
    }

    public object Restore(Call call)
    {
        string playerId = call.OwnId("id");
        string exportId = call.Text("account");
        string code = call.Text("c");
        bool mayOverwrite = call.Number("overwrite", 0, 1) == 1;

        string[] sources = Sources(playerId, call.RemoteAddress);
        if (database.Transaction(() => BeginAttempt(exportId, sources)) is not { } attempt)
        {
            return new { status = UNKNOWN_EXPORT_ID };
        }
        if (attempt.IsLocked || !SecretCode.Matches(code, attempt.CodeHash))
        {
            return new { status = WRONG_CODE };
        }
        return database.Transaction(() => CompleteAttempt(attempt, playerId, mayOverwrite, sources));
    }

    /// <summary>Devices cost nothing to make, so the machine counts as well, where its address tells it from another.</summary>
    private static string[] Sources(string playerId, string address) => IPAddress.TryParse(address, out var from)
        ? [$"device {playerId}", $"address {Machines.Of(from)}"]
        : [$"device {playerId}"];

    private string DrawExportId(long account)
    {
        while (true)
        {
            // Knowing one id must tell nothing of the next, which is all that a stranger needs to start guessing codes.
            string exportId = RandomNumberGenerator.GetString(EXPORT_ID_ALPHABET, EXPORT_ID_LENGTH);
            if (database.Run("UPDATE OR IGNORE accounts SET export_id = $2 WHERE number = $1", account, exportId) == 1)
            {
                return exportId;
            }
        }
    }

    /// <summary>
    /// An attempt counts as wrong until it proves right, so that guesses sent together cannot outrun the lock. One that is held
    /// off is not checked, and so counts for nothing.
    /// </summary>
    private Attempt? BeginAttempt(string exportId, string[] sources)
    {
        long now = calendar.UnixSeconds;
        var attempt = database.Rows(
            "SELECT number, code_hash, wrong_codes, locked_until > $2 FROM accounts WHERE export_id = $1",
            row => new Attempt(row.GetInt64(0), row.GetString(1), row.GetInt64(2) + 1, row.GetBoolean(3)),
            exportId, now).FirstOrDefault();
        if (attempt is null)
        {
            return null;
        }

        database.Run("DELETE FROM code_guesses WHERE last_guess <= $1", now - FORGET_GUESSES_SECONDS);
        var guesses = sources.Select(source => (Source: source, Wrong: 1 + (database.Number(
            "SELECT wrong FROM code_guesses WHERE source = $1", source) ?? 0))).ToList();
        bool isSourceLocked = sources.Any(source => database.Number(
            "SELECT 1 FROM code_guesses WHERE source = $1 AND locked_until > $2", source, now) is not null);
        if (attempt.IsLocked || isSourceLocked)
        {
            return attempt with { IsLocked = true };
        }

        database.Run(
            "UPDATE accounts SET wrong_codes = $2, locked_until = $3 WHERE number = $1",
            attempt.Account, attempt.Number, now + SecretCode.AccountLockSeconds(attempt.Number));
        foreach (var (source, wrong) in guesses)
        {
            database.Run(
                "INSERT OR REPLACE INTO code_guesses VALUES ($1, $2, $3, $4)",
                source, wrong, now, now + SecretCode.SourceLockSeconds(wrong));
        }
        return attempt;
    }

    private object CompleteAttempt(Attempt attempt, string playerId, bool mayOverwrite, string[] sources)
    {
        bool isStillItsCode = database.Run(
            "UPDATE accounts SET wrong_codes = 0, locked_until = 0 WHERE number = $1 AND code_hash = $2",
            attempt.Account, attempt.CodeHash) == 1;
        if (!isStillItsCode)
        {
            return new { status = WRONG_CODE };
        }

        // Only this attempt proved right: the earlier wrong ones still count, or restoring an account of one's own would
        // wipe a guesser's record.
        foreach (string source in sources)
        {
            database.Run("UPDATE code_guesses SET wrong = wrong - 1 WHERE source = $1", source);
        }
        if (!mayOverwrite && accounts.Find(playerId) is not null)
        {
            return new { status = DEVICE_HAS_ACCOUNT };
        }

        accounts.Move(attempt.Account, playerId);
        return new { status = RESTORED, user = accounts.Describe(attempt.Account) };
    }

    private sealed record Attempt(long Account, string CodeHash, long Number, bool IsLocked);
}
