namespace TarotVesk.Platform;

/// <summary>The state of the pointer, the back key and Enter in this frame.</summary>
public static class Input
{
    public static bool WasBackPressed => Stage.Current.Input.WasBackPressed;

    /// <summary>Unless a field took it to send what it holds.</summary>
    public static bool WasEnterPressed => Stage.Current.Input.WasEnterPressed;

    public static bool IsPointerDown => Stage.Current.Input.IsPointerDown;

    /// <summary>On the screen, in units; see <see cref="Widget.ToLocal"/>.</summary>
    public static Vector2 PointerPosition => Stage.Current.Input.PointerPosition;
}
