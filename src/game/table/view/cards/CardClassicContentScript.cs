/*
 * Draws a card by choosing which parts to show for its kind. Setup hides the parts, then shows a
 * trump's scene, the Excuse as a figure without a sign, or a suit card with its bands and frame.
 * Each part is built when its property is first read and kept for later cards.
 */
namespace TarotVesk.Table;

/// <summary>The illustrated face: a trump's scene, a double-headed figure, or pips between two index bands.</summary>
public sealed class CardClassicContentScript : baseCardContentScript
{
    private const float BORDER = 8;
    private const int BANDS_DEPTH = 1;
    private const int FRAME_DEPTH = 2;

    public CardClassicContentScript() => Content.Padding = BORDER;

    public CardAtoutContentScript AtoutContent => field ??= new();

    public CardFigureContentScript CardFigureContent => field ??= new();

    public CardPipsScript ColorsContent => field ??= new();

    public CardTopBottomScript CardTop => field ??= new() { Anchor = Anchor.Top, Depth = BANDS_DEPTH };

    /// <summary>
    /// Turned half round, so that the index reads upright from the card's other end.
    /// </summary>
    public CardTopBottomScript CardBottom => field ??= new() { Anchor = Anchor.Bottom, Rotation = 180, Depth = BANDS_DEPTH };

    private Sprite FrameWidget => field ??= new(CardSprites.FRAME) { IsFloating = true, Depth = FRAME_DEPTH };

    public override void Setup(Card cardData)
    {
        // Each branch shows only its own parts, so those of the previous card must go first.
        HideParts();
        if (cardData.IsAtout)
        {
            Show(AtoutContent).Setup(cardData.CardValue);
        }
        else if (cardData.IsExcuse)
        {
            Show(CardFigureContent).Setup(CardSprites.EXCUSE);
        }
        else
        {
            SetupSuitCard(cardData);
        }
    }

    private void SetupSuitCard(Card card)
    {
        string sign = CardSprites.Sign(card.CardColor);
        if (card.IsFigure)
        {
            Show(CardFigureContent).Setup(CardSprites.Figure(card), sign);
        }
        else
        {
            Show(ColorsContent).Setup(card.CardValue, sign);
        }

        Show(CardTop).Setup(CardSprites.Index(card), sign, InkOf(card), isOverPicture: card.IsFigure);
        Show(CardBottom).Setup(CardSprites.Index(card), sign, InkOf(card), isOverPicture: card.IsFigure);
        Show(FrameWidget);
    }
}
