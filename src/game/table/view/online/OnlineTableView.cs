/*
 * Gives the online game one door to its own widgets, addressed by OnlinePanel value. OnCreate
 * builds the regular panels, keeps them in m_panels and adds them to the felt; Show and Hide then
 * look them up there. Two widgets are made only on first use: the podium, which has its own branch
 * in Show and Hide, and the season progress view.
 */
namespace TarotVesk.Table;

/// <summary>The widgets that only an online game needs. They join the scene's felt as it opens.</summary>
public sealed class OnlineTableView(TableScene scene) : SceneObject, IOnlineView
{
    private Dictionary<OnlinePanel, TablePanelScript> m_panels = [];
    private EndOfRankedGamePanelScript? m_podium;

    /// <summary>
    /// The indexer throws if the panel is missing, so Lobby and Chat can be used only after
    /// OnCreate has filled the dictionary.
    /// </summary>
    public LobbyPanel Lobby => (LobbyPanel)m_panels[OnlinePanel.Lobby];

    public ChatPanel Chat => (ChatPanel)m_panels[OnlinePanel.ChatButton];

    public ISeasonProgressView SeasonProgress => field ??= new SeasonProgressView(scene);

    public void Show(OnlinePanel panel)
    {
        if (panel == OnlinePanel.EndOfOnlineGame)
        {
            ShowPodium();
        }
        else
        {
            // Before OnCreate, or for a value without a panel, the lookup gives null and the call
            // does nothing.
            m_panels.GetValueOrDefault(panel)?.Show();
        }
    }

    public void Hide(OnlinePanel panel)
    {
        if (panel == OnlinePanel.EndOfOnlineGame)
        {
            m_podium?.Hide();
        }
        else
        {
            m_panels.GetValueOrDefault(panel)?.Hide();
        }
    }

    public void ShowTokenTransaction(int startTokenCount, int amount, string label, bool hideAtTheEnd) =>
        scene.TokenTransactionCounterPanel.SetupAndStartAnimation(startTokenCount, amount, label, hideAtTheEnd);

    public void ShowLobbyChat(int gameIndex, string sentence) => Lobby.ShowChat(gameIndex, sentence);

    public void CloseChatPanel() => Chat.CloseList();

    public void RebuildChatPanel() => Chat.Rebuild();

    protected override void OnCreate()
    {
        GameManagerScript table = scene.Table;
        m_panels = new()
        {
            [OnlinePanel.Countdown] = new CountdownBar(table),
            [OnlinePanel.EcartWait] = new EcartWaitNotice(table),
            [OnlinePanel.NetworkWarning] = new NetworkWarningSign(table),
            [OnlinePanel.PrivateGameSetup] = new PrivateGameSetupPanel(table, scene),
            [OnlinePanel.Joining] = new JoiningPanel(table),
            [OnlinePanel.Lobby] = new LobbyPanel(table),
            [OnlinePanel.Disconnected] = new DisconnectedPanel(table),
            [OnlinePanel.ChatButton] = new ChatPanel(table),
            [OnlinePanel.TokenCounter] = new TokenCounterPanel(table),
        };
        scene.Felt.AddRange(m_panels.Values);
    }

    // Each player stands at their place, counted from 0, with their final total.
    private void ShowPodium()
    {
        if (m_podium is null)
        {
            m_podium = new EndOfRankedGamePanelScript(scene.MessageBox);
            scene.Felt.Add(m_podium);
        }

        // Each array holds the place first and the total second, so a winner with 120 points gives
        // [0, 120]. ToDictionary throws if a player is listed twice.
        m_podium.SetupAndShow(scene.Table.FinalStandings.ToDictionary(
            standing => standing.Player, standing => new float[] { standing.Place, standing.Total }));
    }
}
