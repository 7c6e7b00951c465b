namespace TarotVesk.Core;

/// <summary>A finished trick. Its seats are visual indexes.</summary>
public sealed class Pli(int index)
{
    /// <summary>One card a seat, in seat order rather than in the order of play.</summary>
    public List<Card> Cards { get; set; } = [];

    /// <summary>The trick's number in the round, from 1.</summary>
    public int Index { get; set; } = index;

    public int WinnerIndex { get; set; }
    public int StarterIndex { get; set; }
}
