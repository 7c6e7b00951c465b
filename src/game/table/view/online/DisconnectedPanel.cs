namespace TarotVesk.Table;

/// <summary>The game is lost: why, and the way back to the menu.</summary>
public sealed class DisconnectedPanel(GameManagerScript table) : TablePanelScript(table, "DisconnectedPanel", TableLayer.SCORES)
{
    private readonly Paragraph m_message = new();

    protected override Widget Build() => new Widget
    {
        new Veil(),
        new Panel
        {
            new Column(Theme.Gap)
            {
                new Icon("Warning", Theme.Loss, 120),
                m_message,
                new TextButton("BackToMenu", Table.GoToMenu, Emphasis.Main, icon: "Home").Named("DisconnectedExit"),
            },
        }.Sized(width: 760).At(Anchor.Center),
    }.Filling();

    protected override void Refresh() => m_message.Text = Table.DisconnectionMessage;

    /// <summary>The way back to the menu is the panel's only way out, for the back key as for Enter.</summary>
    protected override bool AnswerBackKey() => Modal.PressMainButton(this, isReady: AcceptsInput);
}
