namespace Workbench;

/// <summary>From launch to the main menu, with its popups and toasts.</summary>
internal sealed class MainMenuAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        using TestApp app = camera.Launch();
        camera.Save(app, "menu-splash");
        camera.Save(app.Tap("FemaleAvatar").Type("Camille"), "menu-player-creation");
        camera.Save(app.Press(Key.Enter).ReachMainMenu(), "menu-main-first-day");

        app.World.Clock.Advance(TimeSpan.FromDays(2));
        camera.Save(app.Restart().WaitFor(Menus.MAIN), "menu-daily-bonus");
        camera.Save(app.ReachMainMenu(), "menu-main");
        VeskPlayer.Current.DailyObjectives![0].IsDone = true;
        camera.Save(app.Tap("DailyObjectivesButton"), "menu-daily-objectives").Tap("Close");

        TarotMenuManagerScript menu = TarotMenuManagerScript.TarotInstance!;
        ShootPopups(camera, app, menu);

        menu.UnlockAchievement(AchievementManager.IDS.WIN_CHELEM);
        DailyObjectivesManager.CompleteObjective(VeskPlayer.Current.DailyObjectives[2]);
        menu.EndorsementPanel.SetupAndShow(newEndorsementCount: 3, endorsementLevel: 2, previousLevel: 1);
        camera.Save(app, "menu-toasts").Run(2 * (Toast.DisplayDuration + 1));

        TarotMenuManagerScript.NavigateTo(Menus.LOADING_SCENE);
        camera.Save(app, "menu-loading", settleSeconds: 0.45f);
    }

    private static void ShootPopups(Camera camera, TestApp app, TarotMenuManagerScript menu)
    {
        menu.NewsPanel.SetupAndShow(new News
        {
            Title = Localization.Get("SetupPlayerTitle"),
            Content = Localization.Get("RgpdText"),
            Target = "https://example.org/",
        });
        camera.Save(app, "menu-news").Tap("Close");

        menu.RatePanel.SetupAndShow();
        camera.Save(app, "menu-rating-1").Tap("RatePanelGood");
        camera.Save(app, "menu-rating-2", settleSeconds: 1).Tap("Later");

        menu.Add(new RequestRGPDConsentPanel()).SetupAndShow();
        camera.Save(app, "menu-consent").Tap("RgpdAgree");

        menu.IOSTrackingRequestPanel.SetupAndShow(null);
        camera.Save(app, "menu-tracking").Tap("Continue");
    }
}
