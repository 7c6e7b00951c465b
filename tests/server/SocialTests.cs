/*
 * Checks what endorsements and reports do to a player's social state, and that they count only
 * between players who lately shared a started game. SeatTogether creates that condition, the
 * endorse and report calls follow, and AlicesState reads the outcome.
 */
namespace TarotVesk.Server.Tests;

public class SocialTests : ServerTest
{
    /// <summary>
    /// Reading has an effect: the call returns the count of new endorsements and clears it. Two
    /// reads in a row differ, so a test that needs several fields at once should keep one reply.
    /// </summary>
    private JsonElement AlicesState => Alice.Call("getSocialState", new { id = Alice.Id });

    [Fact]
    public void An_endorsement_counts_once_per_pair_and_day_and_is_announced_once()
    {
        object alice = new { id = Alice.Register("Alice").Id };
        Server.SeatTogether(Alice, Bruno);
        Alice.Call("endorseUser", alice);
        Bruno.Call("endorseUser", alice);
        Bruno.Call("endorseUser", alice);
        Clock.Advance(TimeSpan.FromHours(12));
        Bruno.Call("endorseUser", alice);

        // Four calls were made and two count, as Bruno's immediate repeat adds nothing.
        Assert.Equal(2, AlicesState.Int("new_endorsement"));
        Assert.Equal((0, 1), (AlicesState.Int("new_endorsement"), AlicesState.Int("endorsement_level")));
    }

    [Fact]
    public void Reports_bring_warnings_then_a_weeks_ban_and_are_forgiven()
    {
        object alice = new { id = Alice.Register("Alice").Id };
        for (int reporter = 1; reporter <= 11; reporter++)
        {
            Server.SeatTogether(Alice, Server.Player($"{reporter}"));
            Server.Player($"{reporter}").Call("reportUser", alice);
            // The repeat must not count, or eleven reporters would already pass the limit that
            // Bruno crosses below as the twelfth.
            Server.Player($"{reporter}").Call("reportUser", alice);
        }

        Assert.Equal((5, ""), (AlicesState.Int("report_level"), AlicesState.Text("ban_date")));
        Server.SeatTogether(Bruno, Alice);
        Bruno.Call("reportUser", alice);
        // Seven days from the 10th of March. When the ban ends the level is back at 5, and it
        // falls to 0 only 30 days after the reports.
        Assert.Equal("2026-03-17", AlicesState.Text("ban_date"));
        PassDays(7);
        Assert.Equal((5, ""), (AlicesState.Int("report_level"), AlicesState.Text("ban_date")));
        PassDays(23);
        Assert.Equal(0, AlicesState.Int("report_level"));
    }

    [Fact]
    public void Only_players_seated_together_lately_count_for_each_other_and_nobody_can_tell_the_difference()
    {
        object alice = new { id = Alice.Register("Alice").Id };
        // Twelve reports would be enough for a ban if those of strangers counted.
        ServerPlayer[] strangers = [.. Enumerable.Range(1, 12).Select(number => Server.Player($"stranger {number}"))];
        ServerPlayer lobbyOnly = Server.Player("lobby only");
        ServerPlayer yesterday = Server.Player("yesterday");
        Server.SeatTogether(yesterday, Alice);
        PassDays(1);
        JoinWithoutStarting(lobbyOnly, Alice);

        string[] replies =
        [
            .. from player in strangers.Append(lobbyOnly).Append(yesterday)
               from api in new[] { "reportUser", "endorseUser" }
               select player.Call(api, alice).ToString(),
        ];

        // The reply is the same as for a report that counts, so callers learn nothing from it.
        Assert.All(replies, reply => Assert.Equal("""{"result":true}""", reply));
        JsonElement state = AlicesState;
        Assert.Equal(
            (0, 0, 0, ""),
            (state.Int("new_endorsement"), state.Int("endorsement_level"), state.Int("report_level"), state.Text("ban_date")));
        // Sitting together again restores the right to endorse, which shows that the earlier
        // refusal was about time and not about the player.
        Server.SeatTogether(yesterday, Bruno, Alice);
        yesterday.Call("endorseUser", alice);
        Assert.Equal(1, AlicesState.Int("new_endorsement"));
    }

    private void JoinWithoutStarting(params ServerPlayer[] players)
    {
        foreach (ServerPlayer player in players)
        {
            // The room is never closed to newcomers and no call is made in it, so no game starts
            // and no shared seat is recorded.
            new RoomProbe(Server.Rooms, player.Id).Join("lobby");
        }
    }
}
