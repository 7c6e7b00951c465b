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
        Assert.Single(Join().Heard<Joined>());
    }

    [Theory]
    [InlineData(1, 2000)]
    [InlineData(500, 1)]
    public void A_member_who_sends_too_much_or_too_fast_is_dropped(int calls, int bytes)
    {
        RoomProbe master = Join();
        RoomProbe guest = Join();

        guest.Say([.. Enumerable.Repeat(new RemoteCall(RemoteCall.ALL, "Noise", new byte[bytes]), calls)]);

        Assert.Equal(DisconnectCause.Misconduct, guest.Heard<Dropped>().Single().Cause);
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
        var random = new Random(1);
        for (int attempt = 0; attempt < 2000; attempt++)
        {
            byte[] frame = RoomCodec.Encode(samples[attempt % samples.Length]);
            frame[random.Next(frame.Length)] = (byte)random.Next(256);
            RoomProbe cheat = attempt % 2 == 0 ? Join() : new RoomProbe(Server.Rooms).Say(new Hello("1"));
            cheat.ToService.Send(random.Next(4) == 0 ? frame[..random.Next(frame.Length)] : frame);
            cheat.ToService.Close();
        }

        Assert.Equal(1, Server.Rooms.ConnectionCount);
        Assert.DoesNotContain(master.Heard<Called>(), call => call.Sender == 1);
        Assert.DoesNotContain(new MemberLeft(1), master.Heard<MemberLeft>());
    }

    private RoomProbe Join() => new RoomProbe(Server.Rooms).Join("table");
}
