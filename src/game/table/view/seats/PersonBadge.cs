namespace TarotVesk.Table;

/// <summary>The seat whose hand is shown: a small plate above the cards, which says when a card is awaited.</summary>
public sealed class PersonBadge(TarotPlayerScript seat) : SeatBadge
{
    /// <summary>The name plate's height: the hand stays below it.</summary>
    public const float PLATE_HEIGHT = 72;

    private const float PORTRAIT = 60;

    private readonly Label m_yourTurn = new Strong("YourTurn").In(Theme.TextOnBrass).Named("YourTurn").Hidden();

    public Widget TokensPanel => TokensTable;

    protected override Widget Build()
    {
        NamePlate.Add(new Row(Theme.SmallGap)
        {
            AvatarImageRenderer.Zoomed(PORTRAIT / AvatarRendererScript.SIZE),
            new Widget { NameLabel, m_yourTurn }.Filling(Axes.X),
        }.Filling(Axes.X));

        return new Widget
        {
            NamePlate.Sized(232, PLATE_HEIGHT).Padded(new Insets(Left: 6, Right: Theme.MediumGap)),
            TokensPanel.FloatingAt(Anchor.TopRight, -Theme.SmallGap, 50),
        };
    }

    protected override void OnUpdate()
    {
        m_yourTurn.Active = seat.IsChoosingCard;
        NameLabel.Active = !m_yourTurn.Active;
    }
}
