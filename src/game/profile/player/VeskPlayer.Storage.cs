/*
 * Keeps the current player in the preferences through one table that pairs a key with the reading
 * and writing of a field, so loading and saving walk the same rows. The first use of the current
 * profile loads it, and that object then serves until another load replaces it. The avatar stays
 * outside the table because its fallback depends on the sex, which the table has to read first.
 * Saving needs a loaded profile, writes the avatar and then the rows, and ends with one flush.
 */
using static TarotVesk.Profile.StoredValue;

namespace TarotVesk.Profile;

// The current profile and its keys in the preferences.
public sealed partial class VeskPlayer
{
    /// <summary>A profile is new for as long as this key is missing.</summary>
    private const string NAME_KEY = "VeskName";

    private const string AVATAR_KEY = "VeskAvatar";
    /// <summary>
    /// Its presence decides for all the tallies: Tally replaces the Key that LoadAll tests, while
    /// the read and write delegates keep their own key. With StatGamePlayed stored and StatGoldWon
    /// absent, GoldWon is therefore still read, as 0.
    /// </summary>
    private const string GAMES_PLAYED_KEY = "StatGamePlayed";
    private const string DAILY_OBJECTIVES_KEY = "DailyObjectives";
    private const string REPORTED_COUNT_KEY = "ReportedIdCount";
    /// <summary>
    /// A prefix: the index follows it, from 0, so two reports are kept under ReportedId0 and
    /// ReportedId1.
    /// </summary>
    private const string REPORTED_ID_KEY = "ReportedId";

    /// <summary>Years of daily reports: a stored count above it is damaged.</summary>
    private const int PLAUSIBLE_REPORT_COUNT = 10_000;

    /// <summary>
    /// Null until the first load. Each later load puts a new object here, so a reference held
    /// across a load points to a profile that Save no longer writes.
    /// </summary>
    private static VeskPlayer? m_instance;

    /// <summary>
    /// Load fills the field before it returns, so only the first access reads the preferences.
    /// </summary>
    public static VeskPlayer Current => m_instance ?? Load();

    /// <summary>
    /// Unlike Current, this asks without causing a load.
    /// </summary>
    public static bool WasInitialized => m_instance != null;

    /// <summary>Makes a fresh current profile from the preferences; what the last one had not saved is dropped.</summary>
    public static VeskPlayer Load()
    {
        // The field is set before the values are read, so a setter that reaches for Current gets
        // this object instead of starting a second load.
        VeskPlayer player = m_instance = new VeskPlayer();
        if (Prefs.HasKey(NAME_KEY))
        {
            // A row whose key is absent is skipped and its field keeps the value the constructor
            // gave it; a row that throws a FormatException is logged and skipped the same way.
            LoadAll(player.StoredValues());

            // Only now is the sex known, which chooses the stand-in for an unreadable avatar.
            player.Avatar = VeskPlayerAvatar.TryFromString(Prefs.GetString(AVATAR_KEY)) ?? GetDefaultAvatar(player.Sex);
        }
        else
        {
            // Nothing is stored here, so as long as no save follows, another load draws the sex
            // again.
            player.Sex = GetRandomSex();
            player.Avatar = GetDefaultAvatar(player.Sex);
        }

        return player;
    }

    /// <summary>
    /// Static, so it writes the current profile even when called from a method of another instance,
    /// and it throws when no profile was loaded yet.
    /// </summary>
    public static void Save()
    {
        VeskPlayer player = m_instance ?? throw new InvalidOperationException("Vesk Player instance not initialized");
        // Comes before SaveAll, whose final flush then covers the avatar too.
        Prefs.SetString(AVATAR_KEY, player.Avatar.ToSaveString());
        SaveAll(player.StoredValues());
    }

    /// <summary>A counter that was first stored along with the number of games played.</summary>
    private static StoredValue Tally(string key, Func<int> get, Action<int> set) =>
        Int(key, get, set) with { Key = GAMES_PLAYED_KEY };

    /// <summary>
    /// The delegates are bound to this instance, so the table is built anew at each call. A new
    /// persistent field needs just one row here to be both loaded and saved, while changing a key
    /// abandons the value stored under the old one. The fallback of a date row serves unreadable
    /// text only: an absent key never reaches the setter.
    /// </summary>
    private StoredValue[] StoredValues() =>
    [
        Text("VeskId", () => Id, value => m_id = value),
        Int("VeskMatchCount", () => TotalMatchPlayed, value => TotalMatchPlayed = value),
        Text(NAME_KEY, () => Name, value => Name = value),
        Int("VSRP", () => SeasonTotalProgress, value => SeasonTotalProgress = value),
        Choice("VeskSex", () => Sex, value => Sex = value),
        Text("UnlockedItems", () => UnlockedItemsString, value => UnlockedItemsString = value),
        Text("RevealedItems", () => RevealedItemsString, value => RevealedItemsString = value),
        Text("CompetitionsResults", () => CompetitionResultsString, value => CompetitionResultsString = value),
        Text("TournamentTrophies", () => UnlockedTrophiesString, value => UnlockedTrophiesString = value),
        Date("LastLogin", DateText.MINUTE, () => LastLoginDate, value => LastLoginDate = value ?? Time.Now),
        Date("LastDailyDeal", DateText.MINUTE, () => LastDailyDealDate, value => LastDailyDealDate = value ?? DateTime.MinValue),
        Int("LastNews", () => LastNewsId, value => LastNewsId = value),
        Int("LastSeason", () => LastPlayedSeasonId, value => LastPlayedSeasonId = value),
        Text("ChatSentences", () => UnlockedChatString, value => UnlockedChatString = value),
        Text("Achievements", () => UnlockedAchievementsString, value => UnlockedAchievementsString = value),
        Tally(GAMES_PLAYED_KEY, () => GamePlayed, value => GamePlayed = value),
        Tally("StatGameWon", () => GameWon, value => GameWon = value),
        Tally("StatGameLost", () => GameLost, value => GameLost = value),
        Tally("StatGoldWon", () => GoldWon, value => GoldWon = value),
        Tally("StatSilverWon", () => SilverWon, value => SilverWon = value),
        Tally("StatBronzeWon", () => BronzeWon, value => BronzeWon = value),
        Bool("PlayerPurchasedTokens", () => DidPlayerAlreadyPurchasedTokens, value => DidPlayerAlreadyPurchasedTokens = value),
        Int("SeasonProgressToUpload", () => SeasonProgressToUpload, value => SeasonProgressToUpload = value),
        Int("RankedPrizeToGrant", () => RankedPrizeToGrant, value => RankedPrizeToGrant = value),
        Bool("V1UpgradeDone", () => WasV1UpgradeHandled, value => WasV1UpgradeHandled = value),
        Bool("V11UpgradeDone", () => WasV1_1UpgradeHandled, value => WasV1_1UpgradeHandled = value),
        Bool("V103UpgradeDone", () => WasV1_0_3UpgradeHandled, value => WasV1_0_3UpgradeHandled = value),
        Int("TicketToScratch", () => TicketToScratch, value => TicketToScratch = value),
        Int("ScratchedTickets", () => TicketsScratched, value => TicketsScratched = value),
        Int("OnlineLastRoundCount", () => OnlineLastRoundCount, value => OnlineLastRoundCount = value, IsLastRoundCount),
        Int("OnlineLastPlayerCount", () => OnlineLastPlayerCount, value => OnlineLastPlayerCount = value, IsLastPlayerCount),
        Choice("OnlineLastGameType", () => OnlineLastGameType, value => OnlineLastGameType = value, IsLastGameType),
        Int("OnlineGameFinishedOfflineCount",
            () => OnlineGameFinishedOfflineCount, value => OnlineGameFinishedOfflineCount = value),
        Int("OnlineGameFinishedProperlyCount",
            () => OnlineGameFinishedProperlyCount, value => OnlineGameFinishedProperlyCount = value),
        Text("SCHash", GetSecretCodeHash, SetSecretCode),
        Date("LastScratchTicketEarned", DateText.MINUTE,
            () => LastScratchTicketEarnDate, value => LastScratchTicketEarnDate = value ?? Time.Now),
        Text("ExportID", () => ExportId, value => ExportId = value),
        Int("EndorsementLevel", () => EndorsementLevel, value => EndorsementLevel = value),
        Int("ReportSent", () => ReportSentIn24h, value => ReportSentIn24h = value),
        Date("IsBanned", DateText.DAY, () => BanDate, value => BanDate = value),
        Date("DailyObjectivesDate", DateText.DAY, () => DailyObjectiveLastTime, value => DailyObjectiveLastTime = value),
        new(DAILY_OBJECTIVES_KEY, () => LoadDailyObjectives(Prefs.GetString(DAILY_OBJECTIVES_KEY)), WriteDailyObjectives),
        new(REPORTED_COUNT_KEY, ReadReportedIds, WriteReportedIds),
        Int("HumansMet", () => HumansMet, value => HumansMet = value),
        Int("ReportLevel", () => ReportLevel, value => ReportLevel = value),
        Bool("RestoredAccount", () => IsRestoredAccount, value => IsRestoredAccount = value),
        Bool("DefinedSex", () => IsSexDefined, value => IsSexDefined = value),
    ];

    /// <summary>
    /// Without a list the key is left alone, so a profile that never drew one has no key and loads
    /// with null again.
    /// </summary>
    private void WriteDailyObjectives()
    {
        if (DailyObjectives != null)
        {
            Prefs.SetString(DAILY_OBJECTIVES_KEY, GetDailyObjectivesSaveString());
        }
    }

    private void ReadReportedIds()
    {
        // A negative count becomes 0 below, because Enumerable.Range would throw an
        // ArgumentOutOfRangeException, which LoadAll doesn't catch.
        int count = Prefs.GetInt(REPORTED_COUNT_KEY);
        // Up to 10,000 the count is believed and a gap in the keys doesn't stop the reading. Above
        // it the first missing key does: a count of 2,000,000 with ReportedId0 to ReportedId4
        // stored gives five ids. The sequence is lazy, so the remaining indexes are never visited.
        ReportedIds =
        [
            .. Enumerable.Range(0, Math.Max(count, 0))
                .Select(index => REPORTED_ID_KEY + index)
                .TakeWhile(key => count <= PLAUSIBLE_REPORT_COUNT || Prefs.HasKey(key))
                .Select(key => Prefs.GetString(key)),
        ];
    }

    private void WriteReportedIds()
    {
        // The count bounds the next read, so keys left from a longer list are ignored. The flush
        // is left to SaveAll.
        Prefs.SetInt(REPORTED_COUNT_KEY, ReportedIds.Count);
        foreach ((int index, string id) in ReportedIds.Index())
        {
            Prefs.SetString(REPORTED_ID_KEY + index, id);
        }
    }
}
