namespace TarotVesk.Table;

/// <summary>A card's place in the hand. The place glides about; the face inside it is lifted for the écart.</summary>
public sealed class HandCard : Widget
{
    private const float GLIDE_SECONDS = 0.3f;

    private Vector2? m_destination;
    private double m_settlesAt;

    /// <param name="canPress">Whether a press may begin now: the hand takes none while it moves.</param>
    public HandCard(Action<CardScript> touched, Func<bool> canPress)
    {
        IsFloating = true;
        Active = false;
        Add(Face).SetInteractable(touched, canPress);
    }

    public CardScript Face { get; } = new();

    /// <summary>Null while the object waits to be used again.</summary>
    public Card? Held { get; private set; }

    public bool IsGliding => Time.Elapsed < m_settlesAt;

    /// <summary>Takes up a card, which stays out of sight until <see cref="Reveal"/>.</summary>
    public void Hold(Card card)
    {
        Held = card;
        Name = card.ShortCardString;
        Face.Setup(card);
        Face.StopTweens();
        Face.Y = 0;
    }

    public void Release()
    {
        Held = null;
        Active = false;
    }

    public void Reveal(Vector2 origin)
    {
        this.StopTweens();
        m_destination = null;
        m_settlesAt = 0;
        Position = origin;
        Active = true;
    }

    public void GlideTo(Vector2 place)
    {
        if (place != m_destination)
        {
            m_destination = place;
            m_settlesAt = Time.Elapsed + GLIDE_SECONDS;
            this.MoveTo(place, GLIDE_SECONDS);
        }
    }
}
