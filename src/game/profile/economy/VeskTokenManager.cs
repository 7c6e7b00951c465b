namespace TarotVesk.Profile;

/// <summary>The wallet: a balance for each currency, read once a run and saved at every change.</summary>
public sealed class VeskTokenManager
{
    public const string CURRENCY_LIST_SAVE_FILE = "VeskCurrencies";
    public const string CURRENCY_PREFIX = "Curr";

    /// <summary>The balance of a currency that was never granted.</summary>
    public const int NO_BALANCE = -1;

    private static VeskTokenManager? m_instance;

    private VeskTokenManager()
    {
        // The tokens are looked for even when the list does not name them: a damaged list must not cost the balance.
        string[] names = [.. ListText.Split(Prefs.GetString(CURRENCY_LIST_SAVE_FILE), ';'), VeskPlayer.TOKENNAME];
        foreach (string name in names.Where(name => Prefs.HasKey(CURRENCY_PREFIX + name)))
        {
            Tokens.TryAdd(name, Prefs.GetInt(CURRENCY_PREFIX + name));
        }
    }

    public static VeskTokenManager Instance => m_instance ??= new VeskTokenManager();

    private OrderedDictionary<string, int> Tokens { get; } = [];

    public static int GetCurrencyBalance(string currencyName) => Instance.Tokens.GetValueOrDefault(currencyName, NO_BALANCE);

    public static void AddTokens(string currencyName, int amount)
    {
        long sum = (long)Instance.Tokens.GetValueOrDefault(currencyName) + amount;
        SetBalance(currencyName, int.CreateSaturating(sum));
    }

    public static bool TryUseTokens(string currencyName, int amount)
    {
        if (!Instance.Tokens.TryGetValue(currencyName, out int balance) || balance < amount)
        {
            return false;
        }

        SetBalance(currencyName, balance - amount);
        return true;
    }

    public static void SetBalance(string currencyName, int balance)
    {
        Instance.Tokens[currencyName] = balance;
        Instance.Save();
    }

    private void Save()
    {
        Prefs.SetString(CURRENCY_LIST_SAVE_FILE, ListText.Join(Tokens.Keys, ';'));
        foreach ((string name, int balance) in Tokens)
        {
            Prefs.SetInt(CURRENCY_PREFIX + name, balance);
        }

        Prefs.Flush();
    }
}
