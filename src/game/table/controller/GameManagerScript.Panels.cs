/*
 * Keeps two sets of shown panels, one for the table and one for online play, and passes each
 * change on to the matching view. Show, Hide and Refresh all end in a SetShown overload, which
 * updates its set before it calls the view. IsShown reads only the sets, so click handlers can
 * test a panel without asking the view. While a game is simulated the table view is null and the
 * table set is left alone.
 */
namespace TarotVesk.Table;

// What is on screen. The controller keeps the list itself, so that a click on a panel that has gone is ignored.
public sealed partial class GameManagerScript
{
    private readonly HashSet<TablePanel> m_shownPanels = [];
    private readonly HashSet<OnlinePanel> m_shownOnlinePanels = [];

    private ITableView? View => IsGameSimulation ? null : view;

    private IOnlineView? OnlineView => onlineView;

    public bool IsShown(TablePanel panel) => m_shownPanels.Contains(panel);

    public bool IsShown(OnlinePanel panel) => m_shownOnlinePanels.Contains(panel);

    public void UpdateGameContentAnchors() => View?.UpdateGameContentAnchors();

    public void PlaySound(TableSound sound)
    {
        if (Settings.IsSoundEnabled)
        {
            View?.PlaySound(sound);
        }
    }

    /// <summary>
    /// Without a view the call-back is not run, so a step that must also happen in a simulation
    /// cannot rest on it: SetCalledKing calls HandleChien itself in that case.
    /// </summary>
    public void SetGameStatus(string status, GameStatusScript.Duration duration, Action? callBack = null) =>
        View?.ShowStatus(status, duration, callBack);

    private void ShowMessage(string key, Action? onOk = null) => View?.ShowMessage(Localization.Get(key), onOk);

    private void Ask(string question, string acceptKey, string declineKey, Action onAccept, Action? onDecline = null) =>
        View?.Ask(question, Localization.Get(acceptKey), Localization.Get(declineKey), onAccept, onDecline);

    private void Warn(string question, string acceptKey, string declineKey, Action onAccept) =>
        View?.Warn(question, Localization.Get(acceptKey), Localization.Get(declineKey), onAccept);

    private void Show(TablePanel panel) => SetShown(panel, true);

    private void Hide(params ReadOnlySpan<TablePanel> panels)
    {
        foreach (TablePanel panel in panels)
        {
            SetShown(panel, false);
        }
    }

    /// <summary>
    /// A shown panel is sent to the view again, which lets it pick up changed state; a hidden one
    /// stays hidden, with no call.
    /// </summary>
    private void Refresh(TablePanel panel) => SetShown(panel, IsShown(panel));

    private void SetShown(TablePanel panel, bool isShown)
    {
        if (IsGameSimulation)
        {
            return;
        }

        // Showing reaches the view even when the panel is already in the set, which Refresh
        // depends on. Hiding reaches it only if the panel was there, so hiding twice is harmless.
        if (isShown)
        {
            m_shownPanels.Add(panel);
            View?.Show(panel);
        }
        else if (m_shownPanels.Remove(panel))
        {
            View?.Hide(panel);
        }
    }

    private void Show(OnlinePanel panel) => SetShown(panel, true);

    private void Hide(OnlinePanel panel) => SetShown(panel, false);

    private void Refresh(OnlinePanel panel) => SetShown(panel, IsShown(panel));

    private void SetShown(OnlinePanel panel, bool isShown)
    {
        if (isShown)
        {
            m_shownOnlinePanels.Add(panel);
            OnlineView?.Show(panel);
        }
        else if (m_shownOnlinePanels.Remove(panel))
        {
            OnlineView?.Hide(panel);
        }
    }

    private void HideEverything()
    {
        Hide(Enum.GetValues<TablePanel>());
        Array.ForEach(Enum.GetValues<OnlinePanel>(), Hide);
        SetSeatsVisible(false);
    }
}
