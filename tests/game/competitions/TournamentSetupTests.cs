/*
 * Drives the tournament setup menus of a launched app to check which levels open, what
 * registration costs and when a saved tournament is given up. xUnit builds the class anew for each
 * case, so each case starts from its own app and newly created player. A test sets medals or
 * tokens directly on VeskPlayer.Current, taps through the menus, then compares what the screen
 * shows with the state held by TournoiGameData and TournoiManagerScript.
 */
namespace TarotVesk.Tests.Competitions;

public sealed class TournamentSetupTests : IDisposable
{
    private readonly TestApp m_app = TestApp.Launch(seed: 5).CreatePlayer();

    public void Dispose() => m_app.Dispose();

    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, "Regional", "TournamentLockedRegional")]
    [InlineData(new[] { 4, 0, 0, 0 }, "Regional", "TournamentLockedRegional")]
    [InlineData(new[] { 1, 4, 0, 0 }, "National", "TournamentLockedNational")]
    [InlineData(new[] { 1, 1, 0, 0 }, "International", "TournamentLockedWorld")]
    public void A_level_stays_locked_without_a_medal_at_the_level_below(int[] bestPlaces, string tile, string lockKey)
    {
        // One best place per level, lowest level first; 0 stands for no place yet. With 1, 4, 0, 0
        // the regional fourth place is no medal, so National stays locked.
        VeskPlayer.Current.BestCompetitionResults = bestPlaces;
        m_app.Tap("Solo").Tap("Tournament").Tap(tile).Run(0.5f);

        Assert.True(m_app.ShowsText(Localization.Get(lockKey)));
        Assert.True(m_app.IsOn(Menus.TOURNAMENT_TYPE_SETUP));
        Assert.Empty(TournoiGameData.Current.RegisteredPlayers);
    }

    [Theory]
    [InlineData(1, "Meilleure place : 1er")]
    [InlineData(3, "Meilleure place : 3e")]
    public void A_medal_opens_the_next_level_and_shows_as_the_best_place(int bestPlace, string status)
    {
        VeskPlayer.Current.BestCompetitionResults = [bestPlace, 0, 0, 0];
        m_app.Tap("Solo").Tap("Tournament").WaitFor(Menus.TOURNAMENT_TYPE_SETUP);
        Assert.True(m_app.ShowsText(status));

        // The digits in the tile's name come back as PlaceId: Region11 gives "11", shown as PARIS.
        m_app.Tap("Regional").Tap("Region11").WaitFor(Menus.TOURNAMENT_FINAL_SETUP);

        Assert.True(m_app.ShowsText("PARIS"));
        Assert.Equal((TournoiManagerScript.COMPETITION.REGIONAL, "11"), (TournoiManagerScript.Instance.CompetitionType, TournoiManagerScript.Instance.PlaceId));
    }

    [Fact]
    public void Every_best_place_stays_within_its_tile()
    {
        VeskPlayer.Current.BestCompetitionResults = [1, 3, 2, 0];
        m_app.Tap("Solo").Tap("Tournament").WaitFor(Menus.TOURNAMENT_TYPE_SETUP).Run(0.6f);

        Assert.Empty(LayoutFaults.Of(m_app));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_fee_and_the_registration_survive_a_power_cut_together_or_not_at_all(int savesBeforeCut)
    {
        m_app.Tap("Solo").Tap("Tournament").Tap("Departemental").Tap("Departement75").WaitFor(Menus.TOURNAMENT_FINAL_SETUP);
        int balance = VeskPlayer.Current.TokensCount;
        // With 0 saves let through, neither the fee nor the registration may remain after the
        // restart. With 1, that single save must hold both: writing them in two saves would leave
        // one without the other.
        m_app.Preferences.SavesBeforePowerCut = savesBeforeCut;
        m_app.Tap("TournamentRegisterButton");

        m_app.Preferences.SavesBeforePowerCut = null;
        m_app.Restart().ReachMainMenu();
        bool isRegistered = savesBeforeCut > 0;
        Assert.Equal((isRegistered, balance - (isRegistered ? 200 : 0)), (TournoiGameData.SaveExists, VeskPlayer.Current.TokensCount));
    }

    [Fact]
    public void Without_the_fee_nothing_is_registered_and_a_new_level_forgets_the_saved_tournament_once_accepted()
    {
        // One token short of the fee of 200.
        VeskPlayer.Current.ReplaceTokens(199);
        m_app.Tap("Solo").Tap("Tournament").Tap("Departemental").Tap("Departement75").Tap("TournamentRegisterButton").Run(0.5f);
        Assert.True(m_app.ShowsText(Localization.Get("NotEnoughTokens")));
        Assert.False(TournoiGameData.SaveExists);

        VeskPlayer.Current.ReplaceTokens(200);
        // The refusal leads into the store, so its message, the store and an offer are closed
        // before the register button is tapped again.
        m_app.Tap("SingleButton").Tap("CloseStore").Tap("CloseOffer").Tap("TournamentRegisterButton").WaitFor(Menus.TOURNAMENT_TABLES);
        Assert.Equal(0, VeskPlayer.Current.TokensCount);
        m_app.Tap("ExitButton").ReachMainMenu().Tap("Solo").Tap("Tournament").WaitFor(Menus.TOURNAMENT_TYPE_SETUP);
        Assert.True(m_app.ShowsText("Reprendre : Championnat départemental (tour 1 sur 5)"));

        // Choosing a level only asks the question: No keeps the save, and Yes deletes it before
        // the place is chosen.
        m_app.Tap("Departemental").Tap("NoButton").Run(0.5f);
        Assert.True(TournoiGameData.SaveExists);
        m_app.Tap("Departemental").Tap("YesButton").WaitFor(Menus.TOURNAMENT_DEPARTEMENTAL_SETUP);
        Assert.False(TournoiGameData.SaveExists);
    }
}
