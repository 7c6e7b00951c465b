using TarotVesk.Players;
using static TarotVesk.Table.GameManagerScript;

namespace TarotVesk.Tests.Table.Online;

/// <summary>Whole online games between real clients, in which somebody cheats, leaves at the worst moment or is slow.</summary>
public sealed class OnlineTableTests
{
    [Fact]
    public void Forged_and_random_calls_from_a_member_count_nowhere_and_crash_nobody()
    {
        using OnlineMatch match = new OnlineMatch(seed: 5, seats: 4, rounds: 2).Seat(3);
        match.Members.ForEach(member => member.App.Settings["DEBUG_LOG"] = "on");
        Member forger = match.Members[1];
        forger.Player.TakeEveryDealSlowly();
        var random = new Random(5);
        int toAll = 0;
        int toOthers = 0;
        match.World.Ticked += () =>
        {
            if (!match.Members.Exists(member => member.IsDone) && forger.Player.Forge(random) is { } forged)
            {
                _ = forged.ToAll ? toAll++ : toOthers++;
            }
        };

        match.PlayToTheEnd().TryRunUntil(() => false, withinSeconds: 2);

        Assert.All(match.Members, member => Assert.True(member.HasFinished, $"{member}"));
        Assert.Single(match.Members.DistinctBy(member => (member.Player.Record, member.Player.ScoreSheet)));
        Assert.True(toAll > 1000, $"{toAll} forged calls");
        Assert.All(match.Members, member => Assert.Equal(
            member == forger ? toAll : toAll + toOthers,
            member.App.Log.Errors.Count(line => line.StartsWith("Dropped ", StringComparison.Ordinal) && line.Contains(" from actor 2 "))));
    }

    [Theory]
    [InlineData(Mishap.Quits)]
    [InlineData(Mishap.IsCutOff)]
    [InlineData(Mishap.GoesSilent)]
    public void A_five_seat_taker_who_leaves_before_calling_the_king_has_it_called(Mishap mishap)
    {
        using OnlineMatch match = new OnlineMatch(seed: 3, seats: 5).Seat(2);
        OnlinePlayer taker = match.First;
        taker.Person.Bid = Bet.TYPE.GARDE_CONTRE_CHIEN;
        taker.Person.CallsKing = false;
        match.RunUntil(() => taker.Table.IsKingCallVisible);

        switch (mishap)
        {
            case Mishap.Quits:
                taker.GoToMenu();
                break;
            case Mishap.IsCutOff:
                match.Members[0].App.Network.DropRoomConnections();
                break;
            default:
                match.Members[0].App.Network.IsSilent = true;
                break;
        }

        // Offline, the person has all the time in the world.
        taker.Person.CallsKing = true;
        match.PlayToTheEnd();
        Member other = match.Members[1];
        Assert.True(other.HasFinished, $"{other}");
        Assert.Equal(mishap != Mishap.Quits, match.Members[0].HasFinished);
        if (mishap != Mishap.Quits)
        {
            Assert.Equal(FirstBids(other), FirstBids(match.Members[0]));
        }

        static string FirstBids(Member member) => member.Player.Record.Split('\n')[0].Split(' ')[1];
    }

    // The master's connection hiccups in the lobby. A member comes in meanwhile, and the master starts the game with the
    // members it knows of; its calls, when they get through, tell the newcomer that the game started without it. For that
    // member the room is closed, as for one refused at the door: friends are told so, anybody else looks for another game.
    [Theory]
    [InlineData(GameConfiguration.GAME_TYPE.ONLINE_PRIVATE)]
    [InlineData(GameConfiguration.GAME_TYPE.ONLINE_CASUAL)]
    [InlineData(GameConfiguration.GAME_TYPE.ONLINE_RANKED)]
    public void A_member_whom_a_deaf_master_never_heard_of_finds_the_room_closed_while_the_others_play_on(
        GameConfiguration.GAME_TYPE type)
    {
        using OnlineMatch match = new OnlineMatch(seed: 8, seats: 4, rounds: 1, type).Seat(2);
        GameManagerScript master = match.First.Table;
        string room = match.First.RoomName;
        match.RunUntil(() => master.Lobby.LobbyTimer >= LobbyScript.LobbyMinTimeToContinue - 1);
        FakeNetwork deaf = match.Members[0].App.Network;
        deaf.IsSilent = true;
        Member newcomer = match.Add();
        match.RunUntil(() => newcomer.Player.RoomName == room);
        match.RunUntil(() => master.Lobby.IsStartButtonShown || master.Lobby.CurrentState == LobbyScript.STATE.STARTING);
        master.StartMultiplayerGameClick();
        match.RunUntil(() => master.CurrentGameState != State.LOBBY);
        deaf.IsSilent = false;

        match.RunUntil(() => newcomer.IsDone || newcomer.HasLookedElsewhere(room), withinSeconds: 30);
        Assert.True(newcomer.HasLookedElsewhere(room), $"{newcomer}");
        if (type == GameConfiguration.GAME_TYPE.ONLINE_PRIVATE)
        {
            newcomer.Player.AcceptMessage();
            Assert.Equal($"{State.PRIVATE_GAME_SETUP}", newcomer.Player.State);
        }

        List<Member> players = match.Members[..2];
        match.RunUntil(() => players.TrueForAll(member => member.IsDone));
        Assert.All(players, member => Assert.True(member.HasFinished, $"{member}"));
        Assert.Single(players.DistinctBy(member => (member.Player.Record, member.Player.ScoreSheet, string.Join('\n', member.Player.Seats))));
    }

    // A member goes silent in the lobby once the master has given it a seat, but before it could say who it is. Its seat
    // shows, in every window, the name that the master gave it meanwhile, and keeps it when the silent member is dropped.
    [Fact]
    public void A_seat_whose_newcomer_never_spoke_shows_the_same_name_in_every_window()
    {
        using OnlineMatch match = new OnlineMatch(seed: 9, seats: 4).Seat(2);
        GameManagerScript master = match.First.Table;
        Member newcomer = match.Add();
        match.RunUntil(() => master.HumanCount == 3);
        newcomer.App.Network.IsSilent = true;

        match.PlayToTheEnd();

        List<Member> players = match.Members[..2];
        Assert.All(players, member => Assert.True(member.HasFinished, $"{member}"));
        Assert.Single(players.DistinctBy(member => (member.Player.Record, member.Player.ScoreSheet, string.Join('\n', member.Player.Seats))));
    }

    // Each phone seats the computer players itself, yet friends at one table must see the same ones: those who were there
    // from the start, those who saw a friend leave the lobby and the one who came in after.
    [Fact]
    public void Every_member_sees_the_same_computer_players_even_after_one_left_the_lobby()
    {
        using OnlineMatch match = new OnlineMatch(seed: 7, seats: 5).Seat(3);
        Member leaver = match.Members[2];
        int place = leaver.Player.GameIndex;
        List<Member> stayers = match.Members[..2];
        match.RunUntil(() => stayers.TrueForAll(member => member.Player.Seats[place].StartsWith("Player2 ", StringComparison.Ordinal)));

        leaver.Player.GoToMenu();
        match.RunUntil(() => stayers.TrueForAll(member => !member.Player.Seats[place].StartsWith("Player2 ", StringComparison.Ordinal)));
        Assert.Single(stayers.Select(member => member.Player.Seats[place]).Distinct());

        Member newcomer = match.Add();
        List<Member> table = [.. stayers, newcomer];
        match.RunUntil(() => table.TrueForAll(member => member.Player.State != $"{State.LOBBY}" && member.Player.GameIndex >= 0));
        match.TryRunUntil(() => false, withinSeconds: 5);
        Assert.All(table, member => Assert.Equal(match.First.Seats, member.Player.Seats));
        Assert.Equal(2, match.First.Seats.Count(seat => !seat.StartsWith("Player", StringComparison.Ordinal)));
    }

    // A bid is now and then said with a sigh or a flourish: the same one in every window.
    [Fact]
    public void Every_window_shows_the_same_bid_bubbles()
    {
        using OnlineMatch match = new OnlineMatch(seed: 10, seats: 5, rounds: 2).Seat(2);

        match.PlayToTheEnd();

        IReadOnlyList<string> bubbles = match.First.Bubbles;
        string pass = Localization.Get("IPass");
        Assert.Contains(pass, bubbles);
        Assert.Contains(pass + "...", bubbles);
        Assert.All(match.Members, member => Assert.Equal(bubbles, member.Player.Bubbles));
    }

    [Fact]
    public void A_slow_join_is_not_taken_for_a_silent_room()
    {
        using OnlineMatch match = new OnlineMatch(seed: 4, seats: 3).Seat(1);
        Member late = match.Add();
        late.App.Network.Latency = 4.5f;
        match.RunUntil(() => late.Player.State == $"{State.LOBBY}");
        late.App.Network.Latency = 0;

        match.TryRunUntil(() => !late.Player.IsInRoom, withinSeconds: 3);

        Assert.True(late.Player.IsInRoom);
        match.RunUntil(() => late.Player.GameIndex >= 0);
    }

    [Fact]
    public void The_start_button_of_a_full_lobby_starts_the_countdown_at_once()
    {
        using OnlineMatch match = new OnlineMatch(seed: 6, seats: 3).Seat(3);
        GameManagerScript master = match.First.Table;
        match.RunUntil(() => master.Lobby.CurrentState == LobbyScript.STATE.FULL);
        Assert.True(master.Lobby.IsStartButtonShown);

        master.StartMultiplayerGameClick();
        match.World.Tick();
        Assert.Equal(LobbyScript.STATE.STARTING, master.Lobby.CurrentState);

        match.RunUntil(() => master.CurrentGameState != State.LOBBY, withinSeconds: LobbyScript.StartingDelay + 0.5f);
        Assert.All(match.Members, member => Assert.NotEqual($"{State.LOBBY}", member.Player.State));
    }
}
