/*
 * Describes one goal that can be set for a day: when it is tested, what condition applies, and
 * what it pays. The condition is a pair, with ParameterType saying how to read the untyped Target.
 * Label turns the three into a localized sentence by matching them together, so a new kind of goal
 * needs its own case there. Instances are immutable and hold no progress; PlayerDailyObjective
 * keeps whether the goal has been paid.
 */
using static TarotVesk.Core.GameConfiguration;

namespace TarotVesk.Profile;

/// <summary>An entry of the catalogue of daily objectives.</summary>
public sealed class DailyObjective(DailyObjective.TYPE type, DailyObjective.PARAMETER parameter, object? target, int amount)
{
    /// <summary>
    /// The numeric values matter: they index the prize table and DailyObjectivesManager.Objectives,
    /// and profiles save them. Reordering would turn a saved easy objective into one of another
    /// level.
    /// </summary>
    public enum DIFFICULTY
    {
        EASY,
        MEDIUM,
        HARD,
    }

    /// <summary>The moment at which an objective is tested.</summary>
    public enum TYPE
    {
        WIN_GAME,
        END_GAME,
        START_TOURNAMENT,
        END_TOURNAMENT,
        WIN_ROUND,
    }

    /// <summary>What the target means.</summary>
    public enum PARAMETER
    {
        NONE,
        /// <summary>
        /// The target must be a boxed Bet.TYPE; a plain int would miss the case in Label.
        /// </summary>
        BET,
        ROUND_COUNT,
        GAME_MODE,
        BOUT_COUNT,
        BET_COUNT,
        RANK,
        /// <summary>
        /// The target is the fee in tokens, such as 4000, and not the index of the stake.
        /// </summary>
        ONLINE_BET,
        POIGNEE,
    }

    public TYPE ObjType { get; } = type;
    public PARAMETER ParameterType { get; } = parameter;

    /// <summary>A number, a <see cref="Bet.TYPE"/>, a <see cref="GAME_TYPE"/> or, for a poignée, whether to show it.</summary>
    public object? Target { get; } = target;

    /// <summary>
    /// Fixed at construction, so a prize that the server tunes later does not reach an existing
    /// instance.
    /// </summary>
    public int TokenAmount { get; } = amount;

    /// <summary>
    /// Cases are tried from the top, so the one for a bout count of 0 must stay above the general
    /// count, which would also accept 0. Target is matched by its runtime type as well as its
    /// value, and a combination without a case gives an empty text. The sentence is looked up again
    /// at each read.
    /// </summary>
    public string Label => (ObjType, ParameterType, Target) switch
    {
        (TYPE.WIN_GAME, PARAMETER.NONE, _) => Localization.Get("DailyObjectivesLabelWinGame"),
        (TYPE.WIN_GAME, PARAMETER.GAME_MODE, GAME_TYPE.ONLINE_RANKED) =>
            Localization.Get("DailyObjectivesLabelWinGameGameModeOnlineRanked"),
        (TYPE.WIN_GAME, PARAMETER.GAME_MODE, GAME_TYPE.DAILY_DEAL) =>
            Localization.Get("DailyObjectivesLabelWinGameGameModeDailyDeal"),
        (TYPE.WIN_GAME, PARAMETER.BET_COUNT, int count) => Localization.Format("DailyObjectivesLabelWinGameBetCount", count),
        (TYPE.WIN_GAME, PARAMETER.ONLINE_BET, int stake) => Localization.Format("DailyObjectivesLabelWinGameOnlineBet", stake),

        (TYPE.END_GAME, PARAMETER.GAME_MODE, GAME_TYPE.ONLINE_RANKED) =>
            Localization.Get("DailyObjectivesLabelEndGameGameModeOnlineRanked"),
        (TYPE.END_GAME, PARAMETER.GAME_MODE, GAME_TYPE.DAILY_DEAL) =>
            Localization.Get("DailyObjectivesLabelEndGameGameModeDailyDeal"),
        (TYPE.END_GAME, PARAMETER.ROUND_COUNT, int count) => Localization.Format("DailyObjectivesLabelEndGameRoundCount", count),

        (TYPE.START_TOURNAMENT, PARAMETER.NONE, _) => Localization.Get("DailyObjectivesLabelStartTournament"),
        (TYPE.END_TOURNAMENT, PARAMETER.NONE, _) => Localization.Get("DailyObjectivesLabelEndTournament"),
        (TYPE.END_TOURNAMENT, PARAMETER.RANK, int place) =>
            Localization.Format("DailyObjectivesLabelEndTournamentRank", place + TournamentPosterScript.GetRankingLabel(place)),

        (TYPE.WIN_ROUND, PARAMETER.BET, Bet.TYPE bet) =>
            Localization.Format("DailyObjectivesLabelWinRoundBet", Bet.BET_NAMES[(int)bet]),
        (TYPE.WIN_ROUND, PARAMETER.BOUT_COUNT, 0) => Localization.Get("DailyObjectivesLabelWinRoundBoutCount0"),
        (TYPE.WIN_ROUND, PARAMETER.BOUT_COUNT, int count) => Localization.Format("DailyObjectivesLabelWinRoundBoutCount", count),
        (TYPE.WIN_ROUND, PARAMETER.POIGNEE, true) => Localization.Get("DailyObjectivesLabelAnnouncePoignee"),
        (TYPE.WIN_ROUND, PARAMETER.POIGNEE, false) => Localization.Get("DailyObjectivesLabelDoNotAnnouncePoignee"),
        _ => "",
    };
}
