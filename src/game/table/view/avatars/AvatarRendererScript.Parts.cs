/*
 * Turns an avatar, which is little more than indexes into the catalogue and the palettes, into a
 * stack of tinted sprites. The sprites are made once, and the constructor adds them in the order
 * of Layers. DrawParts then changes only their pictures, tints and visibility, so the same
 * portrait can be drawn again for another avatar. A part that may be left off gets its name from
 * AvatarSprites.Find, and Show hides it on null; a part that every face needs uses FindOrFirst.
 */
using static TarotVesk.Profile.VeskPlayerAvatar;

namespace TarotVesk.Table;

// Every part is drawn on the same square, so that any mix lines up. A tint covers a whole picture; what must keep
// its own colour, or go behind the head, is a companion picture named after the part, with B (behind) or F (in front).
public sealed partial class AvatarRendererScript
{
    private const string BEHIND = "B";
    private const string IN_FRONT = "F";

    private readonly Sprite m_backHair = new();
    private readonly Sprite m_clothes = new();
    private readonly Sprite m_faceLight = new();
    private readonly Sprite m_hairSheen = new();
    private readonly Sprite m_eyeWhites = new();

    /// <summary>The same for every avatar.</summary>
    public Sprite BackgroundSprite { get; } = new(AvatarSprites.Find(AvatarPartCategory.Background, 0));

    public Sprite FaceSprite { get; } = new();
    public Sprite HairSprite { get; } = new();
    public Sprite EyesSprite { get; } = new();
    public Sprite BrowsSprite { get; } = new();
    public Sprite GlassSprite { get; } = new();
    public Sprite NoseSprite { get; } = new();
    public Sprite MouthSprite { get; } = new();
    public Sprite MouthForegroundSprite { get; } = new();
    public Sprite EarsSprite { get; } = new();
    public Sprite FaceHairSprite { get; } = new();
    public Sprite ItemSprite { get; } = new();

    /// <summary>
    /// An index past the palette gives its first colour instead of throwing: with five colours, 4
    /// gives the last, and 5 or 255 the first. A byte cannot be negative, so one bound is enough,
    /// but the palette must not be empty.
    /// </summary>
    private static Color Shade(IReadOnlyList<Color> palette, byte index) => palette[index < palette.Count ? index : 0];

    /// <summary>
    /// A null name hides the sprite and clears the picture that an earlier avatar left. No tint
    /// means white, which also undoes an earlier tint. The suffix is joined to the name, so
    /// "avatars/X" with BEHIND becomes "avatars/XB".
    /// </summary>
    private static void Show(Sprite sprite, string? spriteName, Color? tint = null, string suffix = "")
    {
        sprite.Active = spriteName is not null;
        sprite.SpriteName = spriteName is null ? null : spriteName + suffix;
        sprite.Tint = tint ?? Color.White;
    }

    /// <summary>
    /// From back to front: the back hair and the clothes must stay before the face. A sprite
    /// missing from this list is never added to the portrait, even if DrawParts sets it up.
    /// </summary>
    private Sprite[] Layers() =>
    [
        BackgroundSprite, m_backHair, m_clothes, FaceSprite, m_faceLight, HairSprite, m_hairSheen, m_eyeWhites, EyesSprite,
        BrowsSprite, GlassSprite, NoseSprite, MouthSprite, MouthForegroundSprite, EarsSprite, FaceHairSprite, ItemSprite,
    ];

    private void DrawParts(VeskPlayerAvatar avatar)
    {
        DrawHead(avatar);
        DrawHair(avatar);
        DrawExpression(avatar);
        Show(GlassSprite, AvatarSprites.Find(AvatarPartCategory.Glass, avatar.GlassIndex));
        Show(ItemSprite, AvatarSprites.Find(AvatarPartCategory.Item, avatar.ItemIndex));
    }

    private void DrawHead(VeskPlayerAvatar avatar)
    {
        Color skin = Shade(SkinColors, avatar.SkinColorIndex);
        string face = AvatarSprites.FindOrFirst(AvatarPartCategory.Face, avatar.FaceIndex);
        // The clothes and the light follow the face's index, and stay untinted so that the skin
        // colour does not reach them.
        Show(m_clothes, face, suffix: BEHIND);
        Show(FaceSprite, face, skin);
        Show(m_faceLight, face, suffix: IN_FRONT);
        Show(NoseSprite, AvatarSprites.FindOrFirst(AvatarPartCategory.Nose, avatar.NoseIndex), skin);
        Show(EarsSprite, AvatarSprites.FindOrFirst(AvatarPartCategory.Ears, avatar.EarIndex), skin);
    }

    private void DrawHair(VeskPlayerAvatar avatar)
    {
        Color color = Shade(HairColors, avatar.HairColorIndex);
        string? hair = AvatarSprites.Find(AvatarPartCategory.Hair, avatar.HairIndex);
        // The hair behind the head takes the same colour as the hair in front, while the sheen
        // keeps its own. Without hair, all three are hidden.
        Show(m_backHair, hair, color, BEHIND);
        Show(HairSprite, hair, color);
        Show(m_hairSheen, hair, suffix: IN_FRONT);

        string? beard = AvatarSprites.Find(AvatarPartCategory.FaceHair, avatar.FaceHairIndex);
        Show(FaceHairSprite, beard, Shade(HairColors, avatar.FaceHairColorIndex));
    }

    private void DrawExpression(VeskPlayerAvatar avatar)
    {
        string eyes = AvatarSprites.FindOrFirst(AvatarPartCategory.Eyes, avatar.EyesIndex);
        Show(m_eyeWhites, eyes, suffix: BEHIND);
        Show(EyesSprite, eyes, Shade(EyesColors, avatar.EyesColorIndex));

        string brows = AvatarSprites.FindOrFirst(AvatarPartCategory.Brows, avatar.BrowsIndex);
        Show(BrowsSprite, brows, Shade(HairColors, avatar.BrowsColorIndex));

        string mouth = AvatarSprites.FindOrFirst(AvatarPartCategory.Mouth, avatar.MouthIndex);
        Show(MouthSprite, mouth, Shade(LipsColors, avatar.LipsColorIndex));
        // Only the mouths listed in MouthWithForeground have a picture in front; for the others,
        // null hides the sprite.
        Show(MouthForegroundSprite, MouthWithForeground.Contains(avatar.MouthIndex) ? mouth : null, suffix: IN_FRONT);
    }
}
