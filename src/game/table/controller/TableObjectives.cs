/*
 * Completes the person's daily objectives when a tournament starts, a round is won or a game ends.
 * Each check names an objective type and gives Complete a test, and Complete runs that test on the
 * current player's daily list and hands what passes to DailyObjectivesManager. The tests match the
 * parameter type together with the runtime type of the target, so a pair that no case expects is
 * not met.
 */
using static TarotVesk.Profile.DailyObjective;

namespace TarotVesk.Table;

/// <summary>Completes the person's daily objectives that are met at the table.</summary>
public static class TableObjectives
{
    private static GameConfiguration Game => GameConfiguration.Current;

    public static void CheckDailyObjectivesStartTournamentCompletion() =>
        Complete(TYPE.START_TOURNAMENT, _ => Game.GameType == GameConfiguration.GAME_TYPE.TOURNAMENT);

    /// <summary>After a round that the person has taken and won.</summary>
    public static void CheckDailyObjectivesEndRoundCompletion(TarotPlayerScript person, Bet.TYPE contract) =>
        Complete(TYPE.WIN_ROUND, objective => (objective.ParameterType, objective.Target) switch
        {
            (PARAMETER.BET, Bet.TYPE least) => contract >= least,
            (PARAMETER.BOUT_COUNT, int most) => person.InitialBoutCount <= most,
            (PARAMETER.POIGNEE, bool shown) => person.HasPoignee && person.AnnouncedPoignee == shown,
            _ => false,
        });

    public static void CheckDailyObjectivesEndGameCompletion(bool won, int roundsTaken)
    {
        // A won game is tested for both types and a lost one only for END_GAME: with a BET_COUNT
        // target of 3 and three rounds taken, a loss still completes the END_GAME objective.
        Complete(TYPE.WIN_GAME, objective => won && Meets(objective, roundsTaken));
        Complete(TYPE.END_GAME, objective => Meets(objective, roundsTaken));
    }

    /// <summary>
    /// The number targets are inclusive minimums. For ONLINE_BET the game type is tested first, so
    /// the stake's fee is looked up only in a ranked game.
    /// </summary>
    private static bool Meets(DailyObjective objective, int roundsTaken) => (objective.ParameterType, objective.Target) switch
    {
        (PARAMETER.NONE, _) => true,
        (PARAMETER.GAME_MODE, GameConfiguration.GAME_TYPE mode) => Game.GameType == mode,
        (PARAMETER.ROUND_COUNT, int least) => Game.GameLimit >= least,
        (PARAMETER.BET_COUNT, int least) => roundsTaken >= least,
        (PARAMETER.ONLINE_BET, int least) =>
            Game.GameType == GameConfiguration.GAME_TYPE.ONLINE_RANKED && TokensData.GetRankedGameFee(Session.RankedGameBetIndex) >= least,
        _ => false,
    };

    private static void Complete(TYPE type, Func<DailyObjective, bool> isMet)
    {
        // A player without a list of objectives is treated as having an empty one.
        foreach (PlayerDailyObjective daily in VeskPlayer.Current.DailyObjectives ?? [])
        {
            if (daily.Objective.ObjType == type && isMet(daily.Objective))
            {
                DailyObjectivesManager.CompleteObjective(daily);
            }
        }
    }
}
