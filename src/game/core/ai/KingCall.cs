/*
 * Picks the card from the taker's hand and contract: sometimes a king it holds, otherwise one from
 * its shortest callable suit.
 */
namespace TarotVesk.Core;

/// <summary>The card that a computer taker calls at five seats; whoever holds it is its partner.</summary>
public static class KingCall
{
    private const int PLAY_ALONE_CHANCE = 66;

    public static Card Choose(CardList hand, Bet.TYPE contract)
    {
        CardList kings = hand.Filter(card => card.IsRoi);
        // The draw comes last, so it is made only when a king is held and the contract is above a
        // garde.
        if (contract > Bet.TYPE.GARDE && kings.Count > 0 && Dice.RandomChance(PLAY_ALONE_CHANCE))
        {
            VeskDebug.Log("I'll call my own king");
            return new Card(kings.First().CardColor, Card.VALUE.ROI);
        }

        Card.VALUE rank = kings.Count < Pack.Suits.Length ? Card.VALUE.ROI : Card.VALUE.DAME;
        Card.COLOR[] missing = [.. Pack.Suits.Where(suit => !hand.isInList((int)rank, suit))];
        Card.COLOR[] callable = missing.Length > 0 ? missing : [.. Pack.Suits];
        // On a tie, the first suit in the pack's order wins.
        return new Card(callable.MinBy(hand.ColorCount), rank);
    }
}
