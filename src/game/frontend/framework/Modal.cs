namespace TarotVesk.Frontend;

/// <summary>What the boxes and panels share in answering a key.</summary>
public static class Modal
{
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
