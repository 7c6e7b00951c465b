/*
 * Runs the end of a tournament from arrival to exit. OnNavigatedTo fills the podium from the
 * organiser's winners, and ShowResult then lays out the panel for the person's rank on every
 * visit. CelebrateResult follows only when TrySettle returns true, so coming back repaints the
 * screen without repeating the sound, the achievements or the reports. Ranks count from 0 here and
 * places from 1, which is why "rank + 1" and "place - 1" recur. The screen reads the tournament
 * through the shared organiser, so that data has to stay in place until ExitButtonClick clears it.
 */
using static TarotVesk.Competitions.TournoiManagerScript;
using static TarotVesk.Profile.AchievementManager;

namespace TarotVesk.Competitions;

/// <summary>The podium of a finished tournament, and what the person has won: the rewards come the first time it shows.</summary>
public sealed class TournamentFinalResultMenuScript() : TarotMenuScreen(Menus.TOURNAMENT_FINAL_RESULT)
{
    private const int MEDALS_FOR_AN_ACHIEVEMENT = 10;
    private const int MEDALS_FOR_THE_COLLECTION = 100;

    /// <summary>
    /// Read by rank, so the order must stay gold, silver, bronze: rank 1, the second place, gives
    /// "WinSilverMedal".
    /// </summary>
    private static readonly string[] MedalKeys = ["WinGoldMedal", "WinSilverMedal", "WinBronzeMedal"];
    /// <summary>
    /// Read by the number behind the COMPETITION value, so the order must follow that enum, and a
    /// new level needs an entry here or a gold medal at that level throws.
    /// </summary>
    private static readonly IDS[] GoldAchievements = [IDS.GOLD_DEPARTEMENT, IDS.GOLD_REGION, IDS.GOLD_FRANCE, IDS.GOLD_WORLD];

    private readonly TokenAmount m_prize = new(style: Theme.Heading.In(Theme.Brass));

    /// <summary>In place of the medal, for a place off the podium.</summary>
    private readonly AvatarRendererScript m_personAvatar = new();

    /// <summary>
    /// Index 0 is the winner, and NameLabels runs in parallel. OnNavigatedTo writes by the winner's
    /// index, so a fourth winner would be out of range.
    /// </summary>
    public List<AvatarRendererScript> WinnerAvatars { get; } = [new(), new(), new()];

    public List<Label> NameLabels { get; } = [.. Enumerable.Range(0, 3).Select(_ => new Label("", Theme.Button))];

    public BadgeRendererScript TrophyBadge { get; } = new();

    public Label ResultLabel1 { get; } = new Heading();

    public Label ResultLabel2 { get; } = new Paragraph();

    public TextButton ExitButton { get; } = new TextButton("TournamentFinish", ExitButtonClick, Emphasis.Main, "Home").Named(nameof(ExitButton));

    private static TournoiManagerScript Organiser => TournoiManagerScript.Instance;

    /// <summary>The achievements that a new medal earns.</summary>
    public static void UnlockAchievementAndUpdateStats(COMPETITION competition, TournamentTrophy.CLASS medal)
    {
        // The medal argument decides only the gold achievement of the level. The counts below come
        // from the profile, which must already include the new medal, or a tenth gold would be
        // seen as the ninth.
        VeskPlayer person = VeskPlayer.Current;
        if (medal == TournamentTrophy.CLASS.GOLD)
        {
            Unlock(GoldAchievements[(int)competition]);
        }

        (int gold, int silver, int bronze) = (person.GoldWon, person.SilverWon, person.BronzeWon);
        // The test is "at least", so Unlock is called again at the eleventh gold and beyond, not
        // just at the tenth.
        if (gold >= MEDALS_FOR_AN_ACHIEVEMENT)
        {
            Unlock(IDS.WIN_10_GOLD);
        }

        if (silver >= MEDALS_FOR_AN_ACHIEVEMENT)
        {
            Unlock(IDS.WIN_10_SILVER);
        }

        if (bronze >= MEDALS_FOR_AN_ACHIEVEMENT)
        {
            Unlock(IDS.WIN_10_BRONZE);
        }

        // Adds up the three metals: 60 gold, 25 silver and 15 bronze make 100 and are enough.
        if (gold + silver + bronze >= MEDALS_FOR_THE_COLLECTION)
        {
            Unlock(IDS.WIN_100_MEDALS);
        }
    }

    /// <param name="humanRank">The person's place, from 0.</param>
    public static void CheckDailyObjectivesEndTournamentCompletion(int humanRank)
    {
        // A profile without daily objectives, where the list is null, is treated as an empty list.
        foreach (PlayerDailyObjective daily in VeskPlayer.Current.DailyObjectives ?? [])
        {
            DailyObjective objective = daily.Objective;
            // A RANK target counts places from 1 while humanRank counts from 0, hence the strict
            // comparison: with a target of 3, third place is rank 2 and passes, fourth place is
            // rank 3 and fails. Without a parameter, finishing is enough.
            bool isMet = (objective.ObjType, objective.ParameterType, objective.Target) switch
            {
                (DailyObjective.TYPE.END_TOURNAMENT, DailyObjective.PARAMETER.NONE, _) => true,
                (DailyObjective.TYPE.END_TOURNAMENT, DailyObjective.PARAMETER.RANK, int worstPlace) => humanRank < worstPlace,
                _ => false,
            };
            if (isMet)
            {
                DailyObjectivesManager.CompleteObjective(daily);
            }
        }
    }

    /// <summary>
    /// The steps stand as on a real podium: second on the left, first in the middle, third on the
    /// right. The trophy and the person's avatar share one column because ShowResult activates just
    /// one of them.
    /// </summary>
    protected override Widget Build() => new Row(Theme.LargeGap)
    {
        new Row(Theme.MediumGap) { Spot(2), Spot(1), Spot(3) },
        new Panel
        {
            new Column(Theme.Gap)
            {
                TrophyBadge,
                m_personAvatar.Zoomed(0.7f),
                ResultLabel1,
                ResultLabel2.Sized(width: 400),
                m_prize,
                ExitButton,
            },
        }.Sized(width: 480),
    };

    protected override void OnNavigatedTo()
    {
        ShowHeader("TournamentFinalResultTitle");
        Manager.ClearBackStack();
        foreach ((int index, TournoiTarotPlayer winner) in Organiser.GetWinners().Index())
        {
            WinnerAvatars[index].Setup(winner.Avatar);
            NameLabels[index].Text = winner.Name;
            NameLabels[index].Color = winner.IsHumanPlayer ? Theme.Brass : Theme.Text;
        }

        int rank = Organiser.GetHumanPlayerRank();
        ShowResult(rank);
        // ShowResult has already run by now, so the panel is filled whether or not there is
        // anything left to settle.
        if (Organiser.TrySettle())
        {
            CelebrateResult(rank);
        }
    }

    /// <summary>
    /// Removes the saved tournament if there is one, then the data in memory, and only then leaves.
    /// Nothing that needs the finished tournament can come after the clearing.
    /// </summary>
    private static void ExitButtonClick()
    {
        if (GameSave.TournamentSaveExists)
        {
            GameSave.ResetTournamentGameSave();
        }

        TournoiGameData.Clear();
        NavigateTo(Menus.MAIN);
    }

    private static string Ordinal(int place) => PlaceMedal.Ordinal(place);

    private void ShowResult(int rank)
    {
        // With a last medal place of 3, rank 2 still wins a medal and rank 3 does not. The same
        // flag shows the trophy with the prize, or else the avatar.
        bool hasMedal = rank < PlaceMedal.LAST_PLACE;
        (TrophyBadge.Active, m_prize.Active, m_personAvatar.Active) = (hasMedal, hasMedal, !hasMedal);
        m_personAvatar.Setup(VeskPlayer.Current.Avatar);
        if (!hasMedal)
        {
            ResultLabel1.Text = Localization.Format("TournamentFinalResultLabel1Lose", Ordinal(rank + 1));
            ResultLabel2.Text = Localization.Get("TournamentFinalResultLabel2Lose");
            return;
        }

        // The cast needs the medal classes to be numbered in the order of the ranks, with gold at
        // 0. The early return above keeps ranks without a medal away from this cast and from the
        // two lookups by rank below.
        var medal = (TournamentTrophy.CLASS)rank;
        int prize = TokensData.GetTournamentPrizes(Organiser.CompetitionType)[rank];
        TrophyBadge.Setup(new TournamentTrophy(medal, Organiser.CompetitionType, Organiser.PlaceId));
        ResultLabel1.Text = Localization.Format("TournamentFinalResultLabel1Win", Ordinal(rank + 1));
        ResultLabel2.Text = Localization.Format("TournamentFinalResultLabel2Win", Localization.Get(MedalKeys[rank]), prize);
        m_prize.Show(prize);
    }

    // The tokens, the trophy and the best place are already in the profile; what follows only tells of them.
    private void CelebrateResult(int rank)
    {
        if (rank < PlaceMedal.LAST_PLACE)
        {
            Manager.PlaySound(Rng.Pick(VeskCoinCounterScript.TokensSounds));
            UnlockAchievementAndUpdateStats(Organiser.CompetitionType, (TournamentTrophy.CLASS)rank);
            Manager.UpdatePlayerOnline();
        }

        // Runs for a place off the podium too, since an objective may ask only that a tournament
        // be finished. It takes the rank from 0, whereas the analytics call takes the place from
        // 1.
        CheckDailyObjectivesEndTournamentCompletion(rank);
        AnalyticManager.TournamentCompleted(Organiser.CompetitionType, Organiser.PlaceId, rank + 1);
        Manager.UpdatePlayerProgressOnline();
    }

    /// <summary>
    /// Takes a place from 1 and reads the lists at "place - 1". The bottom anchor lines the columns
    /// up at their feet, so steps of different heights share one floor.
    /// </summary>
    private Column Spot(int place) => new Column(Theme.MediumGap)
    {
        WinnerAvatars[place - 1].Zoomed(place == 1 ? 1.1f : 0.9f),
        NameLabels[place - 1],
        new PodiumStep(place, new PlaceMedal(place)),
    }.Sized(width: 264).With(spot => spot.Anchor = Anchor.Bottom);
}
