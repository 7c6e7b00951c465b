namespace TarotVesk.Core;

/// <summary>
/// How strong a hand must be for a computer player to bid each contract. Every row is indexed by <see cref="Bet.TYPE"/>:
/// pass, prise, garde, garde sans, garde contre.
/// </summary>
public sealed class BidThresholds
{
    public static readonly BidThresholds Offline = new()
    {
        BetsMinBoutScore = [0f, 0.45f, 0.75f, 1f, 1f],
        BetsMinAtoutScore = new()
        {
            [3] = [0f, 0.42f, 0.45f, 0.50f, 0.55f],
            [4] = [0f, 0.34f, 0.38f, 0.49f, 0.54f],
            [5] = [0f, 0.26f, 0.34f, 0.46f, 0.52f],
        },
        BetsMinAtoutScoreForBout = new()
        {
            [3] = [0f, 0.36f, 0.45f, 0.50f, 0.55f],
            [4] = [0f, 0.25f, 0.36f, 0.48f, 0.52f],
            [5] = [0f, 0.17f, 0.30f, 0.46f, 0.50f],
        },
    };

    /// <summary>A little more timid, which leaves more of the contracts to the people in the room.</summary>
    public static readonly BidThresholds Online = new()
    {
        BetsMinBoutScore = [0f, 0.55f, 0.75f, 1f, 1f],
        BetsMinAtoutScore = new()
        {
            [3] = [0f, 0.42f, 0.45f, 0.50f, 0.55f],
            [4] = [0f, 0.38f, 0.40f, 0.50f, 0.55f],
            [5] = [0f, 0.26f, 0.34f, 0.48f, 0.52f],
        },
        BetsMinAtoutScoreForBout = new()
        {
            [3] = [0f, 0.36f, 0.45f, 0.50f, 0.55f],
            [4] = [0f, 0.34f, 0.40f, 0.50f, 0.54f],
            [5] = [0f, 0.17f, 0.33f, 0.48f, 0.52f],
        },
    };

    private float[] BetsMinBoutScore { get; init; } = [];
    private Dictionary<int, float[]> BetsMinAtoutScore { get; init; } = [];
    private Dictionary<int, float[]> BetsMinAtoutScoreForBout { get; init; } = [];

    /// <summary>The bout potential from which fewer trumps will do.</summary>
    public float GetMinBoutScoreToTake(Bet.TYPE kind) => BetsMinBoutScore[(int)kind];

    public float GetMinAtoutScoreToTake(Bet.TYPE kind, int seats) => BetsMinAtoutScore[seats][(int)kind];

    public float GetMinAtoutScoreForBoutToTake(Bet.TYPE kind, int seats) => BetsMinAtoutScoreForBout[seats][(int)kind];
}
