namespace TarotVesk.Table;

/// <summary>The button that opens the chat, and the sentences that it offers: those the person may send, then those for sale.</summary>
public sealed class ChatPanel(GameManagerScript table) : TablePanelScript(table, "ChatButtonPanel", TableLayer.DRAWER)
{
    private readonly Grid m_sentences = new(columns: 3, gap: Theme.SmallGap) { Fill = Axes.X };
    private readonly ScrollView m_scroll = new();
    private readonly Widget m_list = new() { Fill = Axes.Both, Active = false };

    public IconButton OpenChatButton { get; } = new IconButton("Chat").Named(nameof(OpenChatButton));

    public bool IsListOpen => m_list.Active;

    public void CloseList() => m_list.Active = false;

    public void Rebuild()
    {
        m_sentences.DestroyChildren();
        m_sentences.AddRange([.. ChatButtonScript.ForOwnedSentences(Table.ProcessChat)]);
        if (Table.CanUnlockChatSentences)
        {
            m_sentences.AddRange([.. ChatButtonScript.ForLockedSentences(Table.UnlockChatSentence)]);
        }

        m_scroll.Offset = 0;
    }

    protected override Widget Build()
    {
        OpenChatButton.Clicked = OpenList;
        m_scroll.Add(m_sentences);
        m_list.AddRange(
        [
            new Veil(),
            new Panel
            {
                new Column(Theme.Gap)
                {
                    new Row(Theme.Gap) { new Heading("ChatTitle").FromLeft().Filling(Axes.X), new IconButton("Close", CloseList) }
                        .Filling(Axes.X),
                    m_scroll.Filling(),
                }.Filling(),
            }.Sized(1280, 760).At(Anchor.Center),
        ]);
        // Across from the person's name, above the hand: in a corner, a hand as wide as the window ran under it.
        return new Widget { TableLayout.Pin(TableLayout.SideButton, OpenChatButton), m_list }.Filling();
    }

    /// <summary>The back key closes the open list of sentences, as its close button does.</summary>
    protected override bool AnswerBackKey()
    {
        if (!IsListOpen)
        {
            return false;
        }

        CloseList();
        return true;
    }

    protected override void Refresh() => OpenChatButton.IsEnabled = Table.IsChatButtonEnabled;

    protected override void OnUpdate() => OpenChatButton.IsEnabled = Table.IsChatButtonEnabled;

    protected override void Leave()
    {
        CloseList();
        base.Leave();
    }

    private void OpenList()
    {
        Rebuild();
        m_list.Active = true;
    }
}
