/*
 * Compares the hands and the cards on the table with what the progress of the trick calls for, and
 * logs what does not agree. CanPlay and IsComplete change nothing on the table and give their
 * verdict as a result, while RepairHands alters the hands themselves, with the trick history as
 * its evidence.
 */
namespace TarotVesk.Table;

/// <summary>Checks that the hands and the trick add up. They always should; what is wrong goes to the log.</summary>
public static class TrickAudit
{
    public static bool CanPlay(GameManagerScript table, int visualIndex)
    {
        int handCount = table.Players[visualIndex].Hand.Count;
        // The count must match exactly, as a card too many is refused like a card too few. The
        // slot is still checked after a wrong count, so that both errors can reach the log.
        bool isHandRight = handCount == table.ExpectedPliHandCount;
        if (!isHandRight)
        {
            AnalyticManager.LogErrorLine("HandCountException Cards count error when trying to play a card "
                + $"{handCount}(expeteced: {table.ExpectedPliHandCount})");
        }

        bool hasPlayed = table.PliCards[visualIndex] is not null;
        if (hasPlayed)
        {
            AnalyticManager.LogErrorLine("CardAlreadyPlayedException Error trying to play already played card");
        }

        return isHandRight && !hasPlayed;
    }

    public static bool IsComplete(GameManagerScript table)
    {
        // Only the first PlayersCount slots are searched, and -1 means that none is empty. With
        // four players and slots 1 and 3 null, the result is 1, and only that slot is named in the
        // log.
        int emptySlot = table.PliCards.FindIndex(0, table.PlayersCount, card => card is null);
        if (emptySlot >= 0)
        {
            Log.Error($"Carte {emptySlot} du pli est null");
            AnalyticManager.LogErrorLine($"PliEndedIncompleteExeption Pli ended without all cards, Carte {emptySlot} du pli est null");
        }

        return emptySlot < 0;
    }

    /// <summary>When the hands differ in size after a trick, takes out of them the cards that have already been played.</summary>
    public static void RepairHands(GameManagerScript table, GameManagerScript.MultiPlayerState stateOfLastDeparture)
    {
        // Sizes are compared with the local person's hand, not with ExpectedPliHandCount, so hands
        // of equal size return here without a look at their cards.
        if (table.Players.TrueForAll(seat => seat.Hand.Count == table.LocalHumanPlayer.Hand.Count))
        {
            return;
        }

        AnalyticManager.LogLine("CARD COUNT ISSUE");
        AnalyticManager.SendNetworkError($"Card count issue (state of disconnection {stateOfLastDeparture})");
        // Only the tricks in PliHistory count as played, so a card of a trick that is not yet
        // there stays in its hand.
        CardList played = [.. table.PliHistory.SelectMany(pli => pli.Cards)];
        foreach ((int visualIndex, TarotPlayerScript seat) in table.Players.Index())
        {
            AnalyticManager.LogLine($"Player {visualIndex}( {seat.Name}) : {seat.Hand.Count}");
            foreach (Card card in seat.Hand.Filter(played.isInList))
            {
                seat.RemoveFromHand(card);
                AnalyticManager.LogLine($"Removed {card.CardValueString} from player hand");
            }
        }

        AnalyticManager.LogErrorLine("CardCountException Card count issue in end pli");
    }
}
