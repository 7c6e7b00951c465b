using static TarotVesk.Competitions.TournoiManagerScript;

namespace TarotVesk.Profile;

// Trophies worn as badges. Badge indexes run through the four levels, then the départements, then the regions.
// The pictures come in threes (gold, silver, bronze): one set for each level, then one for each region.
public sealed partial class VeskPlayerAvatar
{
    private const int LEVEL_BADGE_COUNT = 4;
    private const int REGION_BADGE_COUNT = 22;
    private const int METAL_COUNT = 3;

    private static int FirstRegionBadge => LEVEL_BADGE_COUNT + Departement.List.Count;

    public static int GetTrophyBadgeIndex(TournamentTrophy trophy)
    {
        if (RegionOf(trophy) is int region)
        {
            return FirstRegionBadge + region;
        }

        int departement = trophy.Competition == COMPETITION.DEPARTEMENTAL
            ? Departement.List.FindIndex(place => place.Id == trophy.Id)
            : -1;
        return departement >= 0 ? LEVEL_BADGE_COUNT + departement : (int)trophy.Competition;
    }

    /// <summary>The position of the trophy's picture in the catalogue's badges.</summary>
    public static int GetTrophyBadgeAtlasIndex(TournamentTrophy trophy)
    {
        int set = RegionOf(trophy) is int region ? LEVEL_BADGE_COUNT + region : (int)trophy.Competition;
        return METAL_COUNT * set + (int)trophy.Class;
    }

    public static int GetTrophyBadgeAtlasIndex(int badgeIndex, int badgeColorIndex) =>
        GetTrophyBadgeAtlasIndex(GetTrophyBadgeTrophy(badgeIndex, badgeColorIndex));

    /// <summary>What is printed on the badge: the départements share one picture and show their number.</summary>
    public static string GetTrophyBadgeContent(int badgeIndex) =>
        Departement.List.ElementAtOrDefault(badgeIndex - LEVEL_BADGE_COUNT)?.Id ?? "";

    public static TournamentTrophy GetTrophyBadgeTrophy(int badgeIndex, int badgeColorIndex)
    {
        var metal = (TournamentTrophy.CLASS)badgeColorIndex;
        if (badgeIndex < LEVEL_BADGE_COUNT)
        {
            return new TournamentTrophy(metal, (COMPETITION)badgeIndex, "");
        }

        return badgeIndex < FirstRegionBadge
            ? new TournamentTrophy(metal, COMPETITION.DEPARTEMENTAL, GetTrophyBadgeContent(badgeIndex))
            : new TournamentTrophy(metal, COMPETITION.REGIONAL, ListText.Digits(badgeIndex - FirstRegionBadge));
    }

    /// <summary>The region of a regional trophy, when it has a badge of its own.</summary>
    private static int? RegionOf(TournamentTrophy trophy) =>
        trophy.Competition == COMPETITION.REGIONAL
        && ListText.TryNumber(trophy.Id, out int id)
        && id is >= 0 and < REGION_BADGE_COUNT ? id : null;
}
