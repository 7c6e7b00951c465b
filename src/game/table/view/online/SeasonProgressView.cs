/*
 * Forwards the calls of ISeasonProgressView to one panel, which is created and added to the felt
 * as soon as this object is constructed. The scene's felt and table must therefore exist by then.
 */
namespace TarotVesk.Table;

/// <summary>Puts the season's progress panel on the table, at the end of a ranked game.</summary>
public sealed class SeasonProgressView(TableScene scene) : ISeasonProgressView
{
    private readonly SeasonProgressPanelScript m_panel =
        scene.Felt.Add(new SeasonProgressPanelScript { ErrorCloseCallback = scene.Table.SendProgressErrorCloseClick });

    public void Show(Action onContinue)
    {
        // Set before the panel opens; a later Show replaces the earlier callback.
        m_panel.ContinueButtonCallback = onContinue;
        m_panel.Show();
    }

    public void Hide() => m_panel.Hide();

    public void SetLoading(bool isLoading) => m_panel.IsLoading = isLoading;

    public void SetupPanel(int startRank, int startRankProgress, int earnings) =>
        m_panel.SetupPanel(startRank, startRankProgress, earnings);

    public void ShowGetUserProgressError(Action retry) => m_panel.ShowGetUserProgressError(retry);
}
