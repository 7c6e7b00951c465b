/*
 * Offers to replay the last online set-up with one press. On entry the saved player's settings
 * fill the labels, then the network is checked and owed season gains are sent. Pressing play
 * copies those settings into the current configuration and lets OnlineSetup choose the next
 * screen.
 */
namespace TarotVesk.Frontend;

/// <summary>Another online game like the last one.</summary>
public sealed class GameSetupOnlineQuickPlayMenuScript() : OnlineEntryScreen(Menus.QUICK_ONLINE_SETUP)
{
    private const float PANEL_WIDTH = 880;

    private readonly Sprite m_picture = new() { Height = 280 };

    public Label QuickPlayGameTypeLabel { get; } = new Heading();

    public Label QuickPlayPlayerCountLabel { get; } = new Heading().In(Theme.Brass);

    public Label QuickPlayRoundCountLabel { get; } = new Heading().In(Theme.Brass);

    /// <summary>
    /// Created on first use, so Build and ShowLastSettings share one button whichever runs first.
    /// </summary>
    private TextButton PlayButton => field ??= new TextButton("QuickPlayStart", QuickPlayClick, Emphasis.Main, "Play");

    protected override Widget Build() => new Column(Theme.LargeGap)
    {
        new Panel
        {
            new Column(Theme.Gap)
            {
                m_picture,
                new Column(Theme.SmallGap) { QuickPlayGameTypeLabel, new Caption("QuickPlayDetail") },
                new Row(Theme.Gap)
                {
                    Figure("People", QuickPlayPlayerCountLabel, "QuickPlayPlayers"),
                    Figure("Cards", QuickPlayRoundCountLabel, "QuickPlayRounds"),
                },
                PlayButton,
            },
        }.Sized(PANEL_WIDTH),
        new Row(Theme.Gap)
        {
            new TextButton("QuickPlayChange", ManualSetupClick, icon: "Gear"),
            new TextButton("OnlineLeaderboard", LeaderboardClick, icon: "Podium"),
        },
    };

    protected override void OnNavigatedTo()
    {
        ShowHeader("QuickPlayTitle");
        ShowLastSettings(VeskPlayer.Current);
        // CheckNetwork also sets IsError, which QuickPlayClick reads; without a network it returns
        // false and no upload is tried.
        if (CheckNetwork() && HasSeasonProgressToUpload)
        {
            UploadSeasonProgress();
        }
    }

    private static Plate Figure(string icon, Label number, string unitKey) =>
        new() { new Row(Theme.MediumGap) { new Icon(icon, Theme.QuietText), number, new Strong(unitKey) } };

    private static void ManualSetupClick() => NavigateTo(Menus.ONLINE_SETUP);

    private static void LeaderboardClick() => NavigateTo(Menus.RANKED_LEADERBOARD);

    /// <summary>
    /// A game type without a case of its own gets the general online picture and no name after the
    /// heading.
    /// </summary>
    private void ShowLastSettings(VeskPlayer player)
    {
        (string picture, string name) = player.OnlineLastGameType switch
        {
            GameConfiguration.GAME_TYPE.ONLINE_CASUAL => ("Casual", Localization.Get("FriendlyGame")),
            GameConfiguration.GAME_TYPE.ONLINE_RANKED => ("Ranked", Localization.Get("RankedGame")),
            GameConfiguration.GAME_TYPE.ONLINE_PRIVATE => ("Private", Localization.Get("PrivateGame")),
            _ => ("Online", ""),
        };
        m_picture.SpriteName = $"tiles/{picture}";
        QuickPlayGameTypeLabel.Text = $"{Localization.Get("QuickPlayGame")} {name}";
        QuickPlayPlayerCountLabel.Text = $"{player.OnlineLastPlayerCount}";
        QuickPlayRoundCountLabel.Text = $"{player.OnlineLastRoundCount}";
        // ApplyLastSettings copies the saved values without testing that there are any, so the
        // button is enabled only when there are.
        PlayButton.IsEnabled = OnlineSetup.HasLastSettings;
    }

    private void QuickPlayClick()
    {
        if (!IsError)
        {
            // This must come before NextMenu is read, because NextMenu depends on the current game
            // type: a ranked game goes on to RANKED_SETUP, a casual or private one straight to
            // LOADING_SCENE.
            OnlineSetup.ApplyLastSettings();
            NavigateTo(OnlineSetup.NextMenu);
        }
    }
}
