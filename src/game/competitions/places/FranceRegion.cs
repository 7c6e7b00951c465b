namespace TarotVesk.Competitions;

/// <summary>One of the 22 historic regions, where the second level of tournaments is held.</summary>
/// <param name="Id">A number, which also chooses the region's medal.</param>
/// <param name="ChefLieu">Its chief town.</param>
public sealed record FranceRegion(string Id, string Name, string ChefLieu)
{
    private const string RESOURCE = "Regions";

    private static List<FranceRegion>? m_list;

    public static List<FranceRegion> List => m_list ??= Parse(Assets.ReadText(RESOURCE));

    public static void LoadData() => m_list = Parse(Assets.ReadText(RESOURCE));

    public static FranceRegion? getById(string? id) => List.Find(region => region.Id == id);

    public static List<FranceRegion> Parse(string text) => [.. ListText.Lines(text).Select(ParseLine)];

    private static FranceRegion ParseLine(string line) => line.Split(',') is [var id, var name, var chefLieu, ..]
        ? new FranceRegion(id, name, chefLieu)
        : throw new FormatException($"'{line}' is not a region");
}
