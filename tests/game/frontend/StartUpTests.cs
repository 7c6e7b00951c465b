/*
 * Drives the game from launch to its main menu: making a profile, registering it, restoring or
 * wiping it, and first drawing the screens. Each test launches its own TestApp, acts on it with
 * taps, keys and simulated seconds, and restarts it to see what was really stored. Results are
 * read through the static VeskPlayer, Settings, Session and TarotMenuManagerScript, so they are
 * fetched after the restart that they are to describe. The drawing tests wrap the app in
 * WindowFrames and compare its raster count before and after a screen appears.
 */
using System.Text.Json;
using SkiaSharp;

namespace TarotVesk.Tests;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of a theory, so this
    /// launch happens before the test's first line and no profile passes from one to another.
    /// </summary>
    private readonly TestApp m_app = TestApp.Launch();

    public void Dispose() => m_app.Dispose();

    // The starting tokens come once, whether or not the store could be reached.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_gives_a_name_and_a_face_and_is_known_after_a_restart_with_the_starting_tokens_once(bool isStoreDown)
    {
        // The app has already started once in the field's initialiser; only the start made by the
        // next restart meets this setting.
        m_app.Store.IsUnavailable = isStoreDown;
        m_app.Restart();
        // Two letters are refused, and the box that says so must be answered before the form can
        // be used again.
        m_app.Tap("NameField").Type("Zo").Press(Key.Enter);
        Assert.True(m_app.ShowsText(Localization.Get("InvalidName")));
        // Closing the box leaves "Zo" in the field and the field ready for typing, so "é"
        // completes "Zoé". The name now passes, which leaves the missing face as the reason for
        // the second refusal.
        m_app.Tap("SingleButton").Type("é").Tap("SetupPlayerSubmit");
        Assert.True(m_app.ShowsText(Localization.Get("ChooseAvatar")));
        m_app.Tap("SingleButton").Tap("MaleAvatar").ReachMainMenu();

        m_app.Restart().ReachMainMenu();
        VeskPlayer player = VeskPlayer.Current;
        // The launch count is 3 for the first launch and the two restarts. The balance must be
        // exactly 2000: tokens given again at the last start would raise it.
        Assert.Equal(("Zoé", VeskPlayer.PlayerSex.Male, 2000, 3), (player.Name, player.Sex, player.TokensCount, Settings.LaunchCount));
        Assert.True(m_app.ShowsText("Zoé") && m_app.ShowsText("2000"));
    }

    [Fact]
    public void A_refused_name_sent_by_a_quick_double_enter_leaves_its_reason_in_view_until_it_is_answered()
    {
        // The second Enter follows at once and could answer the box that the first one opened; the
        // second of running afterwards lets that show.
        m_app.Tap("NameField").Type("Zo").Press(Key.Enter).Press(Key.Enter).Run(1);
        Assert.True(m_app.ShowsText(Localization.Get("InvalidName")));
        Assert.True(m_app.CanTap("SingleButton"));

        // Once the box has stood for a while, a single Enter does answer it, and the player is
        // still on the creation screen.
        m_app.Press(Key.Enter).Run(1);
        Assert.False(m_app.CanTap("SingleButton"));
        Assert.True(m_app.IsOn(Menus.PLAYER_CREATION));
    }

    [Fact]
    public void Without_a_server_a_new_player_can_only_retry_and_a_known_one_gets_in()
    {
        m_app.Network.IsDead = true;
        m_app.Tap("NameField").Type("Camille").Tap("FemaleAvatar").RunUntil(() => m_app.ShowsText(Localization.Get("RegisterOnlineError")));
        // The list holds whatever can be clicked on the whole screen, so this also proves that the
        // form beneath the box is out of reach.
        Assert.Equal(["NoButton", "YesButton"], m_app.Clickables().Select(button => button.Name));

        m_app.Network.IsDead = false;
        // Yes tries the registration again with the name and face already given, so nothing has to
        // be typed twice.
        m_app.Tap("YesButton").ReachMainMenu();
        m_app.Network.IsDead = true;
        // With a stored profile the same dead network no longer bars the way to the menu.
        Assert.True(m_app.Restart().ReachMainMenu().ShowsText("Camille"));
    }

    /// <summary>
    /// The old balance is added to the present one: 500 + 350 = 850. With no old balance stored,
    /// the 500 stay as they are.
    /// </summary>
    [Theory]
    [InlineData(350, 850)]
    [InlineData(null, 500)]
    public void An_old_profile_is_registered_and_gets_its_old_tokens_once(int? legacyBalance, int balance)
    {
        m_app.CreatePlayer();
        VeskPlayer.Current.ReplaceTokens(500);
        // Without these keys the stored profile looks like one that has not been through the
        // upgrades, so the next start runs them.
        Array.ForEach(["V103UpgradeDone", "V11UpgradeDone", "V1UpgradeDone"], Prefs.DeleteKey);
        if (legacyBalance is { } tokens)
        {
            Prefs.SetInt(VeskPlayer.LEGACY_TOKENS_KEY, tokens);
        }

        // The keys were changed directly in the preferences, so they are flushed before the
        // restart that must read them.
        Prefs.Flush();
        // The first restart does the upgrade and the second must not repeat it: adding 350 again
        // would give 1200.
        m_app.Restart().ReachMainMenu().Restart().ReachMainMenu();
        // Of the two createUser calls, one comes from CreatePlayer and one from the upgrade; a
        // third would mean that the second restart registered the profile again.
        Assert.Equal((balance, 2), (VeskPlayer.Current.TokensCount, m_app.Network.Sent("createUser").Count));
    }

    [Fact]
    public void Preferences_copied_without_the_device_secret_register_again_under_the_new_machine_and_keep_the_profile()
    {
        m_app.CreatePlayer();
        VeskPlayer.Current.AddTokens(500);
        VeskPlayer.Current.UnlockedSentences.Add(9);
        VeskPlayer.Save();
        // The second machine belongs to the same world, and so shares the server, but it has a
        // device secret of its own.
        TestApp other = m_app.World.AddMachine(seed: 2);
        // Only the preferences are copied. The secret stays behind, so the copied account id does
        // not match the device that now presents it.
        foreach ((string key, object value) in m_app.Preferences.Stored)
        {
            other.Preferences.Stored[key] = value;
        }

        // The second restart shows that the new registration lasts and that the profile is not
        // registered or changed once more.
        other.Restart().ReachMainMenu().Restart().ReachMainMenu();
        // The account is looked up by the new machine's secret, which finds it only if that
        // machine has registered.
        ServerPlayer account = m_app.World.Server.Player(other.Device.Secret);
        Dictionary<string, object> stored = other.Preferences.Stored;
        Assert.True(other.ShowsText("Camille") && other.ShowsText("2500"));
        // The stored id must be the new account's, and both pending marks must be back at 0,
        // meaning that no update still waits to be sent.
        Assert.Equal((account.Id, 0, 0), (stored["VeskId"], stored["PendingOnlineUpdate"], stored["PendingOnlineProgressUpdate"]));
        // Asks the server itself for the user, so that the next check reads what it holds and not
        // what the client shows: 2000 + 500 tokens, and sentence 9 written as "9;".
        JsonElement user = account.Call("createUser", new { user = new { id = account.Id } }).GetProperty("user");
        Assert.Equal(
            ("Camille", 2500, "9;"),
            (user.GetProperty("name").GetString(), user.GetProperty("tokens").GetInt32(), user.GetProperty("unlocked_chat").GetString()));
    }

    [Fact]
    public void An_account_that_has_moved_is_wiped_but_only_on_the_servers_word()
    {
        m_app.CreatePlayer();
        VeskPlayer.Current.AddTokens(500);
        // A refused call is no answer about the account, so the profile and its 2500 tokens must
        // stay.
        m_app.Network.Refuse("checkAccount");
        Assert.True(m_app.Restart().ReachMainMenu().ShowsText("2500"));

        // Only this reply, a result of false, says that the account is no longer this device's.
        m_app.Network.Answer("checkAccount", """{"result":false}""");
        m_app.Restart().WaitFor(Menus.PLAYER_CREATION);
        Assert.True(m_app.ShowsText(Localization.Get("ConnectedOnOtherDevice")));
        // The wipe must have been stored too: after another start the name is still empty and the
        // balance is the starting 2000, not the former 2500.
        m_app.Restart().WaitFor(Menus.PLAYER_CREATION);
        Assert.Equal(("", 2000), (VeskPlayer.Current.Name, VeskPlayer.Current.TokensCount));
    }

    [Fact]
    public void Back_from_the_table_the_menu_opens_the_screen_asked_for_and_counts_no_launch()
    {
        m_app.CreatePlayer();
        // Set before the scene loads, since the menu reads it while starting to choose its first
        // screen.
        Session.TargetMenu = Menus.OPTIONS;
        m_app.Stage.LoadScene(TarotVeskGame.MENU_SCENE);

        Assert.True(m_app.Run(0.5f).IsOn(Menus.OPTIONS));
        // The request is used up, so a later return to the menu does not open the options again,
        // and the count stays at the single launch.
        Assert.Equal((null, 1), (Session.TargetMenu, Settings.LaunchCount));
    }

    [Fact]
    public void The_back_key_does_nothing_on_the_way_to_the_table()
    {
        // An empty scene stands in for the table, so that only the way to it is tested.
        m_app.CreatePlayer().Stage.RegisterScene(TarotVeskGame.TABLE_SCENE, () => new SceneObject());
        TarotMenuManagerScript.NavigateTo(Menus.LOADING_SCENE);
        // The condition presses the back key each time it is checked, hence throughout the
        // loading. The table must still be reached within two seconds, which a press that
        // cancelled the navigation would prevent.
        m_app.RunUntil(() => m_app.Back().Stage.SceneName == TarotVeskGame.TABLE_SCENE, withinSeconds: 2);
    }

    [Fact]
    public void The_first_frame_makes_the_splash_alone_and_the_others_are_all_there_before_it_leaves()
    {
        VeskMenuManagerScript menu = TarotMenuManagerScript.Instance!;
        // Panels are keyed by the name of their class. The test has run no further frame since the
        // launch, so this is the state that the start itself left.
        Assert.Equal([nameof(SplashScreenMenuScript)], menu.PanelList.Keys);

        // Waits for the next panel to be active, not just for the splash to be gone, so that the
        // count is taken when a screen has really replaced it.
        m_app.RunUntil(() => !m_app.IsOn(Menus.SPLASHSCREEN) && menu.CurrentPanel!.Active);
        Assert.Equal(Enum.GetValues<Menus>().Length, menu.PanelList.Count);
    }

    // The splash leads to a screen that it has not shown yet; rasterised in the frame that first shows it, its pictures would
    // hold that frame up where the player sees it.
    [Theory]
    [InlineData(false, Menus.PLAYER_CREATION)]
    [InlineData(true, Menus.MAIN)]
    public void The_screen_that_the_splash_leads_to_is_first_drawn_from_pictures_rasterised_beside_the_frames(bool isKnown, Menus next)
    {
        if (isKnown)
        {
            m_app.CreatePlayer().Restart();
        }

        using var window = new WindowFrames(m_app);
        int madeBefore = 0;
        // The count is copied on each frame until the next screen is current, so it ends as the
        // total just before that screen's first frame. Pictures made by the splash are thus left
        // out, and those made during the transition are not.
        window.DrawUntil(() =>
        {
            if (!m_app.IsOn(next))
            {
                madeBefore = window.RastersMadeInFrame;
            }

            return m_app.IsOn(next) && !TarotMenuManagerScript.Instance!.IsInTransition;
        });
        Assert.Equal(madeBefore, window.RastersMadeInFrame);
    }

    // A screen navigated to asks for its pictures before it is shown, so that the frame of its first showing makes none of them.
    [Theory]
    [InlineData(Menus.OPTIONS)]
    [InlineData(Menus.ONE_PLAYER_MODE_SETUP, Menus.PLAYERS_COUNT_SETUP, Menus.ROUNDS_COUNT_SETUP)]
    [InlineData(Menus.HOF_MAIN, Menus.HOF_STATISTICS)]
    [InlineData(Menus.AVATAR_EDITOR)]
    [InlineData(Menus.TOURNAMENT_TYPE_SETUP, Menus.TOURNAMENT_DEPARTEMENTAL_SETUP)]

    // One that waits for the server under its cover.
    [InlineData(Menus.DAILY_DEAL)]
    public void A_menu_screen_is_first_drawn_from_pictures_rasterised_beside_the_frames_as_it_is_navigated_to(params Menus[] path)
    {
        m_app.CreatePlayer();
        using var window = new WindowFrames(m_app);
        var menu = TarotMenuManagerScript.Instance!;
        // The main menu's own pictures are made first and belong to the starting count; without
        // this wait they would be blamed on the screens that follow.
        window.DrawUntil(() => m_app.Stage.IsStill);
        int madeBefore = window.RastersMadeInFrame;
        foreach (Menus next in path)
        {
            TarotMenuManagerScript.NavigateTo(next);
            window.DrawUntil(() => m_app.IsOn(next) && !menu.IsInTransition);
        }

        // And back along the same path, to the main menu.
        foreach (Menus previous in path.Reverse().Skip(1).Append(Menus.MAIN))
        {
            // The screens come back in reverse, without the one now shown and with the main menu
            // last: after A, B, C the order is B, A, MAIN.
            menu.GoBack();
            window.DrawUntil(() => m_app.IsOn(previous) && !menu.IsInTransition);
        }

        Assert.Equal(madeBefore, window.RastersMadeInFrame);
    }

    // A panel over the menu brings many pictures at once; made in its first frame, they would be made one after another there.
    [Theory]
    [InlineData("TokenCounter", typeof(StorePanelScript))]
    [InlineData("ScratchTicketButton", typeof(VeskGrattagePanelScript))]
    public void A_panel_over_the_menu_is_first_drawn_from_pictures_rasterised_beside_the_frames(string tapped, Type panel)
    {
        m_app.CreatePlayer();
        // With a ticket in hand the button opens the scratch panel at once; with none it would ask
        // about buying one.
        VeskPlayer.Current.TicketToScratch = 1;
        using var window = new WindowFrames(m_app);
        window.DrawUntil(() => m_app.Stage.IsStill);
        int madeBefore = window.RastersMadeInFrame;
        m_app.Tap(tapped);
        window.DrawUntil(() => m_app.Stage.IsStill);
        // Makes sure that the tap did open the expected panel, as an unchanged count would
        // otherwise prove nothing.
        Assert.Contains(m_app.All<ScalingPanel>(), shown => shown.IsOpen && panel.IsInstanceOfType(shown));
        Assert.Equal(madeBefore, window.RastersMadeInFrame);
    }

    // Parsing the cards' pictures leaves much garbage; parsed at the first table, its collections would pause the deal's frames,
    // where at a still menu they pause nothing that moves.
    [Fact]
    public async Task A_menu_left_still_reads_the_cards_pictures_so_that_the_first_table_has_none_left_to_parse()
    {
        // A folder of its own, whose pictures no earlier game of this process has read.
        m_app.Assets = new AssetFolder(AssetFolder.BesideProgram.PathOf(""));
        // The restart comes after the folder is replaced, so that the new start reads from it.
        m_app.Restart().CreatePlayer();
        using var window = new WindowFrames(m_app);
        window.DrawUntil(() => m_app.Stage.IsStill);

        // The reading begins only once the menu is still, so the task is taken one step after that
        // moment; before then it can be null.
        Task<int>? readInMenu = m_app.Step().Find<TarotMenuManagerScript>().CardPicturesRead;
        Assert.NotNull(readInMenu);
        // The task's result is the number of pictures read. The time limit turns a reading that
        // never ends into a failure instead of a hang.
        Assert.NotEqual(0, await readInMenu.WaitAsync(TimeSpan.FromSeconds(60)));

        m_app.StartSolo();
        // The table runs the same reading and must find nothing left, which proves that the menu's
        // work was kept for it.
        Assert.Equal(0, await m_app.Find<TableScene>().CardPicturesRead.WaitAsync(TimeSpan.FromSeconds(60)));
    }

    [Fact]
    public void The_rasters_shipped_for_the_first_pictures_are_those_that_their_vector_files_make()
    {
        // After a change to one of these pictures: tools/workbench rasters.
        Assert.All(TarotVeskGame.FirstSprites, sprite => Assert.InRange(PreparedRaster.Drift(AssetFolder.BesideProgram, sprite) ?? 256, 0, 2));
    }

    [Fact]
    public void Every_screen_of_the_menu_registers_under_a_name_of_its_own()
    {
        m_app.CreatePlayer();
        Menus[] screens = Enum.GetValues<Menus>();
        Assert.All(screens, screen => Assert.True(TarotMenuManagerScript.MenuNames.TryGetValue(screen, out string? name)
            && TarotMenuManagerScript.Instance!.PanelList.ContainsKey(name), $"{screen} has no screen"));
        // Two screens sharing a name would both be found by the check above, because the panel
        // list has an entry for that name; counting the distinct names catches them.
        Assert.Equal(screens.Length, screens.Select(screen => TarotMenuManagerScript.MenuNames[screen]).Distinct().Count());
    }

    /// <summary>Draws each frame as a window does, its pictures rasterised beside the frames, and counts those it made in them.</summary>
    private sealed class WindowFrames(TestApp app) : IDisposable
    {
        private readonly Renderer m_renderer = new(rastersOffFrame: true);
        private readonly SKBitmap m_screen = new(app.Viewport.PixelWidth, app.Viewport.PixelHeight);

        /// <summary>
        /// A running total over the renderer's life, never set back here, so tests compare two
        /// readings of it.
        /// </summary>
        public int RastersMadeInFrame => m_renderer.RastersMadeInFrame;

        /// <summary>
        /// The frame is drawn before the condition is tested, so the very frame in which it comes
        /// true has been drawn and counted when the caller reads the total.
        /// </summary>
        public void DrawUntil(Func<bool> holds) => app.RunUntil(() =>
        {
            using (var canvas = new SKCanvas(m_screen))
            {
                m_renderer.Draw(app.Stage, canvas);
            }

            return holds();
        });

        public void Dispose()
        {
            m_renderer.Dispose();
            m_screen.Dispose();
        }
    }
}
