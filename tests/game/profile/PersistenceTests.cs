/*
 * Checks that the profile, the settings and the saved games survive a restart, and that damage in
 * the store stays contained. A test lets Veteran fill and save everything, or writes raw entries
 * itself, then restarts the app, loads again and looks at what came back. Stored exposes the raw
 * entries of the same TestApp, so they can be damaged between saving and loading. Whole states are
 * compared through Veteran.Snapshot, which turns the values in memory into text.
 */
namespace TarotVesk.Tests.Profile;

public sealed class PersistenceTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();

    private Dictionary<string, object> Stored => m_app.Preferences.Stored;

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void Everything_comes_back_unchanged_after_a_restart()
    {
        Veteran.Create();
        Dictionary<string, string> before = Veteran.Snapshot();

        Restart();

        Assert.Equal(before, Veteran.Snapshot());
    }

    /// <summary>
    /// The samples are put under each stored key whatever type it holds, so the loaders meet a text
    /// where they want a number and the reverse, besides numbers out of range.
    /// </summary>
    [Theory]
    [InlineData("n'importe;quoi,/|")]
    [InlineData("99999999999,7;")]
    [InlineData(int.MaxValue)]
    [InlineData(-7)]
    public void Garbage_under_one_key_costs_that_key_alone(object garbage)
    {
        Veteran.Create();
        Dictionary<string, string> sound = Veteran.Snapshot();

        // ToList takes a copy because the loop writes to the dictionary that it walks.
        foreach ((string key, object value) in Stored.ToList())
        {
            Stored[key] = garbage;
            Restart();
            // Except compares key and value together, which leaves the names whose value differs
            // from the sound profile.
            string[] lost = [.. Veteran.Snapshot().Except(sound).Select(entry => entry.Key)];
            Assert.True(lost.Length <= 1, $"{key} cost {string.Join(", ", lost)}");
            Assert.True(key == "CurrTokens" || !lost.Contains("Tokens"), $"{key} cost the balance");
            Assert.All(Settings.TarotPlayersAvatars, avatar => VeskPlayerAvatar.FromString(avatar));
            Assert.True(Enum.IsDefined(Settings.GameSpeed) && Enum.IsDefined(Settings.InterfaceScale));
            // Puts the good value back, so that the next round again has a single damaged key.
            Stored[key] = value;
        }
    }

    [Fact]
    public void The_stored_forms_are_those_of_earlier_releases()
    {
        Veteran.Create();
        VeskPlayer.Current.LastLoginDate = new DateTime(2024, 3, 7, 9, 5, 59);
        VeskPlayer.Current.LastDailyDealDate = DateTime.MinValue;
        VeskPlayer.Save();

        // Nothing remains when each expected pair is in the store; further stored keys are not
        // looked at. Values compare as objects, so 4321 has to be an int and not a text. The 59
        // seconds set above are missing from LastLogin because its form ends at the minute.
        Assert.Empty(new Dictionary<string, object>
        {
            ["LastLogin"] = "3/7/2024 9:05",
            ["LastDailyDeal"] = "1/1/0001 0:00",
            ["IsBanned"] = "2/29/2028",
            ["SCHash"] = "81DC9BDB52D04DC20036DBD8313ED055",
            ["UnlockedItems"] = "4-12,5-3,",
            ["CompetitionsResults"] = "1,2,17,3,",
            ["TournamentTrophies"] = "0,0,2A;1,1,11;2,3,;",
            ["ChatSentences"] = "6;9;",
            ["Achievements"] = "3;0;",
            ["DailyObjectives"] = "0,3,1;1,5,0;2,6,0;",
            ["ReportedIdCount"] = 3,
            ["ReportedId2"] = "gone",
            ["PrivateRoomsHistory"] = "Cuisine,Café,",
            ["VeskCurrencies"] = "Tokens;",
            ["CurrTokens"] = 4321,
            ["StatsBetsWonGARDE"] = 2,
            ["QuickPlayLastGameDifficulty"] = 0,
            ["TournamentLastGameScores"] = "1;75;-25;-25;-25;/Total;75;-25;-25;-25;/",
        }.Except(Stored));
    }

    [Fact]
    public void A_first_launch_makes_a_nameless_player_and_four_opponents_and_writes_nothing()
    {
        // Save throws until a profile is loaded, so this check has to come before LoadEverything.
        Assert.Throws<InvalidOperationException>(VeskPlayer.Save);

        Veteran.LoadEverything();
        Prefs.Flush();

        VeskPlayer player = VeskPlayer.Current;
        Assert.Equal(("", -1, Device.Identifier), (player.Name, player.TokensCount, player.Id));
        Assert.Equal(VeskPlayer.GetDefaultAvatar(player.Sex).ToSaveString(), player.Avatar.ToSaveString());
        Assert.Null(player.DailyObjectives);
        Assert.Equal(4, Settings.TarotPlayersNames.Distinct().Count(VeskPlayer.IsUsername));
        Assert.Equal((Settings.SPEED.MEDIUM, Settings.INTERFACE_SCALE.MEDIUM), (Settings.GameSpeed, Settings.InterfaceScale));
        Assert.True(Settings.IsSoundEnabled && Settings.WasExistingUserSavedOnline);
        Assert.Empty(Stored);
    }

    /// <summary>
    /// Once other settings are stored, a missing one no longer gets its first launch value: the
    /// scale is LARGE instead of MEDIUM, and the saved-online flag false instead of true. From
    /// "a,,b,c,d" the empty entry is skipped and the history ends after three names.
    /// </summary>
    [Fact]
    public void An_install_older_than_a_setting_does_not_get_the_first_launch_value()
    {
        Stored["GameSpeed"] = 2;
        Stored["Sound"] = 2;
        Stored["PrivateRoomsHistory"] = "a,,b,c,d";

        Restart();

        Assert.Equal(Settings.INTERFACE_SCALE.LARGE, Settings.InterfaceScale);
        Assert.False(Settings.WasExistingUserSavedOnline);
        Assert.Equal((false, 0f), (Settings.IsSoundEnabled, Sounds.Volume));
        Assert.Equal("a b c", string.Join(' ', Settings.PrivateRoomsHistory));
    }

    [Fact]
    public void A_private_room_with_a_comma_in_its_name_leaves_the_history_whole()
    {
        Veteran.Create();
        // The comma ends a name in the stored text, so this one would come back as two. Like the
        // blank one it is not remembered, and Jardin gets the third place, which Veteran leaves
        // null.
        PrivateRooms.Remember("Salon, étage");
        PrivateRooms.Remember(" ");
        PrivateRooms.Remember("Jardin");

        Restart();

        Assert.Equal(["Cuisine", "Café", "Jardin"], PrivateRooms.History);
        Assert.False(PrivateRooms.IsAcceptableName("a,b"));
    }

    [Fact]
    public void Each_damaged_value_has_its_own_fallback()
    {
        Veteran.Create();
        Stored["VeskAvatar"] = "1,2,300,";
        Stored["LastLogin"] = Stored["LastDailyDeal"] = "7.3.2024 9:05";
        Stored["ChatSentences"] = ";6;;x;9;";
        Stored["CompetitionsResults"] = "3,x,1,0,";
        Stored["TournamentTrophies"] = "0,2,;7,0,13;1,1,4;";
        // Only the second record is sound, and it is kept although the one before it is rejected.
        // CompetitionsResults above behaves otherwise: a single unreadable entry turns all four
        // results to 0.
        Stored["DailyObjectives"] = "0,7,0;1,7,1;3,0,0;2,-1,0;2,1;0,0,0;";

        Restart();

        VeskPlayer player = VeskPlayer.Current;
        Assert.Equal(VeskPlayer.GetDefaultAvatar(VeskPlayer.PlayerSex.Female).ToSaveString(), player.Avatar.ToSaveString());
        Assert.Equal((Time.Now, DateTime.MinValue), (player.LastLoginDate, player.LastDailyDealDate));
        Assert.Equal("6;", player.UnlockedChatString);
        Assert.Equal("0,0,0,0,", player.CompetitionResultsString);
        Assert.Equal("0,2,;", player.UnlockedTrophiesString);
        Assert.Equal("1,7,1;", player.GetDailyObjectivesSaveString());
    }

    /// <summary>
    /// The saved quick game has three players, so a row of two scores or a dealer index of 3, one
    /// past the last seat, cannot belong to it. One bad entry discards that game whole and leaves
    /// the tournament alone.
    /// </summary>
    [Theory]
    [InlineData("QuickPlayLastGameScores", "1;100;x;-50;/")]
    [InlineData("QuickPlayLastGameScores", "1;100;-50;/")]
    [InlineData("QuickPlayLastGameScores", ";/")]
    [InlineData("QuickPlayLastGamePlayersCount", 9)]
    [InlineData("QuickPlayLastGameDealerIndex", 3)]
    [InlineData("QuickPlayLastGameRoundLimit", "ten")]
    public void A_damaged_saved_game_counts_as_none(string key, object damage)
    {
        Veteran.Create();
        Stored[key] = damage;

        Restart();

        Assert.Equal((false, true), (GameSave.QuickPlaySaveExists, GameSave.TournamentSaveExists));
    }

    [Fact]
    public void A_finished_game_does_not_come_back_after_a_crash()
    {
        Veteran.Create();

        // No save follows, so the reset has to reach the store by itself.
        GameSave.ResetQuickPlayGameSave();
        Restart();

        Assert.Equal((false, true), (GameSave.QuickPlaySaveExists, GameSave.TournamentSaveExists));
    }

    private void Restart()
    {
        m_app.RestartBlank();
        Veteran.LoadEverything();
    }
}
