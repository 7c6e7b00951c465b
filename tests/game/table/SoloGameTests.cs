/*
 * Plays solo games through clicks on the screen, then checks the score rows, the profile, the
 * tokens and the quick-play save. Most tests follow one path: StartSolo opens a table, StackDeck
 * arranges the cards where the hand matters, and a ScriptedPerson clicks until a condition holds
 * or the game ends. The profile, the session and the saves are reached through static members, so
 * a test that prepares them does so before it opens the table. Tests that depend on the language
 * launch an app of their own.
 */
using TarotVesk.Tests.Core;
using static TarotVesk.Profile.AchievementManager;

namespace TarotVesk.Tests.Table;

/// <summary>A person who only looks at the screen and clicks plays whole solo games, taking or defending.</summary>
public sealed class SoloGameTests : IDisposable
{
    /// <summary>
    /// Thirteen cards: eight trumps, the 0E and the 14 of each suit. With all four kings in hand, a
    /// taker at a table of five has to call a queen.
    /// </summary>
    private const string STRONG_HAND = "21A 20A 19A 18A 17A 16A 15A 1A 0E 14C 14T 14Q 14P";

    /// <summary>
    /// xUnit builds the class anew for each case, so each InlineData row starts from its own launch
    /// and its own new player.
    /// </summary>
    private readonly TestApp m_app = TestApp.Launch(seed: 5).CreatePlayer();

    public void Dispose() => m_app.Dispose();

    [Theory]
    [InlineData(3, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(5, false)]
    public void AGameIsPlayedToItsScoreSheetByClicksAlone(int seats, bool takes)
    {
        m_app.StartSolo(seats, rounds: 1);
        var person = new ScriptedPerson(m_app) { Bid = takes ? "Garde" : "Pass" };
        // Only a taker needs known cards; a person who passes can defend with whatever the deal
        // brings.
        if (takes)
        {
            m_app.StackDeck(STRONG_HAND);
        }

        // The role is read once the first trick is over, while the round is still on. IsGameOver
        // ends the wait if no trick is ever finished.
        person.PlayUntil(() => m_app.Table.PliIndex > 0 || person.IsGameOver);
        Assert.Equal(takes, m_app.Table.LocalHumanPlayer.IsTaker);

        person.PlayGame();

        List<Pli> tricks = m_app.Table.PliHistory;
        Assert.Equal(m_app.Table.StartCardsByPlayer, tricks.Count);
        // A last card that does not lead goes by itself.
        Assert.All(tricks.SkipLast(1), trick => Assert.Contains(trick.Cards[0].ShortCardString, person.Clicks));
        // The sheet has one row for each round and one for the total, so a single round gives two.
        Assert.Equal(2, m_app.Table.PlayersScore.Count);
        Assert.Equal(1, VeskPlayer.Current.GamePlayed);
    }

    [Theory]
    [InlineData("Carreau", Card.COLOR.CARREAU)]
    [InlineData("Pique", Card.COLOR.PIC)]
    [InlineData("Coeur", Card.COLOR.COEUR)]
    [InlineData("Trefle", Card.COLOR.TREFLE)]
    public void EachButtonCallsTheQueenOfItsSuitWhenThePersonHoldsEveryKing(string button, Card.COLOR suit)
    {
        m_app.StartSolo(seats: 5).StackDeck(STRONG_HAND);
        var person = new ScriptedPerson(m_app) { Bid = "Garde", KingCall = button };

        // The wait ends at the call itself; the tricks that follow have no bearing on this test.
        person.PlayUntil(() => m_app.Table.CalledKing is not null);

        Assert.Equal(new Card(suit, Card.VALUE.DAME).ShortCardString, m_app.Table.CalledKing!.ShortCardString);
        Assert.Contains("Call" + button, person.Clicks);
    }

    // The table says the called card as a player would, not as its corner reads.
    [Theory]
    [InlineData(Localization.FRENCH, "1A 10-21A 0E 12T", "Coeur", "Camille appelle le roi de cœur")]
    [InlineData(Localization.FRENCH, STRONG_HAND, "Trefle", "Camille appelle la dame de trèfle")]
    [InlineData(Localization.ENGLISH, "1A 10-21A 0E 12T", "Pique", "Camille calls the king of spades")]
    [InlineData(Localization.ENGLISH, STRONG_HAND, "Carreau", "Camille calls the queen of diamonds")]
    public void TheKingCallIsAnnouncedInWords(string language, string hand, string button, string announcement)
    {
        using TestApp app = TestApp.Launch(seed: 2, language).CreatePlayer();
        // "10-21A" is a range of twelve trumps, which makes the first hand fifteen cards with no
        // 14 among them, so a king is called. STRONG_HAND holds the four kings and leads to a
        // queen.
        app.StartSolo(seats: 5).StackDeck(hand);
        new ScriptedPerson(app) { Bid = "Garde", KingCall = button }.PlayUntil(() => app.Table.CalledKing is not null);

        Assert.True(app.Run(0.5f).ShowsText(announcement));
    }

    [Theory]
    [InlineData(Localization.FRENCH)]
    [InlineData(Localization.ENGLISH)]
    public void EverySuitsNameStaysWithinItsKingsButton(string language)
    {
        using TestApp app = TestApp.Launch(seed: 2, language).CreatePlayer();
        app.StartSolo(seats: 5).StackDeck("1A 10-21A 0E 12T");
        // No KingCall is given, because the person stops as soon as the panel opens and before it
        // has to choose.
        new ScriptedPerson(app) { Bid = "Garde" }.PlayUntil("KingCallPanel");

        Assert.Empty(LayoutFaults.Of(app.Run(0.6f)));
    }

    // A bid is said as a pass is said, in one case, whichever the bid, the chelem and the language.
    [Theory]
    [InlineData(Localization.FRENCH, "Petite", false)]
    [InlineData(Localization.FRENCH, "GardeContre", true)]
    [InlineData(Localization.ENGLISH, "Garde", true)]
    [InlineData(Localization.ENGLISH, "GardeSans", false)]
    public void EveryBidIsSaidInOneCase(string language, string bid, bool withChelem)
    {
        using TestApp app = TestApp.Launch(seed: 2, language).CreatePlayer();
        app.StartSolo(seats: 4).StackDeck(STRONG_HAND);
        HashSet<string> said = [];
        // Listen stands on the left of the && so that it runs at each check, even while the bid
        // cannot be tapped yet.
        app.RunUntil(() => Listen() && app.CanTap(bid));
        if (withChelem)
        {
            // The chelem is tapped before the bid, which the person below makes.
            app.Tap("Chelem");
        }

        new ScriptedPerson(app) { Bid = bid }.PlayUntil(() => Listen() && app.Table.Players.Exists(seat => seat.IsTaker));

        // The == binds tighter than the &&: the word Chelem must be in the text when it was
        // announced, and must be missing when it was not.
        Assert.Contains(said, text => text.StartsWith(Localization.Get(bid), StringComparison.OrdinalIgnoreCase)
            && text.Contains(Localization.Get("Chelem"), StringComparison.OrdinalIgnoreCase) == withChelem);
        Assert.Contains(said, text => text.StartsWith(Localization.Get("IPass"), StringComparison.OrdinalIgnoreCase));
        // Reduces each text to whether its first letter is a capital. "Petite" beside "je passe"
        // would give both true and false, and Single would fail.
        Assert.Single(said.Select(text => char.IsUpper(text[0])).Distinct());

        bool Listen()
        {
            // Bubbles come and go, so their texts are gathered over the whole bidding; the set
            // drops those heard twice.
            said.UnionWith(app.All<PlayerStatusScript>().Where(bubble => bubble.IsShown).Select(bubble => bubble.StatusLabel.Text));
            return true;
        }
    }

    [Fact]
    public void ASavedGameGoesOnFromTheMenuAfterTheMachineWasOff()
    {
        m_app.StartSolo(seats: 4, rounds: 2);
        // Two waits in a row: the first round must reach its end, and then the save must exist
        // before the machine goes off.
        new ScriptedPerson(m_app).PlayUntil("EndOfRoundButtonsGrid").PlayUntil(() => GameSave.QuickPlaySaveExists);
        // Taken before the restart, to be compared with the row that the continued game shows.
        List<int> firstRound = m_app.Table.PlayersScore[0].Score;

        m_app.Restart().ReachMainMenu().Tap("Solo").Tap("Classic").Tap("ContinueButton");
        m_app.RunUntil(() => GameManagerScript.Instance is not null);
        var person = new ScriptedPerson(m_app).PlayGame();

        Assert.Equal(3, m_app.Table.PlayersScore.Count);
        Assert.Equal(firstRound, m_app.Table.PlayersScore[0].Score);
        // A click other than Continue shows that the second round was really played, not just
        // skipped through.
        Assert.Contains(person.Clicks, click => click != "Continue");
        Assert.False(GameSave.QuickPlaySaveExists);
    }

    [Fact]
    public void TheEndOfAGameIsKeptAndAnnouncedAtTheTable()
    {
        const string WIN_ANY_GAME = "0,0,0;";
        const string WIN_AT_THE_TOP_STAKE = "2,4,0;";
        // One game short of ten, so that this game earns PLAY_10_GAMES.
        VeskPlayer.Current.GamePlayed = 9;
        VeskPlayer.Current.LoadDailyObjectives(WIN_ANY_GAME + WIN_AT_THE_TOP_STAKE);
        // Even with the highest stake chosen, a solo game must leave the second objective unmet:
        // its last number stays 0 below, while the first one's becomes 1.
        Session.RankedGameBetIndex = TokensData.RANKED_GAME_FEES.Count - 1;
        Settings.LaunchCount = 4;
        VeskPlayer.Save();

        m_app.StartSolo(seats: 3).StackDeck(STRONG_HAND);
        new ScriptedPerson(m_app) { Bid = "Garde" }.PlayGame();
        Assert.True(m_app.ShowsText("Partie terminée ! Vainqueur : Camille"));
        Assert.True(m_app.ShowsText(GetDescription(IDS.PLAY_10_GAMES)));
        Assert.True(m_app.ShowsText(VeskPlayer.Current.DailyObjectives![0].Objective.Label));

        // The counts are read after a restart, so they must have been saved and not only changed
        // in memory.
        m_app.Restart();
        Assert.Equal((10, 1, 0), (VeskPlayer.Current.GamePlayed, VeskPlayer.Current.GameWon, VeskPlayer.Current.GameLost));
        Assert.Equal("0,0,1;2,4,0;", VeskPlayer.Current.GetDailyObjectivesSaveString());
    }

    // A classic game pays the winner more than the others, and tells either; a relaxed one pays nothing.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEndOfASoloGamePaysItsTokens(bool isRelax)
    {
        int balance = VeskPlayer.Current.TokensCount;
        m_app.StartSolo(seats: 3, rounds: 5, isRelax);
        new ScriptedPerson(m_app).PlayGame();

        // The deck is not stacked, so either side may win; the expected gain is worked out from
        // the actual winners.
        bool hasWon = m_app.Table.GameWinnerPlayerGameIndex.Contains(m_app.Table.LocalPlayerGameIndex);
        int earned = isRelax ? 0 : TokensData.GetSinglePlayerTokenGain(5, hasWon);
        Assert.Equal(balance + earned, VeskPlayer.Current.TokensCount);
        Assert.Equal(!isRelax, m_app.ShowsText(Localization.Format("TokenGainMessage", earned)));
        Assert.False(m_app.ShowsText(Localization.Get("TokenNoGainMessage")));
    }

    [Fact]
    public void AReplayLeavesTheSavedSoloGameAlone()
    {
        GameConfiguration.Setup(nbPlayers: 4, roundNumber: 10, isRelaxMode: false);
        int[] scores = [10, -10, 0, 0];
        // One round and its total make a save with RoundsPlayed at 1. Each row gets its own copy
        // of the scores.
        GameSave.SetupAndSaveQuickPlay([new RoundScore("1") { Score = [.. scores] }, new RoundScore("Total") { Score = [.. scores] }], 4, 0);
        DailyDeal.LastDealReplay = Situation.RecordedDailyDeal();
        Assert.True(GameConfiguration.SetupDailyDealReplay());

        m_app.OpenTable();
        // More than two rows means that the replay has gone past one round. Had it written over
        // the save, RoundsPlayed would no longer be 1.
        new ScriptedPerson(m_app).PlayUntil(() => m_app.Table.PlayersScore.Count > 2);

        Assert.Equal(1, GameSave.LastQuickPlayGame.RoundsPlayed);
        m_app.Restart();
        // Checked again after the restart, to cover what was stored as well as what was in memory.
        Assert.Equal(1, GameSave.LastQuickPlayGame.RoundsPlayed);
    }
}
