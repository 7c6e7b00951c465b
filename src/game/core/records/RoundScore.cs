namespace TarotVesk.Core;

/// <summary>A row of the score sheet, headed by its round's number or by "Total".</summary>
public sealed class RoundScore(string header = "")
{
    public string Header { get; set; } = header;

    /// <summary>One score a seat, by game index.</summary>
    public List<int> Score { get; set; } = [];
}
