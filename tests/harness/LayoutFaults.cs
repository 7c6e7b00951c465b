namespace TarotVesk.Harness;

/// <summary>
/// What a player would see as broken in a still screen: a button or a text that runs out of its panel or the window, two
/// things that take a click on one another, and something laid on the table over what tells a seat apart. Cards are left out
/// of the first two, since a hand's cards overlap by design, except that nothing else that takes a click may lie on them.
/// </summary>
public static class LayoutFaults
{
    // Less than a pixel of the smallest window: the edges of neighbours that touch.
    private const float TOLERANCE = 1;

    /// <summary>One line for each fault on the screen, naming what is where.</summary>
    public static List<string> Of(TestApp app)
    {
        List<Widget> shown = [.. app.All<Widget>().Where(IsSeen)];
        var faults = new List<string>();
        Rect window = Rect.Around(Vector2.Zero, app.Stage.Viewport.WindowSize);

        List<Widget> clickables = [.. shown.Where(widget => (widget is Button || widget.IsClickable) && app.PointOn(widget) is not null)];

        // A card of the hand that may not be played takes no click, yet nothing that does may hide it, short of a panel over the
        // whole window.
        List<Widget> fromTop = [.. app.Stage.Root.FromTop(widget => widget.Active)];
        int veil = fromTop.FindIndex(widget => widget.CoversWindow);
        clickables.AddRange(shown.Where(widget => IsCard(widget) && IsInHand(widget) && !IsCut(widget) && !clickables.Exists(clickable => IsWithin(clickable, widget))
            && (veil < 0 || fromTop.IndexOf(widget) < veil)));

        // No point of the window reaches a button that lies wholly beyond its edge, yet the button is lost if its panel shows.
        IEnumerable<Widget> beyond = shown.Where(widget => (widget is Button || widget.IsClickable) && !Rect.Of(widget).Overlaps(window));
        foreach (Widget widget in clickables.Concat(beyond).Concat(shown.Where(IsText)).Where(widget => !IsOnCard(widget) && !IsCut(widget)))
        {
            Rect bounds = Rect.Of(widget);
            if (!bounds.Overlaps(window) && PanelOf(widget) is { } away && !Rect.Of(away).Overlaps(window))
            {
                // Wholly out of sight with its panel, as a drawer that waits beyond the edge.
            }
            else if (!window.Holds(bounds))
            {
                faults.Add($"{Describe(widget)} runs out of the window");
            }
            else if (PanelOf(widget) is { } panel && !IsSwelling(widget, panel)
                && !Rect.Of(panel, IsPlaced(widget, panel) ? default : panel.Padding).Holds(bounds))
            {
                faults.Add($"{Describe(widget)} {bounds} runs out of its panel {Describe(panel)} {Rect.Of(panel)}");
            }
        }

        for (int first = 0; first < clickables.Count; first++)
        {
            for (int second = first + 1; second < clickables.Count; second++)
            {
                (Widget one, Widget other) = (clickables[first], clickables[second]);
                bool areCards = IsOnCard(one) && IsOnCard(other);
                if (!areCards && !IsWithin(one, other) && !IsWithin(other, one) && Rect.Of(one).Overlaps(Rect.Of(other)))
                {
                    faults.Add($"{Describe(one)} {Rect.Of(one)} and {Describe(other)} {Rect.Of(other)} lie on one another");
                }
            }
        }

        faults.AddRange(SeatsHidden(shown));
        return faults;
    }

    /// <summary>
    /// A card of the trick or the last trick's drawer, once it rests, over a seat's name plate, portrait or tokens: who played
    /// what could no longer be read. A card on its way into the trick or to the seat that takes it may pass over a seat.
    /// </summary>
    private static IEnumerable<string> SeatsHidden(List<Widget> shown)
    {
        // The person's portrait is on its plate: one fault says it.
        List<Widget> marks = [.. shown.Where(widget => IsSeatMark(widget) && !shown.Exists(plate => IsSeatMark(plate) && IsWithin(widget, plate)))];
        foreach (Widget laid in shown.Where(widget => (IsTrickCard(widget) || widget.Name == "LastPliDrawer") && !widget.IsMoving()))
        {
            Quad over = Quad.Of(laid);
            foreach (Widget mark in marks.Where(mark => over.Overlaps(Quad.Of(mark))))
            {
                yield return $"{Describe(laid)} {Rect.Of(laid)} lies on {DescribeMark(mark)} {Rect.Of(mark)}";
            }
        }
    }

    // By name, as cards are: a seat's plate, its portrait, and each token shown beside it.
    private static bool IsSeatMark(Widget widget) =>
        widget.Name is "SeatPlate" or "SeatPortrait" || widget.Parent is Widget { Name: "SeatTokens" };

    private static bool IsTrickCard(Widget widget) => widget.GetType().Name == "PlayedCard";

    private static string DescribeMark(Widget mark)
    {
        string part = mark.Name switch
        {
            "SeatPlate" => "the name plate",
            "SeatPortrait" => "the portrait",
            _ => $"the token {mark.Name}",
        };
        for (SceneObject? above = mark.Parent; above is Widget seat; above = seat.Parent)
        {
            Widget? plate = seat.Descendants().OfType<Widget>().FirstOrDefault(widget => widget.Name == "SeatPlate");
            if (plate?.Descendants().OfType<Label>().FirstOrDefault(label => label.Text.Length > 0) is { } name)
            {
                return $"{part} of {name.Text}";
            }
        }

        return part;
    }

    /// <summary>The box that is drawn behind a widget, if one is.</summary>
    private static Box? PanelOf(Widget widget)
    {
        for (SceneObject? above = widget.Parent; above is Widget parent; above = parent.Parent)
        {
            if (parent is Box { Color.A: > 0 } panel)
            {
                return panel;
            }
        }

        return null;
    }

    /// <summary>Whether something that holds the widget cuts it at its edge, as a list does with the rows scrolled away.</summary>
    private static bool IsCut(Widget widget) => widget.Parent is Widget parent && (parent.ClipsChildren || IsCut(parent));

    private static bool IsText(Widget widget) => widget is Label { Text.Length: > 0 };

    /// <summary>
    /// Whether the widget, or something between it and its panel, is set at a place of its own rather than laid out within the
    /// panel's padding, as a badge on a corner is.
    /// </summary>
    private static bool IsPlaced(Widget widget, Widget panel) =>
        widget != panel && (widget.IsFloating || (widget.Parent is Widget parent && IsPlaced(parent, panel)));

    /// <summary>Whether the widget swells for a moment, as a count does when it changes: it may cross its panel's edge.</summary>
    private static bool IsSwelling(Widget widget, Widget panel) =>
        widget != panel && (widget.Scale > 1 || (widget.Parent is Widget parent && IsSwelling(parent, panel)));

    // By name: at a table of several players, each plays with a game of its own.
    private static bool IsCard(Widget widget) => widget.GetType().Name == nameof(CardScript);

    private static bool IsInHand(Widget widget) => widget.Parent is Widget parent && (parent.Name == "Hand" || IsInHand(parent));

    private static bool IsOnCard(Widget widget) => IsCard(widget) || (widget.Parent is Widget parent && IsOnCard(parent));

    private static bool IsWithin(SceneObject inner, SceneObject outer) =>
        inner.Parent is { } parent && (parent == outer || IsWithin(parent, outer));

    // Something that is fading in or popping up shows nothing yet.
    private static bool IsSeen(Widget widget)
    {
        for (SceneObject? each = widget; each is Widget shown; each = shown.Parent)
        {
            if (shown.Alpha <= 0 || shown.Scale <= 0)
            {
                return false;
            }
        }

        return widget.Size is { X: > 0, Y: > 0 };
    }

    private static string Describe(Widget widget) => widget switch
    {
        Label label => $"the text \"{label.Text}\"",
        { Name: { Length: > 0 } name } when name != widget.GetType().Name => $"{widget.GetType().Name} {name}",
        _ => widget.GetType().Name,
    };

    /// <summary>A rectangle of the screen, in units from its centre, y up.</summary>
    private readonly record struct Rect(Vector2 Low, Vector2 High)
    {
        public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

        /// <summary>What a widget covers on the screen, turned or scaled as it is.</summary>
        public static Rect Of(Widget widget, Insets within = default)
        {
            Vector2 half = widget.Size / 2;
            var low = new Vector2(within.Left - half.X, within.Bottom - half.Y);
            var high = new Vector2(half.X - within.Right, half.Y - within.Top);
            Vector2[] corners = [.. new[] { low, high, new(low.X, high.Y), new(high.X, low.Y) }.Select(widget.ToScreen)];
            return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }

        public override string ToString() => FormattableString.Invariant($"({Low.X:0}, {Low.Y:0})-({High.X:0}, {High.Y:0})");

        public bool Holds(Rect inner) =>
            inner.Low.X >= Low.X - TOLERANCE && inner.Low.Y >= Low.Y - TOLERANCE
            && inner.High.X <= High.X + TOLERANCE && inner.High.Y <= High.Y + TOLERANCE;

        public bool Overlaps(Rect other) =>
            Math.Min(High.X, other.High.X) - Math.Max(Low.X, other.Low.X) > TOLERANCE
            && Math.Min(High.Y, other.High.Y) - Math.Max(Low.Y, other.Low.Y) > TOLERANCE;
    }

    /// <summary>The four corners of a widget on the screen, as it is turned: a tilted card covers less than its bounds.</summary>
    private readonly record struct Quad(Vector2[] Corners)
    {
        public static Quad Of(Widget widget)
        {
            Vector2 half = widget.Size / 2;
            return new([.. new Vector2[] { -half, new(half.X, -half.Y), half, new(-half.X, half.Y) }.Select(widget.ToScreen)]);
        }

        /// <summary>Two convex shapes overlap unless some side of one has the whole of the other beyond it.</summary>
        public bool Overlaps(Quad other)
        {
            Quad one = this;
            return !one.Edges().Concat(other.Edges()).Any(axis => one.AreApartAlong(axis, other));
        }

        private IEnumerable<Vector2> Edges()
        {
            Vector2[] corners = Corners;
            return corners.Select((corner, index) => corners[(index + 1) % corners.Length] - corner);
        }

        private bool AreApartAlong(Vector2 edge, Quad other)
        {
            var normal = Vector2.Normalize(new Vector2(-edge.Y, edge.X));
            (float low, float high) = Spread(normal);
            (float otherLow, float otherHigh) = other.Spread(normal);
            return Math.Min(high, otherHigh) - Math.Max(low, otherLow) <= TOLERANCE;
        }

        private (float Low, float High) Spread(Vector2 axis)
        {
            float[] along = [.. Corners.Select(corner => Vector2.Dot(corner, axis))];
            return (along.Min(), along.Max());
        }
    }
}
