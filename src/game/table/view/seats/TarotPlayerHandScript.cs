namespace TarotVesk.Table;

/// <summary>The person's cards, in one or two rows along the foot of the screen.</summary>
public sealed partial class TarotPlayerHandScript : Widget, IHandView
{
    private const float DealSetupDelay = 0.05f;
    private const int DEPTH_STEP = 10;

    /// <summary>The cards on display, in the order of the hand.</summary>
    private List<HandCard> m_cards = [];

    private TarotPlayerScript m_parentPlayerScript = null!;

    // Faces that are prepared and never shown.
    private readonly Widget m_ahead = new() { IsFloating = true, Active = false };
    private int m_currentDealtCardIndex;

    public TarotPlayerHandScript()
    {
        Name = "Hand";
        Anchor = Anchor.Bottom;
    }

    /// <summary>Every card object made so far; they are used again from round to round.</summary>
    public List<HandCard> HandCardsObjects { get; } = [];

    /// <summary>No card of the hand is moving, nor the hand itself: a press now is on the card that the person sees there.</summary>
    public bool IsSettled => !IsScheduled(DealNextCard) && !IsResizing && !m_cards.Exists(card => card.IsGliding);

    public float SecondsLeftToDeal => IsScheduled(DealNextCard) ? (m_cards.Count - m_currentDealtCardIndex) * DealSetupDelay : 0;

    public void Setup(TarotPlayerScript seat)
    {
        m_parentPlayerScript = seat;
        Scale = ActiveCardScale;
        Y = PositionY;
    }

    public void Rebuild()
    {
        Cancel(DealNextCard);
        MatchHand();
        foreach (HandCard card in m_cards.Where(card => !card.Active))
        {
            card.Reveal(DealOrigin);
        }

        LayOut();
        ShowChoices();
    }

    public void AnimateCardsDeal()
    {
        Cancel(DealNextCard);
        HandCardsObjects.ForEach(card => card.Release());
        MatchHand();

        // A face drawn for the first time took a frame over budget, one card after another.
        m_cards.ForEach(card => card.PrepareDrawing());
        m_currentDealtCardIndex = -1;
        After(DealSetupDelay, DealNextCard);
    }

    /// <summary>
    /// Sets these cards out of sight at the hand's size, so that their faces are rasterised beside the frames: the chien,
    /// which a taker takes into the hand after the bids. Drawn for the first time then, they took a frame over budget.
    /// </summary>
    public void PrepareFaces(IReadOnlyList<Card> cards)
    {
        if (m_ahead.Parent is null)
        {
            Add(m_ahead);
        }

        while (m_ahead.Children.Count < cards.Count)
        {
            m_ahead.Add(new CardScript());
        }

        foreach ((CardScript face, Card card) in m_ahead.Children.Cast<CardScript>().Zip(cards))
        {
            face.Setup(card);
        }

        m_ahead.PrepareDrawing();
    }

    public void HideCard(int cardIndex) => m_cards.ElementAtOrDefault(cardIndex)?.Active = false;

    public void ResetCardsState() => m_cards.ForEach(card => card.Face.IsUsable = true);

    // A card in or out of the écart may change whether trumps can follow it.
    public void SetSelected(int cardIndex, bool isSelected) => ShowChoices();

    /// <summary>The object that shows this card, if one does.</summary>
    public HandCard? Find(Card card) => HandCardsObjects.Find(shown => shown.Held == card);

    private void UseCard(CardScript touched) => m_parentPlayerScript.SelectCard(touched.CardData!);

    /// <summary>A card keeps its object for as long as it is held, so that it glides to its new place.</summary>
    private void MatchHand()
    {
        CardList hand = m_parentPlayerScript.Hand;
        foreach (HandCard gone in HandCardsObjects.Where(shown => shown.Held is { } card && !hand.isInList(card)))
        {
            gone.Release();
        }

        m_cards = [.. hand.Select(card => Find(card) ?? AddCard(card))];
        foreach ((int index, HandCard card) in m_cards.Index())
        {
            card.Depth = index * DEPTH_STEP;
        }
    }

    private HandCard AddCard(Card card)
    {
        HandCard? free = HandCardsObjects.Find(shown => shown.Held is null);
        if (free is null)
        {
            free = Add(new HandCard(UseCard, () => IsSettled));
            HandCardsObjects.Add(free);
        }

        if (UseDebug)
        {
            free.Face.UseSimplifiedCards = DebugSimplifiedCards;
        }

        free.Hold(card);
        return free;
    }

    private void DealNextCard()
    {
        if (++m_currentDealtCardIndex < m_cards.Count)
        {
            m_cards[m_currentDealtCardIndex].Reveal(DealOrigin);
            LayOut();
            After(DealSetupDelay, DealNextCard);
        }
    }

    /// <summary>Greys what may not be played or laid aside, and lifts what is in the écart.</summary>
    private void ShowChoices()
    {
        TarotPlayerScript seat = m_parentPlayerScript;
        CardList usable = seat.Table.IsEcartVisible
            ? seat.Hand.Filter(card => EcartRules.CanMove(card, seat.Hand, seat.EcartCards))
            : seat.UsableCards;

        foreach (HandCard card in m_cards)
        {
            card.Face.IsUsable = usable.isInList(card.Held!);
            card.Face.IsSelected = seat.EcartCards.isInList(card.Held!);
        }
    }
}
