namespace TarotVesk.Table;

/// <summary>The frame around the shown chien: why it is shown, and the button that goes on.</summary>
public sealed class ChienFrame(GameManagerScript table, string name) : TablePanelScript(table, name, TableLayer.CHIEN)
{
    private const float BAND = 72;

    private readonly Label m_title = new Heading { MinWidth = 520, MaxWidth = 820 };
    private readonly TextButton m_button = new TextButton("Continue", table.ChienClick, Emphasis.Main).Compact();

    protected override Widget Build() => new Panel
    {
        new Column(Theme.MediumGap)
        {
            m_title.Sized(height: BAND),
            new Widget().Sized(ChienScript.WidthOf(Table.ChienSize) + Theme.MediumGap, ChienScript.HEIGHT),
            m_button.With(button => button.MinWidth = 280),
        },
    }.Padded(Insets.Symmetric(Theme.Gap, 12)).At(Anchor.Center, y: TableLayout.Middle.Y);

    /// <summary>
    /// The chien that every seat passed is only shown before the next deal, which its button brings, and so does the back key.
    /// Any other chien is part of a round under way, whose back key opens the pause.
    /// </summary>
    protected override bool AnswerBackKey() => Table.IsEverybodyFoldPanelVisible && Modal.PressMainButton(this, isReady: AcceptsInput);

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
