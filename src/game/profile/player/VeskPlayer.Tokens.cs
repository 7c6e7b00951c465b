namespace TarotVesk.Profile;

// The player's side of the wallet, and the scratch tickets.
public sealed partial class VeskPlayer
{
    public const string TOKENNAME = "Tokens";

    /// <summary>Where releases before 1.1 kept the balance.</summary>
    public const string LEGACY_TOKENS_KEY = "StoreCurrency." + TOKENNAME + ".Balance";

    /// <summary>The balance; -1 before the first grant.</summary>
    public int TokensCount => VeskTokenManager.GetCurrencyBalance(TOKENNAME);

    /// <summary>The balance left by a release before 1.1; -1 when there is none.</summary>
    public int LegacyTokensCount =>
        Prefs.HasKey(LEGACY_TOKENS_KEY) ? Prefs.GetInt(LEGACY_TOKENS_KEY) : VeskTokenManager.NO_BALANCE;

    public bool DidPlayerAlreadyPurchasedTokens { get; set; }

    public int TicketToScratch { get; set; }
    public int TicketsScratched { get; set; }

    /// <summary>Server time of the last free ticket.</summary>
    public DateTime LastScratchTicketEarnDate { get; set; }

    public void AddTokens(int amount) => VeskTokenManager.AddTokens(TOKENNAME, amount);

    public bool TryUseTokens(int amount) => VeskTokenManager.TryUseTokens(TOKENNAME, amount);

    /// <summary>Sets the balance in a single write, so that a crash leaves the old one or the new one.</summary>
    public void ReplaceTokens(int balance) => VeskTokenManager.SetBalance(TOKENNAME, balance);

    public void GrantInitialTokens() => Prefs.InOneFlush(() =>
    {
        AddTokens(TokensData.INITIAL_TOKEN_AMOUNT);
        Settings.AreInitialTokensGranted = true;
        Settings.Save();
    });
}
