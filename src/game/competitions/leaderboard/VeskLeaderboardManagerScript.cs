/*
 * Holds what the leaderboard shows, its scope and where it opens, together with the widgets around
 * the list. A change to either ends in Refresh, which discards the loaded ranks and fetches anew,
 * even if the value is the same as before. The first fetch comes from OnFirstFrame, after a short
 * delay.
 */
namespace TarotVesk.Competitions;

/// <summary>A ranking of any length: it is fetched page by page as it scrolls, and shown on a few recycled rows.</summary>
public sealed partial class VeskLeaderboardManagerScript : Component
{
    private const float FIRST_REQUEST_DELAY = 0.4f;

    private readonly Widget m_emptyNotice =
        new Column(Theme.Gap) { new Sprite("tiles/HallOfFame"), new Paragraph("LeaderboardEmpty") }.Hidden();

    /// <summary>
    /// Built in the constructor because its button reads m_retry, which a field initializer may not
    /// do. The field is read at the click, so the button repeats the latest request.
    /// </summary>
    private readonly Widget m_errorBar;

    public VeskLeaderboardManagerScript() => m_errorBar = new Plate
    {
        new Row(Theme.Gap)
        {
            new Icon("Warning", Theme.Loss),
            new Paragraph("LeaderboardError").FromLeft().Filling(Axes.X),
            new TextButton("Retry", () => m_retry?.Invoke(), Emphasis.Main).Compact(),
        }.Filling(Axes.X),
    }.Filling(Axes.X).Hidden();

    public enum SCOPE
    {
        SEASON,
        DAY,
    }

    /// <summary>Where the list opens.</summary>
    public enum DATASET
    {
        TOP,
        USER,
    }

    public SCOPE CurrentScope { get; private set; } = SCOPE.SEASON;

    public DATASET CurrentDataSet { get; private set; } = DATASET.USER;

    public ScrollView LeaderboardScrollView { get; } = new();

    public Label SeasonRankLabel { get; } = new Caption("LeaderboardSeasonRank");

    public Widget LoadingIndicator { get; } = new Spinner();

    /// <summary>
    /// The spinner's visibility is itself the loading state, with no flag beside it: showing or
    /// hiding the spinner elsewhere would also change whether paging is allowed. The list takes no
    /// input while a page is on its way.
    /// </summary>
    public bool IsLoadingData
    {
        get => LoadingIndicator.Active;
        private set => (LoadingIndicator.Active, LeaderboardScrollView.AcceptsInput) = (value, !value);
    }

    public void CenterOnUser() => CenterOn(DATASET.USER);

    public void CenterOnTop() => CenterOn(DATASET.TOP);

    public void ShowNextScope() => SetScope(CurrentScope == SCOPE.SEASON ? SCOPE.DAY : SCOPE.SEASON);

    /// <summary>With two scopes, the one before is the one after.</summary>
    public void ShowPrevScope() => ShowNextScope();

    public void SetScope(SCOPE scope)
    {
        CurrentScope = scope;
        // Hides the column's title for the day; the rows hide their emblems for the same reason in
        // Setup.
        SeasonRankLabel.Active = scope == SCOPE.SEASON;
        Refresh();
    }

    protected override Widget Build() => new Panel
    {
        new Column(Theme.SmallGap)
        {
            // The titles use the same layout as the rows, so a width changed in Columns moves both
            // together.
            VeskLeaderboardRowScript.Columns(
                new Caption("LeaderboardPlace"), new Caption("LeaderboardPlayer"), SeasonRankLabel, new Caption("LeaderboardGains")),
            new Divider(),
            new Widget
            {
                LeaderboardScrollView.With(view => view.Add(LeaderBoardGrid)).Filling(),
                m_emptyNotice,
                LoadingIndicator,
            }.Filling(),
            m_errorBar,
        }.Filling(),
    }.Padded(Insets.Symmetric(32, Theme.Gap)).Filling();

    protected override void OnFirstFrame() => After(FIRST_REQUEST_DELAY, Refresh);

    private void CenterOn(DATASET dataSet)
    {
        // Set before Refresh, which reads it to choose between rank 1 and a page around the
        // person.
        CurrentDataSet = dataSet;
        Refresh();
    }
}
