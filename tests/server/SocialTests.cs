namespace TarotVesk.Server.Tests;

public class SocialTests : ServerTest
{
    private JsonElement AlicesState => Alice.Call("getSocialState", new { id = Alice.Id });

    [Fact]
    public void An_endorsement_counts_once_per_pair_and_day_and_is_announced_once()
    {
        object alice = new { id = Alice.Register("Alice").Id };
        Alice.Call("endorseUser", alice);
        Bruno.Call("endorseUser", alice);
        Bruno.Call("endorseUser", alice);
        PassDays(1);
        Bruno.Call("endorseUser", alice);

        Assert.Equal(2, AlicesState.Int("new_endorsement"));
        Assert.Equal((0, 1), (AlicesState.Int("new_endorsement"), AlicesState.Int("endorsement_level")));
    }

    [Fact]
    public void Reports_bring_warnings_then_a_weeks_ban_and_are_forgiven()
    {
        object alice = new { id = Alice.Register("Alice").Id };
        for (int reporter = 1; reporter <= 11; reporter++)
        {
            Server.Player($"{reporter}").Call("reportUser", alice);
            Server.Player($"{reporter}").Call("reportUser", alice);
        }

        Assert.Equal((5, ""), (AlicesState.Int("report_level"), AlicesState.Text("ban_date")));
        Bruno.Call("reportUser", alice);
        Assert.Equal("2026-03-17", AlicesState.Text("ban_date"));
        PassDays(7);
        Assert.Equal((5, ""), (AlicesState.Int("report_level"), AlicesState.Text("ban_date")));
        PassDays(23);
        Assert.Equal(0, AlicesState.Int("report_level"));
    }
}
