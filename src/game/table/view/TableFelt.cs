namespace TarotVesk.Table;

/// <summary>The felt, as wide as the window allows: the seats around it, the person's hand, and whatever is laid on it.</summary>
public sealed class TableFelt : Widget
{
    public TableFelt()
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
}
