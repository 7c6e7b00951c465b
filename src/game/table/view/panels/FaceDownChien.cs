/*
 * Animates the deal with card backs only, no real card being involved. Each Refresh clears the
 * earlier backs and starts again from the middle of the table: packets fly to the other seats and
 * vanish there, while the chien's cards fan out and stay.
 */
namespace TarotVesk.Table;

/// <summary>The cards that are dealt face down: the other seats' packets, and the chien, which stays above the bid panel.</summary>
public sealed class FaceDownChien(GameManagerScript table) : TablePanelScript(table, "FaceDownChien", TableLayer.DEAL)
{
    private const float CARD_SCALE = 0.48f;
    private const int PACKET_SIZE = 3;
    private const float STEP = 34;
    private const float TILT = 4;
    private const float REST_Y = 210;
    private const float CARD_SECONDS = 0.3f;
    private const float DEAL_SECONDS = 0.9f;

    private readonly Widget m_backs = new();

    protected override Widget Build() => m_backs;

    protected override void Refresh()
    {
        m_backs.DestroyChildren();
        DealPackets(Ancestor<TableFelt>()!.Seats);
        DealChien();
    }

    private void DealPackets(IReadOnlyList<SeatView> seats)
    {
        int others = seats.Count - 1;
        // One back stands for a packet of three cards. With 18 cards each and three other seats,
        // that is 18 / 3 * 3 = 18 packets.
        int packets = Table.StartCardsByPlayer / PACKET_SIZE * others;
        for (int packet = 0; packet < packets; packet++)
        {
            // Seat 0 is skipped and the others are served in turn: with three of them, packets 0,
            // 1, 2, 3 go to seats 1, 2, 3, 1.
            Vector2 seat = seats[1 + (packet % others)].Spot;
            float delay = DEAL_SECONDS * packet / packets;
            Sprite back = AddBack();
            back.RotateTo(seat.X < 0 ? 90 : -90, CARD_SECONDS).Delayed(delay);
            back.MoveTo(seat, CARD_SECONDS).Delayed(delay).Then(back.Destroy);
        }
    }

    private void DealChien()
    {
        for (int index = 0; index < Table.ChienSize; index++)
        {
            // Offset from the centre of the fan: six cards run from -2.5 to 2.5, so x goes from
            // -85 to 85, the outer cards sit 6.25 lower and they tilt by 10 degrees either way.
            float fromMiddle = index - ((Table.ChienSize - 1) / 2f);
            float delay = DEAL_SECONDS * (index + 1) / Table.ChienSize;
            Sprite back = AddBack();
            back.MoveTo(new Vector2(fromMiddle * STEP, REST_Y - (fromMiddle * fromMiddle)), CARD_SECONDS).Delayed(delay);
            back.RotateTo(-fromMiddle * TILT, CARD_SECONDS).Delayed(delay);
        }
    }

    private Sprite AddBack() => m_backs.Add(new Sprite(CardSprites.BACK) { Zoom = CARD_SCALE, Position = TableLayout.Middle });
}
