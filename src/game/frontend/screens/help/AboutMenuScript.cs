/*
 * Lays out the about screen as two panels: the logo, version and buttons at a fixed width, and the
 * credits in the width that remains. Build makes the widgets, while OnNavigatedTo fills in the
 * header and the version on each visit. The buttons leave the game through Device, for the store
 * page or a mail.
 */
namespace TarotVesk.Frontend;

/// <summary>The game's version, the ways to reach its makers, and what it is built with.</summary>
public sealed class AboutMenuScript() : TarotMenuScreen(Menus.ABOUT)
{
    private const float GAME_WIDTH = 560;

    public Label VersionLabel { get; } = new Strong().In(Theme.Brass);

    protected override Widget Build() => new Row(Theme.Gap)
    {
        new Panel
        {
            new Column(Theme.Gap)
            {
                new Sprite("ui/Logo").Sized(width: 480),
                VersionLabel,
                new Paragraph("AboutBlurb"),
                new Caption("AboutArt"),
                new Spacer(),
                new TextButton("AboutRate", RateGameClick, Emphasis.Main, "Star").Filling(Axes.X),
                new TextButton("AboutContact", ContactClick, icon: "Mail").Filling(Axes.X),
            }.Filling(),
        }.Sized(GAME_WIDTH).Filling(Axes.Y),
        new Panel { Credits() }.Filling(Axes.X),
    }.FillingUpTo(Theme.ContentWidth);

    protected override void OnNavigatedTo()
    {
        ShowHeader("AboutTitle");
        AnalyticManager.ViewAbout();
        // The label is created empty and gets its text here, so it stays blank until the screen is
        // navigated to.
        VersionLabel.Text = "v" + AppInfo.Version;
    }

    private static Column Credits() => new Column(Theme.MediumGap)
    {
        new Heading("AboutCredits"),
        new Divider(),
        Credit("Inter", "AboutTypeface", "SIL OFL 1.1"),
        Credit("SDL, SDL3-CS", "AboutWindow", "zlib, MIT"),
        Credit("Skia, SkiaSharp", "AboutDrawing", "BSD, MIT"),
        Credit("Svg.Skia, ExCSS, HarfBuzz", "AboutPictures", "MIT, MS-PL"),
        Credit(".NET, ASP.NET Core, SignalR", "AboutRuntime", "MIT"),
        Credit("MessagePack, System.CommandLine", "AboutTools", "MIT"),
        Credit("SQLite, SQLitePCLRaw", "AboutStorage", $"{Localization.Get("AboutPublicDomain")},\nApache 2.0"),
    }.Filling(Axes.X);

    /// <summary>
    /// The names and licences are printed as given through Saying, while the job is a localization
    /// key that the Caption looks up.
    /// </summary>
    private static Row Credit(string names, string jobKey, string licences) => new Row(Theme.Gap)
    {
        new Column { new Strong().Saying(names).FromLeft(), new Caption(jobKey).FromLeft() }.Filling(Axes.X),
        new Caption().Saying(licences).In(Theme.Brass).FromRight(),
    }.Filling(Axes.X);

    /// <summary>
    /// The subject line carries the version and the player's short id, so a message can be matched
    /// to a build and a player.
    /// </summary>
    private static void ContactClick() =>
        Device.OpenMail(RunSettings.SupportAddress, $"Tarot Vesk Android {AppInfo.Version} ({VeskPlayer.Current.ShortId2})");

    /// <summary>
    /// The choice is saved before the store opens, so it is already stored if the player does not
    /// come back to the game.
    /// </summary>
    private static void RateGameClick()
    {
        Settings.DoNotAskReview = true;
        Settings.Save();
        Device.OpenUrl(RunSettings.StorePage);
    }
}
