/*
 * Presents the tournament that the organiser currently holds and turns it into a paid, saved one.
 * OnNavigatedTo refills the poster, the medals and the button on every visit, because the level
 * and the place may have changed since Build laid them out. StartCompetitionClick then takes the
 * fee and saves in one step, and goes on to the tables only if the payment succeeded.
 */
using static TarotVesk.Competitions.TournoiManagerScript;

namespace TarotVesk.Competitions;

/// <summary>The tournament's poster, and the registration: the fee is paid here, and the tournament saved.</summary>
public sealed class TournamentFinalSetupMenuScript() : TarotMenuScreen(Menus.TOURNAMENT_FINAL_SETUP)
{
    /// <summary>
    /// Goes with Places, index by index, from left to right: index 0 is silver and place 2, index 1
    /// gold and place 1, index 2 bronze and place 3. Reorder both together.
    /// </summary>
    private static readonly TournamentTrophy.CLASS[] Metals =
        [TournamentTrophy.CLASS.SILVER, TournamentTrophy.CLASS.GOLD, TournamentTrophy.CLASS.BRONZE];

    /// <summary>The medals of this very tournament, gold in the middle.</summary>
    private readonly BadgeRendererScript[] m_medals = [new(), new(), new()];

    /// <summary>Under each medal, its place and what it pays, so that a medal's emblem reads as its engraving.</summary>
    private readonly Label[] m_prizes = [new Caption(), new Caption(), new Caption()];

    private static readonly int[] Places = [2, 1, 3];

    public TournamentPosterScript Poster { get; } = new();

    public TextButton RegisterButton { get; } = new("TournamentRegisterButton", null, Emphasis.Main, "Check");

    private static TournoiManagerScript Organiser => TournoiManagerScript.Instance;

    /// <summary>
    /// Worked out at each reading from the organiser's current level, so the poster, the button and
    /// the payment agree.
    /// </summary>
    private static int Fee => TokensData.TOURNAMENT_ACCESS_COST[(int)Organiser.CompetitionType];

    public void StartCompetitionClick()
    {
        // The fee and the registration reach the preferences together: a crash cannot take one without the other.
        bool isPaid = false;
        // The result comes out through the captured isPaid, so the action has to have run by the
        // time InOneFlush returns.
        Prefs.InOneFlush(() =>
        {
            isPaid = VeskPlayer.Current.TryUseTokens(Fee);
            // The save depends on the payment: a refusal writes no tournament and ends below with
            // the notice, still on this screen.
            if (isPaid)
            {
                Organiser.SaveData();
            }
        });
        if (!isPaid)
        {
            Manager.NotEnoughTokens();
            return;
        }

        AnalyticManager.SendTournamentConfig(Organiser.CompetitionType, Organiser.PlaceId);
        Manager.UpdatePlayerOnline();
        NavigateTo(Menus.TOURNAMENT_TABLES);
    }

    protected override Widget Build()
    {
        // Wired here because a property initialiser cannot refer to an instance method, hence the
        // null given to the constructor.
        RegisterButton.Clicked = StartCompetitionClick;
        return new Row(Theme.LargeGap)
        {
            Poster.Filling(Axes.Y),
            new Column(Theme.Gap)
            {
                new Label(Localization.Get("TournamentToWin"), Theme.Button.In(Theme.Brass)),
                new Row(Theme.Gap) { Prize(0), Prize(1).Zoomed(1.3f), Prize(2) },
                new Paragraph("TournamentPosterHint").Sized(width: 520),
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
        int[] prizes = TokensData.GetTournamentPrizes(level);
        foreach ((int index, BadgeRendererScript medal) in m_medals.Index())
        {
            medal.Setup(new TournamentTrophy(Metals[index], level, Organiser.PlaceId));
            // Prizes are ordered by place, not by column: column 0 has place 2 and so reads
            // prizes[1].
            m_prizes[index].Text = $"{prizes[Places[index] - 1]} {Localization.Get("MoneyName")}";
        }

        // Rebuilt from the localised text rather than added to, so a second visit does not append
        // a second fee.
        RegisterButton.Text = $"{Localization.Get("TournamentRegisterButton")} {Fee}";
    }

    private Column Prize(int index) => new(Theme.SmallGap)
    {
        m_medals[index],
        new Label(PlaceMedal.Ordinal(Places[index]), Theme.Button.In(Theme.Brass)),
        m_prizes[index],
    };

    protected override void OnNavigateFrom(NavigationEvent navigation) => Manager.HideTokenCounter();
}
