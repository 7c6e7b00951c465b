namespace TarotVesk.Table;

/// <summary>Asks whether to show a poignée. It keeps clear of the trick and of the hand, since playing a card also answers no.</summary>
public sealed class PoigneeQuestionScript(GameManagerScript table) : TablePanelScript(table, "PoigneeQuestionPanel")
{
    private readonly Label m_question = new Strong();

    protected override Widget Build() => new Panel
    {
        new Row(Theme.MediumGap)
        {
            m_question.WithMargin(Insets.Symmetric(Theme.SmallGap)),
            new TextButton("No", Table.NoShowPoignee).Compact().Sized(120),
            new TextButton("Yes", Table.YesShowPoignee, Emphasis.Main).Compact().Sized(120),
        },
    }.Padded(12).At(Anchor.Center, y: -92);

    /// <summary>As in every question, the back key answers no.</summary>
    protected override bool AnswerBackKey()
    {
        Table.NoShowPoignee();
        return true;
    }

    protected override void Refresh() =>
        m_question.Text = Localization.Format("ShowPoigneeQuestion", Table.LocalHumanPlayer.PoigneeCards?.Count);
}
