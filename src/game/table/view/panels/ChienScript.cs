namespace TarotVesk.Table;

/// <summary>The chien, face up in the middle of the table. A press on it takes it, or puts it away.</summary>
public sealed class ChienScript(GameManagerScript table) : TablePanelScript(table, "Chien", TableLayer.CHIEN + 1)
{
    public const float HEIGHT = CardScript.HEIGHT * CARD_SCALE;

    private const float CARD_SCALE = 0.72f;

    private readonly PressableRow m_row = new(table.ChienClick);

    public static float WidthOf(int cardCount) => (cardCount * ((CardScript.WIDTH * CARD_SCALE) + Theme.SmallGap)) - Theme.SmallGap;

    protected override Widget Build() => m_row.Named("ChienObject").At(Anchor.Center, y: TableLayout.Middle.Y);

    /// <summary>
    /// Lays out the dealt chien out of sight, so that its faces are rasterised beside the frames long before it is turned
    /// over: drawn for the first time with the contract, they took a frame over budget.
    /// </summary>
    public void PrepareFaces()
    {
        Refresh();
        m_row.PrepareDrawing();
    }

    protected override void Refresh() => m_row.Setup(Table.ChienReminder, CARD_SCALE);

    private sealed class PressableRow(Action pressed) : CardRow(Theme.ContentWidth)
    {
        public override bool IsClickable => true;

        protected override void OnCreate() => TakesPointer = true;

        protected override void OnPress(bool isDown)
        {
            if (isDown)
            {
                pressed();
            }
        }
    }
}
