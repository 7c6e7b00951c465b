/*
 * Plays one online game between two apps that share a TestWorld, and photographs it mostly from
 * the host's side. Sit brings both into the same room, stacked hands make the host the taker, and
 * a ScriptedPerson then plays for each. The host's PlayUntil and RunUntil calls set the pace by
 * waiting for a panel or a game state before each picture. ShootTurn and ShootPoignee can come in
 * either order, since each waits for its own panel.
 */
namespace Workbench;

/// <summary>Two friends at one online table: the écart as its taker and as the other player see it, and the play under its countdown.</summary>
internal sealed class OnlineGameAlbum : IAlbum
{
    /// <summary>Sure to take, with a garde.</summary>
    private const string TAKER = "1A 12-21A 0E 14C 14P 14T 14Q 13C 13P";

    /// <summary>For the friend: enough trumps to show them.</summary>
    private const string POIGNEE = "2-11A";

    public void Shoot(Camera camera)
    {
        var world = new TestWorld();
        using TestApp host = camera.Machine(seed: 3, world).Restart().CreatePlayer("Camille");
        TestApp guest = camera.Machine(seed: 4, world).Restart().CreatePlayer("Odile");
        // The host sits first, because the guest joins the room that the host creates.
        Sit(host, "Bistrot");
        Sit(guest, "bistrot");
        host.RunUntil(() => host.CanTap("ContinueButton")).Tap("ContinueButton");
        // The host's string makes 18 cards, a full hand at four players, with 12-21A standing for
        // ten of them. The friend's 2-11A gives ten trumps, the least that makes a poignée at
        // four.
        host.RunUntil(() => host.Table.CurrentMpState == GameManagerScript.MultiPlayerState.SyncGameData).StackHands(TAKER, POIGNEE);

        // The host holds eleven trumps, enough for a poignée of its own, so showing it is turned
        // off.
        var hostPerson = new ScriptedPerson(host) { Bid = "Garde", ShowsPoignee = false };
        var guestPerson = new ScriptedPerson(guest);
        guestPerson.SitDown();
        hostPerson.PlayUntil(() => host.Shows("BetPanel"));
        camera.Save(host, "online-00-bid", settleSeconds: 0.4f);
        hostPerson.PlayUntil(() => host.Table.CurrentGameState == GameManagerScript.State.ECART && host.Table.TakerPlayer == host.Table.LocalHumanPlayer);
        camera.Save(host, "online-01-chien", settleSeconds: 0.5f);
        camera.Save(guest, "online-02-ecart-wait", settleSeconds: 0);
        hostPerson.PlayUntil(() => host.Table.TakerPlayer.EcartCards.Count == 2);
        camera.Save(host, "online-03-ecart", settleSeconds: 0.2f);
        // RunUntil, unlike PlayUntil, has no person choosing cards: the écart stays at two until
        // the game itself moves on to the play.
        host.RunUntil(() => host.Table.CurrentGameState == GameManagerScript.State.GAME);
        camera.Save(host, "online-04-forced-ecart", settleSeconds: 0.5f);

        // Who leads the first trick follows the dealer, which the game draws: the friend's poignée may come before the host's
        // turn or after it.
        hostPerson.PlayUntil(() => host.Shows("YourTurn") || host.Shows("PoigneePanel"));
        // File numbers stay tied to their scenes, so 07 may be taken before 05.
        if (host.Shows("PoigneePanel"))
        {
            ShootPoignee(camera, host, hostPerson);
            ShootTurn(camera, host, hostPerson);
        }
        else
        {
            ShootTurn(camera, host, hostPerson);
            ShootPoignee(camera, host, hostPerson);
        }

        hostPerson.PlayUntil(() => host.Shows("RoundScorePanel"));
        camera.Save(host, "online-09-round-score", settleSeconds: 0.6f);
        hostPerson.PlayUntil(() => host.Shows("ScoreTotalPanel"));
        camera.Save(host, "online-10-scores", settleSeconds: 0.6f);
        guestPerson.GetUp();
    }

    private static void ShootTurn(Camera camera, TestApp host, ScriptedPerson hostPerson)
    {
        hostPerson.PlayUntil(() => host.Shows("YourTurn"));
        camera.Save(host, "online-05-turn", settleSeconds: 0.2f);
        camera.Save(host.Tap("PauseButton"), "online-06-turn-paused", settleSeconds: 0.4f);
        // The same button takes the pause off again, so that the play can go on.
        host.Tap("PauseButton");
    }

    private static void ShootPoignee(Camera camera, TestApp host, ScriptedPerson hostPerson)
    {
        hostPerson.PlayUntil(() => host.Shows("PoigneePanel"));
        camera.Save(host, "online-07-poignee", settleSeconds: 0.3f);
        camera.Save(host, "online-08-after-poignee", settleSeconds: 2);
    }

    private static void Sit(TestApp app, string room)
    {
        app.Tap("Online").Tap("Private");
        // The comparison is case-sensitive and decides the role: "Bistrot" creates the room, while
        // "bistrot" takes the joining path.
        _ = room == "Bistrot" ? app.Tap("CreateRoom").Tap("FourPlayers").Tap("Rounds3") : app.Tap("JoinRoom");
        app.RunUntil(() => app.CanTap("RoomNameLabel")).Tap("RoomNameLabel").Type(room).Press(Key.Enter).Run(0.5f);
    }
}
