/*
 * Covers the ranked season in two ways. ShootMenus lives through a season in a launched app, from
 * the empty boards to the results, by filling the server and advancing the clock.
 * ShootSeasonProgress and ShootPodium skip the game instead: AtTable gives them a blank app with a
 * loaded player and a backdrop, on which they show the panels directly with chosen figures.
 */
namespace Workbench;

/// <summary>The ranked season: its screens in the menu and its panels at the table.</summary>
internal sealed class RankedAlbum : IAlbum
{
    private const int RIVALS = 120;

    private static readonly string[] Names = ["Marguerite", "Léon", "Odette", "Jean-Baptiste", "Suzanne", "Gaston", "Inès"];

    public void Shoot(Camera camera)
    {
        ShootMenus(camera);
        ShootSeasonProgress(camera);
        ShootPodium(camera, "ranked-podium", [0, 1, 2, 3]);
        ShootPodium(camera, "ranked-podium-tie", [0, 0, 1, 2]);
        ShootPodium(camera, "ranked-podium-all-tied", [0, 0, 0, 0]);
    }

    private static void ShootMenus(Camera camera)
    {
        using TestApp app = camera.Launch().CreatePlayer();
        // The empty board and the first visit have to be taken before FillSeason puts scores on
        // the server.
        camera.Save(app.JumpTo(Menus.RANKED_LEADERBOARD).Run(1).Tap("SingleButton"), "ranked-leaderboard-empty").Back().ReachMainMenu();
        camera.Save(app.JumpTo(Menus.RANKED_SETUP), "ranked-first-visit").Tap("SingleButton");
        camera.Save(app, "ranked-season-started", settleSeconds: 1.5f).Tap("Continue");
        camera.Save(app.Tap("RankedGameRulesTitle"), "ranked-rules").Back();
        camera.Save(app.Tap("LastSeasonResultsButton"), "ranked-last-season-empty", settleSeconds: 1.5f);

        FillSeason(app, gains: 41_300);
        app.World.Clock.Advance(TimeSpan.FromDays(18));
        camera.Save(app.Restart().ReachMainMenu(), "ranked-main-menu");
        camera.Save(app.JumpTo(Menus.RANKED_SETUP), "ranked-setup");
        camera.Save(app.JumpTo(Menus.RANKED_LEADERBOARD), "ranked-leaderboard");
        camera.Save(app.Tap("LeaderboardTop"), "ranked-leaderboard-top");
        app.Network.Refuse("getSeasonDayRankings");
        camera.Save(app.Tap("NextScope"), "ranked-leaderboard-error");

        // With the 18 days above, 25 days have passed since the season was filled, and the
        // restarted app finds it ended.
        app.World.Clock.Advance(TimeSpan.FromDays(7));
        camera.Save(app.Restart().ReachMainMenu().JumpTo(Menus.RANKED_SETUP), "ranked-season-ended").Tap("SingleButton").Tap("Continue");
        camera.Save(app.Tap("LastSeasonResultsButton"), "ranked-last-season", settleSeconds: 1.5f);
    }

    private static void FillSeason(TestApp app, int gains)
    {
        for (int rival = 1; rival <= RIVALS; rival++)
        {
            // Whole division makes the gains fall quickly, from 1,500,000 for rival-1 to 12,500
            // for rival-120. The player's 41,300 comes between rival-36's 41,666 and rival-37's
            // 40,540, well inside the list.
            app.World.Server.Player($"rival-{rival}")
                .Register(Names[rival % Names.Length], VeskPlayerAvatar.GenerateRandom().ToSaveString())
                .Gain(1_500_000 / rival);
        }

        // The player's gains go through the app's own upload instead of being written on the
        // server like the rivals', and the second of running gives that request time to finish.
        VeskPlayer.Current.SeasonProgressToUpload = gains;
        TarotMenuManagerScript.TarotInstance!.UploadSeasonProgress(null);
        app.Run(1);
    }

    private static void ShootSeasonProgress(Camera camera)
    {
        using TestApp app = AtTable(camera);
        VeskPlayer.Current.SeasonTotalProgress = 2500;
        SeasonProgressPanelScript panel = app.Show(new SeasonProgressPanelScript());
        panel.Show();
        panel.IsLoading = true;
        camera.Save(app, "ranked-progress-loading");
        // The retry only clears the loading state, so the error can be dismissed without any
        // request; the gains come from SetupPanel just after.
        panel.ShowGetUserProgressError(() => panel.IsLoading = false);
        camera.Save(app, "ranked-progress-error").Tap("SeasonRetry");
        panel.SetupPanel(startRank: 20, startRankProgress: 300, earnings: 2000);
        camera.Save(app, "ranked-progress-gains").Tap("SeasonContinue");
        camera.Save(app, "ranked-progress-rank-up", settleSeconds: 1.1f);
        panel.Hide();
        TokenGainPanelScript tokens = app.Show(new TokenGainPanelScript());
        tokens.SetupAndShow(0, "RankedNoGainMessage");
        camera.Save(app, "ranked-no-prize", settleSeconds: 1);
        tokens.SetupAndShow(0, "RankedWinNoGainMessage");
        camera.Save(app, "ranked-offline-no-prize", settleSeconds: 1);
    }

    /// <summary>
    /// Places count from 0 and follow the order of the players array, so places[1] belongs to the
    /// current player. Four are needed, as Zip would drop a player left without a place.
    /// </summary>
    private static void ShootPodium(Camera camera, string name, int[] places)
    {
        using TestApp app = AtTable(camera);
        GameConfiguration.SetupOnlineRanked();
        // Tells a tie by the current player sharing first place, which holds for [0, 0, 1, 2] and
        // [0, 0, 0, 0] but not for [0, 1, 2, 3].
        bool isTie = places[1] == 0;
        // Marks the help as already seen for ties, so that it opens only in the plain podium,
        // where it gets its own picture.
        Settings.WasEndOfOnlineGameHelpDisplayed = isTie;
        TarotPlayer[] players =
        [
            new(2, "rival-1", Names[0], VeskPlayerAvatar.GenerateRandom(), 1, seasonRank: 12, isHuman: true, endorsementLevel: 2),
            new(VeskPlayer.Current, isOnlineGame: true),
            new(gameIndex: 2, isOnlineGame: true),
            new(3, "rival-2", Names[3], VeskPlayerAvatar.GenerateRandom(), 3, seasonRank: 20, isHuman: true, endorsementLevel: 0),
        ];
        // Each player gets a place and a score, and the four scores add up to zero because 164 is
        // 4 × 41. Places 0, 1, 2, 3 give 246, 82, -82 and -246; places 0, 0, 1, 2 give 123, 123,
        // -41 and -205.
        app.Show(new EndOfRankedGamePanelScript(app.Show(new VeskMessageBoxScript()))).SetupAndShow(
            players.Zip(places).ToDictionary(seat => seat.First, seat => new[] { seat.Second, (places.Sum() * 41f) - (seat.Second * 164) }));
        if (isTie)
        {
            camera.Save(app, name);
            return;
        }

        camera.Save(app, name + "-help").Tap("CloseHelp");
        camera.Save(app.Tap("Endorse"), name);
        camera.Save(app.Tap("Report").Tap("YesButton").Tap("YesButton"), name + "-report");
    }

    /// <summary>
    /// The caller owns the returned app and disposes of it. The player is loaded first, since the
    /// next line changes the current one.
    /// </summary>
    private static TestApp AtTable(Camera camera)
    {
        TestApp app = camera.Blank();
        VeskPlayer.Load();
        (VeskPlayer.Current.Name, VeskPlayer.Current.Avatar) = ("Camille", VeskPlayerAvatar.GenerateRandom());
        app.Show(new Backdrop("table/RankedBackground"));
        return app;
    }
}
