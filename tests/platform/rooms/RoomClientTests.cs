/*
 * Plays room clients against the room service of one TestWorld, each on a machine of its own.
 * Connect brings a player to the lobby, and Table seats several in one room; a test then acts
 * through their clients and compares what News, Calls and State recorded. Time passes only as an
 * app runs, and running one member's app has to carry the others along, since many tests run no
 * other. News clears what it returns, so the order in which a test asks for it matters.
 */
namespace TarotVesk.Platform.Tests;

public sealed class RoomClientTests : IDisposable
{
    private readonly TestWorld m_world = new();
    private int m_players;

    public void Dispose() => m_world.Dispose();

    [Theory]
    [InlineData("1", 3, 4, "joined as 2", 3)]
    [InlineData("2", 3, 4, "no match", 1)]
    [InlineData("1", 5, 4, "no match", 3)]
    [InlineData("1", 3, 5, "no match", 3)]
    public void A_search_finds_a_public_room_of_its_version_properties_and_size(
        string version, int rounds, int seats, string outcome, int playersOnline)
    {
        // This named room fits each search of version "1" exactly, so "no match" for 5 rounds or 5
        // seats shows that a search passes named rooms over. Only the room of 3 rounds and 4 seats
        // below can be found.
        Connect().Client.JoinOrCreateRoom("hidden", Rounds(rounds), seats);
        Connect().Client.CreateRoom(Rounds(3), 4);
        RoomPlayer seeker = Connect(version);

        seeker.Client.JoinRandomRoom(Rounds(rounds), seats);

        Assert.Equal((outcome, playersOnline), (seeker.News(), seeker.Client.PlayersOnline));
    }

    [Fact]
    public void Two_players_who_make_a_room_at_the_same_moment_meet()
    {
        RoomPlayer[] players = [Connect(), Connect()];

        Array.ForEach(players, player => player.Client.CreateRoom(Rounds(3), 4));

        // The second player hears no "created": its own request put it in the room that the first
        // had just made.
        Assert.Equal(["created, joined as 1, 2 came", "joined as 2"], players.Select(player => player.News()));
    }

    [Fact]
    public void A_named_room_keeps_its_makers_properties_and_says_when_it_is_full_or_closed()
    {
        RoomPlayer[] members = Table(3);
        RoomPlayer late = Connect();

        Assert.Equal("refused 32765", Knock());
        members[2].Client.Disconnect();
        members[0].Client.SetRoomOpen(false);
        Assert.Equal("refused 32764", Knock());
        Assert.False(members[1].Client.Room!.IsOpen);
        members[0].Client.SetRoomOpen(true);
        // Numbers are not given out again: actor 3 has left, yet the newcomer is 4.
        Assert.Equal("joined as 4", Knock());
        // Knock asked for 5 rounds under "TABLE", but the room made as "table" with 3 is the one
        // it entered.
        Assert.Equal(3, late.Client.Room!.Properties["m"]);

        string Knock()
        {
            // Gives what the members just did a second to reach the service before the knock.
            late.App.Run(1);
            late.Client.JoinOrCreateRoom("TABLE", Rounds(5), 4);
            return late.News();
        }
    }

    [Fact]
    public void Whatever_the_delays_all_members_hear_the_calls_in_one_order()
    {
        RoomPlayer[] members = Table(3);
        Array.ForEach(members, member => member.App.Network.Jitter = 0.5f);

        for (byte number = 0; number < 30; number++)
        {
            members[number % 3].Client.Call("Count", RoomTarget.AllViaServer, number);
            members[0].App.Step();
        }

        members[0].App.Run(2);
        Assert.All(members, member => Assert.Equal(members[0].Calls, member.Calls));
        // Sorted by argument, the calls must be exactly 0 to 29, so none was lost or doubled. A
        // boxed byte has to be unboxed as a byte before it can become an int.
        Assert.Equal(
            Enumerable.Range(0, 30), members[0].Calls.OrderBy(call => call.Argument).Select(call => (int)(byte)call.Argument!));
        // Call 7, for example, came from members[7 % 3], which is members[1], or actor 2.
        Assert.All(members[0].Calls, call => Assert.Equal(((byte)call.Argument! % 3) + 1, call.Sender));
        Assert.All(members[0].Calls, call => Assert.Equal(call.Sender == 1, call.IsFromMaster));
    }

    [Fact]
    public void Calls_reach_their_targets_with_their_arguments_and_unreadable_ones_nobody()
    {
        RoomPlayer[] members = Table(3);
        Array.ForEach(members, member => member.Client.RegisterType<Version>(
            83, version => [(byte)version.Major], bytes => bytes is [byte major] ? new Version(major, 0) : null));

        members[0].Client.Call("ToOthers", RoomTarget.Others, new byte[] { 1, 2 });
        members[0].Client.CallMember("ToThird", 3, new Version(7, 0));
        members[0].App.Network.Forge(new RoomMessage.RemoteCall(0, "Damaged", [83, 1, 1]));
        members[0].App.Network.Forge(new RoomMessage.RemoteCall(0, "OfNoType", [9]));
        members[0].App.Run(1);

        // The caller is not among the others, the second member gets only "ToOthers", and the
        // third gets that and its own. A forged call that got through would raise these counts.
        Assert.Equal([0, 1, 2], members.Select(member => member.Calls.Count));
        Assert.Equal([new byte[] { 1, 2 }, new Version(7, 0)], members[2].Calls.Select(call => call.Argument));
    }

    [Fact]
    public void The_longest_present_member_succeeds_the_master_and_streams_in_its_place()
    {
        RoomPlayer[] members = Table(3);
        members[0].State = (1.5f, 1);
        members[0].App.Run(1);
        Assert.Equal((1.5f, (byte)1), members[2].State);

        members[0].Client.Destroy();

        // The destroyed client reports nothing, not even its own leaving; the others hear of the
        // new master before they hear who left.
        Assert.Equal(["", "2 is master, 1 left", "2 is master, 1 left"], members.Select(member => member.News()));
        members[1].State = (float.NaN, 2);
        members[1].App.Run(1);
        // NaN arrives as 0, and the byte written after it still arrives intact.
        Assert.Equal((0f, (byte)2), members[2].State);
    }

    [Fact]
    public void A_member_whose_network_goes_silent_times_out_on_both_sides_while_an_idle_one_stays()
    {
        RoomPlayer[] members = Table(2);
        members[1].App.Run(30).Network.IsSilent = true;

        members[1].App.Run(15);

        // The first member was idle for the whole 45 seconds and lost nothing but its companion.
        // The silent one gets 1040, from its own side's timeout, as no word from the service could
        // reach it.
        Assert.Equal(["2 left", "failed 1040, disconnected"], members.Select(member => member.News()));
    }

    [Fact]
    public void The_service_times_out_a_client_that_listens_but_no_longer_speaks()
    {
        RoomPlayer[] members = Table(2);
        // An inactive object gets no updates, so this client stops speaking while its network
        // still delivers. That is how it can hear the service's verdict, 1041.
        members[1].Client.Active = false;

        members[1].App.Run(15);

        Assert.Equal(["2 left", "failed 1041, disconnected"], members.Select(member => member.News()));
    }

    [Fact]
    public void A_connection_that_cannot_be_made_says_why_and_can_be_tried_again()
    {
        // Has to come before the first connection, because a service reads its settings when it is
        // first used.
        m_world.Server.Settings = m_world.Server.Settings with { MaxPlayersOnline = 1 };
        RoomPlayer first = Connect();
        var second = new RoomPlayer(m_world, seed: 9);

        second.App.Network.IsDead = true;
        Assert.Equal("unreachable", Retry());
        second.App.Network.IsDead = false;
        Assert.Equal("too many", Retry());
        first.Client.Disconnect();
        Assert.Equal("disconnected", first.News());
        Assert.Equal("lobby", Retry());

        string Retry()
        {
            second.Client.Connect("1");
            return second.News();
        }
    }

    private static Dictionary<string, int> Rounds(int count) => new() { ["m"] = count };

    private RoomPlayer Connect(string version = "1")
    {
        var player = new RoomPlayer(m_world, seed: ++m_players);
        player.Client.Connect(version);
        // Asking for the news also clears it, so a test's own news starts after "lobby".
        Assert.Equal("lobby", player.News());
        return player;
    }

    /// <summary>
    /// Players join in array order, so members[0] makes the room and is its master, and members[i]
    /// is actor i + 1. The room is full once all sit, and the news of their joining is thrown away.
    /// </summary>
    private RoomPlayer[] Table(int seats)
    {
        RoomPlayer[] members = [.. Enumerable.Range(0, seats).Select(_ => Connect())];
        Array.ForEach(members, member => member.Client.JoinOrCreateRoom("table", Rounds(3), seats));
        Array.ForEach(members, member => member.News());
        return members;
    }
}
