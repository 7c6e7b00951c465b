namespace TarotVesk.Table;

/// <summary>The widgets that only an online game needs. They join the scene's felt as it opens.</summary>
public sealed class OnlineTableView(TableScene scene) : SceneObject, IOnlineView
{
    private Dictionary<OnlinePanel, TablePanelScript> m_panels = [];

    public void Show(OnlinePanel panel) => m_panels.GetValueOrDefault(panel)?.Show();

    public void Hide(OnlinePanel panel) => m_panels.GetValueOrDefault(panel)?.Hide();

    protected override void OnCreate()
    {
        GameManagerScript table = scene.Table;
        m_panels = new()
        {
            [OnlinePanel.Countdown] = new CountdownBar(table),
            [OnlinePanel.EcartWait] = new EcartWaitNotice(table),
        };
        scene.Felt.AddRange(m_panels.Values);
    }
}
