/*
 * Leads to the four collections, the avatar editor and the account export, and lets the person ask
 * the server for a gift of tokens. The tiles are built with the screen, but their figures are read
 * from the current player at each arrival, so they are up to date after a visit to another screen.
 * A gift takes a round trip: the button sends the request, and HandleGift credits the tokens when
 * the reply comes.
 */
namespace TarotVesk.Frontend;

/// <summary>The door of the hall of fame: the person's portrait, and how far each collection has come.</summary>
public sealed class HallOfFameMainMenuScript() : TarotMenuScreen(Menus.HOF_MAIN)
{
    /// <summary>
    /// The reply type that carries tokens; HandleGift credits no other type.
    /// </summary>
    private const int TOKEN_GIFT = 3;
    private const float ROOM_HEIGHT = 376;

    /// <summary>
    /// The tiles are made in field initializers, which cannot refer to the instance, so Room and
    /// the click handlers passed to it are static.
    /// </summary>
    private readonly Tile m_trophies = Room("Trophies", "MyTrophies", TrophiesClick);
    private readonly Tile m_achievements = Room("Achievements", "MyAchievements", AchievementsClick);
    private readonly Tile m_statistics = Room("Statistics", "MyStatistics", StatsClick);
    private readonly Tile m_sentences = Room("Chat", "MySentences", SentencesClick);

    public Label NameLabel { get; } = new Title();

    public AvatarRendererScript AvatarScript { get; } = new();

    public Widget TouchToEditLabel { get; } = new TextButton("HallEditAvatar", AvatarClick, Emphasis.Main, icon: "Pencil").Compact();

    private static VeskPlayer Player => VeskPlayer.Current;

    /// <summary>"3 of 20".</summary>
    public static string OutOf(int count, int total) => Localization.Format("HallOutOf", count, total);

    protected override Widget Build() => new Column(Theme.Gap)
    {
        new Row(Theme.Gap)
        {
            new ThemedButton(AvatarClick)
            {
                new Column(gap: 40) { AvatarScript.Zoomed(1.7f), NameLabel, TouchToEditLabel },
            }.Named("Portrait").Filling().Padded(Theme.Gap).With(portrait => portrait.Shadow = 14),
            new Grid(columns: 2, Theme.Gap) { m_trophies, m_achievements, m_statistics, m_sentences },
        }.Filling(Axes.X),
        new Row(Theme.Gap)
        {
            new TextButton("HallMoveAccount", AccountMigrationClick, icon: "Key").Compact().Filling(Axes.X),
            new Widget { Width = Tile.WIDE },
            new TextButton("HallCheckGifts", RefreshProfileButtonClick, icon: "Gift").Compact().Sized(Tile.WIDE),
        }.Filling(Axes.X),
    }.Sized(Theme.ContentWidth);

    protected override void OnNavigatedTo()
    {
        ShowHeader("HallOfFame");
        AnalyticManager.ViewHallOfFame();
        NameLabel.Text = Player.Name;
        // Set up again at each arrival, so that a change made in the editor shows on the way back.
        AvatarScript.Setup(Player.Avatar);

        int sentences = VeskPlayer.ChatSentences.Count;
        // TrophyCount is worked out from the lists of places, so the total follows them when they
        // grow.
        m_trophies.Detail.Text = OutOf(Player.WonTrophies.Count, HallOfFameTrophiesMenuScript.TrophyCount);
        m_achievements.Detail.Text = OutOf(Player.UnlockedAchievements.Count, Enum.GetValues<AchievementManager.IDS>().Length);
        m_statistics.Detail.Text = Localization.Format("HallOnlineGames", Player.OnlineStats.GamesPlayed);
        // Sentences are known by their index, so each index from 0 to sentences - 1 is tested:
        // with 12 sentences and 5 unlocked the tile reads 5 of 12.
        m_sentences.Detail.Text = OutOf(Enumerable.Range(0, sentences).Count(Player.IsSentenceUnlocked), sentences);
    }

    /// <summary>
    /// The detail line has no key because its text is a figure, written in OnNavigatedTo.
    /// </summary>
    private static Tile Room(string picture, string titleKey, Action clicked) =>
        new Tile(picture, titleKey, detailKey: null, clicked).Sized(height: ROOM_HEIGHT).With(tile => tile.Detail.Height = null);

    private static void TrophiesClick() => NavigateTo(Menus.HOF_TROPHIES);

    private static void AchievementsClick() => NavigateTo(Menus.HOF_ACHIEVEMENTS);

    private static void StatsClick() => NavigateTo(Menus.HOF_STATISTICS);

    private static void SentencesClick() => NavigateTo(Menus.HOF_SENTENCES);

    private static void AccountMigrationClick() => NavigateTo(Menus.ACCOUNT_EXPORT);

    /// <summary>
    /// Both the portrait and the button below it come here. The setting is saved and the avatar
    /// chosen before the editor opens, since navigation is the last step.
    /// </summary>
    private static void AvatarClick()
    {
        Settings.WasAvatarAlreadyEditedOnce = true;
        Settings.Save();
        Session.AvatarToEdit = 0;
        NavigateTo(Menus.AVATAR_EDITOR);
    }

    private void RefreshProfileButtonClick()
    {
        Manager.ShowLoad();
        Manager.CheckTokensToGrab(HandleGift);
    }

    /// <summary>
    /// The load display goes first, whatever the reply holds. An isValid other than 1 means that
    /// there is nothing to collect; with 1, a reply of type 3 and amount 50 adds 50 tokens.
    /// </summary>
    private void HandleGift(CheckTokensToGrabResponse? response)
    {
        Manager.HideLoad();
        if (response is { isValid: not 1 })
        {
            ShowMessage(Localization.Get("AllIsUpToDate"));
        }
        else if (response is { type: TOKEN_GIFT, amount: not 0 })
        {
            ShowMessage(Localization.Format("BonusTokensReceived", response.amount));
            Player.AddTokens(response.amount);
            // Comes after AddTokens, so that the update is made with the new balance.
            Manager.UpdatePlayerOnline();
            Manager.PlaySound(Rng.Pick(VeskCoinCounterScript.TokensSounds));
        }
    }
}
