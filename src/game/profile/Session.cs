namespace TarotVesk.Profile;

/// <summary>What the scenes tell each other during one run of the game. None of it is stored.</summary>
public static class Session
{
    private const int LAUNCHES_BEFORE_RATING = 4;

    /// <summary>The run's one-time start-up is done.</summary>
    public static bool WasInitialized { get; set; }

    /// <summary>The screen to open on coming back from the table; the main menu when none.</summary>
    public static TarotMenuManagerScript.Menus? TargetMenu { get; set; }

    public static bool IsBackFromGame { get; set; }

    /// <summary>The next table continues the saved game.</summary>
    public static bool LoadExistingGame { get; set; }

    public static bool PlayerWonGame { get; set; }

    /// <summary>The next private table is a friend's, whose name the person types, and not one that the person opens.</summary>
    public static bool IsJoiningPrivateRoom { get; set; }

    /// <summary>0 for the person's own avatar, 1 to 4 for a computer player's.</summary>
    public static int AvatarToEdit { get; set; }

    // What the menu shows or grants once a run.
    public static bool WasRatingAsked { get; set; }
    public static bool DailyTokensGranted { get; set; }
    public static bool WasNewsDisplayed { get; set; }
    public static bool NewDailyObjectives { get; set; }

    // The ranked season.
    public static int RankedGameBetIndex { get; set; }
    public static bool WasUserRankRefreshed { get; set; }
    public static GetLastSeasonResultsServiceResponse? LastSeasonResults { get; set; }

    /// <summary>The season rank of the leaderboard's best player; 0 until it is fetched.</summary>
    public static int CurrentSeasonBestRank { get; set; }

    // The menu's periodic checks with the server.
    public static DateTime LastNewEndorsementCheck { get; set; }
    public static DateTime LastConnectionCheck { get; set; }
    public static bool IsConnected { get; set; }

    /// <summary>The account was found in use on another machine.</summary>
    public static bool WasDisconnected { get; set; }

    // The developers' switches, typed as codes in the options.
    public static int DebugRound { get; set; }
    public static bool DebugAutoPlay { get; set; }
    public static bool DebugFastMultiplayer { get; set; }
    public static bool DebugRandomFastMultiplayer { get; set; }
    public static string? DebugNetworkConfig { get; set; }

    public static bool AreRatingRequestConditionMet =>
        !WasRatingAsked
        && !Settings.DoNotAskReview
        && Settings.LaunchCount > LAUNCHES_BEFORE_RATING
        && Settings.NextReviewRequestTime <= Time.Now;
}
