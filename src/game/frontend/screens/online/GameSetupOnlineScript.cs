/*
 * Leads to each kind of online game and to quick play. On entry it checks the network, then either
 * uploads owed season gains or fetches the ranking, which a successful upload also triggers. The
 * play buttons test IsError first and then, for public games, the ban; each sets up the
 * configuration before navigating.
 */
namespace TarotVesk.Frontend;

/// <summary>The hub of online play: a friendly, ranked or private game.</summary>
public sealed partial class GameSetupOnlineScript() : OnlineEntryScreen(Menus.ONLINE_SETUP)
{
    /// <summary>
    /// A ban with exactly 100 days left still shows its length; anything longer is announced as
    /// unlimited.
    /// </summary>
    private const int LONGEST_LIMITED_BAN_DAYS = 100;

    private TextButton QuickPlayButton => field ??= new TextButton("QuickPlayTitle", QuickPlayClick, icon: "Refresh");

    protected override Widget Build() => new Column(Theme.LargeGap)
    {
        new Row(Theme.Gap)
        {
            new Tile("Casual", "FriendlyGame", "OnlineCasualDetail", PlayCasualClick, Emphasis.Main),
            new Tile("Ranked", "RankedGame", "OnlineRankedDetail", PlayRankedClick) { RankRibbon },
            new Tile("Private", "PrivateGame", "OnlinePrivateDetail", PlayPrivateClick),
        },
        new Row(Theme.Gap) { QuickPlayButton, new TextButton("OnlineLeaderboard", LeaderboardClick, icon: "Podium") },
    };

    protected override void OnNavigatedTo()
    {
        ShowHeader("GameType");
        // The ribbon stays hidden until DisplayUserRanking has a place to show.
        RankRibbon.Active = false;
        QuickPlayButton.Active = OnlineSetup.HasLastSettings;
        if (!CheckNetwork())
        {
            return;
        }

        Manager.CheckConnection();
        Manager.CheckNewEndorsements();
        if (HasSeasonProgressToUpload)
        {
            // The ranking waits for OnSeasonProgressUploaded, since the gains being sent can
            // change the player's place.
            UploadSeasonProgress();
        }
        else
        {
            GetUserRanking();
        }
    }

    protected override void OnNavigateFrom(NavigationEvent navigation) => Manager.HideMessage();

    protected override void OnSeasonProgressUploaded() => GetUserRanking();

    private static void LeaderboardClick() => NavigateTo(Menus.RANKED_LEADERBOARD);

    /// <summary>What to tell a player who may not join public games; null for one who may.</summary>
    private static string? BanMessage(DateTime? banDate, DateTime? serverTime)
    {
        // No date, or the minimum date, means no ban. Otherwise the time left decides: 2.3 days is
        // rounded up and shown as 3, and zero or less lets the player in. An unknown server time
        // makes the difference null, which blocks play with the connection message.
        if (banDate is not { } end || end == DateTime.MinValue)
        {
            return null;
        }

        // Only the server's clock can say that a ban is over.
        return (end - serverTime)?.TotalDays switch
        {
            null => Localization.Get("ErrorCheckConnectionOnlineGame"),
            <= 0 => null,
            > LONGEST_LIMITED_BAN_DAYS => Localization.Get("BanIllimited"),
            double days => Localization.Format("BanLimited", (int)MathF.Ceiling((float)days)),
        };
    }

    private void PlayCasualClick()
    {
        // IsError is tested first because CheckBan shows a message of its own.
        if (!IsError && !CheckBan())
        {
            GameConfiguration.SetupOnlineCasual();
            NavigateTo(Menus.PLAYERS_COUNT_ONLINE_SETUP);
        }
    }

    private void PlayRankedClick()
    {
        if (!IsError && !CheckBan())
        {
            GameConfiguration.SetupOnlineRanked();
            NavigateTo(Menus.ROUNDS_COUNT_ONLINE_SETUP);
        }
    }

    /// <summary>
    /// A ban covers public games only, so it is not tested here.
    /// </summary>
    private void PlayPrivateClick()
    {
        if (!IsError)
        {
            GameConfiguration.SetupOnlinePrivate();
            NavigateTo(Menus.ONLINE_PRIVATE_SETUP);
        }
    }

    // The quick-play screen tests no ban, so the only way to it does.
    private void QuickPlayClick()
    {
        // Replaying a private game is open to a banned player, just as PlayPrivateClick is.
        bool isPrivate = VeskPlayer.Current.OnlineLastGameType == GameConfiguration.GAME_TYPE.ONLINE_PRIVATE;
        if (!IsError && (isPrivate || !CheckBan()))
        {
            NavigateTo(Menus.QUICK_ONLINE_SETUP);
        }
    }

    /// <summary>True, with the player told so, while a ban is in force.</summary>
    private bool CheckBan()
    {
        if (BanMessage(VeskPlayer.Current.BanDate, Manager.ServerTime) is not { } message)
        {
            return false;
        }

        ShowMessage(message);
        return true;
    }
}
