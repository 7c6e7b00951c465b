/*
 * Pairs each opinion's icon with a sentence, and takes the reward in the first from
 * TokensData.EndorsementTokens, the same figure that the podium pays out.
 */
namespace TarotVesk.Table;

/// <summary>Explains the podium's two buttons, the first time that it opens.</summary>
public sealed class PodiumHelpPanel : VeskPopupPanelScript
{
    /// <summary>
    /// Closes the help alone, whereas the podium's own back key leaves the table.
    /// </summary>
    public override void AnswerBackKey() => Hide();

    protected override Widget BuildContent() => new Dialog(
        "tiles/Casual",
        "PodiumHelpTitle",
        new Column(Theme.Gap)
        {
            Explanation(new Icon("Thumb", Theme.Gain, size: 64), Localization.Format("PodiumHelpEndorse", TokensData.EndorsementTokens)),
            Explanation(new Icon("Flag", Theme.Loss, size: 64), Localization.Get("PodiumHelpReport")),
        }.Filling(Axes.X),
        new TextButton("Ok", Hide, Emphasis.Main).Named("CloseHelp"));

    private static Row Explanation(Icon icon, string text) =>
        new Row(Theme.Gap) { icon, new Paragraph().Saying(text).FromLeft().Filling(Axes.X) }.Filling(Axes.X);
}
