/*
 * Shows one achievement as a plate whose look tells whether the current player has earned it.
 * Setup ties the plate to an achievement and must come first; UpdateStatus can then be called
 * again whenever the player's achievements may have changed.
 */
namespace TarotVesk.Frontend;

/// <summary>One achievement: its picture and what earns it.</summary>
public sealed class AchievementListItemScript : Plate
{
    private const float PICTURE_SIZE = 152;

    private readonly Sprite m_picture = new() { Width = PICTURE_SIZE, Height = PICTURE_SIZE };
    private AchievementManager.IDS m_achievementId;

    public AchievementListItemScript()
    {
        (Fill, Height, Padding) = (Axes.X, 288, new Insets(Theme.MediumGap, Theme.MediumGap, Theme.MediumGap, Theme.SmallGap));
        Add(new Column(Theme.SmallGap) { m_picture, DescriptionLabel.Filling() }.Filling());
        // The lock is a child of the picture, so it keeps to the picture's corner wherever the
        // column places it.
        m_picture.Add(LockedMask.FloatingAt(Anchor.BottomRight, 12, -4));
    }

    public Widget LockedMask { get; } = new Box(Theme.Panel, cornerRadius: 28)
    {
        new Icon("Lock", Theme.QuietText, size: 32),
    }.Sized(56, 56).With(disc => disc.Border = new Border(Theme.Outline, 2));

    public Label DescriptionLabel { get; } = new("", Theme.Small) { Wraps = true };

    /// <summary>
    /// Read from the current player at each call, whereas the colours and the lock only follow at
    /// the next UpdateStatus.
    /// </summary>
    public bool IsUnlocked => VeskPlayer.Current.UnlockedAchievements.Contains(m_achievementId);

    public void Setup(AchievementManager.IDS id)
    {
        (m_achievementId, Name) = (id, $"{id}");
        // The picture is found by the enum member's name, so renaming a member calls for renaming
        // its sprite too.
        m_picture.SpriteName = $"achievements/{id}";
        DescriptionLabel.Text = AchievementManager.GetDescription(id);
        UpdateStatus();
    }

    public void UpdateStatus()
    {
        LockedMask.Active = !IsUnlocked;
        m_picture.Tint = IsUnlocked ? Color.White : Theme.QuietText.WithAlpha(Theme.DisabledAlpha);
        DescriptionLabel.Color = IsUnlocked ? Theme.Text : Theme.QuietText;
        (Color, Border) = IsUnlocked ? (Theme.Raised, new Border(Theme.Brass, 2)) : (Theme.Sunken, default);
    }
}
