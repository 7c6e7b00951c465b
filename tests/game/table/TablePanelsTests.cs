/*
 * Checks the banners and panels that come up around the table: when they show, when they leave and
 * what they say. The banner tests show a GameStatusScript alone and step the clock with Run,
 * comparing its state just before and just after each expected change. The others open a table,
 * let a ScriptedPerson play until the wanted panel or button is there, then read the screen
 * against the table's own figures. A short Run after a tap gives the panel time to settle before
 * it is read.
 */
using SkiaSharp;

namespace TarotVesk.Tests.Table;

public sealed class TablePanelsTests : IDisposable
{
    /// <summary>
    /// The time a banner takes to slide in, and again to slide out; its stay comes between the two.
    /// </summary>
    private const float SLIDE_SECONDS = 0.25f;
    /// <summary>
    /// Keeps each check a little before or after a change, so that the length of a frame cannot
    /// decide the result.
    /// </summary>
    private const float MARGIN_SECONDS = 0.1f;
    private const float SHOWN_Y = 205;

    private readonly TestApp m_app = TestApp.Launch(seed: 3).CreatePlayer();

    public void Dispose() => m_app.Dispose();

    [Theory]
    [InlineData(GameStatusScript.Duration.isShort, 1)]
    [InlineData(GameStatusScript.Duration.isMedium, 2)]
    [InlineData(GameStatusScript.Duration.isLong, 4)]
    public void ABannerSlidesInStaysItsTimeAndSlidesOutOnce(GameStatusScript.Duration duration, float staySeconds)
    {
        GameStatusScript banner = m_app.Show(new GameStatusScript());
        int calls = 0;
        banner.ShowUp("Petite pour Camille", duration, () => calls++);
        // For a short banner, the checks fall at 0.15 s, still sliding in; at 1.15 s, at rest
        // since 0.25 s; and at 1.6 s, gone since 1.5 s. A longer stay moves the last two by the
        // same amount.
        m_app.Run(SLIDE_SECONDS - MARGIN_SECONDS);
        Assert.NotEqual(SHOWN_Y, banner.Y);

        m_app.Run(staySeconds);
        Assert.Equal((true, 0), (banner.Active, calls));
        Assert.Equal(SHOWN_Y, banner.Y);

        m_app.Run(SLIDE_SECONDS + (2 * MARGIN_SECONDS));
        Assert.Equal((false, 1), (banner.Active, calls));

        // Runs on for another whole stay, to catch a timer that would call back a second time.
        m_app.Run(staySeconds);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void ABannerThatIsReplacedTakesItsCallbackAndItsTimerWithIt()
    {
        GameStatusScript banner = m_app.Show(new GameStatusScript());
        var calls = new List<string>();
        banner.ShowUp("Distribution", GameStatusScript.Duration.isShort, () => calls.Add("deal"));
        // One second in, the first banner is at rest and would start to leave 0.25 s later.
        m_app.Run(1);

        banner.ShowUp("Distribution", GameStatusScript.Duration.isLong, () => calls.Add("again"));
        // Brings the clock to 4.15 s after the replacement, just before the long stay ends at 4.25
        // s. The first banner's timer, had it lived on, would have closed the panel long before.
        m_app.Run(SLIDE_SECONDS + 4 - MARGIN_SECONDS);
        Assert.True(banner.Active);

        m_app.Run(SLIDE_SECONDS + (2 * MARGIN_SECONDS));
        // The first callback must be dropped, neither called at the replacement nor later.
        Assert.Equal(["again"], calls);
    }

    [Fact]
    public void TheLastTrickDrawerIsClosedAgainAtTheNextRound()
    {
        m_app.StartSolo(seats: 4, rounds: 2);
        // The drawer is opened in the first round and left open while the person plays on.
        var person = new ScriptedPerson(m_app).PlayUntil(() => m_app.CanTap("LastPli"));
        m_app.Tap("LastPli").Run(0.5f);
        Assert.True(m_app.Shows("LastPliDrawer"));

        // Two score rows are one finished round and the total; PliIndex 1 is then the first
        // completed trick of the second round.
        person.PlayUntil(() => m_app.Table is { PlayersScore.Count: 2, PliIndex: 1 } && m_app.CanTap("LastPli"));
        Assert.False(m_app.Shows("LastPliDrawer"));

        // A single tap must open the drawer. If it were hidden but still counted as open, this tap
        // would close it instead.
        m_app.Tap("LastPli").Run(0.5f);
        Assert.True(m_app.Shows("LastPliDrawer"));
    }

    // The trumps of a computer's poignée may never have been seen: rasterised as they come, they would be made one after
    // another in the frame that first shows the panel.
    [Fact]
    public void AComputersPoigneeIsFirstDrawnFromTrumpsRasterisedBesideTheFrames()
    {
        const int SEAT = 2;
        const int FRAMES_SHOWN = 3;
        // The first two entries name no cards, so that the ten trumps fall to the seat at index 2.
        m_app.StartSolo(seats: 4).StackHands([.. Enumerable.Repeat("", SEAT), "10A 9A 8A 7A 6A 5A 4A 3A 2A 1A"]);
        using var window = new Renderer(rastersOffFrame: true);
        using var screen = new SKBitmap(m_app.Viewport.PixelWidth, m_app.Viewport.PixelHeight);
        (int madeBefore, int framesShown) = (0, 0);
        var person = new ScriptedPerson(m_app);
        person.PlayUntil(() =>
        {
            if (!m_app.Table.IsPoigneeCardsPanelVisible)
            {
                // Updated at each check until the panel shows, then left alone: it keeps the count
                // from before the panel's first frame.
                madeBefore = window.RastersMadeInFrame;
            }

            using (var canvas = new SKCanvas(screen))
            {
                // Each check draws the stage as a window would, so the renderer meets the cards
                // frame by frame.
                window.Draw(m_app.Stage, canvas);
            }

            // The && leaves framesShown alone while the panel is hidden. The wait ends once the
            // third frame with the panel has been drawn, or at the end of a game that never showed
            // it.
            return (m_app.Table.IsPoigneeCardsPanelVisible && ++framesShown == FRAMES_SHOWN) || person.IsGameOver;
        });

        // In this deal, that seat shows it rather than keep it to itself.
        Assert.Equal(m_app.Table.Players[SEAT], m_app.Table.PoigneePlayer);
        Assert.Equal(madeBefore, window.RastersMadeInFrame);
    }

    [Fact]
    public void APoigneeHoldsTheTableOnlyWhileItShows()
    {
        m_app.StartSolo(seats: 4).StackDeck("21A 20A 19A 18A 17A 16A 15A 14A 13A 12A 11A 1A 0E");
        var person = new ScriptedPerson(m_app) { Bid = "Garde", ShowsPoignee = true };
        person.PlayUntil(() => m_app.Shows("PoigneePanel") || person.IsGameOver);
        // The second argument lists the clicks and the hand, to tell why no poignée came up if
        // this fails.
        Assert.True(GameActionTimer.IsGamePaused, string.Join(' ', person.Clicks) + m_app.Table.LocalHumanPlayer.Hand.Text());

        m_app.Tap("Continue");
        Assert.False(m_app.Table.IsPoigneeCardsPanelVisible);
        Assert.False(GameActionTimer.IsGamePaused);

        person.PlayGame();
        Assert.Contains("Yes", person.Clicks);
    }

    [Fact]
    public void AFoldedDealLeavesEverySeatInViewWithoutItsPass()
    {
        // The person passes on the best trumps and the kings, and leaves the others nothing to bid on.
        m_app.StartSolo(seats: 4).StackDeck("21A 20A 19A 18A 17A 16A 15A 1A 0E 14C 14T 14Q 14P", chien: "14A 13A 12A 11A 10A 9A");
        new ScriptedPerson(m_app).PlayUntil("EveryBodyFoldPanel");

        // The seat's name is also the failure message, so that the missing seat is known.
        Assert.All(m_app.Table.Players, seat => Assert.True(m_app.ShowsText(seat.Name), seat.Name));
        Assert.False(m_app.ShowsText(Localization.Get("IPass")));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void TheRoundCountGivesTheAttacksWholeScoreAndWhatEachDefenderPays(int seats)
    {
        m_app.StartSolo(seats);
        new ScriptedPerson(m_app).PlayUntil("RoundScorePanel");

        GameManagerScript table = m_app.Table;
        List<int> attack = [.. table.Players.Where(seat => seat.IsTaker || seat.IsTakerPartner).Select(seat => table.Players.IndexOf(seat))];
        // The defence is every seat outside the attack, so a called partner at a table of five is
        // not counted among those who pay.
        List<int> defence = [.. Enumerable.Range(0, seats).Except(attack).Select(seat => table.RoundResult.SeatScores[seat])];
        Assert.Single(defence.Distinct());
        Assert.True(m_app.ShowsText(Localization.Format("EachDefender", ScoreTexts.Signed(defence[0]))));
        // The round's scores cancel out: two defenders at -50 each leave +100 to the attack.
        // TakerTotalScore holds that whole sum, not the taker's share.
        Assert.Equal(-defence.Sum(), attack.Sum(seat => table.RoundResult.SeatScores[seat]));
        Assert.Equal(-defence.Sum(), (int)table.RoundResult.TakerTotalScore);
    }

    // A garde with a poignée: the attack's lines are its whole side's, and each column adds up to its total.
    [Fact]
    public void EachColumnOfTheRoundCountAddsUpToItsTotal()
    {
        m_app.StartSolo(seats: 4).StackDeck("1A 10-21A 0E 14C 14P 12T 3T");
        new ScriptedPerson(m_app) { Bid = "Garde" }.PlayUntil("RoundScorePanel");
        // Without a poignée the sum below would hold with nothing on that line, and prove less.
        Assert.NotEqual(0, m_app.Table.PoigneeScoreToWin);

        foreach (int side in (int[])[0, 1])
        {
            // Side 0 is the attack and 1 the defence. A line without a number on that side counts
            // as 0, so that it can still be added.
            int Figure(string key) => CountLine(key)[side] is string text && int.TryParse(text, out int figure) ? figure : 0;
            Assert.Equal(Figure("CountTotal"), Figure("CountSubTotal") + Figure("CountPoignee") + Figure("Chelem"));
        }

        // Ties the column to the table's own result; figures that all read as 0 would also add up.
        Assert.Equal(ScoreTexts.Signed((int)m_app.Table.RoundResult.TakerTotalScore), CountLine("CountTotal")[0]);
    }

    /// <summary>The attack's figure and the defence's on a line of the round's count, without the defence's "each".</summary>
    private string[] CountLine(string key)
    {
        // The line is found by its caption, its first label. Single fails if the caption is
        // missing or stands on two lines.
        Row line = m_app.All<Row>().Single(row => row.Children.OfType<Label>().FirstOrDefault()?.Text == Localization.Get(key));
        // The localized text without its placeholder is what surrounds the figure; taking it out
        // leaves the bare number.
        string each = Localization.Get("EachDefender").Replace("{0}", "", StringComparison.Ordinal);
        return [.. line.Children.OfType<Label>().Skip(1).Select(label => label.Text.Replace(each, "", StringComparison.Ordinal))];
    }

    // The sheet of a ranked game leads to the podium, where every player stands.
    [Fact]
    public void TheEndOfARankedGameOffersItsPodium()
    {
        m_app.StartSolo(seats: 3);
        new ScriptedPerson(m_app).PlayGame();
        m_app.Tap("Ok");
        // The game is played as a solo one, and only its type is changed before the score sheet is
        // shown again. The way to the podium is thus tested without an online table.
        GameConfiguration.Current.GameType = GameConfiguration.GAME_TYPE.ONLINE_RANKED;
        m_app.Find<ScoreTotalScript>().Show();
        m_app.Run(0.5f);

        m_app.Tap("ShowPodium").Run(1);

        Assert.True(m_app.ShowsText(Localization.Get("PodiumTitle")));
        Assert.All(m_app.Table.Players, seat => Assert.True(m_app.ShowsText(seat.Name), seat.Name));
        m_app.Tap("CloseHelp").Run(0.5f);
        Assert.True(m_app.CanTap("PodiumExit"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASoloGameRelaxedOrNotCanBeStartedAgainFromThePause(bool isRelax)
    {
        m_app.StartSolo(seats: 3, isRelax: isRelax);
        new ScriptedPerson(m_app).PlayUntil(() => m_app.CanTap("PauseButton"));
        m_app.Tap("PauseButton").Run(0.5f);

        Assert.True(m_app.CanTap("PauseRestart"));
        Assert.True(m_app.CanTap("QuitTable"));
    }

    // A new start of a ranked deal or of a tournament's table would be a free retry.
    [Theory]
    [InlineData("DailyDeal", "DailyDealPlay")]
    [InlineData("Tournament", "Departemental", "Departement35", "TournamentRegisterButton", "TournamentPlayTable")]
    public void ACompetitionGameCannotBeStartedAgainFromThePause(params string[] path)
    {
        m_app.Tap("Solo");
        // The names are tapped in order, each followed by a second for the next screen to come up.
        foreach (string button in path)
        {
            m_app.Tap(button).Run(1);
        }

        new ScriptedPerson(m_app).PlayUntil(() => m_app.CanTap("PauseButton"));
        m_app.Tap("PauseButton").Run(0.5f);

        Assert.False(m_app.CanTap("PauseRestart"));
        // Shows that the drawer is open, so that the missing restart button is not due to a closed
        // drawer.
        Assert.True(m_app.CanTap("QuitTable"));
    }
}
