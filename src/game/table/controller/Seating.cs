namespace TarotVesk.Table;

/// <summary>Who sits down at a new table.</summary>
public static class Seating
{
    /// <summary>In the order of play, from the person's seat. Online, computer players hold the places that people will take.</summary>
    public static IEnumerable<TarotPlayer> For(GameConfiguration game, bool isOnlineGame, int localActor)
    {
        if (game.GameType == GameConfiguration.GAME_TYPE.TOURNAMENT)
        {
            return AtTournamentTable(TournoiManagerScript.Instance);
        }

        // The replay's sender wrote its name for every watcher, who sees it at the person's seat.
        TarotPlayer first = game.GameType == GameConfiguration.GAME_TYPE.REPLAY && GameReplay.ReplayData is { } replay
            ? new TarotPlayer(VeskPlayer.ShownName(replay.PlayerName, seatNumber: 1))
            : new TarotPlayer(VeskPlayer.Current, isOnlineGame, localActor);
        return Enumerable.Range(1, game.NbPlayers - 1).Select(gameIndex => new TarotPlayer(gameIndex, isOnlineGame)).Prepend(first);
    }

    // The game index is the entrant's chair at the table, which is how the organiser reads the scores.
    private static IEnumerable<TarotPlayer> AtTournamentTable(TournoiManagerScript tournament)
    {
        var entrants = tournament.GetTablePlayers(tournament.HumanPlayerTableIndex);
        int personsChair = tournament.GetHumanPlayerIndexInTable();
        return Enumerable.Range(personsChair, entrants.Count)
            .Select(place => place % entrants.Count)
            .Select(chair => new TarotPlayer(entrants[chair], chair, isHuman: chair == personsChair));
    }
}
