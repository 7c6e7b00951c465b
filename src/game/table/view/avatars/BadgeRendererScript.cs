namespace TarotVesk.Table;

/// <summary>The badge of one trophy, with the number of its département when it has one. Zoom it for another size.</summary>
public sealed class BadgeRendererScript : Widget
{
    public const float SIZE = 128;

    private const float NUMBER_WIDTH = 64;
    private const float DISABLED_ALPHA = 0.5f;

    /// <summary>By metal, as if engraved in it.</summary>
    public static readonly IReadOnlyList<TextStyle> BadgeFonts =
        [.. new[] { Theme.TextOnBrass, Theme.CardBlack, Theme.TextOnBronze }.Select(Theme.Heading.In)];

    public BadgeRendererScript()
    {
        Width = Height = SIZE;
        Add(BadgeSprite);
        Add(BadgeContentLabel.Sized(NUMBER_WIDTH).Hidden());
    }

    public Sprite BadgeSprite { get; } = new();

    public Label BadgeContentLabel { get; } = new("", BadgeFonts[0]);

    public void Setup(TournamentTrophy trophy)
    {
        int picture = VeskPlayerAvatar.GetTrophyBadgeAtlasIndex(trophy);
        BadgeSprite.SpriteName = AvatarSprites.Find(VeskPlayerAvatar.AvatarPartCategory.Badge, picture);

        BadgeContentLabel.Text = VeskPlayerAvatar.GetTrophyBadgeContent(VeskPlayerAvatar.GetTrophyBadgeIndex(trophy));
        BadgeContentLabel.Style = BadgeFonts[(int)trophy.Class];
        BadgeContentLabel.Active = BadgeContentLabel.Text.Length > 0;
    }

    /// <summary>Fades the badge of a trophy that is yet to be won.</summary>
    public void Disable() => BadgeSprite.Alpha = BadgeContentLabel.Alpha = DISABLED_ALPHA;
}
