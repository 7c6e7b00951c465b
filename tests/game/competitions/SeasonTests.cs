/*
 * Drives the ranked setup menu through a season's life: the rules on a first visit, the stakes,
 * the countdown, the settlement of a finished month and last season's podium. Most tests call
 * JoinSeason to get a ranked player on the main menu, then LetDaysPass to turn the month, and open
 * the menu again to trigger the settlement. Clock, server and network belong to the test app, so
 * replies can be lost, delayed or refused at will.
 */
namespace TarotVesk.Tests.Competitions;

public sealed class SeasonTests : IDisposable
{
    private const string REDEEM = "redeemSeasonPrize";

    /// <summary>
    /// xUnit builds a new instance for each test case, so no profile or server state carries over.
    /// </summary>
    private readonly TestApp m_app = TestApp.Launch().CreatePlayer();

    private static VeskPlayer Player => VeskPlayer.Current;

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void TheFirstVisitExplainsTheRulesOnceAndOpensTheSeason()
    {
        m_app.JumpTo(Menus.RANKED_SETUP);
        Assert.True(m_app.ShowsText("90000"));
        Assert.False(m_app.Shows("LastSeasonResultsButton"));

        // Too soon: the season is not settled yet.
        m_app.Tap("SingleButton").Tap("Stake0").RunUntil(() => m_app.ShowsText("mars 2026 est ouverte")).Tap("Continue");
        Assert.True(m_app.IsOn(Menus.RANKED_SETUP));
        Assert.True(m_app.Shows("LastSeasonResultsButton"));

        m_app.Restart().ReachMainMenu().JumpTo(Menus.RANKED_SETUP).Run(1);
        Assert.True(m_app.CanTap("Stake0"));
        // The second visit, after the restart, must not ask for a settlement again.
        Assert.Single(m_app.Network.Sent(REDEEM));
    }

    [Theory]
    [InlineData(800, true)]
    [InlineData(799, false)]
    public void AStakeNeedsItsFeeAndSpendsNothingYet(int balance, bool isEnough)
    {
        JoinSeason(gains: 0, betterPlayers: 0);
        Player.ReplaceTokens(balance);

        m_app.JumpTo(Menus.RANKED_SETUP).Tap("Stake1").Run(0.3f);

        Assert.Equal((isEnough, !isEnough), (m_app.IsOn(Menus.LOADING_SCENE), m_app.Shows("MessageBox")));
        // The chosen stake is recorded even when the balance falls short, and the fee is not taken
        // at this point.
        Assert.Equal((1, balance), (Session.RankedGameBetIndex, Player.TokensCount));
    }

    /// <summary>
    /// March has 31 days: the 26th leaves five and shows J-5, while the 25th leaves six and shows
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(31, "La saison se termine ce soir !")]
    [InlineData(26, "Fin de saison : J-5")]
    [InlineData(25, null)]
    public void TheLastDaysOfASeasonAreCountedDown(int day, string? warning)
    {
        JoinSeason(gains: 0, betterPlayers: 0);
        LetDaysPass(day - m_app.World.Clock.Now.Day);

        Label label = m_app.JumpTo(Menus.RANKED_SETUP).Find<GameSetupRankedGameMenuScript>().SeasonEndLabel;

        Assert.Equal(warning, label.Active ? label.Text : null);
    }

    [Theory]
    [InlineData(1, 30_000, "Vous terminez 2e de la saison et remportez 30000 jetons")]
    [InlineData(11, 0, "Vous terminez 12e")]
    public void AMonthThatTurnsDuringARunIsPaidEvenIfThePowerGoesBeforeTheOk(int betterPlayers, int prize, string message)
    {
        JoinSeason(gains: 900, betterPlayers);
        LetDaysPass(30);
        // Read after the month has turned, so that whatever the main menu paid on the new day is
        // not mistaken for part of the prize.
        int balance = Player.TokensCount;

        m_app.JumpTo(Menus.RANKED_SETUP).RunUntil(() => m_app.ShowsText(message));
        Assert.True(m_app.ShowsText("Gains : 0 / 200"));
        // Restarts with the result still on screen: the prize must already be saved, and the next
        // visit must neither pay nor announce it again.
        m_app.Restart().ReachMainMenu().JumpTo(Menus.RANKED_SETUP).Run(1);

        Assert.Equal((balance + prize, 0), (Player.TokensCount, Player.SeasonTotalProgress));
        Assert.True(m_app.CanTap("Stake0"));
    }

    [Fact]
    public void APrizeWhoseReplyIsLostIsPaidAtTheNextTry()
    {
        JoinSeason(gains: 900, betterPlayers: 0);
        LetDaysPass(30);
        int balance = Player.TokensCount;
        // Two losses are needed, one for the first request and one for the retry behind YesButton.
        m_app.Network.LoseNextReply(REDEEM);
        m_app.Network.LoseNextReply(REDEEM);

        m_app.JumpTo(Menus.RANKED_SETUP).RunUntil(() => m_app.CanTap("YesButton")).Tap("YesButton");
        m_app.RunUntil(() => m_app.CanTap("NoButton")).Tap("NoButton").ReachMainMenu();
        // Without a reply the profile keeps both its balance and its old season total, which
        // leaves the settlement due at the next visit.
        Assert.Equal((balance, 900), (Player.TokensCount, Player.SeasonTotalProgress));

        m_app.Restart().ReachMainMenu().JumpTo(Menus.RANKED_SETUP).Tap("SingleButton").Tap("Continue");
        Assert.Equal(balance + 50_000, Player.TokensCount);
    }

    [Fact]
    public void AskingAgainBeforeASlowReplyPaysOnce()
    {
        JoinSeason(gains: 900, betterPlayers: 0);
        LetDaysPass(30);
        int balance = Player.TokensCount;
        m_app.Network.Latency = 3;

        // Leaves after half a second, well before the first reply, so the second visit sends its
        // own request; the last wait lets both replies arrive.
        m_app.JumpTo(Menus.RANKED_SETUP).Run(0.5f).Back().ReachMainMenu().JumpTo(Menus.RANKED_SETUP).Run(10);

        Assert.Equal(2, m_app.Network.Sent(REDEEM).Count);
        Assert.Equal(balance + 50_000, Player.TokensCount);
        m_app.Tap("SingleButton").Tap("Continue").RunUntil(() => m_app.CanTap("Stake0"), withinSeconds: 1);
    }

    [Fact]
    public void LastSeasonsPodiumIsEmptyAtFirstAndThenFetchedOnceASeason()
    {
        JoinSeason(gains: 900, betterPlayers: 1);
        m_app.JumpTo(Menus.RANKED_SETUP).Tap("LastSeasonResultsButton").Run(1);
        Assert.Equal(["Personne", "Personne", "Personne"], PodiumNames());
        Assert.False(m_app.Shows("MessageBox") || m_app.ShowsText("Vous avez terminé"));

        LetDaysPass(30);
        m_app.Network.Refuse("getLastSeasonResults");
        m_app.Back().Tap("SingleButton").Tap("Continue").Tap("LastSeasonResultsButton").RunUntil(() => m_app.CanTap("YesButton"));
        // Lifts the refusal, so that the retry gets a real answer.
        m_app.Network.Answers.Clear();
        m_app.Tap("YesButton").Run(1).Back().Tap("LastSeasonResultsButton").Run(1);

        // The spots are not listed by rank: Rival1, with 901 against the player's 900, won and
        // stands second in the list.
        Assert.Equal(["Camille", "Rival1", "Personne"], PodiumNames());
        Assert.True(m_app.ShowsText("Vous avez terminé 2e"));
        // The empty podium, the refused request and its retry make three; opening the podium once
        // more adds none.
        Assert.Equal(3, m_app.Network.Sent("getLastSeasonResults").Count);
    }

    private IEnumerable<string> PodiumNames() => m_app.All<SeasonWinnerSpot>().Select(spot => spot.NameLabel.Text);

    /// <summary>Leaves the player on the main menu, ranked in this month's season.</summary>
    private void JoinSeason(int gains, int betterPlayers)
    {
        m_app.JumpTo(Menus.RANKED_SETUP).Tap("SingleButton").Tap("Continue").Run(0.5f).Back().ReachMainMenu();
        // Forgets the settlement request of this first visit, so that tests count only what they
        // cause themselves.
        m_app.Network.Requests.Clear();
        for (int rival = 1; rival <= betterPlayers; rival++)
        {
            // Each rival ends strictly above the player: with gains of 900 they get 901, 902 and
            // so on, which puts the player at betterPlayers + 1.
            m_app.World.Server.Player($"rival-{rival}").Register($"Rival{rival}").Gain(gains + rival);
        }

        Player.SeasonProgressToUpload = gains;
        TarotMenuManagerScript.TarotInstance!.UploadSeasonProgress(null);
        m_app.Run(0.2f);
    }

    /// <summary>The game stays open, and learns the date at its next ping.</summary>
    private void LetDaysPass(int days)
    {
        m_app.World.Clock.Advance(TimeSpan.FromDays(days));
        // One second more than the ping period, so that a ping falls within the run.
        m_app.Run(WebServiceManager.NETWORK_REFRESH_PERIOD + 1);
        // The podium test turns the month with the podium open and goes back by itself, so that
        // screen is left alone.
        if (m_app.IsOn(Menus.MAIN))
        {
            m_app.ReachMainMenu();
        }
    }
}
