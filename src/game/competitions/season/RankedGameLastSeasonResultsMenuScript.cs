/*
 * Shows the first three of last season and the person's own place, from Session.LastSeasonResults
 * when it is already filled and otherwise from the server. A request runs from OnNavigatedTo
 * through RetrieveSeasonResults to HandleResults, which either fills the screen and the session or
 * offers a retry. The container and the spinner are switched together, and the spinner also tells
 * HandleResults that an answer is still awaited.
 */
namespace TarotVesk.Competitions;

/// <summary>Last season's podium and the person's final place, fetched once.</summary>
public sealed class RankedGameLastSeasonResultsMenuScript() : TarotMenuScreen(Menus.LAST_SEASON_RESULTS)
{
    private const float REQUEST_DELAY = 0.4f;
    private const float RETRY_DELAY = 0.3f;

    /// <summary>
    /// Position in the array is the place minus one; SetupResults relies on that to match spots
    /// with winners.
    /// </summary>
    private readonly SeasonWinnerSpot[] m_winners = [new(1), new(2), new(3)];
    private readonly Label m_emptyLabel = new Paragraph("LastSeasonEmpty");

    public Widget SeasonResultsContainer { get; } = new Panel().Padded(Theme.LargeGap);

    public Label PlayerResultLabel { get; } = new Heading();

    public Widget LoadingIndicator { get; } = new Spinner(120);

    protected override Widget Build()
    {
        // The spots are added as second, first, third, so that the winner stands in the middle.
        SeasonResultsContainer.Add(new Column(Theme.LargeGap)
        {
            new Row(Theme.MediumGap) { m_winners[1], m_winners[0], m_winners[2] },
            PlayerResultLabel,
            m_emptyLabel,
        });
        return new Widget { SeasonResultsContainer, LoadingIndicator };
    }

    protected override void OnNavigatedTo()
    {
        Manager.HideTokenCounter();
        AnalyticManager.ViewSeasonResults();
        ShowHeader("LastSeasonResultsTitle");
        // With results in the session, the screen fills at once and no request or spinner is
        // needed.
        if (Session.LastSeasonResults is { } results)
        {
            SetupResults(results);
            return;
        }

        (SeasonResultsContainer.Active, LoadingIndicator.Active) = (false, true);
        After(REQUEST_DELAY, RetrieveSeasonResults);
    }

    private void RetrieveSeasonResults() => Manager.RetrieveLastSeasonResults(HandleResults);

    private void HandleResults(GetLastSeasonResultsServiceResponse? results)
    {
        // A null response and one without winners both count as failure; an empty winners array is
        // a valid answer.
        if (results is { winners: not null })
        {
            Session.LastSeasonResults = results;
            SetupResults(results);
        }
        else if (Active && LoadingIndicator.Active)
        {
            Manager.MessageBox.SetupAndShow(
                Localization.Get("ErrorGettingLastSeasonResults"), Localization.Get("Retry"), Localization.Get("Cancel"),
                Retry, Manager.GoBack);
        }
    }

    /// <summary>
    /// The spinner was never switched off, so a second failure still passes the check in
    /// HandleResults and asks again.
    /// </summary>
    private void Retry()
    {
        Manager.HideMessage();
        After(RETRY_DELAY, RetrieveSeasonResults);
    }

    private void SetupResults(GetLastSeasonResultsServiceResponse results)
    {
        (SeasonResultsContainer.Active, LoadingIndicator.Active) = (true, false);
        SeasonWinner[] winners = results.winners ?? [];
        foreach ((int index, SeasonWinnerSpot spot) in m_winners.Index())
        {
            // Missing places give null: with two winners, index 2 sets the third spot up as empty.
            spot.Setup(winners.ElementAtOrDefault(index));
        }

        m_emptyLabel.Active = winners.Length == 0;
        // A place of 0 or less means no final place to tell, so the label is hidden whatever text
        // it gets.
        PlayerResultLabel.Active = results.user > 0;
        PlayerResultLabel.Text = Localization.Format("LastSeasonUserResult", PlaceMedal.Ordinal(results.user));
    }
}
