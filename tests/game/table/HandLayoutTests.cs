namespace TarotVesk.Tests.Table;

// The person's hand at every size, at every table and on both faces, with the report button on: whatever the hand holds,
// each card shows its index, the person's name plate and tokens stay in view, and no button lies on a card.
public sealed class HandLayoutTests
{
    /// <summary>Few trumps, so that the taker's upper row ends with cards that may be laid aside, and can be lifted.</summary>
    private const string TAKER_HAND = "21A 19A 17A 15A 1A 0E 14C 14P 14T 14Q 13P 12P 11P 10P 9P 8P 7P 6P";

    // The upper and lower edges of the index and of a simplified trump's number, from the card's middle.
    private const float INDEX_BOTTOM = (CardScript.HEIGHT / 2) - 110;
    private const float NUMBER_HALF_HEIGHT = 0.37f;

    /// <summary>
    /// Each size of hand at each table, on each face, growing on the person's turn or always as large, in a wide window and in
    /// one of four by three, where the rows are as wide as the window.
    /// </summary>
    public static TheoryData<Settings.INTERFACE_SCALE, int, bool, bool, int, int> Layouts()
    {
        var layouts = new TheoryData<Settings.INTERFACE_SCALE, int, bool, bool, int, int>();
        foreach (Settings.INTERFACE_SCALE scale in Enum.GetValues<Settings.INTERFACE_SCALE>())
        {
            foreach (int seats in (int[])[3, 4, 5])
            {
                foreach ((bool isSimplified, bool isZoomOff) in new[] { (false, false), (true, false), (false, true), (true, true) })
                {
                    layouts.Add(scale, seats, isSimplified, isZoomOff, 1280, 720);
                    layouts.Add(scale, seats, isSimplified, isZoomOff, 1024, 768);
                }
            }
        }

        return layouts;
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EveryCardNamePlateAndButtonShowsWholeFromTheEcartToTheFirstTrick(
        Settings.INTERFACE_SCALE scale, int seats, bool isSimplified, bool isZoomOff, int pixelWidth, int pixelHeight)
    {
        using TestApp app = TestApp.Launch(seed: seats).CreatePlayer("Camille");
        app.Stage.Viewport = new Viewport(pixelWidth, pixelHeight);
        (Settings.InterfaceScale, Settings.UseSimplifiedCards, Settings.IsCardsAutoScaleDisabled) = (scale, isSimplified, isZoomOff);
        Settings.IsIADebugActivated = true;
        app.StartSolo(seats).StackDeck(TAKER_HAND);
        var person = new ScriptedPerson(app) { Bid = "Garde" };

        // The chien taken in, and the last card of the upper row lifted to be laid aside, right under the report button.
        person.PlayUntil(() => app.Shows("EcartPanel"));
        app.Run(1);
        Assert.True(app.CanTap("AIReport"));
        app.Tap(UpperRow(app).Last(card => card.Face.IsUsable).Face).Run(1);
        AssertEverythingReads(app, "during the écart");

        person.PlayUntil(() => app.Shows("YourTurn") && !app.Shows("EcartPanel"));
        app.Run(1);
        AssertEverythingReads(app, "at the first trick");
    }

    private static List<HandCard> Cards(TestApp app) =>
        [.. app.Find<TarotPlayerHandScript>().HandCardsObjects.Where(card => card.Active).OrderBy(card => card.Depth)];

    private static IEnumerable<HandCard> UpperRow(TestApp app)
    {
        List<HandCard> cards = Cards(app);
        return cards.Take(app.Table.Players[0].HandCardsRowMaxLength);
    }

    private static void AssertEverythingReads(TestApp app, string when)
    {
        Assert.Empty(LayoutFaults.Of(app));

        List<HandCard> cards = Cards(app);
        PersonBadge badge = app.Find<PersonBadge>();
        List<Widget> mustShow = [badge, .. badge.TokensTable.Children.OfType<Widget>().Where(token => token.Active)];
        foreach (HandCard card in cards)
        {
            Bounds face = Bounds.Of(card.Face);
            Assert.DoesNotContain(mustShow, shown => face.Overlaps(Bounds.Of(shown)));

            List<Bounds> readable = [Bounds.Of(card.Face, new Vector2(-CardScript.WIDTH / 2, INDEX_BOTTOM), new Vector2(-CardScript.WIDTH / 6, CardScript.HEIGHT / 2))];
            if (card.Face.SimplifiedCardContent.CardAtoutValue is { IsActiveInScene: true } number)
            {
                // The number's left edge: the next card hides its right, as a fan does.
                float half = NUMBER_HALF_HEIGHT * number.Style.Size;
                float left = -number.Size.X / 2;
                readable.Add(Bounds.Of(number, new Vector2(left, -half), new Vector2(left + Theme.SmallGap, half)));
            }

            IEnumerable<Bounds> over = cards.Where(other => other.Depth > card.Depth).Select(other => Bounds.Of(other.Face));
            Bounds window = Bounds.Of(app.Stage.Viewport.WindowSize);
            foreach (Bounds part in readable)
            {
                Assert.True(window.Holds(part), $"{card.Name}: cut by the window {when}");
                Assert.False(over.Any(part.Overlaps), $"{card.Name}: hidden by another card {when}");
            }
        }
    }

    private readonly record struct Bounds(Vector2 Low, Vector2 High)
    {
        public static Bounds Of(Vector2 windowSize) => new(-windowSize / 2, windowSize / 2);

        public static Bounds Of(Widget widget) => Of(widget, -widget.Size / 2, widget.Size / 2);

        public static Bounds Of(Widget widget, Vector2 low, Vector2 high)
        {
            (Vector2 one, Vector2 other) = (widget.ToScreen(low), widget.ToScreen(high));
            return new(Vector2.Min(one, other), Vector2.Max(one, other));
        }

        public bool Holds(Bounds inner) => inner.Low.X >= Low.X && inner.Low.Y >= Low.Y && inner.High.X <= High.X && inner.High.Y <= High.Y;

        public bool Overlaps(Bounds other) =>
            Math.Min(High.X, other.High.X) > Math.Max(Low.X, other.Low.X) && Math.Min(High.Y, other.High.Y) > Math.Max(Low.Y, other.Low.Y);
    }
}
