using static TarotVesk.Competitions.TournoiManagerScript;

namespace TarotVesk.Competitions;

/// <summary>The tournament's poster, and the registration: the fee is paid here, and the tournament saved.</summary>
public sealed class TournamentFinalSetupMenuScript() : TarotMenuScreen(Menus.TOURNAMENT_FINAL_SETUP)
{
    private static readonly TournamentTrophy.CLASS[] METALS =
        [TournamentTrophy.CLASS.SILVER, TournamentTrophy.CLASS.GOLD, TournamentTrophy.CLASS.BRONZE];

    /// <summary>The medals of this very tournament, gold in the middle.</summary>
    private readonly BadgeRendererScript[] m_medals = [new(), new(), new()];

    public TournamentPosterScript Poster { get; } = new();

    public TextButton RegisterButton { get; } = new("TournamentRegisterButton", null, Emphasis.Main, "Check");

    private static TournoiManagerScript Organiser => TournoiManagerScript.Instance;

    private static int Fee => TokensData.TOURNAMENT_ACCESS_COST[(int)Organiser.CompetitionType];

    public void StartCompetitionClick()
    {
        if (!VeskPlayer.Current.TryUseTokens(Fee))
        {
            Manager.NotEnoughTokens();
            return;
        }

        Organiser.SaveData();
        AnalyticManager.SendTournamentConfig(Organiser.CompetitionType, Organiser.PlaceId);
        Manager.UpdatePlayerOnline();
        NavigateTo(Menus.TOURNAMENT_TABLES);
    }

    protected override Widget Build()
    {
        RegisterButton.Clicked = StartCompetitionClick;
        return new Row(Theme.LargeGap)
        {
            Poster.Filling(Axes.Y),
            new Column(Theme.Gap)
            {
                new Label(Localization.Get("TournamentToWin"), Theme.Button.In(Theme.Brass)),
                new Row(Theme.MediumGap) { m_medals[0], m_medals[1].Zoomed(1.3f), m_medals[2] },
                new Paragraph("TournamentPosterHint").Sized(width: 480),
                RegisterButton,
            },
        };
    }

    protected override void OnNavigatedTo()
    {
        ShowHeader("TournamentFinalSetupTitle");
        Manager.ShowTokenCounter();
        COMPETITION level = Organiser.CompetitionType;
        Poster.Setup(DrawHostCity(level, Organiser.PlaceId), TokensData.GetTournamentPrizes(level), level, Fee);
        foreach ((int index, BadgeRendererScript medal) in m_medals.Index())
        {
            medal.Setup(new TournamentTrophy(METALS[index], level, Organiser.PlaceId));
        }

        RegisterButton.Text = $"{Localization.Get("TournamentRegisterButton")} {Fee}";
    }

    protected override void OnNavigateFrom(NavigationEvent navigation) => Manager.HideTokenCounter();
}
