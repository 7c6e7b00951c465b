namespace Workbench;

/// <summary>The ways from the main menu to a solo or an online table.</summary>
internal sealed class SetupAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        ShootSolo(camera);
        ShootOnline(camera);
    }

    private static void ShootSolo(Camera camera)
    {
        using TestApp app = camera.Launch().CreatePlayer();
        GameConfiguration.Setup(nbPlayers: 4, roundNumber: 10, isRelaxMode: false);
        GameSave.SetupAndSaveQuickPlay([new("1"), new("2"), new("3"), new("Total")], playersCount: 4, dealerIndex: 0);

        camera.Save(app.Tap("Solo"), "setup-solo-mode");
        camera.Save(app.Tap("Classic"), "setup-solo-players");
        camera.Save(app.Tap("FourPlayers"), "setup-solo-save-warning");
        camera.Save(app.Tap("YesButton"), "setup-solo-rounds");
        camera.Save(app.Tap("Rounds10"), "setup-solo-difficulty");
    }

    private static void ShootOnline(Camera camera)
    {
        using TestApp app = camera.Launch().CreatePlayer();
        app.World.Server.Player("rival").Register("Gaston").Gain(900);
        VeskPlayer.Current.SeasonProgressToUpload = 300;
        GameConfiguration.SetupOnlineRanked();
        OnlineSetup.SaveAsLastSettings();

        camera.Save(app.Tap("Online"), "setup-online");
        camera.Save(app.Tap("QuickPlayTitle"), "setup-online-quick-play").Back();
        VeskPlayer.Current.BanDate = WebServiceManager.Current!.ServerTime!.Value.AddDays(7);
        camera.Save(app.Tap("Casual"), "setup-online-ban").Tap("SingleButton");
        camera.Save(app.Tap("Private"), "setup-online-private");
        camera.Save(app.Tap("CreateRoom"), "setup-online-players");
        camera.Save(app.Tap("FivePlayers"), "setup-online-rounds");

        app.Network.IsDead = true;
        camera.Save(app.Restart().ReachMainMenu().Tap("Online"), "setup-online-no-network");
    }
}
