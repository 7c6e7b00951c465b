namespace TarotVesk.Table;

/// <summary>The person's cards on screen. A touch on one goes to <see cref="TarotPlayerScript.SelectCard"/>.</summary>
public interface IHandView
{
    /// <summary>Lays the seat's <c>Hand</c> out again, with its <c>UsableCards</c> lit and its <c>EcartCards</c> selected.</summary>
    void Rebuild();

    /// <summary>Reveals a new hand card by card.</summary>
    void AnimateCardsDeal();

    /// <summary>Full size on the person's turn, smaller otherwise.</summary>
    void ScaleHand(bool fullScale);

    /// <summary>Hides the card at that index of the hand until the next layout.</summary>
    void HideCard(int cardIndex);

    /// <summary>Lights every card again.</summary>
    void ResetCardsState();

    /// <summary>Shows that the card at that index has gone into the écart, or has come back out.</summary>
    void SetSelected(int cardIndex, bool isSelected);
}
