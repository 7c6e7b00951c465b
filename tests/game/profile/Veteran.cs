/*
 * Builds a fully used profile for the tests and turns the state in memory into comparable text.
 * Create loads first, fills plain properties by reflection, then sets by hand what needs a
 * particular form, and saves. Snapshot walks the same properties through SavedProperties, so a new
 * writable property is both filled and compared without a change here. The values set by hand also
 * appear literally in the tests, which have to change with them.
 */
using System.Reflection;
using System.Text.Json;

namespace TarotVesk.Tests.Profile;

/// <summary>A player who has used everything that the game stores, and a way to see all of it at once.</summary>
internal static class Veteran
{
    private static readonly string[] NeverSaved = [nameof(VeskPlayer.IsAi), nameof(VeskPlayer.LastRetrievedSeasonRanking)];

    /// <summary>Gives every setting and every field of the profile a value that is not its default, and saves.</summary>
    public static void Create()
    {
        LoadEverything();
        VeskPlayer player = VeskPlayer.Current;
        // The reflective filling has to come first, since FillProfile replaces some of its values.
        // BanDate, for one, is stored as a bare date, and the 9:05 given to it here would be lost
        // at a restart.
        FillPlainValues(typeof(VeskPlayer), player);
        FillPlainValues(typeof(Settings), null);
        FillProfile(player);

        Settings.GameSpeed = Settings.SPEED.FAST;
        Settings.InterfaceScale = Settings.INTERFACE_SCALE.SMALL;
        Settings.PrivateRoomsHistory = ["Cuisine", "Café", null];
        // The count was -1, for no wallet, and becomes 4321, not 4320.
        player.AddTokens(4321);
        player.OnlineStats.GamesResults[3] = 2;
        player.OnlineStats.BetsPlayed[(int)Bet.TYPE.GARDE] = 3;
        player.OnlineStats.BetsWon[(int)Bet.TYPE.GARDE] = 2;
        player.OnlineStats.Save();

        // The saving call is given no configuration, so each setup must directly precede the save
        // of the game it describes.
        GameConfiguration.Setup(3, 10, isRelaxMode: true);
        GameSave.SetupAndSaveQuickPlay(Sheet(100, -50, -50), 3, 2);
        GameConfiguration.SetupTournament();
        GameSave.SetupAndSaveTournament(Sheet(75, -25, -25, -25), 4, 1);
        Settings.Save();
        VeskPlayer.Save();
    }

    public static void LoadEverything()
    {
        VeskPlayer.Load();
        Settings.Load();
        GameSave.Load();
    }

    public static List<RoundScore> Sheet(params int[] scores) =>
        [new("1") { Score = [.. scores] }, new("Total") { Score = [.. scores] }];

    /// <summary>Every value in memory, by name. What merely repeats another value is left out.</summary>
    public static Dictionary<string, string> Snapshot()
    {
        VeskPlayer player = VeskPlayer.Current;
        Dictionary<string, object?> values = new()
        {
            ["Id"] = player.Id,
            ["Code"] = player.GetSecretCodeHash(),
            ["Tokens"] = player.TokensCount,
            ["Stats"] = player.OnlineStats,
        };
        foreach ((Type type, object? owner) in new (Type, object?)[] { (typeof(VeskPlayer), player), (typeof(Settings), null) })
        {
            foreach (PropertyInfo property in SavedProperties(type))
            {
                // A name that both types used would keep the value from Settings, which is read
                // last.
                values[property.Name] = property.GetValue(owner);
            }
        }

        values["QuickPlay"] = GameSave.LastQuickPlayGame;
        values["Tournament"] = GameSave.LastTournamentGame;
        // JSON makes arrays and objects compare by content; as references they would differ after
        // each load.
        return values.ToDictionary(entry => entry.Key, entry => JsonSerializer.Serialize(entry.Value));
    }

    /// <summary>
    /// Properties ending in String are left out because they give another property in its stored
    /// form, and one damaged key would then show up as two losses.
    /// </summary>
    private static IEnumerable<PropertyInfo> SavedProperties(Type type) => type.GetProperties().Where(property =>
        property.CanWrite && !property.Name.EndsWith("String", StringComparison.Ordinal) && !NeverSaved.Contains(property.Name));

    /// <summary>By reflection, so that a field added without a key fails the tests.</summary>
    private static void FillPlainValues(Type type, object? owner)
    {
        foreach ((int index, PropertyInfo property) in SavedProperties(type).Index())
        {
            // The index keeps the numbers and dates within a type distinct, so that swapped keys
            // show: index 4 gives 104 or 11 March 2024. Seconds stay 0 because stored times end at
            // the minute. An enum does not match the int case and passes through unchanged, so it
            // has to be set by hand.
            object? value = property.GetValue(owner) switch
            {
                int => 100 + index,
                bool => true,
                DateTime => new DateTime(2024, 3, 7, 9, 5, 0).AddDays(index),
                var other => other,
            };
            property.SetValue(owner, value);
        }
    }

    private static void FillProfile(VeskPlayer player)
    {
        player.SetRemotePlayerId("abcdef123456");
        player.SetSecretCode(VeskPlayer.HashSecretCode([1, 2, 3, 4]));
        player.ExportId = "K7Q2ZD";
        player.Name = "Éloïse";
        player.Sex = VeskPlayer.PlayerSex.Female;
        player.Avatar = VeskPlayerAvatar.GenerateRandom();
        (player.OnlineLastGameType, player.OnlineLastPlayerCount, player.OnlineLastRoundCount) =
            (GameConfiguration.GAME_TYPE.ONLINE_RANKED, 5, 3);
        player.BanDate = new DateTime(2028, 2, 29);
        player.DailyObjectiveLastTime = new DateTime(2024, 12, 31);
        player.LoadDailyObjectives("0,3,1;1,5,0;2,6,0;");
        player.ReportedIds = ["rude", "slow", "gone"];
        player.UnlockedItems = ["4-12", "5-3"];
        player.RevealedItems = ["11-2"];
        player.UnlockedSentences = [6, 9];
        player.UnlockedAchievements = [AchievementManager.IDS.WIN_CHELEM, AchievementManager.IDS.AVATAR_EDIT];
        player.UnlockedTrophiesString = "0,0,2A;1,1,11;2,3,;";
        player.BestCompetitionResults = [1, 2, 17, 3];
    }
}
