/*
 * Announces a new season in a popup whose title is worked out from the server's date passed to
 * SetupAndShow; Continue and the back key both just hide it.
 */
namespace TarotVesk.Competitions;

/// <summary>Tells that a new season has started.</summary>
public sealed class SeasonPanelScript : VeskPopupPanelScript
{
    public Label TitleLabel { get; } = new Paragraph();

    public void SetupAndShow(DateTime serverDate)
    {
        Show();
        TitleLabel.Text = Localization.Format("SeasonStarted", TarotSeason.GetSeasonTitle(serverDate));
    }

    public override void AnswerBackKey() => Hide();

    protected override Widget BuildContent() =>
        new Dialog("tiles/Ranked", "SeasonStartedTitle", TitleLabel, new TextButton("Continue", Hide, Emphasis.Main));
}
