/*
 * Brings two apps on one TestWorld into the same private room and photographs what each sees on
 * the way. The host's network is cut, slowed and restored in turn to hold the error and the search
 * on screen, and the guest's arrival and greeting then fill the lobby. Dropping the room
 * connections comes last, as it ends the game for the host.
 */
namespace Workbench;

/// <summary>The way into an online game: the private table's name, the search for the room, the lobby, its chat, and a lost game.</summary>
internal sealed class OnlineTableAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        var world = new TestWorld();
        using TestApp host = camera.Machine(seed: 1, world).Restart().CreatePlayer("Camille");
        TestApp guest = camera.Machine(seed: 2, world).Restart().CreatePlayer("Odile");
        Settings.PrivateRoomsHistory = ["Bistrot", "Cuisine", null];

        ToPrivateTable(host);
        camera.Save(host, "online-private-table");
        camera.Save(Name(host, "Le Bistrot"), "online-private-invalid").Tap("SingleButton");

        host.Network.IsDead = true;
        Name(host, "Bistrot").RunUntil(() => host.CanTap("RetryButton"));
        camera.Save(host, "online-joining-error");
        host.Network.IsDead = false;
        // A latency of 2 keeps the search on screen long enough for a picture taken after half a
        // second; it goes back to 0 so that the lobby comes without delay.
        host.Network.Latency = 2;
        camera.Save(host.Tap("RetryButton"), "online-joining", settleSeconds: 0.5f);
        host.Network.Latency = 0;
        host.RunUntil(() => host.ShowsText("Camille"));
        camera.Save(host, "online-lobby-alone");

        guest.Tap("Online").Tap("Private").Tap("JoinRoom").RunUntil(() => guest.CanTap("RoomNameLabel"));
        camera.Save(guest, "online-private-join");
        Name(guest, "bistrot");
        // The host can continue only once the guest is in, which also shows that the lower-case
        // name led to the same room.
        host.RunUntil(() => host.CanTap("ContinueButton"));
        guest.Tap("OpenChatButton");
        camera.Save(guest, "online-chat");
        guest.Tap("Bonjour");
        host.RunUntil(() => host.ShowsText("Bonjour"));
        camera.Save(host, "online-lobby", settleSeconds: 0.3f);

        host.Network.DropRoomConnections();
        host.RunUntil(() => host.CanTap("DisconnectedExit"));
        camera.Save(host, "online-disconnected");
    }

    private static void ToPrivateTable(TestApp app) =>
        app.Tap("Online").Tap("Private").Tap("CreateRoom").Tap("FourPlayers").Tap("Rounds3").RunUntil(() => app.CanTap("RoomNameLabel"));

    private static TestApp Name(TestApp app, string name)
    {
        // An earlier name may still be in the field: without this, "Bistrot" would be typed after
        // the refused "Le Bistrot".
        app.Find<TextField>("RoomNameLabel").Text = "";
        return app.Tap("RoomNameLabel").Type(name).Press(Key.Enter).Run(0.5f);
    }
}
