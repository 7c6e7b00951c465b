namespace TarotVesk.Harness;

// What the player sees.
public sealed partial class TestApp
{
    private const int PROBES_PER_SIDE = 7;

    private static readonly Renderer PngRenderer = new();

    // The middle first, then all over: a card in a hand only shows an edge.
    private static readonly Anchor[] Probes =
    [
        Anchor.Center,
        .. from row in Enumerable.Range(0, PROBES_PER_SIDE)
           from column in Enumerable.Range(0, PROBES_PER_SIDE)
           select new Anchor((((2f * column) + 1) / PROBES_PER_SIDE) - 1, 1 - (((2f * row) + 1) / PROBES_PER_SIDE)),
    ];

    /// <summary>The active objects of a kind, in the order of the tree.</summary>
    public List<T> All<T>()
    {
        var found = new List<T>();
        Collect(Stage.Root, found);
        return found;
    }

    /// <summary>The first active object of a kind, and of a name if one is given.</summary>
    public T Find<T>(string? name = null)
        where T : SceneObject =>
        All<T>().Find(found => name is null || found.Name == name)
        ?? throw new InvalidOperationException($"No active {typeof(T).Name} {name}. {DescribeScreen()}");

    /// <summary>Whether a widget of this name is active.</summary>
    public bool Shows(string name) => All<Widget>().Exists(widget => widget.Name == name);

    /// <summary>Whether an active label holds this text.</summary>
    public bool ShowsText(string text) => All<Label>().Exists(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Everything that a click could act on now.</summary>
    public List<Widget> Clickables() => All<Widget>().FindAll(widget => widget.IsClickable && PointOn(widget) is not null);

    /// <summary>A point of the window where a click reaches the widget or something in it; null when it is covered or out of view.</summary>
    public Vector2? PointOn(Widget widget)
    {
        Vector2 corner = Stage.Viewport.WindowSize / 2;
        foreach (Anchor probe in Probes)
        {
            Vector2 point = widget.ToScreen(probe.Of(widget.Size));
            if (Math.Abs(point.X) < corner.X && Math.Abs(point.Y) < corner.Y && IsWithin(Stage.Input.WidgetAt(point), widget))
            {
                return point;
            }
        }

        return null;
    }

    public byte[] Screenshot()
    {
        byte[] png = PngRenderer.DrawPng(Stage);
        ThrowFirstFault();
        return png;
    }

    public string DescribeScreen() => !IsRunning
        ? "The game is not running."
        : $"Scene {Stage.SceneName}. Clickable: {string.Join(", ", Clickables().Select(widget => widget.Name))}. "
          + $"Texts: {string.Join(" | ", All<Label>().Select(label => label.Text).Where(text => text.Length > 0))}";

    private static bool IsWithin(SceneObject? inner, SceneObject outer) =>
        inner is not null && (inner == outer || IsWithin(inner.Parent, outer));

    private static void Collect<T>(SceneObject parent, List<T> found)
    {
        for (int index = 0; index < parent.Children.Count; index++)
        {
            if (parent.Children[index] is { Active: true } child)
            {
                if (child is T wanted)
                {
                    found.Add(wanted);
                }

                Collect(child, found);
            }
        }
    }
}
