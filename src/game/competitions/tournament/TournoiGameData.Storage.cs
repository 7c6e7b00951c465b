namespace TarotVesk.Competitions;

// The tournament in the preferences, saved when the fee is paid and at the end of every round.
public sealed partial class TournoiGameData
{
    public const string PLAYERS_KEY = "TournamentPlayers";
    public const string TABLES_CONFIG_KEY = "TournamentTables";
    public const string HUMAN_INDEX_KEY = "TournamentHumanIndex";
    public const string ROUND_INDEX_KEY = "TournamentRoundIndex";
    public const string TYPE_KEY = "TournamentType";
    public const string PLACE_ID_KEY = "TournamentPlaceIdIndex";

    /// <summary>Scores are stored in tenths of a point.</summary>
    private const float SCORE_SCALE = 10;

    private static readonly string[] KEYS =
        [PLAYERS_KEY, TABLES_CONFIG_KEY, HUMAN_INDEX_KEY, ROUND_INDEX_KEY, TYPE_KEY, PLACE_ID_KEY];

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
        Prefs.SetString(PLAYERS_KEY, ListText.Join(Current.RegisteredPlayers.Select(WriteEntrant), '/'));
        Prefs.SetString(TABLES_CONFIG_KEY, ListText.Join(Current.Tables.Select(table => ListText.Join(table, ';')), '/'));
        Prefs.SetInt(HUMAN_INDEX_KEY, Current.HumanPlayerCompetitionIndex);
        Prefs.SetInt(ROUND_INDEX_KEY, Current.CurrentRoundIndex);
        Prefs.SetInt(TYPE_KEY, (int)Current.TournamentType);
        Prefs.SetString(PLACE_ID_KEY, Current.TournamentPlaceId);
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
        foreach (string key in KEYS)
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

    private static string WriteEntrant(TournoiTarotPlayer player)
    {
        // A name restored from the server has not been through the name field, and could hold a separator.
        string name = string.Concat(player.Name.Where(letter => letter is not (';' or '/')));
        string scores = ListText.Join(player.Scores.Select(score => (int)(score * SCORE_SCALE)), '|');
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

    private static int[] ReadNumbers(string text, char separator) => [.. ListText.Split(text, separator).Select(ListText.Number)];
}
