namespace TarotVesk.Competitions;

/// <summary>A place, counted from 1, on a medal of gold, silver or bronze. Zoom it for another size.</summary>
public sealed class PlaceMedal : Widget
{
    public const int LAST_PLACE = 3;

    public PlaceMedal(int place)
    {
        Width = Height = BadgeRendererScript.SIZE;
        Add(new Sprite(AvatarSprites.Find(VeskPlayerAvatar.AvatarPartCategory.Badge, place - 1)));
        Add(new Label($"{place}", BadgeRendererScript.BadgeFonts[place - 1] with { Size = 56 }));
    }

    /// <summary>A place in words: "1er", "12th".</summary>
    public static string Ordinal(int place) => $"{place}{TournamentPosterScript.GetRankingLabel(place)}";
}
