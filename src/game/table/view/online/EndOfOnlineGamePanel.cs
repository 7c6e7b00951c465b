/*
 * Turns the table's final standings into the figures that the podium panel shows, each time the
 * panel refreshes.
 */
namespace TarotVesk.Table;

/// <summary>The podium after the last round of an online game.</summary>
public sealed class EndOfOnlineGamePanel(GameManagerScript table, VeskMessageBoxScript messageBox)
    : TablePanelScript(table, "EndOfOnlineGamePanel", TableLayer.SCORES)
{
    private readonly EndOfRankedGamePanelScript m_podium = new(messageBox);

    protected override Widget Build() => m_podium;

    /// <summary>
    /// Each array holds the place, then the total. A player listed twice would make ToDictionary
    /// throw.
    /// </summary>
    protected override void Refresh() =>
        m_podium.SetupAndShow(Table.FinalStandings.ToDictionary(standing => standing.Player, standing => new float[] { standing.Place, standing.Total }));
}
