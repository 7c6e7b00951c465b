namespace TarotVesk.Table;

/// <summary>The card that a seat has in the trick: thrown onto the felt, then swept to whoever takes it.</summary>
public sealed class PlayedCard : Widget
{
    private const float CARD_MOVE_DURATION = 0.4f;
    private const float PlayedSimplifiedCardScalesShift = 0.3f;
    private const int MAX_TILT = 24;

    // What a scale of 1 comes to on the felt, where five cards must lie side by side.
    private const float CLASSIC_SIZE = 0.86f;
    private const float SIMPLIFIED_SIZE = 0.66f;

    /// <summary>At a seat, a card is small enough to pass behind the portrait.</summary>
    private const float SEAT_SCALE = 0.3f;

    // By interface scale.
    private static readonly float[] PlayedCardScales = [1, 0.9f, 0.8f, 0.7f];

    private readonly CardScript m_face = new();
    private readonly Vector2 m_landing;

    public PlayedCard(Vector2 landing)
    {
        m_landing = landing;
        Active = false;
        Add(new Box(cornerRadius: Theme.Corner) { Shadow = 8, Fill = Axes.Both, Margin = 4 });
        Add(m_face);
    }

    public Card? CardData => m_face.CardData;

    /// <summary>Half the size of the area that a card lands in.</summary>
    private static Vector2 PlayedCardTargetArea => new(10, 8);

    private static float RestingScale => Settings.UseSimplifiedCards
        ? (PlayedCardScales[(int)Settings.InterfaceScale] + PlayedSimplifiedCardScalesShift) * SIMPLIFIED_SIZE
        : PlayedCardScales[(int)Settings.InterfaceScale] * CLASSIC_SIZE;

    private static float CardAngle => (Rng.Range(0, 2) == 1 ? 1 : -1) * Rng.Range(0, MAX_TILT + 1);

    private Vector2 PlayedCardTargetPosition =>
        m_landing + (PlayedCardTargetArea * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)));

    public void Throw(Card card, int cardOrder, Vector2 from, float fromScale = SEAT_SCALE)
    {
        this.StopTweens();
        m_face.Setup(card);
        Depth = TableLayer.TRICK + cardOrder;
        (Position, Scale, Rotation, Alpha, Active) = (from, fromScale, 0, 1, true);

        this.MoveTo(PlayedCardTargetPosition, CARD_MOVE_DURATION);
        this.ScaleTo(RestingScale, CARD_MOVE_DURATION);
        this.RotateTo(CardAngle, CARD_MOVE_DURATION);
    }

    public void SendTo(Vector2 seat)
    {
        const float FADE_SHARE = 0.2f;

        this.MoveTo(seat, CARD_MOVE_DURATION).Eased(Ease.InOut).Then(Hide);
        this.ScaleTo(SEAT_SCALE, CARD_MOVE_DURATION).Eased(Ease.In);
        this.FadeTo(0, CARD_MOVE_DURATION * FADE_SHARE).Delayed(CARD_MOVE_DURATION * (1 - FADE_SHARE));
    }

    public void Hide()
    {
        this.StopTweens();
        Active = false;
    }
}
