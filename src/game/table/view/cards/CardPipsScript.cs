/*
 * Draws a card's suit pips by switching on sprites from a pool and placing them in a fixed grid of
 * slots. Setup may be called again with another value: it resets all the state it uses, so nothing
 * carries over from the last card.
 */
namespace TarotVesk.Table;

/// <summary>The pips of an ace to a ten, those of the lower half upside down.</summary>
public sealed class CardPipsScript : Widget
{
    private const float PIP_SIZE = 44;
    private const float ACE_SIZE = 84;
    private const float SIDE = 47;
    private const float END = 77;

    /// <summary>Row by row from the top, about the card's centre.</summary>
    private static readonly Vector2[] Slots =
    [
        new(-SIDE, END), new(0, END), new(SIDE, END),
        new(0, END * 0.6f),
        new(-SIDE, END / 3), new(SIDE, END / 3),
        new(-SIDE, 0), new(0, 0), new(SIDE, 0),
        new(-SIDE, -END / 3), new(SIDE, -END / 3),
        new(0, -END * 0.6f),
        new(-SIDE, -END), new(0, -END), new(SIDE, -END),
    ];

    /// <summary>
    /// Row value - 1 lists the slots for that value, as indexes into Slots. A seven reads [0, 2, 3,
    /// 6, 8, 12, 14]: the four corners, two at mid-height, and slot 3 above the centre at 77 * 0.6
    /// = 46.2.
    /// </summary>
    private static readonly int[][] SlotsFromAceUp =
    [
        [7],
        [1, 13],
        [1, 7, 13],
        [0, 2, 12, 14],
        [0, 2, 7, 12, 14],
        [0, 2, 6, 8, 12, 14],
        [0, 2, 3, 6, 8, 12, 14],
        [0, 2, 3, 6, 8, 11, 12, 14],
        [0, 2, 4, 5, 7, 9, 10, 12, 14],
        [0, 2, 3, 4, 5, 9, 10, 11, 12, 14],
    ];

    private readonly List<Sprite> m_pips = [];
    private readonly Sprite m_wreath = new(CardSprites.ACE_WREATH);

    public CardPipsScript() => Add(m_wreath);

    public void Setup(int value, string colorSprite)
    {
        bool isAce = value == (int)Card.VALUE.AS;
        m_wreath.Active = isAce;

        // The value must be 1 to 10, or this index throws.
        int[] slots = SlotsFromAceUp[value - 1];
        // The pool grows to the largest count asked for and never shrinks; going from a ten to a
        // three leaves seven sprites spare.
        while (m_pips.Count < slots.Length)
        {
            m_pips.Add(Add(new Sprite()));
        }

        // Zip stops at the shorter list, so spare pips must be switched off here first.
        m_pips.ForEach(pip => pip.Active = false);
        foreach ((Sprite pip, int slot) in m_pips.Zip(slots))
        {
            pip.Active = true;
            pip.SpriteName = colorSprite;
            pip.Width = isAce ? ACE_SIZE : PIP_SIZE;
            pip.Position = Slots[slot];
            // Needs the position set just above. Pips at height 0 stay upright.
            pip.Rotation = pip.Y < 0 ? 180 : 0;
        }
    }
}
