/*
 * Sets up solo games from the main menu and checks the configuration they end in, with and without
 * a saved game. SaveThreeRoundsOfTen writes such a save directly, with no rounds played. The tests
 * then resume it, or start a new game and answer the warning that it would be lost, looking both
 * at the continue button and at the save itself.
 */
using static TarotVesk.Core.GameConfiguration;

namespace TarotVesk.Tests;

public sealed class SoloSetupTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Launch().CreatePlayer();

    /// <summary>
    /// The last value tells a game resumed from the save from a new one.
    /// </summary>
    private static (int, int, GAME_TYPE, bool) Game =>
        (Current.NbPlayers, Current.GameLimit, Current.GameType, Session.LoadExistingGame);

    public void Dispose() => m_app.Dispose();

    [Theory]
    [InlineData("ThreePlayers", "Rounds20", "Normal", 3, 20, GAME_TYPE.OFFLINE)]
    [InlineData("FourPlayers", "Rounds10", "Normal", 4, 10, GAME_TYPE.OFFLINE)]
    [InlineData("FivePlayers", "Rounds5", "Relax", 5, 5, GAME_TYPE.RELAX_GAME)]
    public void The_choices_make_the_game_even_after_a_step_back(
        string seatsTile, string roundsTile, string difficultyTile, int seats, int rounds, GAME_TYPE type)
    {
        m_app.Tap("Solo").Tap("Classic").WaitFor(Menus.PLAYERS_COUNT_SETUP);
        Assert.False(m_app.Shows("ContinueButton"));

        // Ten rounds are chosen first and then taken back. The rounds tapped next must win, while
        // the number of seats chosen earlier is kept.
        m_app.Tap(seatsTile).Tap("Rounds10").WaitFor(Menus.ONE_PLAYER_DIFFICULTY_SETUP).Back();
        m_app.Tap(roundsTile).Tap(difficultyTile).WaitFor(Menus.LOADING_SCENE);

        Assert.Equal((seats, rounds, type, false), Game);
    }

    [Fact]
    public void A_saved_game_is_offered_with_its_rounds_played_and_resumed_as_it_was()
    {
        SaveThreeRoundsOfTen();
        // After the restart the game can only come from the stored save.
        m_app.Restart().ReachMainMenu().Tap("Solo").Tap("Classic").WaitFor(Menus.PLAYERS_COUNT_SETUP);
        Assert.True(m_app.ShowsText("3 sur 10"));

        m_app.Tap("ContinueButton").WaitFor(Menus.LOADING_SCENE);

        Assert.Equal((3, 10, GAME_TYPE.RELAX_GAME, true), Game);
    }

    [Fact]
    public void A_new_game_erases_the_saved_one_only_once_the_warning_is_accepted()
    {
        SaveThreeRoundsOfTen();
        m_app.Tap("Solo").Tap("Classic").Tap("FourPlayers").Tap("NoButton").Run(1);
        Assert.True(m_app.CanTap("ContinueButton"));
        Assert.True(GameSave.QuickPlaySaveExists);

        // Accepting erases the save at once, before any new game has begun, so stepping back does
        // not return it.
        m_app.Tap("FourPlayers").Tap("YesButton").WaitFor(Menus.ROUNDS_COUNT_SETUP).Back().WaitFor(Menus.PLAYERS_COUNT_SETUP);

        Assert.False(m_app.Shows("ContinueButton"));
        Assert.False(GameSave.QuickPlaySaveExists);
    }

    [Fact]
    public void Enter_on_the_warning_keeps_the_saved_game_as_the_back_key_does()
    {
        SaveThreeRoundsOfTen();
        // The warning is given time to appear before Enter, which has to press its safe answer.
        m_app.Tap("Solo").Tap("Classic").Tap("FourPlayers").Run(0.5f).Press(Key.Enter).Run(1);

        Assert.True(m_app.IsOn(Menus.PLAYERS_COUNT_SETUP));
        Assert.True(m_app.CanTap("ContinueButton"));
        Assert.True(GameSave.QuickPlaySaveExists);
    }

    private static void SaveThreeRoundsOfTen()
    {
        // The configuration is set before the save is written; its 3 seats, 10 rounds and relaxed
        // mode are what the resumed game must show.
        Setup(nbPlayers: 3, roundNumber: 10, isRelaxMode: true);
        string[] headers = ["1", "2", "3", "Total"];
        // One column for each of the three seats and one for the total, each holding three rounds
        // of zero. The 3 passed after them is the count of rounds played.
        GameSave.SetupAndSaveQuickPlay([.. headers.Select(header => new RoundScore(header) { Score = [0, 0, 0] })], 3, 0);
    }
}
