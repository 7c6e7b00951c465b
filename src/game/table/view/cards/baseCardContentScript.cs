namespace TarotVesk.Table;

/// <summary>What both faces of a card share: the stock, the selected and greyed looks, and the pointer.</summary>
public abstract class baseCardContentScript : Widget
{
    private const float HOVER_LIFT = 14;
    private const float HOVER_SECONDS = 0.12f;
    private const float HOVER_GLOW = 0.6f;

    // The picture rises under the pointer while the face stays put, or its lower edge would slip from under the pointer.
    private readonly Widget m_picture;
    private Action? m_clickCallback;
    private Func<bool>? m_canPress;
    private bool m_isPressHeld;
    private bool m_isSelected;
    private bool m_isPointerOver;
    private bool m_isRaised;

    protected baseCardContentScript()
    {
        (Width, Height) = (CardScript.WIDTH, CardScript.HEIGHT);
        m_picture = Add(new Widget { KeepsPicture = true, Children = [BackgroundWidget, Content, DisabledCacheWidget, SelectionWidget] }.Filling());
    }

    public Sprite BackgroundWidget { get; } = new(CardSprites.STOCK) { IsFloating = true };

    public Sprite SelectionWidget { get; } = new(CardSprites.SELECTION) { IsFloating = true, Active = false };

    public Sprite DisabledCacheWidget { get; } = new(CardSprites.CACHE) { Tint = Theme.CardCache, Active = false };

    public override bool IsClickable => m_clickCallback is not null && !DisabledCacheWidget.Active;

    /// <summary>Holds what is printed on the card.</summary>
    protected Widget Content { get; } = new() { Fill = Axes.Both };

    public abstract void Setup(Card cardData);

    /// <summary>From now on the pointer stops here even while the card is greyed: it must not reach a card underneath.</summary>
    /// <param name="canPress">Whether a press that begins now may become a click: not while the card is still on its way.</param>
    public void SetInteractable(Action callback, Func<bool>? canPress = null)
    {
        m_clickCallback = callback;
        m_canPress = canPress;
        TakesPointer = true;
    }

    public void SetCardActive(bool isActive)
    {
        DisabledCacheWidget.Active = !isActive;
        RefreshHighlight();
    }

    public void SetSelection(bool isSelected)
    {
        m_isSelected = isSelected;
        RefreshHighlight();
    }

    public float GetWidth() => CardScript.WIDTH;

    protected static Color InkOf(Card card) =>
        card.CardColor is Card.COLOR.COEUR or Card.COLOR.CARREAU ? Theme.CardRed : Theme.CardBlack;

    protected void HideParts()
    {
        foreach (SceneObject part in Content.Children)
        {
            part.Active = false;
        }
    }

    /// <summary>Shows a part of the face. Parts are made when first needed, so a card carries only those of its kind.</summary>
    protected T Show<T>(T part)
        where T : Widget
    {
        part.Active = true;
        return part.Parent is null ? Content.Add(part) : part;
    }

    // A card answers a press and a release both on it, and a press that it saw coming: a card that slid under the pointer
    // while it was pressed, or just before, was not the one aimed at. It plays on the release, as every button does with a
    // mouse: played on the press it left the hand only the time a click is held sooner, a tenth of a second, while a press
    // could no longer be taken back by sliding off the card. A quick double click plays one card either way, since the hand
    // takes no press while it closes up.
    protected override void OnPress(bool isDown)
    {
        if (isDown)
        {
            m_isPressHeld = IsClickable && (m_canPress?.Invoke() ?? true);
        }
    }

    protected override void OnClick()
    {
        bool wasHeld = m_isPressHeld;
        m_isPressHeld = false;
        if (wasHeld && IsClickable)
        {
            m_clickCallback!();
        }
    }

    protected override void OnHover(bool isOver)
    {
        m_isPointerOver = isOver;
        RefreshHighlight();
    }

    private void RefreshHighlight()
    {
        bool isRaised = m_isPointerOver && IsClickable;
        SelectionWidget.Active = m_isSelected || isRaised;
        SelectionWidget.Alpha = m_isSelected ? 1 : HOVER_GLOW;
        if (isRaised != m_isRaised)
        {
            m_isRaised = isRaised;
            m_picture.MoveYTo(isRaised ? HOVER_LIFT : 0, HOVER_SECONDS);
        }
    }
}
