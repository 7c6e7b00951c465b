using System.Globalization;

namespace TarotVesk.Competitions;

// Who is ahead, and what the podium pays.
public sealed partial class TournoiManagerScript
{
    private const int PODIUM_SIZE = 3;

    /// <summary>The entrants' indexes, best first; equal totals stay in the order of registration.</summary>
    public List<int> PlayerCompetitionIndexByRank =>
        [.. Data.RegisteredPlayers.Index().OrderByDescending(each => each.Item.TotalScore).Select(each => each.Index)];

    private List<TournoiTarotPlayer> Standings => PlayerCompetitionIndexByRank.ConvertAll(index => Data.RegisteredPlayers[index]);

    public List<TournoiTarotPlayer> GetWinners() => [.. Standings.Take(PODIUM_SIZE)];

    /// <summary>The person's place, from 0.</summary>
    public int GetHumanPlayerRank() => Standings.TakeWhile(player => !player.IsHumanPlayer).Count();

    /// <summary>A row for each entrant, best first: place, name, total, and "1" for the person or else "0".</summary>
    public List<string[]> GetTournamentScores() => [.. Standings.Select(ScoreRow)];

    /// <summary>
    /// Gives the person what their final place earns: the trophy, the prize, the badge and the medal's count, and the best
    /// place of the level. The tournament leaves the preferences in the same write, and stays in memory for the podium.
    /// </summary>
    /// <returns>True the one time that a finished tournament is settled: the moment for every other reward.</returns>
    public bool TrySettle()
    {
        if (!Data.IsFinished || !TournoiGameData.SaveExists)
        {
            return false;
        }

        // In one flush, so that a crash can neither lose the prize nor let it be paid twice.
        Prefs.InOneFlush(() =>
        {
            TournoiGameData.DeleteSave();
            Reward(GetHumanPlayerRank());
        });
        return true;
    }

    private void Reward(int rank)
    {
        VeskPlayer person = VeskPlayer.Current;
        int[] bestPlaces = person.BestCompetitionResults;
        int place = rank + 1;
        if (bestPlaces[(int)CompetitionType] is 0 || place < bestPlaces[(int)CompetitionType])
        {
            bestPlaces[(int)CompetitionType] = place;
        }

        if (rank < PODIUM_SIZE)
        {
            var medal = (TournamentTrophy.CLASS)rank;
            person.UnlockTrophy(new TournamentTrophy(medal, CompetitionType, PlaceId));
            person.AddTokens(TokensData.GetTournamentPrizes(CompetitionType)[rank]);
            person.WearNewBadge();
            switch (medal)
            {
                case TournamentTrophy.CLASS.GOLD:
                    person.GoldWon++;
                    break;
                case TournamentTrophy.CLASS.SILVER:
                    person.SilverWon++;
                    break;
                default:
                    person.BronzeWon++;
                    break;
            }
        }

        VeskPlayer.Save();
    }

    private static string[] ScoreRow(TournoiTarotPlayer player, int rank) =>
    [
        ListText.Digits(rank + 1),
        player.Name,
        player.TotalScore.ToString(CultureInfo.InvariantCulture),
        player.IsHumanPlayer ? "1" : "0",
    ];
}
