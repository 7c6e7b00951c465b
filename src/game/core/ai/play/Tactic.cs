using System.Diagnostics.CodeAnalysis;

namespace TarotVesk.Core;

/// <summary>
/// One seat thinking about one card. This base is the vocabulary that the tactics share: what the seat holds, and what it
/// has seen of the table. A tactic answers with one of the hand's own cards, or null when it finds none.
/// </summary>
/// <remarks>
/// Every branch leaves marks in the <see cref="IADebug"/> trace, so a reported card can be followed through the code:
/// "B1A2" is the taker's side following (B), last (1), holding the suit (A), in a trick that nobody cut (2).
/// </remarks>
internal abstract partial class Tactic(TarotPlayerScript seat, GameManagerScript table)
{
    protected const Card.COLOR ATOUT = Card.COLOR.ATOUT;

    protected TarotPlayerScript Seat { get; } = seat;
    protected GameManagerScript Table { get; } = table;

    protected static Branch Mark(string marks)
    {
        IADebug.Mark(marks);
        return default;
    }

    /// <summary>In <c>Mark("A").Play(card)</c> the branch's marks come before any that finding the card leaves.</summary>
    protected readonly struct Branch
    {
        [return: NotNullIfNotNull(nameof(card))]
        public Card? Play(Card? card) => card;
    }
}
