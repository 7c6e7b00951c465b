namespace TarotVesk.Competitions;

/// <summary>The emblem of a season rank, with its number. It can be set up before it is shown; zoom it for another size.</summary>
public sealed class SeasonRankBadgeScript : Widget
{
    public const float SIZE = 200;

    public SeasonRankBadgeScript()
    {
        Width = Height = SIZE;
        AddRange([RankSprite, RankLabel]);
    }

    public Label RankLabel { get; } = new("", Theme.Heading);

    public Sprite RankSprite { get; } = new();

    public static string SpriteOf(int rank) => $"ranks/{rank:00}";

    public void Setup(int rank)
    {
        RankLabel.Text = $"{rank}";
        RankSprite.SpriteName = SpriteOf(rank);
    }
}
