/*
 * Compares the icon with the table's pause state at each update, so the cross appears and goes
 * whichever way the pause was toggled, and the icon is changed only when the two differ.
 */
namespace TarotVesk.Table;

/// <summary>Opens the pause drawer, and stays above it to close it.</summary>
public sealed class PauseButtonScript(GameManagerScript table) : TablePanelScript(table, "PauseButtonObject", TableLayer.PAUSE + 1)
{
    private readonly IconButton m_button = new("PauseButton", table.TogglePause);
    private bool m_showsCross;

    protected override Widget Build() => m_button.At(Anchor.TopLeft).WithMargin(Theme.Gap);

    protected override void OnUpdate()
    {
        if (m_showsCross != Table.IsPauseVisible)
        {
            m_showsCross = !m_showsCross;
            m_button.ShowIcon(m_showsCross ? "CloseButton" : "PauseButton");
        }
    }
}
