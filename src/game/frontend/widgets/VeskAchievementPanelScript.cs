namespace TarotVesk.Frontend;

/// <summary>Records an achievement, and announces it if it is new. Every scene needs one.</summary>
public sealed class VeskAchievementPanelScript() : Toast(hiddenY: 700, visibleY: 350), IAchievementPanel
{
    private readonly Sprite m_picture = new() { Width = 104, Height = 104 };

    public Label DescriptionLabel { get; } = new Paragraph();

    public void Unlock(AchievementManager.IDS id)
    {
        if (VeskPlayer.Current.UnlockAchievement(id))
        {
            Announce(() => (m_picture.SpriteName, DescriptionLabel.Text) = ($"achievements/{id}", AchievementManager.GetDescription(id)));
        }
    }

    protected override void OnCreate() => AchievementManager.RegisterPanel(this);

    protected override Widget BuildContent() => new Row(Theme.Gap)
    {
        m_picture,
        new Column { new Strong("AchievementUnlocked").In(Theme.Brass).FromLeft(), DescriptionLabel.FromLeft() }.Filling(Axes.X),
    };
}
