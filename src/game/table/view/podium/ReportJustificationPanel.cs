/*
 * Collects a free text about one reported player and sends it apart from the report.
 * ShowReportJustificationPanel keeps the id and readies the field, then the button or the field's
 * submit runs SendReportJustification, which closes the panel before it logs the text and gives
 * thanks through the message box.
 */
namespace TarotVesk.Table;

/// <summary>Asks why a player was reported. The report itself has already gone.</summary>
public sealed class ReportJustificationPanel(VeskMessageBoxScript messageBox) : VeskPopupPanelScript
{
    private string m_userToReport = "";

    public Field JustificationText { get; } = new Field("ReportJustificationHint").Named(nameof(JustificationText));

    public void ShowReportJustificationPanel(string userId)
    {
        m_userToReport = userId;
        Show();
        // The one field serves every report, so the text about the last player must go first.
        JustificationText.Text = "";
        JustificationText.Submitted = SendReportJustification;
        JustificationText.Focus();
    }

    protected override Widget BuildContent() => new Panel
    {
        new Column(Theme.Gap)
        {
            new Icon("Flag", Theme.Loss, size: 88),
            new Heading("ReportJustificationTitle"),
            JustificationText.Sized(width: 960),
            new TextButton("ReportJustificationSend", SendReportJustification, Emphasis.Main),
        },
    };

    private void SendReportJustification()
    {
        // Enter still reaches the field while the panel shrinks away.
        if (!IsOpen)
        {
            return;
        }

        Hide();
        // An empty text logs nothing, yet the thanks still follow.
        if (JustificationText.Text.Length > 0)
        {
            WebServiceManager.Current?.LogReport(m_userToReport, JustificationText.Text);
        }

        messageBox.SetupAndShow(VeskMessageBoxScript.ActionType.Ok, Localization.Get("ReportJustificationThanks"), null);
    }
}
