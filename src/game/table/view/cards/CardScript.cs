namespace TarotVesk.Table;

/// <summary>A card on the screen, on its classic or its simplified face. It stays blank until it is set up.</summary>
public sealed class CardScript : Widget
{
    public const float WIDTH = 180;
    public const float HEIGHT = 330;

    /// <summary>How far a selected card rises out of its row.</summary>
    public const float SELECTION_LIFT = 80;
    private const float SELECTION_SECONDS = 0.4f;

    private Action<CardScript>? m_clickCallback;
    private bool m_isUsable = true;
    private bool m_isSelected;
    private bool? m_debugUseSimplifiedCards;

    public CardScript()
    {
        (Width, Height) = (WIDTH, HEIGHT);
        ClassicCardContent = Add(new CardClassicContentScript().Hidden());
        SimplifiedCardContent = Add(new CardSimplifiedContentScript().Hidden());
    }

    public CardScript(Card cardData, int depthIndex = 0) : this() => Setup(cardData, depthIndex);

    public Card? CardData { get; private set; }

    public CardClassicContentScript ClassicCardContent { get; }

    public CardSimplifiedContentScript SimplifiedCardContent { get; }

    /// <summary>Where the card rests; measured at the first selection after a setup.</summary>
    public float? InitialY { get; private set; }

    public float? TargetY => InitialY + SELECTION_LIFT;

    /// <summary>An unusable card is greyed and answers no press.</summary>
    public bool IsUsable
    {
        get => m_isUsable;
        set
        {
            ClassicCardContent.SetCardActive(value);
            SimplifiedCardContent.SetCardActive(value);
            m_isUsable = value;
        }
    }

    /// <summary>A selected card is lit and lifted out of its row.</summary>
    public bool IsSelected
    {
        get => m_isSelected;
        set
        {
            InitialY ??= Y;
            if (value || m_isSelected)
            {
                this.MoveYTo(value ? TargetY!.Value : InitialY.Value, SELECTION_SECONDS);
            }

            ClassicCardContent.SetSelection(value);
            SimplifiedCardContent.SetSelection(value);
            m_isSelected = value;
        }
    }

    /// <summary>The player's setting, unless this card was given a style of its own. A change shows at the next setup.</summary>
    public bool UseSimplifiedCards
    {
        get => m_debugUseSimplifiedCards ?? Settings.UseSimplifiedCards;
        set => m_debugUseSimplifiedCards = value;
    }

    /// <summary>What the corners of a suit card read in the player's style of cards.</summary>
    public static string CornerOf(Card card) => Settings.UseSimplifiedCards ? card.CardValueString : CardSprites.ClassicIndex(card);

    private baseCardContentScript Face => UseSimplifiedCards ? SimplifiedCardContent : ClassicCardContent;

    /// <summary>Shows a card, usable and not selected, over its siblings of lower depth.</summary>
    public void Setup(Card cardData, int depthIndex = 0)
    {
        CardData = cardData;
        Depth = depthIndex;
        SimplifiedCardContent.Active = UseSimplifiedCards;
        ClassicCardContent.Active = !UseSimplifiedCards;
        Face.Setup(cardData);
        IsUsable = true;
        IsSelected = false;
        InitialY = null;
    }

    public void SetScale(float scale) => Scale = scale;

    /// <summary>Before the card's scale.</summary>
    public float GetCardWidth() => Face.GetWidth();

    /// <param name="canPress">Whether a press that begins now may become a click.</param>
    public void SetInteractable(Action<CardScript> callback, Func<bool>? canPress = null)
    {
        m_clickCallback = callback;
        ClassicCardContent.SetInteractable(HandleClick, canPress);
        SimplifiedCardContent.SetInteractable(HandleClick, canPress);
    }

    public void HandleClick() => m_clickCallback?.Invoke(this);
}
