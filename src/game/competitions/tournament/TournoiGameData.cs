using static TarotVesk.Competitions.TournoiManagerScript;

namespace TarotVesk.Competitions;

/// <summary>The tournament in progress: its entrants, who sits where, and the round it has reached.</summary>
public sealed partial class TournoiGameData
{
    public const int SEATS_PER_TABLE = 4;

    public static TournoiGameData Current { get; private set; } = new();

    /// <summary>In the order of registration; an entrant is known by their index here.</summary>
    public List<TournoiTarotPlayer> RegisteredPlayers { get; set; } = [];

    /// <summary>For each table, the entrants sitting South, East, North and West.</summary>
    public List<int[]> Tables { get; set; } = [];

    public int HumanPlayerCompetitionIndex { get; set; }
    public int CurrentRoundIndex { get; set; }
    public COMPETITION TournamentType { get; set; }

    /// <summary>The département or the region; empty at the two highest levels.</summary>
    public string TournamentPlaceId { get; set; } = "";

    /// <summary>There are as many rounds as tables.</summary>
    public int TotalRounds => RegisteredPlayers.Count / SEATS_PER_TABLE;

    /// <summary>The last round is closed: only the final result is left to show.</summary>
    public bool IsFinished => TotalRounds > 0 && CurrentRoundIndex >= TotalRounds;

    public int HumanPlayerTableIndex => Math.Max(0, Tables.FindIndex(table => table.Contains(HumanPlayerCompetitionIndex)));

    public string TournamentName => TournamentType switch
    {
        COMPETITION.DEPARTEMENTAL => $"{Localization.Get("Championship")} {Localization.Get("TournamentDepartemental")}",
        COMPETITION.REGIONAL => $"{Localization.Get("Championship")} {Localization.Get("TournamentRegional")}",
        COMPETITION.NATIONAL => Localization.Get("TournamentNationalCompleteName"),
        COMPETITION.INTERNATIONAL => Localization.Get("TournamentInternationalCompleteName"),
        _ => "",
    };
}
