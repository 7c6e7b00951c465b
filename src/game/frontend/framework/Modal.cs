namespace TarotVesk.Frontend;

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

        // A cover that no panel owns, such as a transition's, still stops the key, as it stops the pointer.
        stage.UpdateLayout();
        foreach (Widget over in stage.Root.FromTop(widget => widget is IKeyPanel || (widget.CoversWindow && widget.Ancestor<IKeyPanel>() is null)))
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
