namespace TarotVesk.Frontend;

/// <summary>
/// The message box or panel that stands over everything else. The back key goes to it first, and only when none is up does
/// the key reach the screen or the table beneath.
/// </summary>
public static class Modal
{
    /// <summary>Null when no box or panel is up, or while a transition covers the screen.</summary>
    public static Component? OnTop()
    {
        // A modal's veil covers the whole window, so whatever is under the centre belongs to the one on top.
        Widget? hit = Stage.Current.Input.WidgetAt(Vector2.Zero);
        return (Component?)(hit as VeskMessageBoxScript ?? hit?.Ancestor<VeskMessageBoxScript>())
            ?? hit as ScalingPanel ?? hit?.Ancestor<ScalingPanel>();
    }

    public static bool IsOnTop(Component modal) => OnTop() == modal;

    /// <summary>True when a box or a panel took the key, whether it closed or must be answered first.</summary>
    public static bool TakesBackKey()
    {
        switch (OnTop())
        {
            case VeskMessageBoxScript box:
                box.AnswerBackKey();
                return true;
            case ScalingPanel { IsOpen: true } panel:
                panel.AnswerBackKey();
                return true;
            default:
                // A panel on its way out takes no input: the key goes to what it is uncovering.
                return false;
        }
    }
}
