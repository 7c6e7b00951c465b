namespace TarotVesk.Platform;

/// <summary>The state of the pointer in this frame. The back key and Enter go to what answers them (<see cref="IKeyPanel"/>).</summary>
public static class Input
{
    public static bool IsPointerDown => Stage.Current.Input.IsPointerDown;

    /// <summary>On the screen, in units; see <see cref="Widget.ToLocal"/>.</summary>
    public static Vector2 PointerPosition => Stage.Current.Input.PointerPosition;
}
