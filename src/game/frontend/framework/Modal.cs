namespace TarotVesk.Frontend;

/// <summary>
/// A box or a panel over a screen or the table. While it is shown, the back key and Enter come to it before they can reach
/// anything beneath.
/// </summary>
public interface IKeyPanel
{
    /// <summary>
    /// True when the key stops here, whether the panel answered it or must be answered otherwise. A panel lets a key pass only
    /// when it is part of the screen under it, whose own answer to the key is the right one, or when it is on its way out.
    /// </summary>
    bool AnswerKey(Key key);
}

/// <summary>
/// Hands the back key and Enter to the boxes and panels that stand over the screen, the topmost first. Only when all of them
/// let the key pass does it reach the screen or the table beneath.
/// </summary>
public static class Modal
{
    /// <summary>True when a box or a panel took the key; false when it is the screen's or the table's to answer.</summary>
    public static bool TakesKey(Key key)
    {
        Stage stage = Stage.Current;
        if (stage.IsLoadingScene)
        {
            return true;
        }

        // A veil that no panel owns still covers the screen: the key stops there, as the pointer does.
        foreach (Widget over in stage.Root.FromTop(widget => widget is IKeyPanel || (widget is Veil && widget.Ancestor<IKeyPanel>() is null)))
        {
            if (over is not IKeyPanel panel || panel.AnswerKey(key))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Presses the one enabled main button in view in a panel, as Enter does; false when there is none, or several.</summary>
    public static bool PressMainButton(Widget panel, bool isReady = true)
    {
        TextButton? main = null;
        foreach (TextButton button in panel.Descendants().OfType<TextButton>())
        {
            if (button is { IsActiveInScene: true, IsEnabled: true, Emphasis: Emphasis.Main })
            {
                if (main is not null)
                {
                    return false;
                }

                main = button;
            }
        }

        if (main is not null && isReady)
        {
            main.ClickByKey();
        }

        return main is not null;
    }
}
