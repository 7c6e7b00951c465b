namespace TarotVesk.Profile;

/// <summary>The person's options and the one-time flags. Whoever changes one calls <see cref="Save"/>.</summary>
public static partial class Settings
{
    public const int COMPUTER_PLAYER_COUNT = 4;
    public const int PRIVATE_ROOMS_KEPT = 3;

    public enum SPEED
    {
        SLOW,
        MEDIUM,
        FAST,
    }

    /// <summary>The size of the person's hand.</summary>
    public enum INTERFACE_SCALE
    {
        LARGE,
        MEDIUM,
        SMALL,
        VERY_SMALL,
    }

    // The computer players of solo games; the avatars are in their text form.
    public static string[] TarotPlayersNames { get; set; } = new string[COMPUTER_PLAYER_COUNT];
    public static string[] TarotPlayersAvatars { get; set; } = new string[COMPUTER_PLAYER_COUNT];

    // The options.
    public static SPEED GameSpeed { get; set; }
    public static INTERFACE_SCALE InterfaceScale { get; set; }
    public static bool SortCardsAfterDeal { get; set; }
    public static bool SortCardsDescending { get; set; }
    public static bool IsCardsAutoScaleDisabled { get; set; }
    public static bool UseSimplifiedCards { get; set; }
    public static bool DisplayLiveScore { get; set; }
    public static bool IsIADebugActivated { get; set; }
    public static bool AcceptRewardedAds { get; set; }

    /// <summary>Takes effect at once, on every sound of the game.</summary>
    public static bool IsSoundEnabled
    {
        get;
        set
        {
            field = value;
            Sounds.Volume = value ? 1 : 0;
        }
    }

    /// <summary>The last private rooms, oldest first; the free slots are null.</summary>
    public static string?[] PrivateRoomsHistory { get; set; } = new string?[PRIVATE_ROOMS_KEPT];

    // When to ask for a review.
    public static int LaunchCount { get; set; }
    public static bool DoNotAskReview { get; set; }
    public static DateTime NextReviewRequestTime { get; set; }

    // What the server has, and what it has still to be sent.
    public static bool IsUserOnlineRegistered { get; set; }
    public static bool PendingOnlineUpdate { get; set; }
    public static bool PendingOnlineProgressUpdate { get; set; }
    public static bool WasExistingUserSavedOnline { get; set; }

    // What happens only once.
    public static bool AreInitialTokensGranted { get; set; }
    public static bool AreShareTokensGranted { get; set; }
    public static bool WasAvatarAlreadyEditedOnce { get; set; }
    public static bool WasRankedRulesDisplayed { get; set; }
    public static bool WasEndOfOnlineGameHelpDisplayed { get; set; }
    public static bool WasAccountBackupRequested { get; set; }
}
