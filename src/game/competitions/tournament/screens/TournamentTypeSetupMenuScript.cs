using static TarotVesk.Competitions.TournoiManagerScript;

namespace TarotVesk.Competitions;

/// <summary>The four levels of tournament, each opened by a medal at the one below, and the tournament under way.</summary>
public sealed class TournamentTypeSetupMenuScript : TarotMenuScreen
{
    private static readonly string[] LockMessages = ["", "TournamentLockedRegional", "TournamentLockedNational", "TournamentLockedWorld"];

    private static readonly Menus[] NextScreens =
        [Menus.TOURNAMENT_DEPARTEMENTAL_SETUP, Menus.TOURNAMENT_REGIONAL_SETUP, Menus.TOURNAMENT_FINAL_SETUP, Menus.TOURNAMENT_FINAL_SETUP];

    public TournamentTypeSetupMenuScript()
        : base(Menus.TOURNAMENT_TYPE_SETUP) => Buttons =
    [
        new("Departemental", DepartementalClick),
        new("Regional", RegionalClick),
        new("National", NationaleClick),
        new("International", MondialClick),
    ];

    public List<TournamentTypeSetupButtonScript> Buttons { get; }

    public TextButton ContinueButton { get; } = new(null, ContinueClick, Emphasis.Main, "Play") { Name = nameof(ContinueButton) };

    /// <summary>A level is open from the start, or once the person has won a medal at the level below.</summary>
    public static bool IsOpen(COMPETITION level) =>
        level == COMPETITION.DEPARTEMENTAL || VeskPlayer.Current.BestCompetitionResults[(int)level - 1] is >= 1 and <= PlaceMedal.LAST_PLACE;

    public void DepartementalClick() => Choose(COMPETITION.DEPARTEMENTAL);

    public void RegionalClick() => Choose(COMPETITION.REGIONAL);

    public void NationaleClick() => Choose(COMPETITION.NATIONAL);

    public void MondialClick() => Choose(COMPETITION.INTERNATIONAL);

    /// <summary>Forgets any tournament under way and draws the field of a new one, which is saved once the fee is paid.</summary>
    public static void StartTournament(COMPETITION competitionType, Menus targetMenu)
    {
        if (GameSave.TournamentSaveExists)
        {
            GameSave.ResetTournamentGameSave();
        }

        TournoiGameData.Clear();
        Instance.Init(competitionType);
        GameConfiguration.SetupTournament();
        NavigateTo(targetMenu);
    }

    protected override Widget Build() => new Column(Theme.LargeGap)
    {
        new Row(Theme.Gap) { Children = [.. Buttons] },
        ContinueButton,
    };

    protected override void OnNavigatedTo()
    {
        ShowHeader("TournamentTypeSetupTitle");
        foreach ((int level, TournamentTypeSetupButtonScript button) in Buttons.Index())
        {
            int best = VeskPlayer.Current.BestCompetitionResults[level];
            string status = best < 1 ? Localization.Get("CompetitionOpen") : Localization.Format("BestCompetitionResult", PlaceMedal.Ordinal(best));
            bool isOpen = IsOpen((COMPETITION)level);
            button.Setup(!isOpen, isOpen ? status : Localization.Get("Locked"));
        }

        ContinueButton.Active = TournoiGameData.SaveExists;
        if (TournoiGameData.SaveExists)
        {
            TournoiGameData saved = TournoiGameData.Current;
            ContinueButton.Text = saved.IsFinished
                ? Localization.Format("LoadFinishedTournamentButton", saved.TournamentName)
                : Localization.Format("LoadTournamentGameButtonMenu", saved.TournamentName, saved.CurrentRoundIndex + 1, saved.TotalRounds);
        }
    }

    /// <summary>
    /// Takes up the saved tournament: one whose round every table has played goes to that round's results, and one whose last
    /// round is closed to its final standings, to be paid.
    /// </summary>
    private static void ContinueClick()
    {
        if (!TournoiGameData.SaveExists)
        {
            return;
        }

        TournoiGameData saved = TournoiGameData.Current;
        Instance.Init(saved);
        GameConfiguration.SetupTournament();
        NavigateTo(saved.IsFinished ? Menus.TOURNAMENT_SCORES
            : Instance.IsRoundPlayed ? Menus.TOURNAMENT_RESULTS
            : Menus.TOURNAMENT_TABLES);
        AnalyticManager.ContinueTournament(saved.CurrentRoundIndex + 1, saved.TotalRounds);
    }

    private void Choose(COMPETITION level)
    {
        if (Buttons[(int)level].IsLocked)
        {
            Manager.MessageBox.Picturing(Icon.SpriteOf("Lock"), Theme.Brass);
            ShowMessage(Localization.Get(LockMessages[(int)level]));
            return;
        }

        if (!TournoiGameData.SaveExists)
        {
            StartTournament(level, NextScreens[(int)level]);
            return;
        }

        Manager.MessageBox.SetupAndShow(VeskMessageBoxScript.ActionType.OKCancel, Localization.Get("WarningLostSave"), () =>
        {
            Manager.HideMessage();
            StartTournament(level, NextScreens[(int)level]);
        }, isCautious: true);
    }
}
