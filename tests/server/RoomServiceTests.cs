/*
 * Sets rule-breaking clients against the room service in process, and checks what the well-behaved
 * master of the same table hears. The first probe to join is the master and member 1, the next is
 * member 2. Assertions follow Say directly, with no waiting, so they count on delivery being
 * finished when Say returns. The last test goes through the database as well, with RefuseExits
 * making its writes fail.
 */
using static TarotVesk.Protocol.RoomMessage;

namespace TarotVesk.Server.Tests;

/// <summary>The service against clients that do not keep to the rules.</summary>
public class RoomServiceTests : ServerTest
{
    [Fact]
    public void Only_the_master_closes_the_room_or_streams_its_state()
    {
        RoomProbe master = Join();
        RoomProbe guest = Join();

        guest.Say(new SetOpen(false), new State([1]));

        Assert.Empty(master.Heard<State>());
        // A newcomer who still gets in proves that the guest's SetOpen(false) did nothing.
        Assert.Single(Join().Heard<Joined>());
    }

    /// <summary>
    /// The first case breaks the size limit with a single call, the second the rate limit with many
    /// tiny ones, all at one moment because the clock is not moved.
    /// </summary>
    [Theory]
    [InlineData(1, 2000)]
    [InlineData(500, 1)]
    public void A_member_who_sends_too_much_or_too_fast_is_dropped(int calls, int bytes)
    {
        RoomProbe master = Join();
        RoomProbe guest = Join();

        guest.Say([.. Enumerable.Repeat(new RemoteCall(RemoteCall.ALL, "Noise", new byte[bytes]), calls)]);

        Assert.Equal(DisconnectCause.Misconduct, guest.Heard<Dropped>().Single().Cause);
        // The departure must be the last thing the master hears: none of the guest's remaining
        // calls may follow it.
        Assert.Equal(new MemberLeft(2), master.Heard<RoomMessage>()[^1]);
        Assert.True(master.Heard<Called>().Count < calls);
    }

    [Fact]
    public void Damaged_and_misplaced_frames_only_ever_hurt_their_sender()
    {
        RoomProbe master = Join();
        RoomMessage[] samples =
        [
            new Hello("1"), new Create(RoomProbe.FOUR_SEATS), new JoinOrCreate("table", RoomProbe.FOUR_SEATS), new MemberLeft(1),
            new RemoteCall(1, "Call", [1, 2]), new Called(1, "Forged", []), new Joined("x", RoomProbe.FOUR_SEATS, [1, 2]),
        ];
        // The fixed seed repeats the same damage on each run, so a failure can be reproduced.
        var random = new Random(1);
        for (int attempt = 0; attempt < 2000; attempt++)
        {
            byte[] frame = RoomCodec.Encode(samples[attempt % samples.Length]);
            frame[random.Next(frame.Length)] = (byte)random.Next(256);
            // Even attempts come from a member of the room, odd ones from a connection that only
            // said hello. With seven samples, both kinds get to send each of them.
            RoomProbe cheat = attempt % 2 == 0 ? Join() : new RoomProbe(Server.Rooms).Say(new Hello("1"));
            // About one frame in four is also cut short, possibly to nothing.
            cheat.ToService.Send(random.Next(4) == 0 ? frame[..random.Next(frame.Length)] : frame);
            cheat.ToService.Close();
        }

        Assert.Equal(1, Server.Rooms.ConnectionCount);
        // The master made no call, so one under sender 1 would be a forgery that got through.
        Assert.DoesNotContain(master.Heard<Called>(), call => call.Sender == 1);
        Assert.DoesNotContain(new MemberLeft(1), master.Heard<MemberLeft>());
    }

    [Fact]
    public async Task Exits_that_the_database_refused_are_written_once_it_takes_them_and_so_excuse_nothing_after_a_restart()
    {
        // Data must be kept from the start, or Stop and Start below would lose both players and
        // exits.
        ServerPlayer alice = Server.KeepingData().Player("alice").Register("Alice");
        ServerPlayer bruno = Bruno.Register("Bruno");
        long lastExit = 0;
        RefuseExits(true);

        // Alice's cable is pulled at three tables in turn, Bruno's at one, while the database takes none of it.
        foreach (ServerPlayer player in (ServerPlayer[])[alice, bruno, alice, alice])
        {
            RoomProbe member = new RoomProbe(Server.Rooms, player.Id).Join($"table of {player.Id}");
            Clock.Advance(TimeSpan.FromMinutes(20));
            lastExit = Clock.GetUtcNow().ToUnixTimeMilliseconds();
            member.ToService.Close();
            // This write fails while the trigger is in place, so the exit has to be held back for
            // a later flush.
            await Server.FlushRoomRecordsAsync();
        }

        RefuseExits(false);
        await Server.FlushRoomRecordsAsync();
        Server.Stop();
        Clock.Advance(TimeSpan.FromMinutes(5));
        Server.Start();

        Assert.Equal(lastExit, Alice.Call("getServerStart", new { }).GetProperty("roomLeft").GetInt64());
        // The exits fall at 20, 40, 60 and 80 minutes. Alice's latest is the one at 80, and
        // Bruno's only one, at 40, lies 40 minutes before it.
        Assert.Equal(lastExit - 40 * 60_000, Bruno.Call("getServerStart", new { }).GetProperty("roomLeft").GetInt64());
    }

    private RoomProbe Join() => new RoomProbe(Server.Rooms).Join("table");

    /// <summary>Makes the database refuse every exit from a room, as a full disk would, or take them again.</summary>
    private void RefuseExits(bool isRefused)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(Server.Settings.DataFolder!, "server.db")};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // A trigger belongs to the database file and outlives this connection, so it acts on the
        // server's own writes until it is dropped. Calls must alternate, since creating it twice
        // or dropping it when absent is an error.
        command.CommandText = isRefused
            ? "CREATE TRIGGER refuse_exits BEFORE INSERT ON room_exits BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END"
            : "DROP TRIGGER refuse_exits";
        command.ExecuteNonQuery();
    }
}
