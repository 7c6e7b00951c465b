namespace TarotVesk.Table;

// Where the cards lie, and how large. The hand's origin is the middle of the screen's lower edge.
public sealed partial class TarotPlayerHandScript
{
    private const float SCALING_SECONDS = 0.3f;
    private const float ClassicCellHeight = 136;
    private const float SimplifiedCellHeight = 144;

    /// <summary>
    /// The rows stand further apart for the écart, so that a lifted card does not hide the index of the one behind it. The
    /// lower row goes down, since the upper one already stands as high as the person's name allows.
    /// </summary>
    private const float ECART_ROW_SPACING = 56;

    // A lifted card of the top row, at the largest size, reaches the table's ceiling for the hand.
    private static readonly float TopRowY = TableLayout.HandCeiling - CardScript.SELECTION_LIFT - (CardScript.HEIGHT / 2);

    // By interface scale: large, medium, small, very small.
    private static readonly float[] ActiveScales = [1, 0.92f, 0.83f, 0.74f];
    private static readonly float[] InactiveScales = [0.9f, 0.84f, 0.76f, 0.68f];
    private static readonly int[] ScalingMoveY = [32, 28, 24, 20];

    private float m_screenWidth;
    private bool m_isFullScale = true;
    private double m_resizedAt;

    /// <summary>A developer's switch: the two values below stand in for the person's settings.</summary>
    public bool UseDebug { get; init; }

    public Settings.INTERFACE_SCALE DebugScale { get; init; }
    public bool DebugSimplifiedCards { get; init; }

    public float ActiveCardScale => ActiveScales[ScaleIndex];
    public float InactiveCardScale => InactiveScales[ScaleIndex];
    public float PositionY => Settings.IsCardsAutoScaleDisabled ? -0.5f * ScalingMoveY[ScaleIndex] : 0;

    public float CellHeight =>
        (UseDebug ? DebugSimplifiedCards : Settings.UseSimplifiedCards) ? SimplifiedCellHeight : ClassicCellHeight;

    private bool IsResizing => Time.Elapsed < m_resizedAt;

    private int ScaleIndex => (int)(UseDebug ? DebugScale : Settings.InterfaceScale);

    /// <summary>Cards come into the hand from where the chien lies.</summary>
    private Vector2 DealOrigin => ToLocal(TableLayout.Middle);

    public void ScaleHand(bool fullScale)
    {
        if (Settings.IsCardsAutoScaleDisabled || fullScale == m_isFullScale)
        {
            return;
        }

        m_isFullScale = fullScale;
        m_resizedAt = Time.Elapsed + SCALING_SECONDS;
        this.ScaleTo(fullScale ? ActiveCardScale : InactiveCardScale, SCALING_SECONDS);
        this.MoveYTo(fullScale ? PositionY : PositionY - ScalingMoveY[ScaleIndex], SCALING_SECONDS);
    }

    protected override void OnUpdate()
    {
        if (m_cards.Count > 0 && m_screenWidth != Stage.Viewport.SafeSize.X)
        {
            LayOut();
        }
    }

    private void LayOut()
    {
        m_screenWidth = Stage.Viewport.SafeSize.X;
        int perRow = m_parentPlayerScript.HandCardsRowMaxLength;
        float cellWidth = OptimalCellWidth(perRow);
        float spacing = m_parentPlayerScript.Table.IsEcartVisible ? ECART_ROW_SPACING : 0;

        foreach ((int index, HandCard card) in m_cards.Index())
        {
            (int row, int column) = Math.DivRem(index, perRow);
            float y = row == 0 ? TopRowY : TopRowY - CellHeight - spacing;
            card.GlideTo(new Vector2((column - ((perRow - 1) / 2f)) * cellWidth, y));
        }
    }

    /// <summary>A row shares the screen's width with one spare cell, and its cards never stand apart.</summary>
    private float OptimalCellWidth(int perRow) => Math.Min((int)m_screenWidth / (perRow + 1) / ActiveCardScale, CardScript.WIDTH);
}
