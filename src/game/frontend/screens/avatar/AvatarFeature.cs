/*
 * Describes for each avatar category how its part is read, put on, taken off and coloured, so that
 * the editor and its cells can treat the categories alike. The entries sit in one static table,
 * which is read through Of. What an entry leaves out has a meaning: without TakeOff the part
 * cannot be removed, without Colors there is no palette, and without CloseUp a cell shows the
 * whole portrait. TryOn builds the avatar that an item's cell displays.
 */
using static TarotVesk.Profile.VeskPlayerAvatar;
using static TarotVesk.Profile.VeskPlayerAvatar.AvatarPartCategory;

namespace TarotVesk.Frontend;

/// <summary>What one category of the editor changes on an avatar, and how its cells show that best.</summary>
/// <param name="Worn">The index of the part, or none when an optional one is left off.</param>
public sealed record AvatarFeature(Func<VeskPlayerAvatar, byte?> Worn, Action<VeskPlayerAvatar, byte> Wear)
{
    /// <summary>
    /// A badge counts as worn only if its index and its colour index are both set; if either is
    /// null, the cell for going without is ticked. For a CloseUp, the cell shifts the picture by
    /// minus Focus times its final zoom: at a zoom of 2, the mouth's focus of (0, -36) moves the
    /// picture by 72 along y.
    /// </summary>
    private static readonly Dictionary<AvatarPartCategory, AvatarFeature> ALL = new()
    {
        [Face] = new(avatar => avatar.FaceIndex, (avatar, index) => avatar.FaceIndex = index)
        {
            Colors = new(SkinColors, avatar => avatar.SkinColorIndex, (avatar, index) => avatar.SkinColorIndex = index),
        },
        [Eyes] = new(avatar => avatar.EyesIndex, (avatar, index) => avatar.EyesIndex = index)
        {
            Colors = new(EyesColors, avatar => avatar.EyesColorIndex, (avatar, index) => avatar.EyesColorIndex = index),
            CloseUp = new(Zoom: 2.2f, new Vector2(0, 4)),
            HiddenBy = [Glass, Item],
        },
        [Nose] = new(avatar => avatar.NoseIndex, (avatar, index) => avatar.NoseIndex = index)
        {
            CloseUp = new(Zoom: 2.8f, new Vector2(0, -12)),
            HiddenBy = [Glass, FaceHair, Item],
        },
        [Mouth] = new(avatar => avatar.MouthIndex, (avatar, index) => avatar.MouthIndex = index)
        {
            Colors = new(LipsColors, avatar => avatar.LipsColorIndex, (avatar, index) => avatar.LipsColorIndex = index),
            CloseUp = new(Zoom: 3.4f, new Vector2(0, -36)),
            HiddenBy = [FaceHair, Item],
        },
        [Hair] = new(avatar => avatar.HairIndex, (avatar, index) => avatar.HairIndex = index)
        {
            TakeOff = avatar => avatar.HairIndex = null,
            Colors = new(HairColors, avatar => avatar.HairColorIndex, (avatar, index) => avatar.HairColorIndex = index),
            HiddenBy = [Item],
        },
        [Item] = new(avatar => avatar.ItemIndex, (avatar, index) => avatar.ItemIndex = index)
        {
            TakeOff = avatar => avatar.ItemIndex = null,
        },
        [Background] = new(avatar => avatar.BackgroundIndex, (avatar, index) => avatar.BackgroundIndex = index),
        [Brows] = new(avatar => avatar.BrowsIndex, (avatar, index) => avatar.BrowsIndex = index)
        {
            Colors = new(HairColors, avatar => avatar.BrowsColorIndex, (avatar, index) => avatar.BrowsColorIndex = index),
            CloseUp = new(Zoom: 2.2f, new Vector2(0, 14)),
            HiddenBy = [Hair, Glass, Item],
        },
        [Ears] = new(avatar => avatar.EarIndex, (avatar, index) => avatar.EarIndex = index)
        {
            CloseUp = new(Zoom: 3, new Vector2(44, -4)),
            HiddenBy = [Hair, Glass, FaceHair, Item],
        },
        [FaceHair] = new(avatar => avatar.FaceHairIndex, (avatar, index) => avatar.FaceHairIndex = index)
        {
            TakeOff = avatar => avatar.FaceHairIndex = null,
            Colors = new(HairColors, avatar => avatar.FaceHairColorIndex, (avatar, index) => avatar.FaceHairColorIndex = index),
            HiddenBy = [Item],
        },
        [Glass] = new(avatar => avatar.GlassIndex, (avatar, index) => avatar.GlassIndex = index)
        {
            TakeOff = avatar => avatar.GlassIndex = null,
            CloseUp = new(Zoom: 1.7f, new Vector2(0, 0)),
            HiddenBy = [Item],
        },
        [Badge] = new(avatar => avatar.BadgeColorIndex is null ? null : avatar.BadgeIndex, (avatar, index) => avatar.BadgeIndex = index)
        {
            TakeOff = avatar => avatar.BadgeIndex = null,
        },
    };

    /// <summary>Only for a part that can be left off.</summary>
    public Action<VeskPlayerAvatar>? TakeOff { get; private init; }

    public Palette? Colors { get; private init; }

    /// <summary>Only for a part that is too small to judge on a whole portrait.</summary>
    public Framing? CloseUp { get; private init; }

    /// <summary>
    /// The optional parts that would cover this one in a preview. A category listed here has an
    /// effect only if it has a TakeOff.
    /// </summary>
    private AvatarPartCategory[] HiddenBy { get; init; } = [];

    /// <summary>
    /// A category without an entry in the table makes this throw, so a new category needs one
    /// before it can be opened.
    /// </summary>
    public static AvatarFeature Of(AvatarPartCategory category) => ALL[category];

    /// <summary>A copy of the avatar that wears this part, with nothing over it.</summary>
    public VeskPlayerAvatar TryOn(VeskPlayerAvatar avatar, byte index)
    {
        // The copy goes through the byte array, so the avatar being edited stays untouched. The
        // badge is cleared here and not after Wear, which would take off the very badge being
        // tried on. Trying nose 3 on an avatar with hair, glasses and a beard gives a copy with
        // nose 3 and the hair, but without badge, glasses or beard.
        var model = new VeskPlayerAvatar(avatar.ToByteArray()) { BadgeIndex = null };
        foreach (AvatarPartCategory cover in HiddenBy)
        {
            Of(cover).TakeOff?.Invoke(model);
        }

        Wear(model, index);
        return model;
    }

    /// <summary>
    /// Chosen and Choose deal in positions within Shades, so reordering the shades changes the
    /// colour that a given index stands for.
    /// </summary>
    public sealed record Palette(IReadOnlyList<Color> Shades, Func<VeskPlayerAvatar, byte> Chosen, Action<VeskPlayerAvatar, byte> Choose);

    /// <param name="Focus">The point of the portrait that goes in the middle of a cell.</param>
    public sealed record Framing(float Zoom, Vector2 Focus);
}
