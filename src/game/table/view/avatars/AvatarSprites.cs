using static TarotVesk.Profile.VeskPlayerAvatar;

namespace TarotVesk.Table;

/// <summary>The pictures of the catalogue's items. Indexes come from peers and the server: they may be anything.</summary>
public static class AvatarSprites
{
    public static string Of(VeskPlayerItem item) => "avatars/" + item.SpriteName;

    /// <summary>For a part that can be left off: none when the catalogue does not have it.</summary>
    public static string? Find(AvatarPartCategory category, int? index) =>
        index is int position && PlayerItemsData[category].ElementAtOrDefault(position) is { } item ? Of(item) : null;

    /// <summary>For a part that every face needs.</summary>
    public static string FindOrFirst(AvatarPartCategory category, int index) =>
        Find(category, index) ?? Of(PlayerItemsData[category][0]);
}
