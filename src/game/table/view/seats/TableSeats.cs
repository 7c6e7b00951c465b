namespace TarotVesk.Table;

/// <summary>The felt, as wide as the window allows: the seats around it, the person's hand, and whatever is laid on it.</summary>
public sealed class TableSeats : Widget
{
    private const int PACKET_SIZE = 3;
    private const float PACKET_SCALE = 0.4f;
    private const float PACKET_SECONDS = 0.35f;
    private const float DEAL_SECONDS = 0.9f;

    public TableSeats()
    {
        (Fill, MaxWidth, Height) = (Axes.X, Viewport.MAX_WIDTH, Viewport.HEIGHT);
        Add(Hand.AtDepth(TableLayer.HAND));
    }

    public TarotPlayerHandScript Hand { get; } = new();

    /// <summary>By visual index; empty until the table is seated.</summary>
    public IReadOnlyList<SeatView> Seats { get; private set; } = [];

    public IReadOnlyList<SeatView> Place(IReadOnlyList<TarotPlayerScript> seats)
    {
        Hand.Setup(seats[0]);
        SeatPlace[] places = TableLayout.For(seats.Count);
        return Seats = [.. seats.Select((seat, index) => Add(new SeatView(this, seat, places[index], index == 0 ? Hand : null)))];
    }

    /// <summary>Sends the other seats their packets, face down, while the person's hand fills.</summary>
    public void DealToOthers(int handSize)
    {
        int others = Seats.Count - 1;
        int packets = handSize / PACKET_SIZE * others;
        for (int packet = 0; packet < packets; packet++)
        {
            SeatView receiver = Seats[1 + (packet % others)];
            After(DEAL_SECONDS * packet / packets, () => SendPacket(receiver.Spot));
        }
    }

    private void SendPacket(Vector2 seat)
    {
        Sprite back = Add(new Sprite(CardSprites.BACK) { Zoom = PACKET_SCALE, Depth = TableLayer.DEAL });
        back.Position = TableLayout.Middle;
        back.RotateTo(seat.X < 0 ? 90 : -90, PACKET_SECONDS);
        back.MoveTo(seat, PACKET_SECONDS).Then(back.Destroy);
    }
}
