namespace Workbench;

/// <summary>A solo game from the deal to the tokens won, at each size of table.</summary>
internal sealed class TableAlbum : IAlbum
{
    /// <summary>Enough trumps for a poignée at any table, and cards to lay aside.</summary>
    private const string STRONG_HAND = "1A 10-21A 0E 14C 14P 12T 3T 13Q 5Q 9P 2C 7C 11C";

    public void Shoot(Camera camera)
    {
        ShootAsTaker(camera, seats: 3);
        ShootAsTaker(camera, seats: 4);
        ShootAsTaker(camera, seats: 5);
        ShootAsDefender(camera);
        ShootLargeTricks(camera);
        ShootHands(camera);
        ShootFullHands(camera);
        ShootAIReport(camera);
    }

    private static TestApp Player(Camera camera, int seed)
    {
        TestApp app = camera.Launch(seed).CreatePlayer("Camille");
        Settings.SortCardsAfterDeal = Settings.DisplayLiveScore = true;
        return app;
    }

    private static bool IsLastToPlay(TestApp app) => app.Shows("YourTurn") && app.Table.GetPlayerPliIndex(0) == app.Table.PlayersCount - 1;

    private static void ShootAsTaker(Camera camera, int seats)
    {
        using TestApp app = Player(camera, seed: seats).StartSolo(seats).StackDeck(STRONG_HAND);
        var person = new ScriptedPerson(app) { Bid = "Garde" };
        string table = $"table-{seats}";

        camera.Save(app, $"{table}-01-banner");
        app.RunUntil(() => app.Shows("FaceDownChien"));
        camera.Save(app, $"{table}-02-deal", settleSeconds: 0.5f);
        Reach("BetPanel", "03-bid", settleSeconds: 1.5f);
        if (seats == 5)
        {
            Reach("KingCallPanel", "04-king-call");
        }

        Reach("EcartChienContainer", "05-chien");
        person.PlayUntil(() => app.Table.TakerPlayer.EcartCards.Count == 2);
        camera.Save(app, $"{table}-06-ecart");
        Reach("PoigneeQuestionPanel", "07-poignee-question");
        Reach("PoigneePanel", "08-poignee");
        Reach("RoundScorePanel", "09-round-score");
        camera.Save(app.Tap("DisplayLevee").Tap("DisplayChien"), $"{table}-10-round-tricks");
        Reach("TokenWonMessagePanel", "11-tokens");
        camera.Save(app.Tap("Ok"), $"{table}-12-end-of-game", settleSeconds: 10);

        void Reach(string panel, string name, float settleSeconds = 0.6f)
        {
            person.PlayUntil(panel);
            camera.Save(app, $"{table}-{name}", settleSeconds);
        }
    }

    private static void ShootAsDefender(Camera camera)
    {
        foreach (int seats in (int[])[3, 4, 5])
        {
            using TestApp app = Player(camera, seed: 10 + seats).StartSolo(seats, rounds: 5);
            var person = new ScriptedPerson(app);
            person.PlayUntil(() => app.Table.PliIndex > 0 && IsLastToPlay(app));
            camera.Save(app, $"table-{seats}-13-turn");
            person.PlayUntil(() => !app.Shows("YourTurn"));
            camera.Save(app, $"table-{seats}-14-trick");
            person.PlayUntil("YourTurn");
            camera.Save(app.Tap("LastPli"), $"table-{seats}-15-last-trick");
            if (seats == 4)
            {
                ShootBetweenRounds(camera, app, person);
            }
        }
    }

    /// <summary>A whole trick and the last one's drawer at each table, with the largest cards, of the simplified face.</summary>
    private static void ShootLargeTricks(Camera camera)
    {
        foreach (int seats in (int[])[3, 4, 5])
        {
            using TestApp app = Player(camera, seed: 20 + seats);
            (Settings.InterfaceScale, Settings.UseSimplifiedCards) = (Settings.INTERFACE_SCALE.LARGE, true);
            var person = new ScriptedPerson(app.StartSolo(seats));
            person.PlayUntil(() => app.Table.PliIndex > 0 && IsLastToPlay(app)).PlayUntil(() => !app.Shows("YourTurn"));
            camera.Save(app, $"table-{seats}-16-trick-large-simplified");
            person.PlayUntil("YourTurn");
            camera.Save(app.Tap("LastPli"), $"table-{seats}-17-last-trick-large-simplified");
        }
    }

    private static void ShootBetweenRounds(Camera camera, TestApp app, ScriptedPerson person)
    {
        // The back key first closes the last trick's drawer, and only then opens the pause.
        camera.Save(app.Back().Back(), "table-pause-empty").Back();
        person.PlayUntil(() => app.Table.PlayersScore.Count > 3 && app.Shows("ScoreTotalPanel"));
        camera.Save(app, "table-score-sheet");
        person.PlayUntil("BetPanel");
        camera.Save(app.Back(), "table-pause").Back();

        app.Table.TogglePause();
        app.Tap("PauseRestart").StackDeck("2-4C 2-4P 2-4T 2-4Q 2-7A");
        person.PlayUntil("EveryBodyFoldPanel");
        camera.Save(app, "table-everybody-folds");
    }

    /// <summary>The question before a computer player's move is reported, which the computer-player report option offers.</summary>
    private static void ShootAIReport(Camera camera)
    {
        using TestApp app = Player(camera, seed: 4);
        Settings.IsIADebugActivated = true;
        new ScriptedPerson(app.StartSolo(seats: 4)).PlayUntil(() => app.Shows("YourTurn") && app.CanTap("AIReport"));
        camera.Save(app.Tap("AIReport"), "table-ai-report", settleSeconds: 0.6f);
    }

    /// <summary>The taker's hand with the chien in it, at its largest size, beside the computer players' report button.</summary>
    private static void ShootFullHands(Camera camera)
    {
        foreach (int seats in (int[])[4, 5])
        {
            foreach (bool isSimplified in (bool[])[false, true])
            {
                using TestApp app = Player(camera, seed: seats);
                (Settings.InterfaceScale, Settings.UseSimplifiedCards) = (Settings.INTERFACE_SCALE.LARGE, isSimplified);
                Settings.IsIADebugActivated = true;
                app.StartSolo(seats).StackDeck(STRONG_HAND);
                var person = new ScriptedPerson(app) { Bid = "Garde" };
                person.PlayUntil("EcartChienContainer").PlayUntil(() => app.Table.Players[0].EcartCards.Count == 1);
                camera.Save(app, $"table-{seats}-hand-full-{(isSimplified ? "simplified" : "classic")}-ecart");
            }
        }
    }

    /// <summary>The largest hand, with both faces and at every interface scale.</summary>
    private static void ShootHands(Camera camera)
    {
        foreach (Settings.INTERFACE_SCALE scale in Enum.GetValues<Settings.INTERFACE_SCALE>())
        {
            foreach (bool isSimplified in (bool[])[false, true])
            {
                using TestApp app = Player(camera, seed: 3);
                (Settings.InterfaceScale, Settings.UseSimplifiedCards) = (scale, isSimplified);
                app.StartSolo(seats: 3).StackDeck(STRONG_HAND);
                string name = $"table-hand-{scale}-{(isSimplified ? "simplified" : "classic")}".ToLowerInvariant();

                var person = new ScriptedPerson(app) { Bid = "Garde" };
                person.PlayUntil(() => app.Table.IsEcartFull);
                camera.Save(app, $"{name}-ecart");
                person.PlayUntil(() => app.Table.PliCards.Count(card => card is not null) == 3);
                camera.Save(app, $"{name}-trick");
            }
        }
    }
}
