namespace TarotVesk.Table;

/// <summary>The chien during the bids: a small fan of backs, above the bid panel.</summary>
public sealed class FaceDownChien(GameManagerScript table) : TablePanelScript(table, "FaceDownChien", TableLayer.DEAL)
{
    private const float CARD_SCALE = 0.48f;
    private const float STEP = 34;
    private const float TILT = 4;
    private const float REST_Y = 210;
    private const float CARD_SECONDS = 0.3f;
    private const float DEAL_SECONDS = 0.9f;

    private readonly Widget m_fan = new();

    protected override Widget Build() => m_fan;

    protected override void Refresh()
    {
        m_fan.DestroyChildren();
        for (int index = 0; index < Table.ChienSize; index++)
        {
            float fromMiddle = index - ((Table.ChienSize - 1) / 2f);
            float delay = DEAL_SECONDS * (index + 1) / Table.ChienSize;
            Sprite back = m_fan.Add(new Sprite(CardSprites.BACK) { Zoom = CARD_SCALE, Position = TableLayout.Middle });
            back.MoveTo(new Vector2(fromMiddle * STEP, REST_Y - (fromMiddle * fromMiddle)), CARD_SECONDS).Delayed(delay);
            back.RotateTo(-fromMiddle * TILT, CARD_SECONDS).Delayed(delay);
        }
    }
}
