/*
 * Plays tournaments through the real screens and checks that scores, standings, prizes and deals
 * come through restarts without being lost or counted twice. A typical test registers, lets
 * ScriptedPerson play the person's table, opens the results, during which the other tables play,
 * then opens the standings, which closes the round. TestApp.Restart is used between these steps to
 * see what was saved. Expected values are therefore taken before a restart and compared with
 * Organiser, Person and the screen after it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static TarotVesk.Competitions.TournoiManagerScript;

namespace TarotVesk.Tests.Competitions;

public sealed class TournamentTests : IDisposable
{
    private const int DEPARTEMENTAL_FEE = 200;

    private readonly TestApp m_app = TestApp.Launch(seed: 11).CreatePlayer();

    /// <summary>
    /// Read from the static at each use, so no test holds on to an organiser from before a restart.
    /// </summary>
    private static TournoiManagerScript Organiser => Instance;

    private static VeskPlayer Person => VeskPlayer.Current;

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void A_whole_tournament_is_played_through_the_screens_and_survives_restarts_until_it_pays_once()
    {
        // Taken before registering, so the final check covers the fee and the prize together.
        int balance = Person.TokensCount;
        m_app.Tap("Solo").Tap("Tournament").Tap("Departemental").Tap("Departement35").Tap("TournamentRegisterButton");
        Assert.Equal(balance - DEPARTEMENTAL_FEE, Person.TokensCount);

        for (int round = 0; round < 5; round++)
        {
            m_app.WaitFor(Menus.TOURNAMENT_TABLES);
            Assert.True(m_app.ShowsText($"Tour {round + 1} sur 5"));
            // The second round sends the results click twice, to prove that the table is credited
            // once.
            PlayTheTable(twice: round == 1);

            // A second click must not close two rounds.
            m_app.WaitFor(Menus.TOURNAMENT_RESULTS).RunUntil(() => m_app.CanTap("TournamentStandings"));
            AssertScoresShowGainsAndLosses(m_app.All<TournamentTableScript>().SelectMany(table => table.PlayerScoreLabels));
            m_app.TapAt(m_app.PointOn(m_app.Find<Widget>("TournamentStandings"))!.Value, clicks: 2);
            m_app.WaitFor(Menus.TOURNAMENT_SCORES);
            // If both clicks had counted, this would be round + 2.
            Assert.Equal(round + 1, Organiser.CurrentRound);
            List<string[]> standings = Standings();
            // What one player gains the others lose, so the score column adds up to zero over the
            // whole field, whatever was dealt.
            Assert.Equal(0, standings.Sum(row => float.Parse(row[2], CultureInfo.InvariantCulture)));
            AssertScoresShowGainsAndLosses(m_app.All<TournamentScoreRowScript>().Select(row => row.ScoreLabel));

            // Restarts once in the middle of the tournament and once after its last round, since
            // the two resume on different screens.
            if (round is 1 or 4)
            {
                ContinueAfterARestart();
                Assert.Equal(standings, Standings());
            }

            // The restart after the second round already resumes at the next round's tables, where
            // there is nothing to tap. The one after the last round comes back to the standings,
            // which still have to be left.
            if (!m_app.IsOn(Menus.TOURNAMENT_TABLES))
            {
                // The standings can be left for the menu only while rounds remain; after the
                // fifth, the one way on is to the final result.
                Assert.Equal(round < 4, m_app.Shows("ExitButton"));
                m_app.Tap("TournamentNext");
            }
        }

        m_app.WaitFor(Menus.TOURNAMENT_FINAL_RESULT);
        // The rank counts from 0, while the best place counts from 1. A winner has rank 0, the
        // first prize, the trophy "0,0,35;" and best place 1; rank 3 brings no prize and no
        // trophy, but still records place 4.
        int rank = Organiser.GetHumanPlayerRank();
        int prize = rank < 3 ? TokensData.GetTournamentPrizes(COMPETITION.DEPARTEMENTAL)[rank] : 0;
        string trophies = rank < 3 ? $"{rank},0,35;" : "";
        Assert.Equal(Standings().FindIndex(row => row[3] == "1"), rank);
        Assert.Equal((balance - DEPARTEMENTAL_FEE + prize, trophies, rank + 1), Rewards());

        // A second restart shows that the finished tournament can't be continued, and that opening
        // the menus again doesn't pay the prize or add the trophy once more.
        m_app.Restart().ReachMainMenu().Tap("Solo").Tap("Tournament").WaitFor(Menus.TOURNAMENT_TYPE_SETUP);
        Assert.False(m_app.Shows("ContinueButton"));
        Assert.Equal((balance - DEPARTEMENTAL_FEE + prize, trophies, rank + 1), Rewards());
    }

    // A round is a change of tables and a deal a deal, each under its own word on every screen that names one.
    [Theory]
    [InlineData(Localization.FRENCH, "tours?", "donnes?")]
    [InlineData(Localization.ENGLISH, "rounds?", "deals?")]
    public void Rounds_and_deals_keep_their_own_words_from_the_levels_to_the_standings(string language, string round, string deal)
    {
        using TestApp app = TestApp.Launch(seed: 11, language).CreatePlayer();
        app.Tap("Solo").Tap("Tournament").WaitFor(Menus.TOURNAMENT_TYPE_SETUP);
        AssertNamed(round, notNamed: deal);
        app.Tap("Departemental").Tap("Departement35").WaitFor(Menus.TOURNAMENT_FINAL_SETUP);
        // This screen explains the deals in running text, so paragraphs are searched here rather
        // than labels.
        Assert.Contains(app.All<Paragraph>(), text => Names(text.Text, deal));
        app.Tap("TournamentRegisterButton").WaitFor(Menus.TOURNAMENT_TABLES);
        AssertNamed(round, notNamed: deal);

        app.Tap("TournamentPlayTable");
        // Stops at the score sheet after a deal, before the game is over. The last sheet also
        // offers the round's results, and its button is expected to name the round, so the ban on
        // that word is checked here.
        var person = new ScriptedPerson(app) { Bid = "Garde" }.PlayUntil("EndOfRoundButtonsGrid");
        AssertNamed(deal, notNamed: round);
        person.PlayGame();
        app.RunUntil(() => app.CanTap("TournoiResults"));
        Assert.Matches($@"(?i)\b{round}\b", app.Find<TextButton>("TournoiResults").Text);

        app.Tap("TournoiResults").WaitFor(Menus.TOURNAMENT_RESULTS).RunUntil(() => app.CanTap("TournamentStandings"));
        AssertNamed(round, notNamed: deal);
        app.Tap("TournamentStandings").WaitFor(Menus.TOURNAMENT_SCORES);
        AssertNamed(round, notNamed: deal);

        // Needs at least one label with the wanted word and none with the other, so a screen that
        // names neither fails too.
        void AssertNamed(string word, string notNamed)
        {
            List<string> texts = [.. app.All<Label>().Select(label => label.Text)];
            Assert.Contains(texts, text => Names(text, word));
            Assert.DoesNotContain(texts, text => Names(text, notNamed));
        }
    }

    /// <summary>
    /// The word is a regex pattern, so "tours?" finds both Tour and tours. The word boundaries keep
    /// it from matching inside a longer word such as Retour.
    /// </summary>
    private static bool Names(string text, string word) => Regex.IsMatch(text, $@"\b{word}\b", RegexOptions.IgnoreCase);

    [Fact]
    public void The_nine_other_tables_of_a_world_cup_round_are_played_one_a_frame_under_a_spinner()
    {
        // The third place at national level is the medal that opens International.
        Person.BestCompetitionResults = [1, 2, 3, 0];
        // Exactly the entry fee, as the zero balance after registering confirms.
        Person.ReplaceTokens(2000);
        m_app.Tap("Solo").Tap("Tournament").Tap("International").Tap("TournamentRegisterButton").WaitFor(Menus.TOURNAMENT_TABLES);
        Assert.Equal(0, Person.TokensCount);
        m_app.Tap("TournamentPlayTable");
        new ScriptedPerson(m_app).PlayGame();

        m_app.Tap("TournoiResults");
        List<int> played = [];
        // Notes the number of finished tables before each frame until the results open. The list
        // starts at 1, the person's own table, and the limit of 200 turns a stalled loop into a
        // failure.
        while (!m_app.IsOn(Menus.TOURNAMENT_RESULTS))
        {
            played.Add(TablesPlayed());
            Assert.True(played.Count < 200, "The other tables take too many frames.");
            // The spinner is required only while the table scene is still loaded; the change to
            // the results scene may take frames of its own.
            if (m_app.Stage.SceneName == TarotVeskGame.TABLE_SCENE)
            {
                Assert.True(m_app.Shows("TournamentLoadingPanel"));
            }

            m_app.Step();
        }

        Assert.Equal(10, TablesPlayed());
        // Pairs each frame with the next: 3 then 3 or 3 then 4 passes, 3 then 5 means two tables
        // were played in one frame.
        Assert.All(played.Zip(played.Skip(1)), step => Assert.InRange(step.Second - step.First, 0, 1));
        // Each count from 1 to 10 must have been seen in order, so the tenth table is also
        // finished before the results open.
        Assert.Equal(Enumerable.Range(1, 10), played.Distinct());
    }

    [Theory]
    [InlineData(LeftAt.LastScoreSheet)]
    [InlineData(LeftAt.OtherTables)]
    [InlineData(LeftAt.Results)]
    public void A_table_game_played_to_its_end_is_not_played_again_by_leaving_before_the_next_round(LeftAt leftAt)
    {
        Register();
        int balance = Person.TokensCount;
        m_app.Tap("TournamentPlayTable");
        new ScriptedPerson(m_app).PlayGame();
        // Kept as text before the restart, to be compared with the labels on the person's table
        // card afterwards.
        List<string> totals = [.. ScoreSheet.Totals(m_app.Table.PlayersScore).Select(total => Text(total))];
        m_app.RunUntil(() => m_app.CanTap("TournoiResults"));
        if (leftAt != LeftAt.LastScoreSheet)
        {
            m_app.Tap("TournoiResults");
        }

        if (leftAt == LeftAt.OtherTables)
        {
            // Three finished tables are the person's and two others, which leaves the round half
            // played.
            m_app.RunUntil(() => TablesPlayed() == 3);
        }

        // Only results already on screen can be compared later. In the other two cases the
        // remaining tables play after the restart, so their scores aren't known yet.
        List<List<string>> results = leftAt == LeftAt.Results ? ShownResults() : [];
        List<string[]> standings = Standings();
        int gamesPlayed = Person.GamePlayed;

        m_app.Restart().ReachMainMenu().Tap("Solo").Tap("Tournament").Tap("ContinueButton");
        if (leftAt != LeftAt.Results)
        {
            // The other tables had not all played: they do now, and the person's table stands as it ended.
            m_app.WaitFor(Menus.TOURNAMENT_TABLES);
            Assert.True(m_app.ShowsText("Tour 1 sur 5"));
            // The button starts no new game this time: it leads to the other tables and on to the
            // results. The unchanged GamePlayed below proves it.
            m_app.Tap("TournamentPlayTable");
        }

        Assert.Equal(totals, ShownResults()[Organiser.HumanPlayerTableIndex]);
        if (leftAt == LeftAt.Results)
        {
            Assert.Equal(results, ShownResults());
            Assert.Equal(standings, Standings());
        }

        // The balance was read after registering, so equality means that continuing charged no
        // second fee, and that the game was counted once.
        Assert.Equal((balance, gamesPlayed), (Person.TokensCount, Person.GamePlayed));
        m_app.Tap("TournamentStandings").WaitFor(Menus.TOURNAMENT_SCORES);
        Assert.Equal(1, Organiser.CurrentRound);
        // Opening the standings closed the round, so continuing now goes to the second round
        // instead of back to the results.
        m_app.Restart().ReachMainMenu().Tap("Solo").Tap("Tournament").Tap("ContinueButton").WaitFor(Menus.TOURNAMENT_TABLES);
        Assert.True(m_app.ShowsText("Tour 2 sur 5"));
    }

    [Fact]
    public void A_tournament_saved_without_its_round_results_takes_up_the_round_at_its_tables()
    {
        Register();
        // Copies the seats of each table, so the later comparison is with the seating as it was
        // and not with a list that may have changed since.
        List<int[]> tables = [.. TournoiGameData.Current.Tables.Select(table => table.ToArray())];
        m_app.Tap("TournamentPlayTable");
        new ScriptedPerson(m_app).PlayGame();
        m_app.RunUntil(() => m_app.CanTap("TournoiResults")).Tap("TournoiResults").WaitFor(Menus.TOURNAMENT_RESULTS);

        // As a tournament saved by a version that kept a round's results in memory only.
        Assert.True(m_app.Preferences.Stored.Remove(TournoiGameData.ROUND_RESULTS_KEY));
        m_app.Restart().ReachMainMenu().Tap("Solo").Tap("Tournament").Tap("ContinueButton").WaitFor(Menus.TOURNAMENT_TABLES);

        Assert.True(m_app.ShowsText("Tour 1 sur 5"));
        Assert.Equal(tables, TournoiGameData.Current.Tables);
        // With the stored results gone, the game just played no longer counts, and nobody may keep
        // a score from it.
        Assert.All(TournoiGameData.Current.RegisteredPlayers, player => Assert.Empty(player.Scores));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_round_once_dealt_comes_back_with_the_same_cards_when_the_game_is_closed_and_continued(int roundsPlayed)
    {
        Register();
        m_app.Tap("TournamentPlayTable");
        // The bet panel is up once the cards are dealt and before the person has bid, so the hands
        // are still whole. With roundsPlayed at 2, this is the third deal.
        new ScriptedPerson(m_app).PlayUntil(() => RoundsPlayed() == roundsPlayed && m_app.Shows("BetPanel"));
        string dealt = Dealt();

        m_app.Restart().ReachMainMenu().Tap("Solo").Tap("Tournament").Tap("ContinueButton").WaitFor(Menus.TOURNAMENT_TABLES);
        m_app.Tap("TournamentPlayTable").RunUntil(() => m_app.Shows("BetPanel"));

        // The count is compared along with the cards: the deals already scored must come back too,
        // not just the current one.
        Assert.Equal((roundsPlayed, dealt), (RoundsPlayed(), Dealt()));

        // Played on, the round is over once and for all: the next one is dealt afresh.
        new ScriptedPerson(m_app).PlayUntil(() => RoundsPlayed() == roundsPlayed + 1 && m_app.Shows("BetPanel"));
        Assert.NotEqual(dealt, Dealt());

        // Reads the table open at the time of the call: the hands in seat order, then the chien,
        // so a card that moved from one to another changes the text.
        string Dealt() =>
            string.Join(" / ", m_app.Table.DealtCards.Hands.Append(m_app.Table.DealtCards.Chien).Select(cards => cards.Text()));
    }

    public enum LeftAt
    {
        /// <summary>The person's game is over; its score sheet offers the round's results.</summary>
        LastScoreSheet,

        /// <summary>Some of the other tables have played.</summary>
        OtherTables,

        Results,
    }

    private void Register() =>
        m_app.Tap("Solo").Tap("Tournament").Tap("Departemental").Tap("Departement35").Tap("TournamentRegisterButton")
            .WaitFor(Menus.TOURNAMENT_TABLES);

    /// <summary>Each table's four scores as its card shows them, once the round's results are on screen.</summary>
    private List<List<string>> ShownResults()
    {
        m_app.WaitFor(Menus.TOURNAMENT_RESULTS).RunUntil(() => m_app.CanTap("TournamentStandings"));
        return m_app.All<TournamentTableScript>().ConvertAll(table => table.PlayerScoreLabels.Select(label => label.Text).ToList());
    }

    /// <summary>-1 until the table is open.</summary>
    private static int RoundsPlayed() => GameManagerScript.Instance is { } table ? ScoreSheet.RoundsPlayed(table.PlayersScore) : -1;

    private static string Text(float score) => score.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A table counts as played once each of its players has a score. This tells tables apart only
    /// in the first round, because from the second on everybody already has one.
    /// </summary>
    private static int TablesPlayed() =>
        Enumerable.Range(0, Organiser.TableCount).Count(table => Organiser.GetTablePlayers(table).TrueForAll(player => player.Scores.Count > 0));

    /// <summary>
    /// In each row, column 2 is the score and column 3 is "1" for the person.
    /// </summary>
    private static List<string[]> Standings() => Organiser.GetTournamentScores();

    // Both lists colour a score as the round's score does: a gain, a loss, or neither.
    private static void AssertScoresShowGainsAndLosses(IEnumerable<Label> scores)
    {
        List<Label> shown = [.. scores];
        // Requires a loss among the scores, so the colour check can't pass on gains alone.
        Assert.Contains(shown, label => label.Text.StartsWith('-'));
        Assert.All(shown, label => Assert.Equal(Theme.ColorOf(Math.Sign(float.Parse(label.Text, CultureInfo.InvariantCulture))), label.Color));
    }

    private static (int, string, int) Rewards() =>
        (Person.TokensCount, Person.UnlockedTrophiesString, Person.BestCompetitionResults[(int)COMPETITION.DEPARTEMENTAL]);

    /// <summary>Plays the person's game, and checks that each seat is credited with its total, once.</summary>
    private void PlayTheTable(bool twice)
    {
        m_app.Tap("TournamentPlayTable");
        new ScriptedPerson(m_app) { Bid = "Garde" }.PlayGame();
        // Read while the table is still open, before the tap that moves on to the results.
        IReadOnlyList<int> totals = ScoreSheet.Totals(m_app.Table.PlayersScore);
        List<TournoiTarotPlayer> table = Organiser.GetTablePlayers(Organiser.HumanPlayerTableIndex);
        Assert.Equal(5, ScoreSheet.RoundsPlayed(m_app.Table.PlayersScore));

        m_app.RunUntil(() => m_app.CanTap("TournoiResults"));
        m_app.Tap("TournoiResults");
        if (twice)
        {
            // As a second click that came before the cover would.
            m_app.Table.ScoreSummaryPanelTournoiNextStepClick();
        }

        Assert.Equal(totals.Select(total => (float)total), table.Select(player => player.Scores[^1]));
        // CurrentRound moves on only when the standings open, so in the second round it is still 1
        // and each player must have two scores. A second credit would make three.
        Assert.All(table, player => Assert.Equal(Organiser.CurrentRound + 1, player.Scores.Count));
    }

    private void ContinueAfterARestart()
    {
        m_app.Restart().ReachMainMenu().Tap("Solo").Tap("Tournament").Tap("ContinueButton");
        // Once all rounds are played there are no tables left to go to, so continuing opens the
        // standings.
        m_app.WaitFor(Organiser.CurrentRound < Organiser.TotalRounds ? Menus.TOURNAMENT_TABLES : Menus.TOURNAMENT_SCORES);
    }
}
