namespace TarotVesk.Competitions;

/// <summary>
/// The tournament's organiser: seats the entrants at tables of four, takes each table's result and moves everybody
/// between two rounds. The tournament itself is <see cref="TournoiGameData.Current"/>.
/// </summary>
public sealed partial class TournoiManagerScript
{
    public const int PLAYER_SOUTH_INDEX = 0;
    public const int PLAYER_EAST_INDEX = 1;
    public const int PLAYER_NORTH_INDEX = 2;
    public const int PLAYER_WEST_INDEX = 3;

    public static TournoiManagerScript Instance => field ??= new TournoiManagerScript();

    public int TableCount { get; private set; }

    /// <summary>From 0; equal to <see cref="TotalRounds"/> once the last round is closed.</summary>
    public int CurrentRound => Data.CurrentRoundIndex;

    public int TotalRounds => Data.TotalRounds;
    public COMPETITION CompetitionType => Data.TournamentType;
    public string PlaceId => Data.TournamentPlaceId;
    public int HumanPlayerTableIndex => Data.HumanPlayerTableIndex;

    /// <summary>Every table has given its result for the round in progress, which can then be closed.</summary>
    public bool IsRoundPlayed =>
        Data.RegisteredPlayers.Count > 0 && Data.RegisteredPlayers.TrueForAll(player => player.Scores.Count > CurrentRound);

    private static TournoiGameData Data => TournoiGameData.Current;

    /// <summary>That table's game of the round in progress is over and counted.</summary>
    public bool HasTablePlayed(int tableIndex) => GetTablePlayers(tableIndex).TrueForAll(player => player.Scores.Count > CurrentRound);

    /// <summary>Draws the field of a new tournament into data just cleared. Nothing is saved until the fee is paid.</summary>
    public void Init(COMPETITION competitionType)
    {
        int count = PlayersCount[(int)competitionType];
        int person = Rng.Range(0, count);
        IEnumerable<int> entrants = Enumerable.Range(0, count);

        Data.TournamentType = competitionType;
        Data.HumanPlayerCompetitionIndex = person;
        HashSet<string> names = [VeskPlayer.Current.Name];
        Data.RegisteredPlayers = [.. entrants.Select(entrant => entrant == person ? new TournoiTarotPlayer(isHuman: true) : DrawRival(names))];
        Data.Tables = [.. entrants.Chunk(TournoiGameData.SEATS_PER_TABLE)];
        TableCount = Data.Tables.Count;
    }

    /// <summary>Takes up a saved tournament.</summary>
    public void Init(TournoiGameData existingData) => TableCount = existingData.Tables.Count;

    public void SetTournamentPlaceId(string id) => Data.TournamentPlaceId = id;

    public void SaveData() => TournoiGameData.Save();

    public List<TournoiTarotPlayer> GetTablePlayers(int tableIndex) =>
        [.. Data.Tables[tableIndex].Select(entrant => Data.RegisteredPlayers[entrant])];

    public List<string> GetTableNames(int tableIndex) => GetTablePlayers(tableIndex).ConvertAll(player => player.Name);

    public List<float> GetTableRoundScores(int tableIndex) =>
        GetTablePlayers(tableIndex).ConvertAll(player => player.Scores[CurrentRound]);

    /// <summary>The person's seat; -1 when they have none.</summary>
    public int GetHumanPlayerIndexInTable() =>
        Array.IndexOf(Data.Tables.ElementAtOrDefault(HumanPlayerTableIndex) ?? [], Data.HumanPlayerCompetitionIndex);

    /// <summary>Credits each seat with its game. A table counts once a round, however often it reports.</summary>
    /// <param name="tableScores">The rows of the deals, without the totals row.</param>
    public void ProcessTableResult(int tableIndex, IReadOnlyList<RoundScore> tableScores)
    {
        foreach ((int seat, TournoiTarotPlayer player) in GetTablePlayers(tableIndex).Index())
        {
            if (player.Scores.Count <= CurrentRound)
            {
                player.Scores.Add(tableScores.Sum(row => row.Score[seat]));
            }
        }
    }

    /// <summary>Closes the round: North stays, South goes up one table, East up two and West down two.</summary>
    public void NextRound()
    {
        Data.CurrentRoundIndex++;
        Data.Tables = [.. Enumerable.Range(0, TableCount).Select(NextSeating)];
        SaveData();
    }

    /// <summary>A computer player, under a name that is not taken yet if a few draws find one.</summary>
    private static TournoiTarotPlayer DrawRival(HashSet<string> taken)
    {
        const int DRAWS = 8;
        TournoiTarotPlayer rival = new(isHuman: false);
        for (int draw = 1; draw < DRAWS && !taken.Add(rival.Name); draw++)
        {
            rival = new TournoiTarotPlayer(isHuman: false);
        }

        return rival;
    }

    private int[] NextSeating(int table)
    {
        int ComingFrom(int offset, int seat) => Data.Tables[(table + offset + TableCount) % TableCount][seat];

        return
        [
            ComingFrom(-1, PLAYER_SOUTH_INDEX),
            ComingFrom(-2, PLAYER_EAST_INDEX),
            ComingFrom(0, PLAYER_NORTH_INDEX),
            ComingFrom(+2, PLAYER_WEST_INDEX),
        ];
    }
}
