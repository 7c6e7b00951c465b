namespace TarotVesk.Table;

/// <summary>The plain face: large indexes around a suit sign, or a trump's number on blue.</summary>
public sealed class CardSimplifiedContentScript : baseCardContentScript
{
    private const string EXCUSE_INDEX = "E";
    private const float ATOUT_NUMBER_SIZE = 88;

    // In a hand of two rows the lower row hides all but the top of a card: the number stands there, under the index.
    private const float ATOUT_NUMBER_RISE = 68;
    private const float PANEL_INSET = 4;
    private const float PANEL_RADIUS = 9;
    private const int PANEL_DEPTH = -1;

    public Sprite CardColor => field ??= new();

    public Label CardAtoutValue =>
        field ??= new("", new TextStyle(ATOUT_NUMBER_SIZE, FontWeight.Bold, Theme.CardStock)) { Y = ATOUT_NUMBER_RISE };

    public CardLargeIndexScript CardValue => field ??= new() { Anchor = Anchor.TopLeft };

    private CardLargeIndexScript BottomValue => field ??= new() { Anchor = Anchor.BottomRight, Rotation = 180 };

    private Box AtoutPanel =>
        field ??= new(Theme.TrumpBlue, PANEL_RADIUS) { Fill = Axes.Both, Margin = PANEL_INSET, Depth = PANEL_DEPTH };

    public override void Setup(Card cardData)
    {
        HideParts();
        if (cardData.IsAtout)
        {
            Show(AtoutPanel);
            Show(CardAtoutValue).Text = cardData.CardValueString;
            ShowIndexes(cardData.CardValueString, Theme.CardStock, sign: null);
        }
        else
        {
            string sign = cardData.IsExcuse ? CardSprites.EXCUSE_STAR : CardSprites.LargeSign(cardData.CardColor);
            Show(CardColor).SpriteName = sign;
            ShowIndexes(cardData.IsExcuse ? EXCUSE_INDEX : cardData.CardValueString, InkOf(cardData), sign);
        }
    }

    private void ShowIndexes(string text, Color ink, string? sign)
    {
        Show(CardValue).Setup(text, ink, sign);
        Show(BottomValue).Setup(text, ink, sign);
    }
}
