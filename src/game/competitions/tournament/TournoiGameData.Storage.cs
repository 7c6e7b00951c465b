namespace TarotVesk.Competitions;

// The tournament in the preferences, saved when the fee is paid, when the person's table has played a round, once the other
// tables have too, and when the round is closed.
public sealed partial class TournoiGameData
{
    public const string PLAYERS_KEY = "TournamentPlayers";
    public const string TABLES_CONFIG_KEY = "TournamentTables";
    public const string HUMAN_INDEX_KEY = "TournamentHumanIndex";
    public const string ROUND_INDEX_KEY = "TournamentRoundIndex";
    public const string TYPE_KEY = "TournamentType";
    public const string PLACE_ID_KEY = "TournamentPlaceIdIndex";

    /// <summary>
    /// What the tables that have played the round in progress scored, so that a game played to its end is never played again.
    /// The other keys hold the tournament as of its last closed round, and read as they did before this one existed.
    /// </summary>
    public const string ROUND_RESULTS_KEY = "TournamentRoundResults";

    /// <summary>Scores are stored in tenths of a point.</summary>
    private const float SCORE_SCALE = 10;

    private static readonly string[] Keys =
        [PLAYERS_KEY, TABLES_CONFIG_KEY, HUMAN_INDEX_KEY, ROUND_INDEX_KEY, TYPE_KEY, PLACE_ID_KEY, ROUND_RESULTS_KEY];

    /// <summary>There is a tournament to continue. One that <see cref="IsFinished"/> counts until it has paid.</summary>
    public static bool SaveExists => Prefs.HasKey(PLAYERS_KEY) && Current.RegisteredPlayers.Count > 0;

    /// <summary>Everybody has one seat and one score for each closed round, and the person is among them.</summary>
    private bool IsCoherent =>
        RegisteredPlayers.Exists(player => player.IsHumanPlayer)
        && RegisteredPlayers.TrueForAll(player => player.Scores.Count == CurrentRoundIndex)
        && Tables.TrueForAll(table => table.Length == SEATS_PER_TABLE)
        && Tables.SelectMany(table => table).Order().SequenceEqual(Enumerable.Range(0, RegisteredPlayers.Count));

    public static void Save()
    {
        Prefs.SetString(PLAYERS_KEY, ListText.Join(Current.RegisteredPlayers.Select(Current.WriteClosedRounds), '/'));
        Prefs.SetString(TABLES_CONFIG_KEY, ListText.Join(Current.Tables.Select(table => ListText.Join(table, ';')), '/'));
        Prefs.SetInt(HUMAN_INDEX_KEY, Current.HumanPlayerCompetitionIndex);
        Prefs.SetInt(ROUND_INDEX_KEY, Current.CurrentRoundIndex);
        Prefs.SetInt(TYPE_KEY, (int)Current.TournamentType);
        Prefs.SetString(PLACE_ID_KEY, Current.TournamentPlaceId);
        string roundResults = Current.WriteRoundResults();
        if (roundResults.Length > 0)
        {
            Prefs.SetString(ROUND_RESULTS_KEY, roundResults);
        }
        else
        {
            Prefs.DeleteKey(ROUND_RESULTS_KEY);
        }

        Prefs.Flush();
    }

    /// <summary>Takes up the stored tournament; a damaged one counts as none.</summary>
    public static void Load()
    {
        if (!Prefs.HasKey(PLAYERS_KEY))
        {
            return;
        }

        try
        {
            Current = Read() is { IsCoherent: true } stored ? stored : new TournoiGameData();
            Current.ReadRoundResults(Prefs.GetString(ROUND_RESULTS_KEY));
        }
        catch (FormatException damage)
        {
            VeskDebug.LogError("Ignoring the saved tournament: " + damage.Message);
            Current = new TournoiGameData();
        }
    }

    public static void Clear()
    {
        Current = new TournoiGameData();
        DeleteSave();
    }

    /// <summary>The keys go with the next flush.</summary>
    public static void DeleteSave()
    {
        foreach (string key in Keys)
        {
            Prefs.DeleteKey(key);
        }
    }

    private static TournoiGameData Read()
    {
        int person = Prefs.GetInt(HUMAN_INDEX_KEY);
        string[] entrants = ListText.Split(Prefs.GetString(PLAYERS_KEY), '/');
        return new TournoiGameData
        {
            RegisteredPlayers = [.. entrants.Select((record, index) => ReadEntrant(record, isHuman: index == person))],
            Tables = [.. ListText.Split(Prefs.GetString(TABLES_CONFIG_KEY), '/').Select(table => ReadNumbers(table, ';'))],
            HumanPlayerCompetitionIndex = person,
            CurrentRoundIndex = Prefs.GetInt(ROUND_INDEX_KEY),
            TournamentType = ListText.Member<TournoiManagerScript.COMPETITION>(Prefs.GetInt(TYPE_KEY)),
            TournamentPlaceId = Prefs.GetString(PLACE_ID_KEY),
        };
    }

    private string WriteClosedRounds(TournoiTarotPlayer player)
    {
        // A name restored from the server has not been through the name field, and could hold a separator.
        string name = string.Concat(player.Name.Where(letter => letter is not (';' or '/')));
        string scores = ListText.Join(player.Scores.Take(CurrentRoundIndex).Select(Tenths), '|');
        return $"{name};{(int)player.Sex};{player.Avatar.ToSaveString()};{scores}";
    }

    private static TournoiTarotPlayer ReadEntrant(string record, bool isHuman)
    {
        if (record.Split(';') is not [string name, string sex, string avatar, string tenths])
        {
            throw new FormatException($"'{record}' is not an entrant");
        }

        List<float> scores = [.. ReadNumbers(tenths, '|').Select(score => score / SCORE_SCALE)];
        return isHuman
            ? new TournoiTarotPlayer(isHuman: true) { Scores = scores }
            : new TournoiTarotPlayer(
                name, VeskPlayerAvatar.FromString(avatar), ListText.Member<VeskPlayer.PlayerSex>(ListText.Number(sex)), scores);
    }

    /// <summary>Each table that has played the round in progress: its index, then its four seats' scores.</summary>
    private string WriteRoundResults() => ListText.Join(
        Tables.Index()
            .Where(table => table.Item.All(entrant => RegisteredPlayers[entrant].Scores.Count > CurrentRoundIndex))
            .Select(table => ListText.Join(
                table.Item.Select(entrant => Tenths(RegisteredPlayers[entrant].Scores[CurrentRoundIndex])).Prepend(table.Index), ';')),
        '/');

    /// <summary>Credits the tables that had played; a damaged or foreign entry is left out, and its table plays again.</summary>
    private void ReadRoundResults(string? text)
    {
        foreach (int[] entry in ListText.ReadUntilDamage(text, '/', table => ReadNumbers(table, ';')))
        {
            if (entry is not [int table, _, _, _, _] || table < 0 || table >= Tables.Count
                || !Tables[table].All(entrant => RegisteredPlayers[entrant].Scores.Count == CurrentRoundIndex))
            {
                continue;
            }

            foreach ((int seat, int entrant) in Tables[table].Index())
            {
                RegisteredPlayers[entrant].Scores.Add(entry[seat + 1] / SCORE_SCALE);
            }
        }
    }

    private static int Tenths(float score) => (int)(score * SCORE_SCALE);

    private static int[] ReadNumbers(string text, char separator) => [.. ListText.Split(text, separator).Select(ListText.Number)];
}
