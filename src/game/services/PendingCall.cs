namespace TarotVesk.Services;

/// <summary>
/// The idempotency key of a call that has not been answered yet. It is kept in the preferences, so that the server recognises the
/// same call sent again, even in a later run, and repeats its answer.
/// </summary>
internal sealed class PendingCall(string preference, string key)
{
    private const int KEY_LENGTH = 32;

    public string Key => key;

    public static PendingCall Begin(string api, string parameters)
    {
        string preference = "Pending_" + api;
        string stored = Prefs.GetString(preference);
        if (stored.Length < KEY_LENGTH || stored[KEY_LENGTH..] != parameters)
        {
            // Not from the game's random source: a seeded one would give the same keys again after a restart.
            stored = Guid.NewGuid().ToString("N") + parameters;
            Prefs.SetString(preference, stored);
            Prefs.Flush();
        }

        return new PendingCall(preference, stored[..KEY_LENGTH]);
    }

    /// <summary>The key is forgotten in the same write that saves what the caller makes of the reply.</summary>
    public void End<T>(T? reply, Action<T?> callBack)
        where T : class => Prefs.InOneFlush(() =>
    {
        if (reply is not null && Prefs.GetString(preference).StartsWith(key, StringComparison.Ordinal))
        {
            Prefs.DeleteKey(preference);
            Prefs.Flush();
        }

        callBack(reply);
    });
}
