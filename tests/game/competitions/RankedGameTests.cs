using System.Globalization;
using System.Text.Json;
using TarotVesk.Players;
using Standing = (int Rank, string Name, int Gains);

namespace TarotVesk.Tests.Competitions;

/// <summary>Two people at a ranked table of three, the third seat a computer's, and what the server makes of it.</summary>
public sealed class RankedGameTests : IDisposable
{
    private const string GAINS = "setRankedGameGains";
    private const string SEASON_BOARD = "getSeasonRankings";
    private const string DAY_BOARD = "getSeasonDayRankings";
    private const int START = TokensData.INITIAL_TOKEN_AMOUNT;

    // The seed of most of these games.
    private const int FIRST_WINS = 2;

    // Every trump, the Excuse and two kings, at three seats: whatever is played, a garde contre with them wins alone.
    private const string UNBEATABLE = "1-21A 0E 14C 14P";

    // One in which the first player, cut off from the room at the first bid, finishes the game alone and wins.
    private const int FIRST_WINS_OFFLINE = 3;

    private static readonly int Fee = TokensData.GetRankedGameFee(0);
    private static readonly int Prize = TokensData.GetRankedGamePrize(0);

    private OnlineMatch? m_match;

    private OnlineMatch Match => m_match!;

    private IEnumerable<IOnlinePlayer> People => Match.Members.Select(member => member.Player);

    private TestApp FirstApp => Match.Members[0].App;

    public void Dispose() => m_match?.Dispose();

    [Theory]
    [InlineData(FIRST_WINS, 1)]
    [InlineData(1, 1)] // the second player wins
    [InlineData(5, 1)] // the first player shares the win with the computer
    [InlineData(3, 3)] // and the later deals take no stake
    public void BalancesRanksAndBothBoardsAgreeWithTheStakesAndTheGains(int seed, int rounds)
    {
        Sit(seed, rounds).PlayToTheEnd();
        GoOn();

        List<int> winners = Winners();
        foreach (IOnlinePlayer person in People)
        {
            int share = winners.Contains(person.GameIndex) ? Prize / winners.Count : 0;
            int progress = share > 0 ? Prize : 0;
            Assert.Equal((START - Fee + share, share), (person.TokensCount, person.TokensWon.Single()));
            Assert.Equal(person.TokensCount, ServerBalance(person));
            Assert.Equal(share > 0 ? null : Localization.Get("RankedNoGainMessage"), person.NoGainMessage);
            Assert.Equal((progress, 0), (person.SeasonTotalProgress, person.SeasonProgressToUpload));
            Assert.Equal(progress, SeasonRow(person).Gains);
            Assert.Equal(share > 0 ? Prize : -Fee, DayRow(person).Gains);
        }

        AssertRanked(Board(SEASON_BOARD));
        AssertRanked(Board(DAY_BOARD));

        // The first player's own screens show the same boards, and its rank on the season's is the profile's.
        FirstApp.Restart().ReachMainMenu().JumpTo(Menus.RANKED_LEADERBOARD).Run(1);
        Assert.Equal(Board(SEASON_BOARD), RowsOnScreen());
        Assert.Equal($"{VeskPlayer.Current.GetSeasonRank()}", OwnRow().SeasonRankLabel.Text);
        FirstApp.Tap("NextScope").Run(1);
        Assert.Equal(Board(DAY_BOARD), RowsOnScreen());
    }

    [Fact]
    public void AMonthLaterTheWinnerIsPaidTheSeasonPrizeOnceThoughItsReplyIsLost()
    {
        SitToWin().PlayToTheEnd();
        GoOn();
        Assert.Equal([0], Winners());
        Assert.Equal(START - Fee + Prize, People.First().TokensCount);

        Match.World.Clock.Advance(TimeSpan.FromDays(31 - Match.World.Clock.Now.Day + 2));
        FirstApp.Restart().ReachMainMenu();
        int balance = VeskPlayer.Current.TokensCount;
        FirstApp.Network.LoseNextReply("redeemSeasonPrize");

        // The rules come first, on a first visit; then the settlement, whose reply is lost, and the retry.
        FirstApp.JumpTo(Menus.RANKED_SETUP).Tap("SingleButton").RunUntil(() => FirstApp.CanTap("YesButton")).Tap("YesButton");
        FirstApp.RunUntil(() => FirstApp.ShowsText($"1{Localization.Get("RankPosition0")} de la saison et remportez 50000"));
        Assert.Equal(balance + 50_000, VeskPlayer.Current.TokensCount);
        FirstApp.Run(1);
        Assert.Equal(balance + 50_000, ServerBalance(People.First()));
        FirstApp.Tap("SingleButton").Tap("Continue");

        FirstApp.Restart().ReachMainMenu().JumpTo(Menus.RANKED_SETUP).Run(1);
        ServerPlayer sameAccount = Match.World.Server.Player(FirstApp.Device.Secret);
        JsonElement again = sameAccount.Call("redeemSeasonPrize", new { user_id = People.First().Id });

        Assert.Equal((1, 0), (again.GetProperty("rank").GetInt32(), again.GetProperty("prize").GetInt32()));
        Assert.Equal(balance + 50_000, VeskPlayer.Current.TokensCount);
        Assert.Equal(2, FirstApp.Network.Sent("redeemSeasonPrize").Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // while the season's panel still waits for the server
    public void AWinnerWhoClosesTheGameOnTheSeasonPanelIsPaidThePrizeOnce(bool wasUploaded)
    {
        SitToWin().PlayToTheEnd();
        Match.RunUntil(() => wasUploaded ? Match.First.Scene.SeasonButton is not null : FirstApp.Network.Sent(GAINS).Count > 0);
        Assert.Equal([0], Winners());

        // A profile of this release, which the launch has nothing to bring up to date for, nor to send on that account.
        (VeskPlayer.Current.WasV1UpgradeHandled, VeskPlayer.Current.WasV1_1UpgradeHandled, VeskPlayer.Current.WasV1_0_3UpgradeHandled) =
            (true, true, true);
        VeskPlayer.Save();

        // The first launch of the day also pays the daily bonus.
        FirstApp.Restart().ReachMainMenu();
        int paid = START - Fee + Prize + TokensData.DailyBonus;
        Assert.Equal(paid, VeskPlayer.Current.TokensCount);

        // The launch sent the prize on as it paid it, before the main menu paid the bonus.
        Assert.Equal(START - Fee + Prize, ServerBalance(People.First()));

        // The table's own Continue, had it come after all, and the next launch pay nothing more; the season counts the win once.
        People.First().PressSeasonButton();
        FirstApp.Restart().ReachMainMenu().JumpTo(Menus.ONLINE_SETUP).Run(1);
        Assert.Equal(paid, VeskPlayer.Current.TokensCount);
        Assert.Equal((Prize, 0), (VeskPlayer.Current.SeasonTotalProgress, VeskPlayer.Current.SeasonProgressToUpload));
        Assert.Equal((Prize, Prize), (SeasonRow(People.First()).Gains, DayRow(People.First()).Gains));
    }

    [Fact]
    public async Task WhoPlayedAtTheTableMayEndorseTheOtherAndAStrangerMayNot()
    {
        Sit(FIRST_WINS).PlayToTheEnd();
        await Match.World.Server.FlushRoomRecordsAsync();
        ServerPlayer[] people = [.. Match.Members.Select(member => Match.World.Server.Player(member.App.Device.Secret))];
        object aboutSecond = new { id = people[1].Id };

        people[0].Call("endorseUser", aboutSecond);
        Match.World.Server.Player("stranger").Call("endorseUser", aboutSecond);

        Assert.Equal(1, people[1].Call("getSocialState", aboutSecond).GetProperty("new_endorsement").GetInt32());
    }

    [Fact]
    public void WhoLeavesTheTableLosesTheStakeOnceAndTheOtherPlaysOn()
    {
        Sit(FIRST_WINS).RunUntil(() => People.All(person => person.TokensCount == START - Fee));
        People.First().GoToMenu();
        Match.PlayToTheEnd();
        GoOn();
        Assert.Equal((START - Fee, -Fee), (People.First().TokensCount, People.First().SeasonProgressToUpload));

        // The loss is owed to the season until the next way into online play, which sends it once.
        FirstApp.Restart().ReachMainMenu();
        int balance = VeskPlayer.Current.TokensCount;
        for (int visit = 0; visit < 2; visit++)
        {
            FirstApp.Restart().ReachMainMenu().JumpTo(Menus.ONLINE_SETUP).Run(1);
        }

        Assert.Single(FirstApp.Network.Sent(GAINS));
        Assert.Equal(balance, VeskPlayer.Current.TokensCount);
        Assert.Equal((0, 0), (VeskPlayer.Current.SeasonProgressToUpload, VeskPlayer.Current.SeasonTotalProgress));
        Assert.Equal(-Fee, DayRow(People.First()).Gains);

        IOnlinePlayer other = People.Last();
        int share = other.TokensWon.Single();
        Assert.Equal(START - Fee + share, other.TokensCount);
        Assert.Equal(share > 0 ? Prize : -Fee, DayRow(other).Gains);
    }

    [Theory]
    [InlineData(START, START, "RankedGameTimeOutWarning")]
    // A stake that the balance did not cover is not taken, and not given back either.
    [InlineData(100, 100, "RankedGameTimeOutWarningNoBet")]
    public void AGameThatStallsForGoodGivesBackWhatItTookOnce(int balance, int refunded, string message)
    {
        Sit(FIRST_WINS);
        VeskPlayer.Current.ReplaceTokens(balance);
        Match.RunUntil(() => People.Last().TokensCount == START - Fee);

        // The master's moves get lost on the way while its pings still come through: nothing can mend that but giving up.
        FirstApp.Network.Swallows = sent => sent is RoomMessage.RemoteCall { Method: not GameManagerScript.PING_CALL };
        Match.PlayToTheEnd().TryRunUntil(() => false, withinSeconds: 30);

        Assert.All(Match.Members, member => Assert.True(member.IsDisconnected, $"{member}"));
        Assert.Equal((refunded, 0), (People.First().TokensCount, People.First().SeasonProgressToUpload));
        Assert.Equal(Localization.Get(message), ((OnlinePlayer)People.First()).Table.DisconnectionMessage);
        Assert.Equal((START, 0), (People.Last().TokensCount, People.Last().SeasonProgressToUpload));

        FirstApp.Restart().ReachMainMenu().JumpTo(Menus.ONLINE_SETUP).Run(1);
        Assert.Empty(FirstApp.Network.Sent(GAINS));
        Assert.Empty(Board(DAY_BOARD));
    }

    [Fact]
    public void AWindowThatHangsOnTheSeasonPanelTellsOfNoSlowConnectionOnceItThawsWithTheRoomGone()
    {
        SitToWin().PlayToTheEnd();
        Match.RunUntil(() => Match.First.Scene.SeasonButton is not null);

        // The room drops the silent window, which then hears nothing more: the sign would come back again and again.
        FirstApp.IsFrozen = true;
        Match.TryRunUntil(() => false, withinSeconds: 60);
        FirstApp.IsFrozen = false;
        bool wasShown = false;
        Match.TryRunUntil(() => (wasShown |= Match.First.Table.IsShown(OnlinePanel.NetworkWarning)) && false, withinSeconds: 40);

        Assert.False(wasShown);
        Assert.NotNull(Match.First.Scene.SeasonButton);
    }

    public enum RoomLoss
    {
        Silence, // the client stops hearing the room service
        ClosedConnection, // the connection closes under it
        DroppedByServer, // the service drops it for what it sent
    }

    [Theory]
    [InlineData(RoomLoss.Silence, 0, "WarningOfflineRankedGame", 2)]
    [InlineData(RoomLoss.Silence, 5, "OfflineGameRatioTooBig", 0)] // a person who makes a habit of it
    [InlineData(RoomLoss.ClosedConnection, 0, "WarningOfflineRankedGame", 2)]
    [InlineData(RoomLoss.ClosedConnection, 5, "OfflineGameRatioTooBig", 0)]
    [InlineData(RoomLoss.DroppedByServer, 0, "WarningOfflineRankedGame", 2)]
    public void AWinFinishedOfflineHoweverTheRoomWasLostPaysLess(RoomLoss loss, int gamesFinishedOffline, string message, int divisor)
    {
        Sit(FIRST_WINS_OFFLINE);
        VeskPlayer.Current.OnlineGameFinishedOfflineCount = gamesFinishedOffline;
        Match.RunUntil(() => People.All(person => person.TokensCount == START - Fee));
        Lose(loss);
        Match.RunUntil(() => Match.First.Table.ContinueGameOffline, withinSeconds: 60);
        FirstApp.Network.IsSilent = false;

        Match.RunUntil(() => Match.Members[0].HasFinished && People.First().Message is not null);
        Assert.Equal(Localization.Get(message), People.First().Message);
        People.First().AcceptMessage();
        GoOn();

        List<int> winners = Winners();
        Assert.Contains(0, winners);
        int share = divisor > 0 ? Prize / winners.Count / divisor : 0;
        int gains = divisor > 0 ? Prize / divisor : 0;
        Assert.Equal((START - Fee + share, share), (People.First().TokensCount, People.First().TokensWon.Single()));
        Assert.Equal(divisor > 0 ? null : Localization.Get("RankedWinNoGainMessage"), People.First().NoGainMessage);
        Assert.Equal((gains, gains), (People.First().SeasonTotalProgress, DayRow(People.First()).Gains));
        Assert.Equal((gamesFinishedOffline + 1, 0), (VeskPlayer.Current.OnlineGameFinishedOfflineCount, VeskPlayer.Current.OnlineGameFinishedProperlyCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // so that the season's panel must try again once it is back
    public void GamesFinishedOfflineWhileTheServerWasDownPayInFullAndCountAsFinishedProperly(bool outlastsTheGames)
    {
        SitToWin(match => match.World.Server.KeepingData()).RunUntil(() => People.All(person => person.State == nameof(GameManagerScript.State.GAME)));
        Match.TryRunUntil(() => false, withinSeconds: 2);

        // The server goes down in the middle of a trick, and a new process starts over the same database.
        Match.World.Server.Stop();
        if (outlastsTheGames)
        {
            Match.RunUntil(() => Match.Members.TrueForAll(member => member.HasFinished)).TryRunUntil(() => false, withinSeconds: 1);
            Assert.NotNull(Match.First.Scene.SeasonButton);
        }
        else
        {
            Match.TryRunUntil(() => false, withinSeconds: 33);
            Assert.All(Match.Members, member => Assert.False(member.Player.IsInRoom || member.HasFinished));
        }

        Match.World.Server.Start();
        Match.PlayToTheEnd().TryRunUntil(() => false, withinSeconds: 1);
        Assert.All(People, person => Assert.Null(person.Message));
        GoOn();

        Assert.Contains(0, WinnersOf(People.First()));
        foreach (IOnlinePlayer person in People)
        {
            List<int> winners = WinnersOf(person);
            int share = winners.Contains(person.GameIndex) ? Prize / winners.Count : 0;
            Assert.Equal((START - Fee + share, share), (person.TokensCount, person.TokensWon.Single()));
            Assert.Equal((share > 0 ? Prize : 0, share > 0 ? Prize : -Fee), (person.SeasonTotalProgress, DayRow(person).Gains));
        }

        Assert.Equal((0, 1), (VeskPlayer.Current.OnlineGameFinishedOfflineCount, VeskPlayer.Current.OnlineGameFinishedProperlyCount));
    }

    public enum LaterOutage
    {
        AfterTheGame, // the game ends with the cable still out, and the server goes down and up again before it is back
        AsTheGameEnds, // the cable is back, but the server goes down before the game ends, and up again after
    }

    [Theory]
    [InlineData(LaterOutage.AfterTheGame)]
    [InlineData(LaterOutage.AsTheGameEnds)]
    public void ARoomLostWhileTheServerWasUpIsNotExcusedByALaterRestart(LaterOutage outage)
    {
        Sit(FIRST_WINS_OFFLINE, setUpServer: match => match.World.Server.KeepingData());
        Match.RunUntil(() => People.All(person => person.TokensCount == START - Fee));
        FirstApp.Network.IsSilent = true;

        // The first player gives the room up for its silence, and the room, which stays up, drops it soon after.
        Match.RunUntil(() => Match.First.Table.ContinueGameOffline, withinSeconds: 60).TryRunUntil(() => false, withinSeconds: 5);
        if (outage == LaterOutage.AsTheGameEnds)
        {
            FirstApp.Network.IsSilent = false;
            Match.World.Server.Stop();
        }

        Match.RunUntil(() => Match.Members.TrueForAll(member => member.HasFinished))
            .RunUntil(() => Match.First.Scene.SeasonButton is not null);
        if (outage == LaterOutage.AfterTheGame)
        {
            Match.World.Server.Stop();
            Match.TryRunUntil(() => false, withinSeconds: 60);
            FirstApp.Network.IsSilent = false;
        }

        // A new process over the same database, and the season panel's retry.
        Match.World.Server.Start();
        People.First().PressSeasonButton();
        Match.TryRunUntil(() => People.First().Message is not null, withinSeconds: 30);
        Assert.Equal(Localization.Get("WarningOfflineRankedGame"), People.First().Message);
        People.First().AcceptMessage();
        GoOn();

        // The other player, whose own room went down with the server or never went down, is paid in full.
        Assert.Null(People.Last().Message);
        foreach (IOnlinePlayer person in People)
        {
            List<int> winners = WinnersOf(person);
            int divisor = person == People.First() ? 2 : 1;
            int share = winners.Contains(person.GameIndex) ? Prize / winners.Count / divisor : 0;
            int gains = share > 0 ? Prize / divisor : 0;
            Assert.Equal((START - Fee + share, share), (person.TokensCount, person.TokensWon.Single()));
            Assert.Equal((gains, share > 0 ? gains : -Fee), (person.SeasonTotalProgress, DayRow(person).Gains));
        }

        Assert.Contains(0, WinnersOf(People.First()));
        VeskPlayer profile = VeskPlayer.Current;
        Assert.Equal((1, 0), (profile.OnlineGameFinishedOfflineCount, profile.OnlineGameFinishedProperlyCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GainsWhoseReplyIsLostCountOnceWhetherTriedAgainNowOrLater(bool triesAgain)
    {
        SitToWin();
        FirstApp.Network.LoseNextReply(GAINS);
        Match.PlayToTheEnd();
        Match.RunUntil(() => ((OnlinePlayer)People.First()).Scene.SeasonButton is not null);
        if (!triesAgain)
        {
            ((OnlinePlayer)People.First()).Table.SendProgressErrorCloseClick();
            Assert.Equal(Localization.Get("ProgressWillNotBeSaved"), People.First().Message);
            People.First().AcceptMessage();
        }

        GoOn();
        Assert.Equal(START - Fee + Prize, People.First().TokensCount);
        if (!triesAgain)
        {
            Assert.Equal(Prize, People.First().SeasonProgressToUpload);
            FirstApp.Restart().ReachMainMenu().JumpTo(Menus.ONLINE_SETUP).Run(1);
        }

        Assert.Equal(2, FirstApp.Network.Sent(GAINS).Count);
        Assert.Equal((Prize, 0), (VeskPlayer.Current.SeasonTotalProgress, VeskPlayer.Current.SeasonProgressToUpload));
        Assert.Equal((Prize, Prize), (SeasonRow(People.First()).Gains, DayRow(People.First()).Gains));
    }

    private void Lose(RoomLoss loss)
    {
        switch (loss)
        {
            case RoomLoss.Silence:
                FirstApp.Network.IsSilent = true;
                break;
            case RoomLoss.ClosedConnection:
                FirstApp.Network.DropRoomConnections();
                break;
            case RoomLoss.DroppedByServer:
                FirstApp.Network.Forge(new RoomMessage.RemoteCall(0, "Oversized", new byte[2 * 1024]));
                break;
        }
    }

    private OnlineMatch Sit(int seed, int rounds = 1, Action<OnlineMatch>? setUpServer = null)
    {
        m_match = new OnlineMatch(seed, seats: 3, rounds, GameConfiguration.GAME_TYPE.ONLINE_RANKED);
        setUpServer?.Invoke(m_match);
        return Match.Seat(2);
    }

    /// <summary>Deals the first player a hand that wins alone, and has it take; the server is set up first as it is asked.</summary>
    private OnlineMatch SitToWin(Action<OnlineMatch>? setUpServer = null)
    {
        m_match = new OnlineMatch(FIRST_WINS, seats: 3, rounds: 1, GameConfiguration.GAME_TYPE.ONLINE_RANKED);
        setUpServer?.Invoke(m_match);
        var first = (OnlinePlayer)Match.Seat(2).Members[0].Player;
        first.Person.Bid = Bet.TYPE.GARDE_CONTRE_CHIEN;
        Match.RunUntil(() => first.Table.CurrentMpState == GameManagerScript.MultiPlayerState.SyncGameData);
        FirstApp.StackHands(UNBEATABLE);
        return Match;
    }

    /// <summary>Everybody presses the season panel's button until they are shown what they won, and then once more.</summary>
    private void GoOn()
    {
        bool HasGoneOn(Member member) => member.HasLeft || member.Player.TokensWon.Count > 0;
        Match.World.Ticked += PressOn;
        Match.RunUntil(() => Match.Members.TrueForAll(HasGoneOn), withinSeconds: 30);
        Match.World.Ticked -= PressOn;
        Match.Members.ForEach(member => member.Player.PressSeasonButton());
        Match.TryRunUntil(() => false, withinSeconds: 1);

        void PressOn() => Match.Members.FindAll(member => !HasGoneOn(member)).ForEach(late => late.Player.PressSeasonButton());
    }

    /// <summary>The balance that the server holds for the person, which a restore on another machine would get.</summary>
    private int ServerBalance(IOnlinePlayer person)
    {
        Member member = Match.Members.Single(member => member.Player == person);
        return Match.World.Server.Player(member.App.Device.Secret).Call("getUserTokens", new { id = person.Id }).GetProperty("tk").GetInt32();
    }

    /// <summary>The game indexes with the best total.</summary>
    private List<int> Winners() => WinnersOf(People.First());

    /// <summary>The same, as that player's own table has them: a table that finished the game offline has its own.</summary>
    private static List<int> WinnersOf(IOnlinePlayer person)
    {
        int[] totals = [.. person.ScoreSheet.Split(" / ")[^1].Split(' ').Select(int.Parse)];
        return [.. Enumerable.Range(0, totals.Length).Where(index => totals[index] == totals.Max())];
    }

    private List<Standing> Board(string api) =>
    [
        .. from row in Match.World.Server.Player("onlooker").Call(api, new { start_rank = 1, page_size = 10 })
               .GetProperty("scores").EnumerateArray()
           select (row.GetProperty("rank").GetInt32(), row.GetProperty("name").GetString()!, row.GetProperty("gains").GetInt32()),
    ];

    private Standing SeasonRow(IOnlinePlayer person) => RowOf(SEASON_BOARD, person);

    private Standing DayRow(IOnlinePlayer person) => RowOf(DAY_BOARD, person);

    private Standing RowOf(string api, IOnlinePlayer person) =>
        Board(api).Single(row => row.Name == $"Player{Match.Members.FindIndex(member => member.Player == person)}");

    private static void AssertRanked(List<Standing> board)
    {
        Assert.Equal(Enumerable.Range(1, 2), board.Select(row => row.Rank));
        Assert.Equal(board.OrderByDescending(row => row.Gains).Select(row => row.Gains), board.Select(row => row.Gains));
    }

    private List<Standing> RowsOnScreen() =>
    [
        .. from row in FirstApp.All<VeskLeaderboardRowScript>()
           select (Number(row.RankLabel), row.NameLabel.Text, Number(row.GainsLabel)),
    ];

    private static int Number(Label label) => int.Parse(label.Text, CultureInfo.InvariantCulture);

    private VeskLeaderboardRowScript OwnRow() =>
        FirstApp.All<VeskLeaderboardRowScript>().Single(row => row.NameLabel.Text == "Player0");
}
