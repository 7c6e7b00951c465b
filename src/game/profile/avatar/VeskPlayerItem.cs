namespace TarotVesk.Profile;

/// <summary>One part of the avatar catalogue, as the current profile sees it.</summary>
public sealed class VeskPlayerItem
{
    public VeskPlayerItem(VeskPlayerAvatar.AvatarPartCategory category, int index, int price, bool hidden)
    {
        Category = category;
        IndexInCategory = index;
        IsLocked = price > 0 && !VeskPlayer.Current.IsItemUnlocked(ExportId);
        UnlockPrice = IsLocked ? price : 0;
        IsHidden = hidden && !VeskPlayer.Current.IsItemRevealed(ExportId);
    }

    public VeskPlayerAvatar.AvatarPartCategory Category { get; }
    public int IndexInCategory { get; }

    public string Id => $"{Category}_{IndexInCategory}";
    public string SpriteName => Id;

    /// <summary>The item's name in the profile and on the server.</summary>
    public string ExportId => $"{(int)Category}-{IndexInCategory}";

    /// <summary>The item has to be bought before it is worn.</summary>
    public bool IsLocked { get; private set; }

    public int UnlockPrice { get; }
    public bool IsHidden { get; set; }

    public void Unlock() => IsLocked = false;
}
