using System.Text;
using TarotVesk.Players;
using static TarotVesk.Core.GameConfiguration;

namespace TarotVesk.Tests.Table.Online;

/// <summary>
/// What another member calls itself, at a ranked table of three: Camille's window, another player's game, and a computer. The
/// other game may say anything of itself, and the room's server passes it on.
/// </summary>
public sealed class MemberNameTests : IDisposable
{
    private const string CHAT = "Bien joué";

    private readonly TestApp m_host = TestApp.Launch().CreatePlayer("Camille");

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData("\u202EellimaC", "Joueur 2")] // written right to left from there on
    [InlineData("Camille\nModérateur", "Joueur 2")]
    [InlineData("MargueriteClementineBeaumont", "Joueur 2")]
    [InlineData("Cami\u200Blle", "Joueur 2")] // with a space that takes no room
    [InlineData("Hélène", "Hélène")]
    public void A_name_that_the_name_entry_would_refuse_shows_as_a_stand_in_everywhere_and_the_rest_of_it_as_sent(
        string sent, string shown)
    {
        GameConfiguration.Setup(3, 1, isRelaxMode: false);
        GameConfiguration.Current.GameType = GAME_TYPE.ONLINE_RANKED;
        m_host.OpenTable().RunUntil(() => m_host.Shows("LobbyPlace0") && m_host.Table.IsMaster);
        TestApp machine = m_host.World.AddMachine(seed: 2).RestartBlank();
        IOnlinePlayer other = OnlinePlayer.Start(machine, sent, GAME_TYPE.ONLINE_RANKED, seats: 3, rounds: 1, absence: 0);
        m_host.RunUntil(() => other.GameIndex > 0 && Place(other).NameLabel.Text == shown);

        // The lobby, and a sentence that the member says there.
        other.Chat(CHAT);
        m_host.RunUntil(() => m_host.ShowsText(CHAT));
        Assert.Equal((shown, CHAT), (Place(other).NameLabel.Text, Place(other).Status.StatusLabel.Text));
        Assert.Equal(sent == shown, m_host.ShowsText(sent));

        // The seat at the table: only the name differs from what the member says of itself, as its own table shows it.
        var camille = new ScriptedPerson(m_host).PlayUntil(() => m_host.Table.CurrentGameState == GameManagerScript.State.GAME);
        TarotPlayer described = m_host.Table.Players.Single(seat => seat.GameIndex == other.GameIndex).PlayerData;
        Assert.Contains(shown, m_host.All<PlayerAvatarScript>().Select(badge => badge.NameLabel.Text));
        Assert.Equal(sent == shown, m_host.ShowsText(sent));
        Assert.Equal(
            (other.Id, other.Seats[other.GameIndex]),
            (described.Id, $"{sent} {described.Avatar.ToSaveString()}"));
        Assert.Equal("Camille", m_host.Table.LocalHumanPlayer.Name);

        // The podium, and a report from it, which names the member by its id.
        EndOfRankedGameAvatarScript step = PlayToPodium(camille, shown);
        Assert.Equal(sent == shown, m_host.ShowsText(sent));
        Report(step);
        Assert.Contains(other.Id, Encoding.UTF8.GetString(Assert.Single(m_host.Network.Sent("reportUser")).Body!));
    }

    [Fact]
    public void A_member_that_gives_the_persons_id_as_its_own_is_still_reported_on_its_own_account()
    {
        GameConfiguration.Setup(3, 1, isRelaxMode: false);
        GameConfiguration.Current.GameType = GAME_TYPE.ONLINE_RANKED;
        m_host.OpenTable().RunUntil(() => m_host.Shows("LobbyPlace0") && m_host.Table.IsMaster);
        TestApp machine = m_host.World.AddMachine(seed: 2).RestartBlank();
        IOnlinePlayer cheat = OnlinePlayer.Start(machine, "Gaston", GAME_TYPE.ONLINE_RANKED, seats: 3, rounds: 1, absence: 0);
        m_host.RunUntil(() => cheat.GameIndex > 0 && Place(cheat).NameLabel.Text == "Gaston");
        cheat.ClaimId(VeskPlayer.Current.Id);

        // Camille's own place is hers alone: the cheat's place offers its buttons, and hers none.
        var camille = new ScriptedPerson(m_host).PlayUntil(() => m_host.Table.CurrentGameState == GameManagerScript.State.GAME);
        EndOfRankedGameAvatarScript step = PlayToPodium(camille, "Gaston");
        m_host.RunUntil(() => m_host.PointOn(step.ReportButton) is not null);
        Assert.Null(m_host.PointOn(PodiumPlace("Camille").ReportButton));
        Report(step);

        // The report counted against the cheat's own account, so that the same one again counts for nothing.
        m_host.Run(1);
        ServerPlayer server = m_host.World.Server.Player(m_host.Device.Secret);
        Assert.Contains(cheat.Id, Encoding.UTF8.GetString(Assert.Single(m_host.Network.Sent("reportUser")).Body!));
        Assert.False(server.Call("reportUser", new { id = cheat.Id }).GetProperty("result").GetBoolean());
    }

    private EndOfRankedGameAvatarScript PlayToPodium(ScriptedPerson person, string shown)
    {
        person.PlayGame();
        m_host.RunUntil(() => m_host.CanTap("ShowPodium") || (Array.Find(["SeasonContinue", "Ok"], m_host.CanTap) is { } way
            && m_host.Tap(way) is null));
        m_host.Tap("ShowPodium").Tap("CloseHelp");
        return PodiumPlace(shown);
    }

    private EndOfRankedGameAvatarScript PodiumPlace(string shown) => m_host.All<EndOfRankedGameAvatarScript>()
        .Single(step => step.Descendants().OfType<Label>().Any(label => label.Text == shown));

    private void Report(EndOfRankedGameAvatarScript step)
    {
        m_host.RunUntil(() => m_host.PointOn(step.ReportButton) is not null).Tap(step.ReportButton);
        m_host.Tap("YesButton").Tap("NoButton");
    }

    private LobbyPlace Place(IOnlinePlayer member) => m_host.Find<LobbyPlace>($"LobbyPlace{member.GameIndex}");
}
