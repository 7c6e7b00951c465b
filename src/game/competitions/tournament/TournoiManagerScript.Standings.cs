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
    /// Gives the person the trophy and the prize of their final place, if any, and takes the tournament out of the
    /// preferences. It stays in memory for the podium.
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
        if (rank < PODIUM_SIZE)
        {
            VeskPlayer.Current.UnlockTrophy(new TournamentTrophy((TournamentTrophy.CLASS)rank, CompetitionType, PlaceId));
            VeskPlayer.Current.AddTokens(TokensData.GetTournamentPrizes(CompetitionType)[rank]);
        }
    }

    private static string[] ScoreRow(TournoiTarotPlayer player, int rank) =>
    [
        ListText.Digits(rank + 1),
        player.Name,
        player.TotalScore.ToString(CultureInfo.InvariantCulture),
        player.IsHumanPlayer ? "1" : "0",
    ];
}
