namespace TarotVesk.Table;

/// <summary>The frame around the shown chien: why it is shown, and the button that goes on.</summary>
public sealed class ChienFrame(GameManagerScript table, string name) : TablePanelScript(table, name, TableLayer.CHIEN)
{
    private const float BAND = 72;

    private readonly Label m_title = new Heading();
    private readonly TextButton m_button = new TextButton("Continue", table.ChienClick, Emphasis.Main).Compact();

    protected override Widget Build() => new Panel
    {
        new Column(Theme.MediumGap)
        {
            m_title.Sized(height: BAND),
            new Widget().Sized(ChienScript.WIDTH, ChienScript.HEIGHT),
            m_button.With(button => button.MinWidth = 280),
        },
    }.Padded(Theme.MediumGap).At(Anchor.Center, y: TableLayout.Middle.Y).With(panel => panel.MaxWidth = 880);

    protected override void Refresh()
    {
        if (Table.IsEverybodyFoldPanelVisible)
        {
            Say(Localization.Get("EverybodyFolded"), "Continue");
        }
        else if (Table.TakerPlayer == Table.LocalHumanPlayer && !Table.IsReplay)
        {
            Say(Localization.Get("YourChien"), "TakeChien");
        }
        else
        {
            Say(Localization.Format("ChienGoesTo", Table.TakerPlayer.Name), "Continue");
        }
    }

    private void Say(string title, string buttonKey)
    {
        m_title.Text = title;
        m_button.Text = Localization.Get(buttonKey);
    }
}
