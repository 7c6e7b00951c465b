/*
 * Plays whole tournaments without a screen and checks seating, scores, saving and payment.
 * Register saves a person and a fresh tournament, PlayRound hands in one result for each table and
 * closes the round, and Restart drops the statics, loads the stored tournament and gives it back
 * to the organiser. Scores are stored as whole tenths, and results of an open round lie under a
 * key of their own until NextRound.
 */
using static TarotVesk.Competitions.TournoiManagerScript;

namespace TarotVesk.Tests.Competitions;

public sealed class OrganiserTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Blank();

    /// <summary>
    /// Looked up at each use, as is Data below, because a restart replaces what the statics held.
    /// </summary>
    private static TournoiManagerScript Organiser => TournoiManagerScript.Instance;

    private static TournoiGameData Data => TournoiGameData.Current;

    public void Dispose() => m_app.Dispose();

    [Theory]
    [InlineData(COMPETITION.DEPARTEMENTAL, 5)]
    [InlineData(COMPETITION.REGIONAL, 5)]
    [InlineData(COMPETITION.NATIONAL, 8)]
    [InlineData(COMPETITION.INTERNATIONAL, 10)]
    public void A_tournament_survives_a_restart_after_every_round(COMPETITION level, int rounds)
    {
        Register(level);
        int seat = Organiser.GetHumanPlayerIndexInTable();

        for (int round = 0; round < rounds; round++)
        {
            Assert.False(Data.IsFinished);
            PlayRound(personScore: 90);
            (List<string[]> standings, List<int[]> tables) = (Organiser.GetTournamentScores(), Data.Tables);
            Restart();
            Assert.Equal(standings, Organiser.GetTournamentScores());
            Assert.Equal(tables, Data.Tables);
            Assert.Equal(seat, Organiser.GetHumanPlayerIndexInTable());
        }

        Assert.True(Data.IsFinished);
        Assert.Equal(["1", "Camille", $"{90 * rounds}", "1"], Organiser.GetTournamentScores()[0]);
        // Each table's scores cancel out, so the whole field must add up to zero after any number
        // of rounds.
        Assert.Equal(0, Data.RegisteredPlayers.Sum(player => player.TotalScore));
    }

    [Fact]
    public void North_stays_while_the_other_seats_move()
    {
        Register(COMPETITION.DEPARTEMENTAL);
        Assert.StartsWith("0;1;2;3;/4;5;6;7;/", Prefs.GetString("TournamentTables"));

        PlayRound(personScore: 0);

        // The third seat keeps its entrant, while the first, second and fourth move on by one, two
        // and three tables, going round from the last to the first. Entrant 0 goes from table 0 to
        // 1, entrant 1 to table 2 and entrant 3 to table 3.
        Assert.Equal([[16, 13, 2, 11], [0, 17, 6, 15], [4, 1, 10, 19], [8, 5, 14, 3], [12, 9, 18, 7]], Data.Tables);
        // With all scores level, the ranking falls back on the order of entry.
        Assert.Equal(Enumerable.Range(0, 20), Organiser.PlayerCompetitionIndexByRank);
    }

    [Fact]
    public void A_table_counts_once_a_round()
    {
        Register(COMPETITION.DEPARTEMENTAL);
        RoundScore[] deals = [new("1") { Score = [30, -10, -10, -10] }, new("2") { Score = [-50, -50, 150, -50] }];

        Organiser.ProcessTableResult(2, deals);
        // The same table again in the same round: the deals add up to 30 - 50 = -20 for the first
        // seat, and must not become -40.
        Organiser.ProcessTableResult(2, deals);

        Assert.Equal([-20f, -60, 140, -60], Organiser.GetTableRoundScores(2));
        Assert.Equal([-20f, -60, 140, -60], Organiser.GetTablePlayers(2).Select(player => player.TotalScore));
    }

    [Theory]
    [InlineData(90, 1000, "0,0,2A;", 1)]
    [InlineData(-90, 0, "", 20)]
    public void A_finished_tournament_can_be_resumed_until_it_has_paid_and_pays_once(int score, int prize, string trophies, int place)
    {
        Register(COMPETITION.DEPARTEMENTAL);
        while (!Data.IsFinished)
        {
            Assert.False(Organiser.TrySettle());
            PlayRound(score);
        }

        // Finished but unpaid, the tournament must come back from the store, or closing the game
        // at this point would lose the prize.
        Restart();
        Assert.True(TournoiGameData.SaveExists);
        int writes = m_app.Preferences.SaveCount;
        Assert.True(Organiser.TrySettle());
        Assert.False(Organiser.TrySettle());
        Assert.Equal(prize > 0, Organiser.GetWinners().Exists(winner => winner.IsHumanPlayer));

        Restart();
        Assert.False(TournoiGameData.SaveExists || Organiser.TrySettle());
        VeskPlayer person = VeskPlayer.Current;
        Assert.Equal((prize, trophies), (person.TokensCount, person.UnlockedTrophiesString));
        Assert.Equal((place, place == 1 ? 1 : 0), (person.BestCompetitionResults[0], person.GoldWon));
        Assert.Equal(place == 1, person.Avatar.BadgeColorIndex == (byte)TournamentTrophy.CLASS.GOLD && person.Avatar.BadgeIndex > 0);
        // The prize and the removal of the tournament go out in a single write, so the store holds
        // no state with one and not the other.
        Assert.Equal(writes + 1, m_app.Preferences.SaveCount);
    }

    [Fact]
    public void The_person_is_saved_under_any_name_and_shown_under_the_latest()
    {
        Register(COMPETITION.NATIONAL);
        VeskPlayer.Current.Name = "a;b/c";
        PlayRound(personScore: -45);
        // The separators ; and / are dropped from the name, as they would split the record, and
        // -45 is stored as -450.
        Assert.Matches(@"abc;[01];(\d+,){19};-450\|/", Prefs.GetString("TournamentPlayers"));

        Restart();

        // The new name was not saved, so after the restart the person is Camille again, and the
        // standings follow the person rather than the name in the record.
        Assert.Equal(["32", "Camille", "-45", "1"], Organiser.GetTournamentScores()[^1]);
    }

    [Theory]
    [InlineData("TournamentPlayers", "")]
    [InlineData("TournamentPlayers", "Lucie;1;0,0,;/")]
    [InlineData("TournamentTables", "0;1;2;99;/")]
    [InlineData("TournamentHumanIndex", 20)]
    [InlineData("TournamentRoundIndex", 3)]
    [InlineData("TournamentType", 4)]
    public void A_damaged_tournament_counts_as_none(string key, object damage)
    {
        Register(COMPETITION.REGIONAL);
        // Put straight into the store, past the organiser, so that the restart is the first to
        // read it.
        m_app.Preferences.Stored[key] = damage;

        Restart();

        Assert.False(TournoiGameData.SaveExists);
        // With the save refused, the organiser starts from empty data, where the person has no
        // seat.
        Assert.Equal((0, -1), (Organiser.HumanPlayerTableIndex, Organiser.GetHumanPlayerIndexInTable()));
    }

    [Fact]
    public void The_tables_that_have_played_are_saved_beside_the_closed_rounds_until_the_round_closes()
    {
        Register(COMPETITION.DEPARTEMENTAL);
        string closedRounds = Prefs.GetString("TournamentPlayers");
        Organiser.ProcessTableResult(2, [new RoundScore("1") { Score = [30, -10, -10, -10] }, new("2") { Score = [-50, -50, 151, -50] }]);
        Organiser.SaveData();
        // First the table, then its four totals in tenths: 151 - 10 = 141 becomes 1410. The record
        // of the players stays as it was until the round closes.
        Assert.Equal((closedRounds, "2;-200;-600;1410;-600;/"), (Prefs.GetString("TournamentPlayers"), Prefs.GetString(TournoiGameData.ROUND_RESULTS_KEY)));

        Restart();
        Assert.Equal([-20f, -60, 141, -60], Organiser.GetTableRoundScores(2));
        Assert.Equal([2], Enumerable.Range(0, Organiser.TableCount).Where(Organiser.HasTablePlayed));

        // This hands in a result for table 2 as well, but the one restored from the store stands,
        // as the last assertion shows.
        PlayRound(personScore: 90);
        Assert.False(Prefs.HasKey(TournoiGameData.ROUND_RESULTS_KEY));
        Restart();
        Assert.All(Data.RegisteredPlayers, player => Assert.Single(player.Scores));
        // Table 2 seated entrants 8 to 11 in the first round.
        Assert.Equal([-20f, -60, 141, -60], Data.RegisteredPlayers[8..12].Select(entrant => entrant.TotalScore));
    }

    /// <summary>
    /// There are five tables, so 5 and -1 are passed over while the valid table 1 beside them is
    /// credited, and the first of two entries for a table wins. A malformed number is stricter: 1x
    /// costs the good entry after it its credit too.
    /// </summary>
    [Theory]
    [InlineData("3;10;20;30;40;/", new[] { 3 })]
    [InlineData("3;10;20;30;40;/3;0;0;0;0;/", new[] { 3 })]
    [InlineData("5;10;20;30;40;/-1;0;0;0;0;/1;10;20;30;40;/", new[] { 1 })]
    [InlineData("3;10;20;/1;10;20;30;40;50;/", new int[0])]
    [InlineData("3;1x;20;30;40;/1;10;20;30;40;/", new int[0])]
    public void Stored_round_results_credit_each_table_they_name_once_and_nothing_else(string stored, int[] credited)
    {
        Register(COMPETITION.DEPARTEMENTAL);
        m_app.Preferences.Stored[TournoiGameData.ROUND_RESULTS_KEY] = stored;

        Restart();

        // Bad round results cost those results, not the tournament.
        Assert.True(TournoiGameData.SaveExists);
        Assert.Equal(credited, Enumerable.Range(0, Organiser.TableCount).Where(Organiser.HasTablePlayed));
        Assert.All(credited, table => Assert.Equal([1f, 2, 3, 4], Organiser.GetTableRoundScores(table)));
        Assert.Equal(credited.Length * 4, Data.RegisteredPlayers.Sum(player => player.Scores.Count));
    }

    private static void Register(COMPETITION level)
    {
        VeskPlayer.Current.Name = "Camille";
        VeskPlayer.Current.ReplaceTokens(0);
        // Saved so that the name and the empty purse outlast a restart; starting from 0 tokens
        // makes the later count equal to the prize.
        VeskPlayer.Save();
        Organiser.Init(level);
        Organiser.SetTournamentPlaceId("2A");
        Organiser.SaveData();
    }

    /// <summary>The person takes alone at their table; nothing happens at the others.</summary>
    private static void PlayRound(int personScore)
    {
        for (int table = 0; table < Organiser.TableCount; table++)
        {
            // The other three share the opposite of the person's score: 90 gives them -30 each.
            // The division is whole, so the score must be a multiple of three for the table to add
            // up to zero.
            int share = table == Organiser.HumanPlayerTableIndex ? -personScore / 3 : 0;
            List<int> scores = Organiser.GetTablePlayers(table).ConvertAll(player => player.IsHumanPlayer ? personScore : share);
            Organiser.ProcessTableResult(table, [new RoundScore("1") { Score = scores }]);
        }

        // Comes after the loop, since closing the round needs the result of each table.
        Organiser.NextRound();
    }

    /// <summary>
    /// The order matters: the statics are cleared first, then Load fills Data from the store, and
    /// only then can the organiser take it.
    /// </summary>
    private void Restart()
    {
        m_app.RestartBlank();
        TournoiGameData.Load();
        Organiser.Init(Data);
    }
}
