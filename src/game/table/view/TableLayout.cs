namespace TarotVesk.Table;

/// <summary>Where a seat is, and where its cards land.</summary>
/// <param name="Anchor">Its point of the screen, so that the table widens with the window.</param>
/// <param name="Facing">The side of its portrait on which it speaks.</param>
/// <param name="Landing">The middle of the area where its played card comes to rest.</param>
public sealed record SeatPlace(Anchor Anchor, Anchor Facing, Vector2 Landing);

/// <summary>The places at the table. Play goes anticlockwise: the seat after the person's is on the right.</summary>
public static class TableLayout
{
    private const float SIDE = 0.81f;
    private const float SIDE_HEIGHT = 0.26f;
    private const float TOP_HEIGHT = 0.8f;
    private const float TOP_CORNER = 0.39f;
    private const float PERSON_HEIGHT = -0.15f;

    /// <summary>The middle of the felt, which is above that of the screen because of the hand.</summary>
    public static Vector2 Middle => new(0, 90);

    /// <summary>
    /// How high above the screen's lower edge the person's cards may reach, a lifted card included: the person's name plate,
    /// and across from it the side button, stand above that line, so that no card hides them and no button lies on a card.
    /// </summary>
    public static float HandCeiling => (Viewport.HEIGHT / 2 * (1 + PERSON_HEIGHT)) - (PersonBadge.PLATE_HEIGHT / 2) - Theme.SmallGap;

    /// <summary>Across from the person's name: the place of the chat button, or of the computer players' report.</summary>
    public static Anchor SideButton => new(SIDE, PERSON_HEIGHT);

    /// <summary>
    /// By visual index. However a card is tilted, the trick stays below the plates of the seats at the top, within the tokens
    /// of the seats at the sides, even in a window of four by three, and above the hand; each card still leans towards its seat.
    /// </summary>
    public static SeatPlace[] For(int seatCount) => seatCount switch
    {
        3 => [Person(0, -20), Side(1, 185, 150), Side(-1, 185, 150)],
        4 => [Person(24, -90), Side(1, 220, 100), Top(0, -24, 130), Side(-1, 220, 100)],
        5 => [Person(0, -90), Side(1, 210, 90), Top(1, 70, 134), Top(-1, -70, 134), Side(-1, 210, 90)],
        _ => throw new ArgumentOutOfRangeException(nameof(seatCount), seatCount, "A table has three to five seats."),
    };

    /// <summary>Centres a widget on a point of its parent, whatever the widget's size.</summary>
    public static Widget Pin(Anchor point, Widget content) =>
        new Widget { new Widget { content.FloatingAt(Anchor.Center) }.At(point) }.Filling();

    private static SeatPlace Person(float x, float y) => new(new Anchor(-SIDE, PERSON_HEIGHT), Anchor.Right, new Vector2(x, y));

    private static SeatPlace Side(int side, float distance, float y) =>
        new(new Anchor(side * SIDE, SIDE_HEIGHT), new Anchor(-side, 0), new Vector2(side * distance, y));

    private static SeatPlace Top(int side, float x, float y) =>
        new(new Anchor(side * TOP_CORNER, TOP_HEIGHT), side == 0 ? Anchor.Right : Anchor.Bottom, new Vector2(x, y));
}

/// <summary>The depths of what lies on the table, all under the scene's <see cref="Layer.OVERLAY"/>.</summary>
public static class TableLayer
{
    public const int DEAL = 5;
    public const int SEATS = 10;
    public const int HAND = 20;
    public const int TRICK = 30;

    /// <summary>Under every panel: the time left for a decision never hides what the decision needs.</summary>
    public const int COUNTDOWN = 40;
    public const int PANELS = 50;
    public const int CHIEN = 60;
    public const int BUBBLES = 70;
    public const int DRAWER = 80;
    public const int BANNER = 90;
    public const int SCORES = 110;
    public const int PAUSE = 120;
}
