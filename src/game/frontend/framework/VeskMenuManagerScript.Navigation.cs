namespace TarotVesk.Frontend;

public partial class VeskMenuManagerScript
{
    public Stack<VeskMenuPanelScript> NavigationBackStack { get; } = new();

    public Dictionary<string, VeskMenuPanelScript> PanelList { get; } = [];

    /// <summary>The screen on display, or being hidden.</summary>
    public VeskMenuPanelScript? CurrentPanel { get; private set; }

    /// <summary>Where a forward navigation leads, while it waits for the hide.</summary>
    public VeskMenuPanelScript? NextPanel { get; private set; }

    public void RegisterPanel(string panelName) =>
        PanelList.Add(panelName, Children.OfType<VeskMenuPanelScript>().First(panel => panel.Name == panelName));

    /// <summary>A name that is not registered leads nowhere.</summary>
    public void NavigateTo(string targetPanelName)
    {
        if (!PanelList.TryGetValue(targetPanelName, out VeskMenuPanelScript? target))
        {
            return;
        }

        if (CurrentPanel is null)
        {
            CurrentPanel = target;
            ShowUpCurrentPanel();
            return;
        }

        NextPanel = target;
        PrepareDrawingOf(target);
        CurrentPanel.Hide(CurrentPanelForwardHideTransitionCompleted);
    }

    /// <summary>From the first screen of a path, this quits the game.</summary>
    public void GoBack()
    {
        if (CurrentPanel is null)
        {
            return;
        }

        if (NavigationBackStack.TryPeek(out VeskMenuPanelScript? previous))
        {
            PrepareDrawingOf(previous);
        }

        CurrentPanel.Hide(CurrentPanelBackwardHideTransitionCompleted);
    }

    public void ClearBackStack()
    {
        HideBackButton();
        NavigationBackStack.Clear();
    }

    public void ShowBackButtonIfNeeded() => BackButton.Active |= NavigationBackStack.Count > 0;

    public void HideBackButton() => BackButton.Active = false;

    /// <summary>Runs between the old screen's hide and the new one's show, in both directions.</summary>
    protected virtual void Navigate()
    {
    }

    private void ShowUpCurrentPanel() => CurrentPanel?.ShowUp();

    /// <summary>
    /// Over the hide of the screen on display, the next one's pictures and those that may come up with it, the header's band
    /// and the cover of a screen that waits for the server, are rasterised beside the frames, so that its first showing costs
    /// no frame more than its drawing.
    /// </summary>
    private void PrepareDrawingOf(VeskMenuPanelScript next)
    {
        next.PrepareDrawing();
        LoadingPanel.PrepareDrawing();
        foreach (Widget header in HeaderBand.Children.OfType<Widget>())
        {
            header.PrepareDrawing();
        }
    }

    private void CurrentPanelForwardHideTransitionCompleted()
    {
        if (NextPanel is { } next)
        {
            NextPanel = null;
            NavigationBackStack.Push(CurrentPanel!);
            Arrive(next);
        }
    }

    private void CurrentPanelBackwardHideTransitionCompleted()
    {
        if (NavigationBackStack.TryPop(out VeskMenuPanelScript? previous))
        {
            Arrive(previous);
        }
        else
        {
            Stage.Quit();
        }
    }

    private void Arrive(VeskMenuPanelScript panel)
    {
        // Whatever the old screen was waiting for, nobody is left to take its cover down.
        HideLoad();
        Navigate();
        CurrentPanel = panel;
        ShowUpCurrentPanel();
    }
}
