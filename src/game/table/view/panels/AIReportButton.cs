namespace TarotVesk.Table;

/// <summary>Offers to mail the round to the developers, for a person who has asked to report the computer's bad moves.</summary>
public sealed class AIReportButton(GameManagerScript table) : TablePanelScript(table, "AIReportButton")
{
    protected override Widget Build() =>
        TableLayout.Pin(TableLayout.SideButton, new TextButton("AIReport", Table.SendAIReport, icon: "Flag").Compact());
}
