/*
 * Logs an error and sets two preferences with a flush between them, then restarts: the error flag
 * must clear and the unflushed number read as 0.
 */
namespace TarotVesk.Tests;

public class RestartTests
{
    [Fact]
    public void A_restart_forgets_the_statics_and_whatever_was_not_flushed()
    {
        using var app = TestApp.Blank();
        AnalyticManager.LogErrorLine("something went wrong");
        Prefs.SetInt("Kept", 1);
        Prefs.Flush();
        Prefs.SetInt("Lost", 2);

        app.RestartBlank();

        Assert.False(AnalyticManager.ErrorHappened);
        Assert.Equal((1, 0), (Prefs.GetInt("Kept"), Prefs.GetInt("Lost")));
    }
}
