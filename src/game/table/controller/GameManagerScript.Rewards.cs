/*
 * Turns finished rounds and games into profile counters, tokens, achievements and daily
 * objectives. RecordPersonsRound reads RoundResult, so EndRound calls it after the round is
 * scored. RecordPersonsGame grants tokens, counts the game, then unlocks what those counts have
 * earned and saves the profile last. The online statistics go through CountOnline, which saves
 * them at each count.
 */
using static TarotVesk.Profile.AchievementManager;

namespace TarotVesk.Table;

// What a round and a game leave in the person's profile: counters, tokens, achievements and daily objectives.
// A replay or a simulated game leaves nothing.
public sealed partial class GameManagerScript
{
    private const int GREAT_ROUND_SCORE = 500;
    private const int GREAT_GAME_SCORE = 3000;

    /// <summary>
    /// Highest threshold first, because UnlockGameAchievements takes the first one reached.
    /// </summary>
    private static readonly (int Games, IDS Achievement)[] GAME_COUNT_ACHIEVEMENTS =
        [(1000, IDS.PLAY_1000_GAMES), (100, IDS.PLAY_100_GAMES), (10, IDS.PLAY_10_GAMES)];

    private static VeskPlayer Person => VeskPlayer.Current;

    private bool IsPersonTaker => IsPersonsGame && LocalHumanPlayer.IsTaker;

    /// <summary>
    /// The contract count grows offline too and is handed to the daily objectives at the end of the
    /// game; PrepareGame sets it back to zero.
    /// </summary>
    private void CountPersonsContract()
    {
        m_localPlayerBestBetCount++;
        CountOnline(Person.OnlineStats.BetsPlayed, (int)Contract.Kind);
    }

    private void RecordPersonsRound()
    {
        UnlockWhen(IsPersonsGame && RoundResult.SeatScores[HUMAN_PLAYER_VISUAL_INDEX] >= GREAT_ROUND_SCORE, IDS.MORE_500_POINTS_1_ROUND);
        UnlockWhen(IsPersonTaker && RoundResult.TakerChelemScore == RoundScoring.CHELEM_SCORE_ANNOUNCED_AND_DONE, IDS.WIN_CHELEM);
        if (IsPersonTaker && RoundResult.DidTakerWin)
        {
            UnlockWhen(Contract.Kind == Bet.TYPE.GARDE_SANS_CHIEN, IDS.WIN_GARDE_SANS);
            UnlockWhen(Contract.Kind == Bet.TYPE.GARDE_CONTRE_CHIEN, IDS.WIN_GARDE_CONTRE);
            CountOnline(Person.OnlineStats.BetsWon, (int)Contract.Kind);
            TableObjectives.CheckDailyObjectivesEndRoundCompletion(LocalHumanPlayer, Contract.Kind);
        }
    }

    private void RecordPersonsGame()
    {
        if (!IsPersonsGame)
        {
            return;
        }

        if (IsSoloGame)
        {
            GameSave.ResetQuickPlayGameSave();
        }

        if (GameType == GameConfiguration.GAME_TYPE.OFFLINE)
        {
            GrantTokens(TokensData.GetSinglePlayerTokenGain(GameConfiguration.Current.GameLimit, IsPersonWinner));
        }

        // Counting comes before the achievements, which read the raised GamePlayed: the tenth game
        // unlocks its achievement at once.
        CountGame();
        UnlockGameAchievements();
        TableObjectives.CheckDailyObjectivesEndGameCompletion(IsPersonWinner, m_localPlayerBestBetCount);
        VeskPlayer.Save();
    }

    // A daily deal whose four hands were all passed is played, but neither won nor lost.
    private void CountGame()
    {
        Session.PlayerWonGame = IsPersonWinner;
        Person.GamePlayed++;
        Person.GameWon += IsPersonWinner ? 1 : 0;
        // A rank of 0 or less adds no loss, and CountOnline ignores a negative one.
        Person.GameLost += LocalPlayerFinalRank > 0 ? 1 : 0;
        CountOnline(Person.OnlineStats.GamesResults, LocalPlayerFinalRank);
    }

    private void UnlockGameAchievements()
    {
        UnlockWhen(IsOnlineGame && IsPersonWinner, IDS.WIN_MULTIPLAYER_GAME);
        UnlockWhen(PersonsTotal >= GREAT_GAME_SCORE, IDS.MORE_3000_POINTS_1_GAME);
        // With 150 games played, 1000 is skipped and 100 matches, so only PLAY_100_GAMES is
        // unlocked; Take(1) stops before 10.
        foreach (var reached in GAME_COUNT_ACHIEVEMENTS.Where(step => Person.GamePlayed >= step.Games).Take(1))
        {
            Unlock(reached.Achievement);
        }
    }

    /// <summary>
    /// An amount of zero leaves the balance alone but still reaches the view, along with the key of
    /// the message for no gain.
    /// </summary>
    private void GrantTokens(int amount, string noGainKey = "TokenNoGainMessage")
    {
        if (amount > 0)
        {
            Person.AddTokens(amount);
        }

        ShowTokensWon(amount, noGainKey);
    }

    /// <summary>Tokens that are already in the balance.</summary>
    private void ShowTokensWon(int amount, string noGainKey)
    {
        if (amount > 0)
        {
            PlaySound(TableSound.Tokens);
        }

        View?.ShowTokensWon(amount, noGainKey);
    }

    /// <summary>
    /// An index outside the list is dropped without an error, so a contract kind or rank that has
    /// no counter changes nothing.
    /// </summary>
    private void CountOnline(List<int> counters, int index)
    {
        if (IsOnlineGame && index >= 0 && index < counters.Count)
        {
            counters[index]++;
            Person.OnlineStats.Save();
        }
    }

    private static void UnlockWhen(bool isEarned, IDS achievement)
    {
        if (isEarned)
        {
            Unlock(achievement);
        }
    }
}
