namespace TarotVesk.Profile;

// What the player has bought or won: avatar items, chat sentences, medals and achievements.
public sealed partial class VeskPlayer
{
    /// <summary>The first sentences are everybody's; the others are bought.</summary>
    public const int FREE_SENTENCE_COUNT = 6;

    private const int COMPETITION_COUNT = 4;

    /// <summary>Stored and sent by index: the order never changes.</summary>
    public static readonly IReadOnlyList<string> ChatSentences =
    [
        "Bonjour", "Merci", "Méchant(e)", "Bien joué", "Oups", "Désolé",
        "Sapristi", "Canaille", "Allo", "Banco", "Bye bye", "Bravo",
        "Coucou", "Eurêka", "Flute", "Gaffe", "M’enfin", "Ostrogoth",
        "Nananère", "Peuchère", "Ouille", "Plaît-il", "Sniff", "Jamais",
    ];

    // Both hold the items' export ids.
    public List<string> UnlockedItems { get; set; } = [];
    public List<string> RevealedItems { get; set; } = [];

    public List<int> UnlockedSentences { get; set; } = [];
    public List<AchievementManager.IDS> UnlockedAchievements { get; set; } = [];
    public List<TournamentTrophy> WonTrophies { get; set; } = [];

    /// <summary>The best final place at each level of tournament; 0 until one is finished.</summary>
    public int[] BestCompetitionResults { get; set; } = new int[COMPETITION_COUNT];

    public int GoldWon { get; set; }
    public int SilverWon { get; set; }
    public int BronzeWon { get; set; }

    public bool IsSentenceUnlocked(int index) => index < FREE_SENTENCE_COUNT || UnlockedSentences.Contains(index);

    /// <summary>Pays for a sentence and records it in one write, then tells the server.</summary>
    /// <returns>False when the balance is too low.</returns>
    public bool TryBuySentence(int index) => TryBuy(TokensData.CHAT_SENTENCE_PRICE, () =>
    {
        TryAdd(UnlockedSentences, index);
        Save();
        AnalyticManager.ChatItemUnlocked(index);
    });

    /// <summary>The same for an avatar item, which is not put on.</summary>
    public bool TryBuyItem(VeskPlayerItem item) => TryBuy(item.UnlockPrice, () =>
    {
        UnlockItem(item);
        AnalyticManager.AvatarItemUnlocked(item.Category, item.IndexInCategory);
    });

    public bool IsItemUnlocked(string exportId) => UnlockedItems.Contains(exportId);

    public bool IsItemRevealed(string exportId) => RevealedItems.Contains(exportId);

    public void UnlockItem(VeskPlayerItem item)
    {
        TryAdd(UnlockedItems, item.ExportId);
        item.Unlock();
        Save();
    }

    public void RevealItem(VeskPlayerItem item)
    {
        TryAdd(RevealedItems, item.ExportId);
        item.IsHidden = false;
        Save();
    }

    public void UnlockTrophy(TournamentTrophy trophy)
    {
        if (TryAdd(WonTrophies, trophy))
        {
            AnalyticManager.TrophyUnlocked(trophy);
            Save();
        }
    }

    /// <summary>Pins the latest trophy on the avatar.</summary>
    public void WearNewBadge()
    {
        if (WonTrophies is [.., TournamentTrophy latest])
        {
            Avatar.BadgeIndex = (byte)VeskPlayerAvatar.GetTrophyBadgeIndex(latest);
            Avatar.BadgeColorIndex = (byte)latest.Class;
            Save();
        }
    }

    /// <returns>Whether the achievement is new.</returns>
    public bool UnlockAchievement(AchievementManager.IDS id)
    {
        if (!TryAdd(UnlockedAchievements, id))
        {
            return false;
        }

        WebServiceManager.Current?.UpdatePlayerProgressOnline();
        Save();
        return true;
    }

    private bool TryBuy(int price, Action unlock)
    {
        if (TokensCount < price)
        {
            return false;
        }

        Prefs.InOneFlush(() =>
        {
            TryUseTokens(price);
            unlock();
            Settings.PendingOnlineProgressUpdate = true;
            Settings.Save();
        });
        WebServiceManager.Current?.UpdatePlayerOnline();
        return true;
    }

    private static bool TryAdd<T>(List<T> held, T entry)
    {
        if (held.Contains(entry))
        {
            return false;
        }

        held.Add(entry);
        return true;
    }
}
