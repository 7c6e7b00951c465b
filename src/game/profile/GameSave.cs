/*
 * Keeps a solo game and a tournament table between rounds, both in memory and in Prefs, where a
 * prefix separates their keys. SetupAndSaveQuickPlay and SetupAndSaveTournament replace the copy
 * in memory and write it out; Load reads both back, and Reset clears one from memory and storage
 * together. Until Load has run, the two static saves are empty. A null Scores is the mark of no
 * game, and a stored game that is damaged or fails IsPlayable is turned into such an empty save.
 */
namespace TarotVesk.Profile;

/// <summary>An unfinished game, kept between two rounds: one solo game and one tournament table at most.</summary>
public sealed partial class GameSave
{
    public const string QUICKPLAY_PREFIX = "QuickPlay";
    public const string TOURNAMENT_PREFIX = "Tournament";

    /// <summary>
    /// These names are what players' stored games are found by, after the prefix, as in
    /// "TournamentLastGameScores". Renaming one cuts off the games already saved.
    /// </summary>
    public const string SCORES_KEY = "LastGameScores";
    public const string PLAYERS_COUNT_KEY = "LastGamePlayersCount";
    public const string DEALER_INDEX_KEY = "LastGameDealerIndex";
    public const string ROUND_LIMIT_KEY = "LastGameRoundLimit";
    public const string GAME_DIFFICULTY_KEY = "LastGameDifficulty";

    /// <summary>Written by earlier releases only.</summary>
    public const string HUMAN_GAME_INDEX_KEY = "LastGameHumanGameIndex";

    /// <summary>
    /// Stored as numbers, so swapping them would change the mode of games already saved.
    /// </summary>
    private const int RELAX_DIFFICULTY = 0;
    private const int NORMAL_DIFFICULTY = 1;

    /// <summary>
    /// What Reset deletes. A key missing from this list would outlive its game; the deal's key is
    /// here so that old cards do not return in a new game.
    /// </summary>
    private static readonly string[] Keys =
        [SCORES_KEY, PLAYERS_COUNT_KEY, DEALER_INDEX_KEY, ROUND_LIMIT_KEY, GAME_DIFFICULTY_KEY, HUMAN_GAME_INDEX_KEY, DEAL_KEY];

    public static GameSave LastQuickPlayGame { get; set; } = new();
    public static GameSave LastTournamentGame { get; set; } = new();

    /// <summary>
    /// An empty score list still counts as a game; only null means none.
    /// </summary>
    public static bool QuickPlaySaveExists => LastQuickPlayGame.Scores != null;
    public static bool TournamentSaveExists => LastTournamentGame.Scores != null;

    /// <summary>The score sheet with its totals row; none when there is no saved game.</summary>
    public List<RoundScore>? Scores { get; init; }

    public int PlayersCount { get; init; }

    /// <summary>The dealer's place on the screen.</summary>
    public int DealerIndex { get; init; }

    public int RoundLimit { get; init; }
    public bool IsRelaxMode { get; init; }

    public int RoundsPlayed => ScoreSheet.RoundsPlayed(Scores ?? []);

    /// <summary>
    /// With 4 players the dealer must be 0 to 3 and each row, the totals included, must hold 4
    /// scores. Null Scores fails the last test, while an empty sheet passes it.
    /// </summary>
    private bool IsPlayable =>
        PlayersCount is >= 3 and <= 5
        && DealerIndex >= 0 && DealerIndex < PlayersCount
        && RoundLimit > 0
        && Scores?.TrueForAll(row => row.Score.Count == PlayersCount) == true;

    /// <summary>A snapshot of the game being played. It shares the table's score sheet, and writes nothing.</summary>
    public static GameSave SetupAndSave(List<RoundScore> scores, int playersCount, int dealerIndex) => new()
    {
        Scores = scores,
        PlayersCount = playersCount,
        DealerIndex = dealerIndex,
        RoundLimit = GameConfiguration.Current.GameLimit,
        IsRelaxMode = GameConfiguration.Current.GameType == GameConfiguration.GAME_TYPE.RELAX_GAME,
    };

    public static void SetupAndSaveQuickPlay(List<RoundScore> scores, int playersCount, int dealerIndex)
    {
        LastQuickPlayGame = SetupAndSave(scores, playersCount, dealerIndex);
        Save(LastQuickPlayGame, QUICKPLAY_PREFIX);
    }

    public static void SetupAndSaveTournament(List<RoundScore> scores, int playersCount, int dealerIndex)
    {
        LastTournamentGame = SetupAndSave(scores, playersCount, dealerIndex);
        Save(LastTournamentGame, TOURNAMENT_PREFIX);
    }

    /// <summary>
    /// Writes the given save without checking it or touching the copies in memory. The single flush
    /// comes after the values are set, so they go out together.
    /// </summary>
    public static void Save(GameSave save, string savePrefix)
    {
        Prefs.SetString(savePrefix + SCORES_KEY, ListText.Join(save.Scores?.Select(WriteRow) ?? [], '/'));
        Prefs.SetInt(savePrefix + PLAYERS_COUNT_KEY, save.PlayersCount);
        Prefs.SetInt(savePrefix + DEALER_INDEX_KEY, save.DealerIndex);
        Prefs.SetInt(savePrefix + ROUND_LIMIT_KEY, save.RoundLimit);
        Prefs.SetInt(savePrefix + GAME_DIFFICULTY_KEY, save.IsRelaxMode ? RELAX_DIFFICULTY : NORMAL_DIFFICULTY);
        Prefs.Flush();
    }

    public static void Load()
    {
        LastQuickPlayGame = Load(QUICKPLAY_PREFIX);
        LastTournamentGame = Load(TOURNAMENT_PREFIX);
    }

    /// <summary>The stored game; an empty save when there is none, or none that a table could go on with.</summary>
    public static GameSave Load(string savePrefix)
    {
        // A row that cannot be read throws. Catching it here, for one prefix at a time, lets the
        // other game load all the same; the damaged text stays in Prefs.
        try
        {
            // The scores key decides whether there is a game at all, so the other values are not
            // read without it.
            return Prefs.HasKey(savePrefix + SCORES_KEY) && Read(savePrefix) is { IsPlayable: true } save ? save : new GameSave();
        }
        catch (FormatException damage)
        {
            VeskDebug.LogError($"Ignoring the saved {savePrefix} game: {damage.Message}");
            return new GameSave();
        }
    }

    public static void ResetQuickPlayGameSave() => Reset(QUICKPLAY_PREFIX);

    public static void ResetTournamentGameSave() => Reset(TOURNAMENT_PREFIX);

    /// <summary>
    /// Any prefix other than the tournament's empties the solo game in memory, while the deleted
    /// keys follow the prefix as given.
    /// </summary>
    public static void Reset(string savePrefix)
    {
        if (savePrefix == TOURNAMENT_PREFIX)
        {
            LastTournamentGame = new GameSave();
        }
        else
        {
            LastQuickPlayGame = new GameSave();
        }

        foreach (string key in Keys)
        {
            Prefs.DeleteKey(savePrefix + key);
        }

        // At once, or a finished game could come back after a crash and pay again.
        Prefs.Flush();
    }

    /// <summary>
    /// Only takes the values as they are stored; Load judges them through IsPlayable. A game
    /// without a stored difficulty counts as normal, not relaxed.
    /// </summary>
    private static GameSave Read(string prefix) => new()
    {
        Scores = [.. ListText.Split(Prefs.GetString(prefix + SCORES_KEY), '/').Select(ReadRow)],
        PlayersCount = Prefs.GetInt(prefix + PLAYERS_COUNT_KEY),
        DealerIndex = Prefs.GetInt(prefix + DEALER_INDEX_KEY),
        RoundLimit = Prefs.GetInt(prefix + ROUND_LIMIT_KEY),
        IsRelaxMode = Prefs.GetInt(prefix + GAME_DIFFICULTY_KEY, NORMAL_DIFFICULTY) == RELAX_DIFFICULTY,
    };

    /// <summary>
    /// The header comes first and the scores follow in order; ReadRow relies on that order.
    /// </summary>
    private static string WriteRow(RoundScore row) => $"{row.Header};{ListText.Join(row.Score, ';')}";

    /// <summary>
    /// The first part becomes the header and the rest the scores, so a header with three cells is a
    /// row for three players. Their number is not compared with PlayersCount here but in
    /// IsPlayable.
    /// </summary>
    private static RoundScore ReadRow(string text) => ListText.Split(text, ';') is [string header, .. string[] cells]
        ? new RoundScore(header) { Score = [.. cells.Select(ListText.Number)] }
        : throw new FormatException($"'{text}' is not a row of scores");
}
