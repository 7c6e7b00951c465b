namespace TarotVesk.Competitions;

/// <summary>A French département, where the first level of tournaments is held.</summary>
/// <param name="Id">Its number, such as "01", "2A" or "974".</param>
/// <param name="Cities">Towns other than the préfecture.</param>
public sealed record Departement(string Id, string Name, string Prefecture, IReadOnlyList<string> Cities)
{
    private const string RESOURCE = "Departement";

    private static List<Departement>? m_list;

    /// <summary>Worn badges are stored as positions in this list: the resource's lines never change in order or number.</summary>
    public static List<Departement> List => m_list ??= Parse(Assets.ReadText(RESOURCE));

    public static void LoadData() => m_list = Parse(Assets.ReadText(RESOURCE));

    public static Departement? getById(string? id) => List.Find(departement => departement.Id == id);

    public static List<Departement> Parse(string text) => [.. ListText.Lines(text).Select(ParseLine)];

    private static Departement ParseLine(string line) => line.Split(';') is [var id, var name, var prefecture, var cities, ..]
        ? new Departement(id, name, prefecture, cities.Split(','))
        : throw new FormatException($"'{line}' is not a département");
}
