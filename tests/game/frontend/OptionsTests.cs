/*
 * Changes settings and names on the options screen, where each test starts with a player called
 * Camille. Edits count only once the screen is left or Enter is pressed, so tests go back to the
 * main menu and then read the settings, reloaded or after a restart where storage matters. The
 * name field also takes codes that throw debug switches in Session. Retype empties a field and
 * types into it, and returns the app so that calls can be chained.
 */
namespace TarotVesk.Tests;

public sealed class OptionsTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Launch().CreatePlayer("Camille").Tap("Options").WaitFor(Menus.OPTIONS);

    private string Message => m_app.Find<VeskMessageBoxScript>().MessageLabel.Text;

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void Each_switch_saves_its_own_setting_on_leaving_and_tells_the_server_nothing()
    {
        (string Switch, Func<bool> Setting)[] options =
        [
            ("OptionsSound", () => Settings.IsSoundEnabled),
            ("OptionsSortAfterDeal", () => Settings.SortCardsAfterDeal),
            ("OptionsSortDescending", () => Settings.SortCardsDescending),
            ("OptionsSimpleCards", () => Settings.UseSimplifiedCards),
            ("OptionsFixedHand", () => Settings.IsCardsAutoScaleDisabled),
            ("OptionsLiveScore", () => Settings.DisplayLiveScore),
            ("OptionsAIDebug", () => Settings.IsIADebugActivated),
        ];
        // Read from the settings, not assumed, so the test holds whatever the defaults are.
        bool[] expected = [.. options.Select(option => option.Setting())];
        // Drops the requests made while the player was created; only those caused by the switches
        // are to be counted.
        m_app.Network.Requests.Clear();

        for (int index = 0; index < options.Length; index++)
        {
            m_app.Tap(options[index].Switch).Back().WaitFor(Menus.MAIN);
            expected[index] = !expected[index];
            // Loads from storage, so a change that was made in memory but not saved would show.
            Settings.Load();
            // All the settings are compared each time, which catches a switch that writes to its
            // neighbour as well as one that writes nothing.
            Assert.Equal(expected, options.Select(option => option.Setting()));
            m_app.Tap("Options");
        }

        Assert.Empty(m_app.Network.Sent(WebServiceManager.API_USER_UPDATE));
    }

    [Fact]
    public void Speed_scale_and_names_are_there_after_a_restart()
    {
        // Each tap goes one step down and 40% wraps round to 100%. The last tap leaves 60%, the
        // SMALL expected after the restart.
        foreach (string scale in new[] { "60%", "40%", "100%", "80%", "60%" })
        {
            Assert.True(m_app.Tap("Scale").ShowsText(scale));
        }

        m_app.Network.Requests.Clear();
        Retype("Name3", "Tante Léa");
        Retype("Name0", "Zoé").Tap("OptionsFast").Back().WaitFor(Menus.MAIN);
        // Two names, the speed and the scale have changed, yet the server is told once.
        Assert.Single(m_app.Network.Sent(WebServiceManager.API_USER_UPDATE));

        m_app.Restart().ReachMainMenu();
        Assert.Equal((Settings.SPEED.FAST, Settings.INTERFACE_SCALE.SMALL), (Settings.GameSpeed, Settings.InterfaceScale));
        // Seat 0 is the player, whose name is kept apart, so the name of seat 3 is found at index
        // 2.
        Assert.Equal(("Zoé", "Tante Léa"), (VeskPlayer.Current.Name, Settings.TarotPlayersNames[2]));
    }

    [Theory]
    [InlineData("Avatar0", 0)]
    [InlineData("Avatar4", 4)]
    public void A_portrait_opens_the_editor_on_its_player(string portrait, int seat)
    {
        // A seat that neither case expects, so a value left over cannot pass for the right one.
        Session.AvatarToEdit = 2;

        m_app.Tap(portrait).WaitFor(Menus.AVATAR_EDITOR);

        Assert.Equal(seat, Session.AvatarToEdit);
    }

    /// <summary>
    /// Two letters are too few, thirteen too many, and a space is refused at any length.
    /// </summary>
    [Theory]
    [InlineData("Al")]
    [InlineData("Abcdefghijklm")]
    [InlineData("Jean Paul")]
    public void A_bad_name_holds_the_screen_and_its_options_until_it_is_mended(string name)
    {
        Retype("Name0", name).Tap("OptionsSound").Back().Run(1);
        Assert.Equal(Localization.Get("InvalidName"), Message);
        // The switch was tapped but is not saved while the name is bad. It takes effect when the
        // mended name lets the screen be left.
        Assert.True(Settings.IsSoundEnabled);

        m_app.Tap("SingleButton");
        Retype("Name0", "Camille").Back().WaitFor(Menus.MAIN);

        Assert.False(Settings.IsSoundEnabled);
    }

    /// <summary>
    /// The last column joins the Session switches in the order listed at the end. A network setting
    /// that is null or empty adds nothing, hence the trailing space. In the second case a single
    /// wrong character brings a message but throws no switch.
    /// </summary>
    [Theory]
    [InlineData("TqwLmz8153", "Rounds 3", "3 False False False ")]
    [InlineData("TqwLmz815x", "Ce code doit", "0 False False False ")]
    [InlineData("KexoVrm739", "Autoplay", "0 True False False ")]
    [InlineData("GwnBzu351", "FastPlay", "0 False True False ")]
    [InlineData("QvoHekWam", "FastPlayRandom", "0 False False True ")]
    [InlineData("ZobWuk2.0", "ZobWuk 2.0", "0 False False False 2.0")]
    public void A_code_throws_its_switch_and_leaves_the_name(string typed, string message, string switches)
    {
        Retype("Name0", typed).Back().Run(1);
        Assert.StartsWith(message, Message);

        // The first Back only brought the message; the second one leaves, with the old name back
        // in place.
        m_app.Tap("SingleButton").Back().WaitFor(Menus.MAIN);

        Assert.Equal("Camille", VeskPlayer.Current.Name);
        Assert.Equal(switches, string.Join(
            ' ',
            Session.DebugRound,
            Session.DebugAutoPlay,
            Session.DebugFastMultiplayer,
            Session.DebugRandomFastMultiplayer,
            Session.DebugNetworkConfig));
    }

    [Fact]
    public void A_code_that_the_run_has_replaced_is_a_name_like_any_other()
    {
        m_app.Settings["CODE_AUTOPLAY"] = "Sesame";
        Retype("Name0", "KexoVrm739").Press(Key.Enter);
        Assert.Equal(("KexoVrm739", false), (VeskPlayer.Current.Name, Session.DebugAutoPlay));

        Retype("Name0", "Sesame").Press(Key.Enter);

        Assert.True(Session.DebugAutoPlay);
    }

    private TestApp Retype(string field, string text)
    {
        // Backspace deletes what is before the cursor, so the cursor goes to the end first.
        // Otherwise the loop might never empty the field.
        m_app.Tap(field).Press(Key.End);
        while (m_app.Find<Field>(field).Text.Length > 0)
        {
            m_app.Press(Key.Backspace);
        }

        return m_app.Type(text);
    }
}
