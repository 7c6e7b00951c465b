namespace TarotVesk.Harness;

// What the player does. It all goes through the same hit-testing as a real pointer.
public sealed partial class TestApp
{
    private const float PATIENCE_SECONDS = 10;

    /// <summary>Waits until a widget of this name can be reached, scrolling to it if need be, and clicks it.</summary>
    public TestApp Tap(string name)
    {
        Vector2? point = null;
        try
        {
            RunUntil(() => (point = Reach(name)) is not null, PATIENCE_SECONDS);
        }
        catch (TimeoutException timeout)
        {
            throw new InvalidOperationException($"Nothing named {name} can be clicked. {timeout.Message}");
        }

        return TapAt(point!.Value);
    }

    public TestApp Tap(Widget widget) =>
        TapAt(Reach(widget) ?? throw new InvalidOperationException($"{widget} cannot be clicked. {DescribeScreen()}"));

    /// <summary>Clicks a point, in units from the centre; several clicks all fall in one frame.</summary>
    public TestApp TapAt(Vector2 point, int clicks = 1)
    {
        Stage.Input.MovePointer(point);
        for (int click = 0; click < clicks; click++)
        {
            Stage.Input.PressPointer();
            Stage.Input.ReleasePointer();
        }

        return Step();
    }

    /// <summary>Whether a widget of this name is in view, uncovered and enabled.</summary>
    public bool CanTap(string name) => All<Widget>().Exists(widget => IsCandidate(widget, name) && PointOn(widget) is not null);

    /// <summary>Holds the pointer down along a path, a frame to each point.</summary>
    public TestApp Drag(params Vector2[] path)
    {
        Stage.Input.MovePointer(path[0]);
        Stage.Input.PressPointer();
        foreach (Vector2 point in path)
        {
            Stage.Input.MovePointer(point);
            Step();
        }

        Stage.Input.ReleasePointer();
        return Step();
    }

    /// <summary>Turns the wheel over a widget; negative notches go down a list.</summary>
    public TestApp Wheel(Widget over, float notches)
    {
        Stage.Input.MovePointer(over.ScreenPosition);
        Stage.Input.TurnWheel(notches);
        return Step();
    }

    public TestApp Type(string text)
    {
        Stage.Input.TypeText(text);
        return Step();
    }

    public TestApp Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Stage.Input.PressKey(key, modifiers);
        return Step();
    }

    public TestApp Back() => Press(Key.Back);

    /// <summary>The player turns to another window, or comes back to the game.</summary>
    public TestApp Focus(bool hasFocus)
    {
        Stage.Input.ChangeFocus(hasFocus);
        return Step();
    }

    private static bool IsCandidate(Widget widget, string name) => widget.Name == name && widget is not Button { IsEnabled: false };

    private Vector2? Reach(string name) =>
        All<Widget>().Where(widget => IsCandidate(widget, name)).Select(Reach).FirstOrDefault(point => point is not null);

    private Vector2? Reach(Widget widget)
    {
        if (PointOn(widget) is null && widget.Ancestor<ScrollView>() is { } list)
        {
            list.CenterOn(widget);
        }

        return PointOn(widget);
    }
}
