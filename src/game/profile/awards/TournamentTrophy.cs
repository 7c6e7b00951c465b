namespace TarotVesk.Profile;

/// <summary>A tournament medal. Two medals of the same metal, level and place are the same trophy.</summary>
public sealed record TournamentTrophy
{
    public TournamentTrophy(CLASS @class, TournoiManagerScript.COMPETITION competition, string? id)
    {
        Class = @class;
        Competition = competition;
        Id = id ?? "";
    }

    /// <exception cref="FormatException">The text is not a trophy.</exception>
    public TournamentTrophy(string saveString)
    {
        if (ListText.Split(saveString, ',') is not [string metal, string level, .. string[] place])
        {
            throw new FormatException($"'{saveString}' is not a trophy");
        }

        Class = ListText.Member<CLASS>(ListText.Number(metal));
        Competition = ListText.Member<TournoiManagerScript.COMPETITION>(ListText.Number(level));
        Id = place.FirstOrDefault("");
    }

    public enum CLASS
    {
        GOLD,
        SILVER,
        BRONZE,
    }

    public CLASS Class { get; }
    public TournoiManagerScript.COMPETITION Competition { get; }

    /// <summary>The département or the region; empty at the two highest levels.</summary>
    public string Id { get; }

    public string ToSaveString() => $"{(int)Class},{(int)Competition},{Id}";
}
