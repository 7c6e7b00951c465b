/*
 * Shows either a spinner while the room is being joined, or a warning with buttons to leave or
 * retry. Build lays out both states once, and Refresh switches between them on
 * Table.HasConnectionFailed.
 */
namespace TarotVesk.Table;

/// <summary>While the table looks for its room; and when it could not reach it, the way to try again.</summary>
public sealed class JoiningPanel(GameManagerScript table) : TablePanelScript(table, "JoiningPanel")
{
    private readonly Spinner m_loading = new(120);
    private readonly Icon m_error = new("Warning", Theme.Loss, 120);
    private readonly Paragraph m_message = new();
    private readonly Row m_buttons = new(Theme.Gap);

    protected override Widget Build()
    {
        m_buttons.AddRange(
        [
            new TextButton("BackToMenu", Table.GoToMenu, icon: "Home"),
            new TextButton("Retry", Table.ConnectionRetryClick, Emphasis.Main, icon: "Refresh").Named("RetryButton"),
        ]);
        // The spinner and the warning share one 120 by 120 box, so the layout keeps its size when
        // one replaces the other.
        return new Panel { new Column(Theme.Gap) { new Widget { m_loading, m_error }.Sized(120, 120), m_message, m_buttons } }
            .Sized(width: 760)
            .At(Anchor.Center);
    }

    protected override void Refresh()
    {
        bool hasFailed = Table.HasConnectionFailed;
        (m_loading.Active, m_error.Active, m_buttons.Active) = (!hasFailed, hasFailed, hasFailed);
        m_message.Text = Localization.Get(hasFailed ? "ErrorCheckConnection" : "JoiningRoom");
    }
}
