/*
 * Walks one app through the solo tournament screens, from the choice of level to the podium, and
 * saves a picture at each stop. Shoot moves by taps and jumps, while PlayRound hands made-up table
 * results to the tournament's shared Instance instead of playing deals. ShootPodium uses it to run
 * a whole national tournament with a chosen score for the person. The steps share one app and one
 * current player, so a picture depends on the tokens, saved results and open screen left by the
 * steps before it.
 */
using static TarotVesk.Competitions.TournoiManagerScript;

namespace Workbench;

/// <summary>A tournament from the choice of its level to its podium, won and lost.</summary>
internal sealed class TournamentAlbum : IAlbum
{
    public void Shoot(Camera camera)
    {
        using TestApp app = camera.Launch().CreatePlayer();
        VeskPlayer.Current.ReplaceTokens(5000);
        camera.Save(app.Tap("Solo").Tap("Tournament"), "tournament-type-new");
        camera.Save(app.Tap("Regional"), "tournament-type-locked").Tap("SingleButton");
        camera.Save(app.Tap("Departemental"), "tournament-departements");
        camera.Save(app.Tap("Departement2A"), "tournament-poster-departemental");
        camera.Save(app.Tap("TournamentRegisterButton"), "tournament-tables", settleSeconds: 1);

        PlayRound(app);
        camera.Save(app.JumpTo(Menus.TOURNAMENT_RESULTS), "tournament-results", settleSeconds: 1);
        camera.Save(app.Tap("TournamentStandings"), "tournament-standings", settleSeconds: 1);
        camera.Save(app.Tap("TournamentNext"), "tournament-tables-round-2", settleSeconds: 1);
        // Set before the level screen is opened again: Regional, which was answered with
        // SingleButton on the first visit, now leads on through YesButton.
        VeskPlayer.Current.BestCompetitionResults = [1, 3, 2, 0];
        camera.Save(app.Back().WaitFor(Menus.TOURNAMENT_SCORES).Tap("ExitButton").ReachMainMenu().Tap("Solo").Tap("Tournament"), "tournament-type-saved");
        camera.Save(app.Tap("Regional").Tap("YesButton"), "tournament-regions", settleSeconds: 1);
        camera.Save(app.Tap("Region1"), "tournament-poster-regional").Back().WaitFor(Menus.TOURNAMENT_REGIONAL_SETUP).Back().WaitFor(Menus.TOURNAMENT_TYPE_SETUP);
        VeskPlayer.Current.ReplaceTokens(0);
        camera.Save(app.Tap("International").Tap("TournamentRegisterButton"), "tournament-not-enough-tokens");

        ShootPodium(camera, app, personsScore: 400, "tournament-podium-won");
        ShootPodium(camera, app, personsScore: -400, "tournament-podium-lost");
    }

    private static void ShootPodium(Camera camera, TestApp app, int personsScore, string name)
    {
        VeskPlayer.Current.ReplaceTokens(5000);
        app.JumpTo(Menus.TOURNAMENT_TYPE_SETUP).Tap("National");
        // National may first ask a question or go straight to the poster, so this waits until
        // either button can be tapped before the branch below looks at them.
        app.RunUntil(() => app.CanTap("YesButton") || app.CanTap("TournamentRegisterButton"));
        if (app.CanTap("YesButton"))
        {
            app.Tap("YesButton");
        }

        app.Tap("TournamentRegisterButton").WaitFor(Menus.TOURNAMENT_TABLES);
        while (Instance.CurrentRound < Instance.TotalRounds)
        {
            PlayRound(app, personsScore);
            Instance.NextRound();
        }

        // The name serves two pictures: "tournament-podium-won" also gives
        // "tournament-final-standings-won".
        camera.Save(app.JumpTo(Menus.TOURNAMENT_SCORES), name.Replace("podium", "final-standings", StringComparison.Ordinal), 1);
        camera.Save(app.Tap("TournamentNext"), name, settleSeconds: 1.5f).Tap("ExitButton").ReachMainMenu();
    }

    /// <summary>Every table gives a result that sums to nothing, as Tarot's do.</summary>
    private static void PlayRound(TestApp app, int personsScore = 120)
    {
        // Seeding with the round number makes the same round draw the same takers and points,
        // which keeps the pictures repeatable.
        var random = new Random(Instance.CurrentRound);
        for (int table = 0; table < Instance.TableCount; table++)
        {
            List<TournoiTarotPlayer> players = Instance.GetTablePlayers(table);
            // The person is the taker wherever they sit; at a table without them a seat from 0 to
            // 3 is drawn, with points from -240 to 220 in steps of 20.
            int taker = players.FindIndex(player => player.IsHumanPlayer) is >= 0 and int person ? person : random.Next(4);
            int points = players[taker].IsHumanPlayer ? personsScore : random.Next(-12, 12) * 20;
            List<int> scores = [.. players.Select((_, seat) => seat == taker ? points : -points / 3)];
            Instance.ProcessTableResult(table, [new RoundScore("1") { Score = scores }]);
        }

        app.Step();
    }
}
