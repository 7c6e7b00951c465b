/*
 * Lists the goals that can be drawn for each difficulty and turns them into DailyObjective
 * instances. Goals is the single source: Build adds the prize to its entries and Count gives the
 * bound that drawing and loading rely on. DailyObjectivesManager keeps the built lists from first
 * use, and a PlayerDailyObjective finds its goal there by difficulty and position.
 */
using static TarotVesk.Core.GameConfiguration;
using static TarotVesk.Profile.DailyObjective;

namespace TarotVesk.Profile;

/// <summary>Every daily objective, by difficulty. Profiles store positions: add at the end, never reorder.</summary>
public static class DailyObjectiveCatalogue
{
    /// <summary>
    /// An index into the ranked fees, where 2 is the last of the three built-in stakes.
    /// </summary>
    private const int HIGHEST_STAKE = 2;

    /// <summary>The objectives of a difficulty, with the prize and the stakes now in force.</summary>
    public static List<DailyObjective> Build(DIFFICULTY difficulty)
    {
        // Read once, so all goals of the list carry the same prize.
        int prize = TokensData.GetDailyObjectivePrize((int)difficulty);
        return [.. Goals(difficulty).Select(goal => new DailyObjective(goal.Type, goal.Parameter, goal.Target, prize))];
    }

    /// <summary>
    /// Positions run from 0 to one below this. An unknown difficulty gives 0, so IsInCatalogue
    /// rejects it and loading drops the entry.
    /// </summary>
    public static int Count(DIFFICULTY difficulty) => Goals(difficulty).Length;

    /// <summary>
    /// A saved "1,7,0" means the medium goal at position 7, the announced poignée, not yet paid.
    /// </summary>
    private static (TYPE Type, PARAMETER Parameter, object? Target)[] Goals(DIFFICULTY difficulty) => difficulty switch
    {
        DIFFICULTY.EASY =>
        [
            (TYPE.WIN_GAME, PARAMETER.NONE, null),
            (TYPE.WIN_ROUND, PARAMETER.BET, Bet.TYPE.PRISE),
            (TYPE.END_GAME, PARAMETER.ROUND_COUNT, 5),
            (TYPE.START_TOURNAMENT, PARAMETER.NONE, null),
            (TYPE.END_GAME, PARAMETER.GAME_MODE, GAME_TYPE.DAILY_DEAL),
            (TYPE.END_GAME, PARAMETER.GAME_MODE, GAME_TYPE.ONLINE_RANKED),
            (TYPE.WIN_ROUND, PARAMETER.BOUT_COUNT, 3),
        ],
        DIFFICULTY.MEDIUM =>
        [
            (TYPE.WIN_GAME, PARAMETER.BET_COUNT, 1),
            (TYPE.WIN_ROUND, PARAMETER.BET, Bet.TYPE.GARDE_SANS_CHIEN),
            (TYPE.END_GAME, PARAMETER.ROUND_COUNT, 10),
            (TYPE.END_TOURNAMENT, PARAMETER.NONE, null),
            (TYPE.WIN_GAME, PARAMETER.GAME_MODE, GAME_TYPE.DAILY_DEAL),
            (TYPE.WIN_GAME, PARAMETER.GAME_MODE, GAME_TYPE.ONLINE_RANKED),
            (TYPE.WIN_ROUND, PARAMETER.BOUT_COUNT, 1),
            (TYPE.WIN_ROUND, PARAMETER.POIGNEE, true),
        ],
        DIFFICULTY.HARD =>
        [
            (TYPE.WIN_GAME, PARAMETER.BET_COUNT, 2),
            (TYPE.WIN_ROUND, PARAMETER.BET, Bet.TYPE.GARDE_CONTRE_CHIEN),
            (TYPE.END_GAME, PARAMETER.ROUND_COUNT, 20),
            (TYPE.END_TOURNAMENT, PARAMETER.RANK, 3),
            (TYPE.WIN_GAME, PARAMETER.ONLINE_BET, TokensData.GetRankedGameFee(HIGHEST_STAKE)),
            (TYPE.WIN_ROUND, PARAMETER.BOUT_COUNT, 0),
            (TYPE.WIN_ROUND, PARAMETER.POIGNEE, false),
        ],
        _ => [],
    };
}
