namespace TarotVesk.Competitions;

// The four levels of tournament: how many enter, and where they meet.
public sealed partial class TournoiManagerScript
{
    private const string CAPITAL = "Paris";
    private const string CITY_LANGUAGE = "fr";

    /// <summary>One départemental tournament in so many leaves the préfecture for another town.</summary>
    private const int TOURNAMENTS_PER_SMALL_TOWN = 4;

    public static readonly IReadOnlyList<string> FranceCupCities =
    [
        "Paris", "Marseille", "Lyon", "Toulouse", "Nice", "Nantes", "Strasbourg", "Montpellier",
        "Bordeaux", "Lille", "Rennes", "Reims", "Le Havre", "Saint-Étienne", "Toulon", "Grenoble",
    ];

    /// <summary>Each city's name by language.</summary>
    public static readonly IReadOnlyList<IReadOnlyDictionary<string, string>> WorldCupCities = InFrench(
        "Paris", "Moscou", "Londres", "Pékin", "Tokyo", "Bombay", "Berlin", "Rome", "Barcelone", "Madrid",
        "Bruxelles", "Amsterdam", "New York", "Montréal", "Mexico", "Buenos Aires", "Tunis", "Alger", "Casablanca", "Genève");

    public enum COMPETITION
    {
        DEPARTEMENTAL,
        REGIONAL,
        NATIONAL,
        INTERNATIONAL,
    }

    /// <summary>The number of entrants, by level.</summary>
    public IReadOnlyList<int> PlayersCount { get; } = [20, 20, 32, 40];

    /// <summary>A city for the poster; each call may give another.</summary>
    public static string DrawHostCity(COMPETITION level, string placeId) => level switch
    {
        COMPETITION.DEPARTEMENTAL when Departement.getById(placeId) is { } place =>
            Rng.Range(0, TOURNAMENTS_PER_SMALL_TOWN) == 1 ? Rng.Pick(place.Cities) : place.Prefecture,
        COMPETITION.REGIONAL when FranceRegion.getById(placeId) is { } region => region.ChefLieu,
        COMPETITION.NATIONAL => Rng.Pick(FranceCupCities),
        COMPETITION.INTERNATIONAL => Rng.Pick(WorldCupCities)[CITY_LANGUAGE],
        _ => CAPITAL,
    };

    private static Dictionary<string, string>[] InFrench(params string[] cities) =>
        [.. cities.Select(city => new Dictionary<string, string> { [CITY_LANGUAGE] = city })];
}
