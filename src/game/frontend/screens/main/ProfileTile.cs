namespace TarotVesk.Frontend;

/// <summary>The main menu's tile that shows who the person is and leads to the hall of fame.</summary>
public sealed class ProfileTile : Tile
{
    private readonly AvatarRendererScript m_avatarRenderer = new();

    public ProfileTile(Action clicked)
        : base("HallOfFame", titleKey: null, "MainProfileDetail", clicked)
    {
        Picture.SpriteName = null;
        Picture.Add(m_avatarRenderer.Zoomed(1.25f));
        Picture.Add(BadgeScript.Zoomed(0.72f).FloatingAt(Anchor.Center, -112, -84));
    }

    public SeasonRankBadgeScript BadgeScript { get; } = new();

    public void Show(VeskPlayer player)
    {
        m_avatarRenderer.Setup(player);
        Title.Text = player.Name;
    }
}
