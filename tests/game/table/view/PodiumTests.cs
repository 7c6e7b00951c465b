/*
 * Drives the panel that ends a ranked game, where the person may endorse or report the other
 * humans. ShowPodium seats the three humans together on the test server, then opens the panel on a
 * table of four. The tests tap through it and check the screen as well as what reached the server
 * or the network.
 */
using System.Text;
using System.Text.Json;

namespace TarotVesk.Tests;

public sealed class PodiumTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Launch().CreatePlayer();

    /// <summary>
    /// Looked up at each use, so that assertions made after Restart read the player who is current
    /// then.
    /// </summary>
    private static VeskPlayer Person => VeskPlayer.Current;

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void EachOtherHumanCanBeEndorsedAndOnlyTheFirstPays()
    {
        int balance = Person.TokensCount;
        ShowPodium();
        Assert.Equal(2, m_app.All<Label>().Count(label => label.Text == "Vainqueurs"));

        m_app.Tap("CloseHelp").Tap("Endorse");
        Assert.True(m_app.ShowsText("+20"));
        // The second tap lands on the other human's button, as none is left afterwards. Both
        // endorsements reach the server, yet the balance rises by 20 and not by 40.
        m_app.Tap("Endorse").Step();

        Assert.False(m_app.CanTap("Endorse"));
        Assert.Equal(balance + 20, Person.TokensCount);
        Assert.All(["Léon", "Odette"], name => Assert.Equal(1, SocialStateOf(name).GetProperty("new_endorsement").GetInt32()));
    }

    [Fact]
    public void AReportGoesOnceWithItsReasonAndTheHelpIsNotShownAgain()
    {
        ShowPodium();
        m_app.Tap("CloseHelp").Tap("Report").Tap("YesButton").Tap("YesButton").Type("Rude").Press(Key.Enter);
        Assert.True(m_app.ShowsText(Localization.Get("ReportJustificationThanks")));

        // A second Enter, once the box is in view, answers it, and sends nothing more.
        m_app.Run(0.5f).Press(Key.Enter).Run(1);
        Assert.False(m_app.Shows("MessageBox"));
        Assert.Contains("Rude", Encoding.UTF8.GetString(Assert.Single(m_app.Network.Sent("logUserReport")).Body!));

        m_app.Restart().ReachMainMenu();
        // No CloseHelp this time: Report can be tapped at once because the help, closed before the
        // restart, stays away.
        ShowPodium();
        m_app.Tap("Report").Tap("YesButton").Tap("NoButton");

        Assert.Single(m_app.Network.Sent("reportUser"));
        Assert.Equal((1, false), (Person.ReportSentIn24h, m_app.Shows("MessageBox")));
    }

    [Fact]
    public void AReportOverTheLimitIsRefusedBeforeAnyQuestion()
    {
        // One report is left for the day. The first Report uses it up, with No to the request for
        // a reason, and the second meets the refusal straight away, so a single reportUser goes
        // out.
        Person.ReportSentIn24h = Person.MaxReportByDay - 1;
        ShowPodium();
        m_app.Tap("CloseHelp").Tap("Report").Tap("YesButton").Tap("NoButton").Tap("Report").Run(1);

        Assert.True(m_app.ShowsText(Localization.Get("TooManyReports")));
        Assert.False(m_app.Tap("SingleButton").CanTap("Report"));
        Assert.Single(m_app.Network.Sent("reportUser"));
    }

    [Fact]
    public void TheWordsUnderTheOpinionButtonsStayWithinThePanel()
    {
        ShowPodium();
        m_app.Tap("CloseHelp").Run(0.6f);

        Assert.Empty(LayoutFaults.Of(m_app));
    }

    /// <summary>
    /// Asks the server under the named player's own account, so the endorsement is seen from the
    /// receiving side and not from the app that sent it.
    /// </summary>
    private JsonElement SocialStateOf(string name)
    {
        ServerPlayer player = m_app.World.Server.Player(name);
        return player.Call("getSocialState", new { id = player.Id });
    }

    private void ShowPodium()
    {
        TestServer server = m_app.World.Server;
        // The person is found by the device's secret, the rivals by name. Seat 2 has no account
        // here, and below it is built without a name, so it offers nothing to endorse.
        server.SeatTogether(server.Player(m_app.Device.Secret), server.Player("Léon"), server.Player("Odette"));
        // Two entries share 0 and 120, in line with the two "Vainqueurs" labels that the first
        // test counts. The second numbers add up to zero: 120 + 120 - 40 - 200.
        m_app.Show(new EndOfRankedGamePanelScript(m_app.Show(new VeskMessageBoxScript()))).SetupAndShow(new()
        {
            [new TarotPlayer(Person, isOnlineGame: true)] = [0, 120],
            [Rival("Léon", 1)] = [0, 120],
            [new TarotPlayer(gameIndex: 2, isOnlineGame: true)] = [1, -40],
            [Rival("Odette", 3)] = [2, -200],
        });
    }

    /// <summary>
    /// Registers the name on the server and gives the panel's player the Id that comes back, so
    /// that SocialStateOf finds the same account by name.
    /// </summary>
    private TarotPlayer Rival(string name, int seat) => new(
        seat, m_app.World.Server.Player(name).Register(name).Id, name, VeskPlayerAvatar.GenerateRandom(), seat,
        seasonRank: 18, isHuman: true, endorsementLevel: 0);
}
