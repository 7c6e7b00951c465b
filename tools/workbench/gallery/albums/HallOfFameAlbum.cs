/*
 * Follows one account from its restore screen to its export. ShootRooms visits the hall twice,
 * first for the new player and again after MakeRegular has filled that same player with trophies,
 * achievements and counters. The editor's categories, a purchase and the export screens follow in
 * the same app, so each step must leave the screen where the next one expects to tap.
 */
using static TarotVesk.Competitions.TournoiManagerScript;
using static TarotVesk.Profile.TournamentTrophy;

namespace Workbench;

/// <summary>The hall of fame of a newcomer and of a regular, the avatar editor, and the screens that move an account.</summary>
internal sealed class HallOfFameAlbum : IAlbum
{
    private static readonly string[] Rooms = ["Trophies", "Achievements", "Statistics", "Chat"];
    private static readonly string[] Categories = ["Face", "Eyes", "Nose", "Mouth", "Hair", "Item", "Brows", "Ears", "FaceHair", "Glass", "Badge"];

    public void Shoot(Camera camera)
    {
        using TestApp app = camera.Launch();
        camera.Save(app.Tap("SetupPlayerRestore"), "account-restore").Tap("Back").WaitFor(Menus.PLAYER_CREATION).CreatePlayer();
        ShootRooms(camera, app.Tap("HallOfFame"), "hall-new");
        camera.Save(app.Tap("Portrait").Tap("BadgeCategory"), "editor-no-badge").Tap("Back").Tap("Back").ReachMainMenu();

        MakeRegular(VeskPlayer.Current);
        ShootRooms(camera, app.Tap("HallOfFame"), "hall");
        // Gironde is département 33, for which MakeRegular gives both a bronze and a gold trophy,
        // so the list is scrolled to it.
        app.Tap("Trophies").WaitFor(Menus.HOF_TROPHIES).Find<ScrollView>().CenterOn(app.Find<Plate>("Gironde"));
        camera.Save(app, "hall-departements").Tap("Back").Tap("Portrait");
        foreach (string category in Categories)
        {
            // The tap uses the category's exact name and the file its lower case: "FaceHair" taps
            // "FaceHairCategory" and saves "editor-facehair".
            camera.Save(app.Tap(category + "Category"), "editor-" + category.ToLowerInvariant());
        }

        camera.Save(app.Tap("ItemCategory").Tap("Item_0").Tap("YesButton").Tap("Item_0"), "editor-bought", settleSeconds: 0.3f);
        // Waits for twice a toast's display time, so that a message from the purchase does not
        // stay over the export screens.
        ShootExport(camera, app.Tap("Back").Run(2 * Toast.DisplayDuration));
    }

    private static void ShootRooms(Camera camera, TestApp app, string name)
    {
        camera.Save(app, name);
        foreach (string room in Rooms)
        {
            // The hall's main screen must be back before the next room can be tapped.
            camera.Save(app.Tap(room), $"{name}-{room.ToLowerInvariant()}", settleSeconds: 1).Tap("Back").WaitFor(Menus.HOF_MAIN);
        }
    }

    private static void ShootExport(Camera camera, TestApp app)
    {
        camera.Save(app.Tap("HallMoveAccount"), "account-export");
        camera.Save(app.Tap("SecretCodeButton").Tap("Digit1").Tap("Digit7"), "account-code-pad");
        // The digits 1 and 7 are already in, so "89" completes 1789 and the second "1789" repeats
        // the code. The network is cut only after leaving, so that opening the screen again shows
        // its offline state.
        app.Type("89").Type("1789").Tap("SingleButton").Tap("Back").Network.IsDead = true;
        camera.Save(app.Tap("HallMoveAccount"), "account-export-offline");
    }

    private static void MakeRegular(VeskPlayer player)
    {
        player.WonTrophies =
        [
            new(CLASS.BRONZE, COMPETITION.DEPARTEMENTAL, "33"),
            new(CLASS.GOLD, COMPETITION.DEPARTEMENTAL, "33"),
            new(CLASS.SILVER, COMPETITION.DEPARTEMENTAL, "29"),
            new(CLASS.SILVER, COMPETITION.NATIONAL, ""),
            new(CLASS.GOLD, COMPETITION.REGIONAL, FranceRegion.List[1].Id),
        ];
        player.WearNewBadge();
        player.UnlockedAchievementsString = "1;2;5;6;7;11;12;14;";
        player.UnlockedSentences = [7, 16, 19];
        Fill(player.OnlineStats.GamesResults, 48, 35, 27, 14);
        // The two bet lists match position by position, and each count won stays within the count
        // played: 37 of 61, 71 of 94, 12 of 12.
        Fill(player.OnlineStats.BetsPlayed, 0, 61, 94, 12, 0);
        Fill(player.OnlineStats.BetsWon, 0, 37, 71, 12, 0);
    }

    /// <summary>
    /// Replaces the contents but keeps the player's own list object.
    /// </summary>
    private static void Fill(List<int> counters, params int[] values)
    {
        counters.Clear();
        counters.AddRange(values);
    }
}
