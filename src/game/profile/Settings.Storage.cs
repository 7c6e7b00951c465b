/*
 * Loads and saves the settings through one table, in which each entry ties a preference key to a
 * getter and a setter of a static property. Load and Save both go through that table, so an entry
 * added to it is handled in both directions. Load either reads the stored values or sets those of
 * a first launch, then gives the computer players whatever name or face they still lack. What it
 * draws or sets stays in memory until Save is called.
 */
using static TarotVesk.Profile.StoredValue;

namespace TarotVesk.Profile;

// The settings' keys in the preferences, and their values on a first launch.
public static partial class Settings
{
    public const string LOCAL_PLAYER_NAME_KEY = "PlayerName";
    public const string LOCAL_PLAYER_AVATAR_KEY = "PlayerAvatar";

    /// <summary>An install is new for as long as this key is missing.</summary>
    public const string GAME_SPEED_KEY = "GameSpeed";

    /// <summary>
    /// Replaces the settings in memory and can run again in the middle of a run. The two arrays are
    /// renewed first, because the stored entries write into them by seat and because no name from
    /// the previous profile may remain.
    /// </summary>
    public static void Load()
    {
        TarotPlayersNames = new string[COMPUTER_PLAYER_COUNT];
        TarotPlayersAvatars = new string[COMPUTER_PLAYER_COUNT];
        // The game speed is itself one of the stored values, so saving the settings is what ends
        // the first-launch state.
        if (Prefs.HasKey(GAME_SPEED_KEY))
        {
            LoadAll(StoredValues());
        }
        else
        {
            SetFirstLaunchValues();
        }

        // Runs after both branches: the first-launch values leave the seats empty, and stored ones
        // may be unreadable.
        CompleteComputerPlayers();
    }

    public static void Save() => SaveAll(StoredValues());

    /// <summary>
    /// The table is rebuilt on each call, and its lambdas reach the properties only when they run.
    /// A key may differ from its property's name, as IsLiveScoreOn does for DisplayLiveScore;
    /// renaming the property is harmless, but changing the key loses what players have stored.
    /// </summary>
    private static StoredValue[] StoredValues() =>
    [
        .. Enumerable.Range(0, COMPUTER_PLAYER_COUNT).SelectMany(ComputerPlayer),
        Choice(GAME_SPEED_KEY, () => GameSpeed, value => GameSpeed = value),
        Int("LaunchCount", () => LaunchCount, value => LaunchCount = value).EvenIfAbsent(),
        Bool("DontAskReview", () => DoNotAskReview, value => DoNotAskReview = value).EvenIfAbsent(),
        Bool("AIDebug", () => IsIADebugActivated, value => IsIADebugActivated = value).EvenIfAbsent(),
        Bool("IsLiveScoreOn", () => DisplayLiveScore, value => DisplayLiveScore = value).EvenIfAbsent(),
        Bool("SortAfterDeal", () => SortCardsAfterDeal, value => SortCardsAfterDeal = value).EvenIfAbsent(),
        Bool("Sound", () => IsSoundEnabled, value => IsSoundEnabled = value).EvenIfAbsent(),
        Bool("AvatarEditHelper", () => WasAvatarAlreadyEditedOnce, value => WasAvatarAlreadyEditedOnce = value).EvenIfAbsent(),
        Bool("PlayerRegisteredOnline", () => IsUserOnlineRegistered, value => IsUserOnlineRegistered = value).EvenIfAbsent(),
        Bool("PendingOnlineUpdate", () => PendingOnlineUpdate, value => PendingOnlineUpdate = value).EvenIfAbsent(),
        Bool("PendingOnlineProgressUpdate",
            () => PendingOnlineProgressUpdate, value => PendingOnlineProgressUpdate = value).EvenIfAbsent(),
        Bool("InitialTokenGrant", () => AreInitialTokensGranted, value => AreInitialTokensGranted = value).EvenIfAbsent(),
        Bool("ShareTokenGrant", () => AreShareTokensGranted, value => AreShareTokensGranted = value),
        Choice("InterfaceScaleKey", () => InterfaceScale, value => InterfaceScale = value).EvenIfAbsent(),
        Bool("ExistingUserInitialSave", () => WasExistingUserSavedOnline, value => WasExistingUserSavedOnline = value),
        Bool("RankedGameRules", () => WasRankedRulesDisplayed, value => WasRankedRulesDisplayed = value),
        Bool("DisableHandAutoScale", () => IsCardsAutoScaleDisabled, value => IsCardsAutoScaleDisabled = value),
        Bool("DescendingSorting", () => SortCardsDescending, value => SortCardsDescending = value),
        Bool("EndOfOnlineGameHelp", () => WasEndOfOnlineGameHelpDisplayed, value => WasEndOfOnlineGameHelpDisplayed = value),
        Date("NextReviewRequestTime", DateText.MINUTE,
            () => NextReviewRequestTime, value => NextReviewRequestTime = value ?? DateTime.MinValue).EvenIfAbsent(),
        Bool("WasBackupReminderShown", () => WasAccountBackupRequested, value => WasAccountBackupRequested = value),
        Bool("AcceptRewardedAds", () => AcceptRewardedAds, value => AcceptRewardedAds = value),
        Text("PrivateRoomsHistory", () => string.Join(',', PrivateRoomsHistory), ReadPrivateRooms).EvenIfAbsent(),
        Bool("UseSimplifiedCards", () => UseSimplifiedCards, value => UseSimplifiedCards = value),
    ];

    /// <summary>
    /// The seat is appended to the key, which gives PlayerName0 and PlayerAvatar0 up to PlayerName3
    /// and PlayerAvatar3.
    /// </summary>
    private static StoredValue[] ComputerPlayer(int seat) =>
    [
        Text(LOCAL_PLAYER_NAME_KEY + seat, () => TarotPlayersNames[seat], value => TarotPlayersNames[seat] = value),
        Text(LOCAL_PLAYER_AVATAR_KEY + seat, () => TarotPlayersAvatars[seat], value => TarotPlayersAvatars[seat] = value),
    ];

    /// <summary>
    /// Brings the list to exactly PRIVATE_ROOMS_KEPT slots: two names leave the third slot null,
    /// and a fourth name is dropped.
    /// </summary>
    private static void ReadPrivateRooms(string text)
    {
        string[] names = ListText.Split(text, ',');
        PrivateRoomsHistory = [.. Enumerable.Range(0, PRIVATE_ROOMS_KEPT).Select(slot => names.ElementAtOrDefault(slot))];
    }

    /// <summary>The flags left out keep their value, which shows when an account is wiped in the middle of a run.</summary>
    private static void SetFirstLaunchValues()
    {
        // Both sizes need setting, since the enums' zero values are SLOW and LARGE.
        GameSpeed = SPEED.MEDIUM;
        InterfaceScale = INTERFACE_SCALE.MEDIUM;
        // The setter also turns the volume up to 1.
        IsSoundEnabled = true;
        SortCardsAfterDeal = false;
        UseSimplifiedCards = false;
        DisplayLiveScore = false;
        IsIADebugActivated = false;
        PrivateRoomsHistory = new string?[PRIVATE_ROOMS_KEPT];
        LaunchCount = 0;
        DoNotAskReview = false;
        // This date is already past, so on a new install the launch count is what delays the
        // request for a review.
        NextReviewRequestTime = DateTime.MinValue;
        IsUserOnlineRegistered = false;
        PendingOnlineUpdate = false;
        PendingOnlineProgressUpdate = false;
        // The one server flag that starts true; its default in memory is false.
        WasExistingUserSavedOnline = true;
        WasRankedRulesDisplayed = false;
    }

    /// <summary>Draws a name and a face for the seats that lack one: all on a first launch, later only damaged ones.</summary>
    private static void CompleteComputerPlayers()
    {
        for (int seat = 0; seat < COMPUTER_PLAYER_COUNT; seat++)
        {
            // Drawn once per seat, so that a name and a face drawn together agree.
            VeskPlayer.PlayerSex sex = VeskPlayer.GetRandomSex();
            if (string.IsNullOrEmpty(TarotPlayersNames[seat]))
            {
                TarotPlayersNames[seat] = DrawUnusedName(sex);
            }

            // Parsing is the test: a text that is too short or holds a value outside 0 to 255
            // counts as missing. Drawing a face reads the avatar catalogue, which may consult the
            // current profile.
            if (VeskPlayerAvatar.TryFromString(TarotPlayersAvatars[seat]) == null)
            {
                TarotPlayersAvatars[seat] = VeskPlayerAvatar.GenerateRandom(sex).ToSaveString();
            }
        }
    }

    /// <summary>
    /// Draws again until no seat has the name. The other three seats may all be named, so the loop
    /// ends only if each sex has at least four different names to draw.
    /// </summary>
    private static string DrawUnusedName(VeskPlayer.PlayerSex sex)
    {
        string name;
        do
        {
            name = VeskPlayer.GetRandomName(sex);
        }
        while (TarotPlayersNames.Contains(name));

        return name;
    }
}
