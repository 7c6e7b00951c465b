/*
 * Opens the hidden mediation test panel by typing a special name in the options, and checks that
 * its results appear in a message box. It also checks that a second panel gives way to the
 * registered one.
 */
namespace TarotVesk.Tests;

public sealed class AdTestPanelTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Launch().CreatePlayer();

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void The_hidden_name_opens_the_test_panel_whose_videos_report_in_the_message_box()
    {
        // The caret goes to the end so that Backspace can empty the field, whatever its length.
        m_app.JumpTo(Menus.OPTIONS).Tap("Name0").Press(Key.End);
        while (m_app.Find<Field>("Name0").Text.Length > 0)
        {
            m_app.Press(Key.Backspace);
        }

        // The key is typed after an "x", so it is recognised within a longer name. The player's
        // own name must stay unchanged.
        m_app.Type("x" + OptionsMenuScript.MEDIATION_DEBUG_NAME_KEY).Back().Run(1);
        Assert.True(m_app.CanTap("CloseMediationTest") && TarotAdManagerScript.IsTestMode);
        Assert.Equal("Camille", VeskPlayer.Current.Name);

        m_app.Ads.FailsLoads = true;
        m_app.Tap("Network2").Run(1);
        Assert.True(m_app.Shows("MessageBox"));

        // The box goes first, and only then the panel, which the back key closes as its button would.
        m_app.Tap("SingleButton").Back().Run(1);
        Assert.False(TarotAdManagerScript.IsTestMode || m_app.Shows("CloseMediationTest"));
        Assert.True(m_app.IsOn(Menus.OPTIONS));
    }

    [Fact]
    public void A_second_test_panel_goes_away_and_the_first_stays_registered()
    {
        VeskMediationTestScript first = VeskMediationTestScript.Instance!;
        var second = m_app.Show(new VeskMediationTestScript());
        // The newcomer destroys itself, so Instance stays with the first.
        Assert.True(second.IsDestroyed);
        Assert.Same(first, VeskMediationTestScript.Instance);
    }
}
