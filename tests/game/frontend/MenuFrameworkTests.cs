/*
 * Exercises the menu manager with small screens that keep a diary: each Screen writes to a shared
 * story when it is shown, clicked or asked to leave, and tests compare that story or look for the
 * button now on top. The constructor links A to B, B to C and C to A in a blank app. Other tests
 * cover the message box, overlays, the pause and sharing. The two about making screens over
 * several frames build their own app and manager, because they need factories that cost time on
 * the test clock.
 */
using static TarotVesk.Frontend.VeskMessageBoxScript;

namespace TarotVesk.Tests;

public sealed class MenuFrameworkTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();
    private readonly List<string> m_story = [];
    private readonly VeskMenuManagerScript m_menu;
    /// <summary>
    /// Held here so that a test can make B refuse or pass on; the factory hands the manager this
    /// same instance.
    /// </summary>
    private readonly Screen m_second;

    public MenuFrameworkTests()
    {
        m_second = new Screen("B", next: "C", m_story);
        // A is given ready made, while the others come as factories that the manager calls itself.
        m_menu = m_app.Show(new VeskMenuManagerScript(new Screen("A", next: "B", m_story), [() => m_second, () => new Screen("C", "A", m_story)]));
    }

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void Going_forward_and_back_runs_the_hooks_in_order_and_the_first_screen_quits()
    {
        // B has no click in the story because it is left by its Back button. From A, the first
        // screen, the back key further down ends the app.
        m_app.Tap("ToB").Tap("Back").Run(1);
        Assert.Equal(["A shown", "A clicked", "A left", "B shown", "B left", "A shown"], m_story);
        Assert.True(m_app.IsRunning);

        m_app.Back().Run(1);
        Assert.False(m_app.IsRunning);
    }

    [Fact]
    public void Clicks_and_the_back_key_are_ignored_during_a_transition()
    {
        // This back key arrives while A is still coming in. Were it obeyed, the app would quit
        // before the test proper.
        m_app.Back().Run(1);
        m_app.TapAt(m_app.Find<Button>("ToB").ScreenPosition, clicks: 2);
        while (m_menu.IsInTransition)
        {
            // Back has to move the app on by itself, or this loop would never end. B must not be
            // left by any of these presses.
            m_app.Back();
        }

        m_app.Run(1);
        Assert.Equal(["A shown", "A clicked", "A left", "B shown"], m_story);
    }

    [Fact]
    public void A_screen_that_refuses_to_be_left_stays_and_can_be_left_later()
    {
        // The refusal is read each time B is asked to leave, so clearing it later lets the next
        // back key through.
        m_second.Refuses = true;
        m_app.Tap("ToB").Run(1).Back().Run(1);
        Assert.True(m_app.CanTap("ToC"));

        m_second.Refuses = false;
        m_app.Back().Run(1);
        Assert.True(m_app.CanTap("ToB"));
    }

    [Fact]
    public void A_cover_that_no_panel_owns_keeps_the_back_key_from_the_screen_beneath()
    {
        m_app.Tap("ToB").Run(1);
        // The veil belongs to no panel, so the manager cannot find it among its screens, yet while
        // active it must still swallow the back key.
        Widget cover = m_app.Show(new Widget { new Veil() }.Filling().AtDepth(Layer.COVER));

        m_app.Back().Run(1);
        Assert.True(m_second.Active);

        cover.Active = false;
        m_app.Back().Run(1);
        Assert.True(m_app.CanTap("ToB"));
    }

    [Fact]
    public void A_screen_may_pass_straight_on_to_another()
    {
        // B calls NavigateTo from inside its own OnNavigatedTo, while the manager is still
        // handling the first move. The button ToA proves that C was reached.
        m_second.PassesOn = true;
        m_app.Tap("ToB").Run(1);
        Assert.True(m_app.CanTap("ToA"));
        Assert.False(m_second.Active);
    }

    [Fact]
    public void Leaving_by_the_back_key_takes_the_loading_cover_down()
    {
        m_app.Tap("ToB").Run(1);
        // The cover hides B's button but does not stop the back key. If it stayed up after the
        // move, A's button could not be tapped either.
        m_menu.ShowLoad();
        Assert.False(m_app.CanTap("ToC"));

        m_app.Back().Run(1);
        Assert.True(m_app.CanTap("ToB"));
    }

    /// <summary>
    /// With 0 seconds the resume arrives before the pause has taken effect and the scale stays 1.
    /// After 1 second it is 0, and the resume brings it back to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_pause_stops_the_clock_unless_a_resume_comes_first(float secondsPaused, float scaleWhilePaused)
    {
        VeskNativeEssentialsScript.PauseGame(true);
        m_app.Run(secondsPaused);
        Assert.Equal(scaleWhilePaused, Time.Scale);

        VeskNativeEssentialsScript.PauseGame(false);
        m_app.Run(1);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_message_is_modal_replaces_the_open_one_and_only_a_button_without_action_closes_it()
    {
        // Lets A finish coming in, so its entry stands first in the story.
        m_app.Run(1);
        m_menu.ShowMessage("first", ActionType.Ok, () => m_story.Add("first"));
        m_menu.ShowMessage("second", ActionType.YesNo, () => m_story.Add("second"));
        // A's own button is missing from the list, which shows that the box is modal, and there is
        // one pair of buttons although two messages were asked for.
        Assert.Equal(["NoButton", "YesButton"], m_app.Clickables().Select(button => button.Name));

        m_app.Tap("YesButton");
        // The action of the replaced message never runs. Yes carries an action and leaves the box
        // open, so No is still there to close it.
        Assert.Equal(["A shown", "second"], m_story);
        m_app.Tap("NoButton");
        Assert.True(m_app.CanTap("ToB"));
    }

    // A question that warns of a loss makes its safe answer the one that Enter presses; a plain question asked after it, even
    // after a cautious one that never showed, answers Enter with its first answer.
    [Fact]
    public void Enter_keeps_what_a_cautious_question_would_lose_and_answers_the_next_plain_one_with_its_first_answer()
    {
        m_app.Run(1);
        m_menu.MessageBox.SetupAndShow(ActionType.YesNo, "Erase the saved game?", () => m_story.Add("erased"), isCautious: true);
        m_app.Run(0.5f).Press(Key.Enter).Run(0.5f);
        // No frame passes between this question and the next, so its caution must be dropped by
        // the setup that replaces it.
        m_menu.MessageBox.SetupAndShow(ActionType.DualCustom, "", () => m_story.Add("never asked"), isCautious: true);
        m_menu.MessageBox.SetupAndShow(ActionType.YesNo, "Quit?", () => m_story.Add("quit"));
        m_app.Run(0.5f).Press(Key.Enter).Run(0.5f);
        Assert.Equal(["A shown", "quit"], m_story);
    }

    [Fact]
    public void An_overlay_takes_no_click_on_its_way_out_and_survives_being_shown_again_meanwhile()
    {
        Overlay overlay = m_app.Show(new Overlay());
        overlay.Show();
        m_app.Run(1).Tap("Close");
        // The overlay is still leaving at this point but already offers nothing to click.
        Assert.Empty(m_app.Clickables());

        // Shown again before it has gone: the hiding under way must not finish later and take the
        // overlay down.
        overlay.Show();
        m_app.Run(1);
        Assert.True(m_app.CanTap("Close"));
    }

    [Fact]
    public void Screens_slow_to_make_come_one_a_frame_and_the_first_screen_shows_once_the_last_is_there()
    {
        using TestApp app = TestApp.Blank();
        List<string> story = [];
        // Makes a factory that spends 40 ms of the test clock, so slowness is simulated without
        // any real waiting.
        Func<VeskMenuPanelScript> Slow(string name, string next) => () =>
        {
            app.World.Clock.Advance(TimeSpan.FromMilliseconds(40));
            return new Screen(name, next, story);
        };

        var menu = app.Show(new VeskMenuManagerScript(new Screen("A", "B", story), [.. "BCDEFG".Select(name => Slow($"{name}", "A"))]));
        // Already 2 before the first step: A, and B made along with the manager. Each step then
        // adds one, up to 7. The first screen of a frame is made however slow it is, or the making
        // would never end.
        List<int> registered = [menu.PanelList.Count];
        while (menu.IsMakingScreens)
        {
            // A must not be shown while any screen is still to come.
            Assert.Empty(story);
            app.Step();
            registered.Add(menu.PanelList.Count);
        }

        Assert.Equal([2, 3, 4, 5, 6, 7], registered);
        Assert.Equal(["A shown"], story);
        Assert.Equal("ABCDEFG", string.Concat(menu.Children.OfType<Screen>().Select(screen => screen.Name)));
    }

    // Screens are made a few a frame after the first picture, so that no frame that makes them is held up past its share: a
    // screen as slow as the slowest of its frame must still fit before one is begun.
    [Fact]
    public void A_screen_is_begun_only_where_one_as_slow_as_the_slowest_of_its_frame_would_still_fit_in_the_share()
    {
        using TestApp app = TestApp.Blank();
        Func<VeskMenuPanelScript> Costing(string name, int milliseconds) => () =>
        {
            app.World.Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            return new Screen(name, "A", []);
        };

        (string Name, int Ms)[] costs = [("B", 6), ("C", 6), .. "DEFGHIJK".Select(name => ($"{name}", 1)), ("L", 3)];
        // After B's 6 ms another 6 would make 12, so C waits, and D waits after C in the same way.
        // D to J take 7 ms; one more would make 8, so K waits. K and L then share a frame: the
        // test before L looks at K's 1 ms, not at the 3 that L will cost.
        var menu = app.Show(new VeskMenuManagerScript(new Screen("A", "B", []), [.. costs.Select(cost => Costing(cost.Name, cost.Ms))]));
        // A was made by the test and not by a factory, so it is taken off the count.
        int Made() => menu.Children.OfType<Screen>().Count() - 1;
        List<int> made = [Made()];
        while (menu.IsMakingScreens)
        {
            int before = Made();
            app.Step();
            made.Add(Made() - before);
        }

        // B alone, C alone, then seven of the quick ones until the eighth would reach the share, and the rest.
        Assert.Equal([1, 1, 7, 2], made);
    }

    [Fact]
    public void Sharing_copies_the_text_and_says_so()
    {
        VeskNativeEssentialsScript.Instance.ShowShareUrl("Score", "120 points", "http://localhost/download");
        // Text and link are joined by the line break of the platform, hence Environment.NewLine.
        Assert.Equal($"120 points{Environment.NewLine}http://localhost/download", m_app.Device.Clipboard);
        Assert.True(m_app.Step().ShowsText(Localization.Get("CopiedToClipboard")));
    }

    private sealed class Overlay : VeskPanelScript
    {
        protected override Widget BuildContent() => new TextButton("Close", Hide);
    }

    /// <summary>
    /// The button is named after the screen it leads to, so being able to tap ToC means that B is
    /// on top and uncovered.
    /// </summary>
    private sealed class Screen : VeskMenuPanelScript
    {
        private readonly string m_next;
        private readonly List<string> m_story;

        public Screen(string name, string next, List<string> story) => (Name, m_next, m_story) = (name, next, story);

        public bool Refuses { get; set; }

        public bool PassesOn { get; set; }

        protected override Widget Build() => new TextButton("Continue", Click).Named($"To{m_next}");

        protected override void OnNavigatedTo()
        {
            // Written before passing on, so the story keeps the order in which screens were
            // entered.
            m_story.Add($"{Name} shown");
            if (PassesOn)
            {
                VeskMenuManagerScript.Instance!.NavigateTo(m_next);
            }
        }

        protected override void OnNavigateFrom(NavigationEvent navigation)
        {
            // Written even when the screen then refuses, so this entry means that it was asked to
            // leave, not that it went.
            m_story.Add($"{Name} left");
            navigation.Cancel = Refuses;
        }

        private void Click()
        {
            // Comes before NavigateTo, which is why the click stands ahead of the leaving in the
            // story.
            m_story.Add($"{Name} clicked");
            VeskMenuManagerScript.Instance!.NavigateTo(m_next);
        }
    }
}
