namespace TarotVesk.Core;

// What the person does by touching a card of the hand.
public sealed partial class TarotPlayerScript
{
    private bool m_wasCardPlayed = true;

    /// <summary>The cards to light up: the legal ones on the seat's turn, and all of them the rest of the time.</summary>
    public CardList UsableCards => IsCurrentlyPlaying && !Table.WasCurrentPlayerCardPlayed ? GetPlayableCards() : Hand;

    /// <summary>The table waits for the person to touch the card to play.</summary>
    public bool IsChoosingCard => Table.CurrentGameState == GameManagerScript.State.GAME && IsCurrentlyPlaying && !m_wasCardPlayed;

    /// <summary>Lets the person play one card.</summary>
    public void StartChoosingCard()
    {
        m_wasCardPlayed = false;
        RefreshDisplayedHand();
    }

    public void StopChoosingCard() => m_wasCardPlayed = true;

    /// <summary>Plays the card, or moves it in or out of the écart. A touch that the rules or the moment refuse does nothing.</summary>
    public void SelectCard(Card card)
    {
        if (Table.IsEcartVisible && IsTaker)
        {
            SendCardToEcart(card);
        }
        else if (IsChoosingCard && GetPlayableCards().isInList(card))
        {
            StopChoosingCard();
            IADebug.StartPliCard();
            IADebug.ShowPliCard($"Player{Table.CurrentPlayerVisualIndex} (H) joue {card.CardString}");
            Table.PlayPersonsCard(card);
        }
    }

    public void SendCardToEcart(Card touched)
    {
        if (Hand.Find(touched.CardColor, touched.CardValue) is not { } card || !EcartRules.CanMove(card, Hand, EcartCards))
        {
            return;
        }

        bool goesIn = !EcartCards.Remove(card) && !Table.IsEcartFull;
        if (goesIn)
        {
            EcartCards.Add(card);
        }

        HandView?.SetSelected(Hand.IndexOf(card), goesIn);
        Table.UpdateEcartState();
    }
}
