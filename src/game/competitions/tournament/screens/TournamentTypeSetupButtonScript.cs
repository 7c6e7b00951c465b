namespace TarotVesk.Competitions;

/// <summary>The tile of one level of tournament: open, with the best place won there, or locked behind the level below.</summary>
public sealed class TournamentTypeSetupButtonScript : Tile
{
    private const float STATUS_ICON_SIZE = 32;

    public TournamentTypeSetupButtonScript(string picture, Action clicked)
        : base(picture, $"TournamentType{picture}", $"TournamentType{picture}Detail", clicked)
    {
        (Width, Title.Style) = (NARROW, Theme.Button);
        LockMask = new Box(Theme.Veil, Theme.Corner) { Fill = Axes.Both, IsFloating = true };
        LockSprite = new Icon("Lock", Theme.Text, size: 96).FloatingAt(Anchor.Center, y: 100);
        // A long best place shrinks beside its trophy rather than run into the tile's edge.
        StatusLabel.MaxWidth = NARROW - (2 * Theme.Gap) - STATUS_ICON_SIZE - Theme.SmallGap;
        Footer.Add(new Row(Theme.SmallGap) { StatusIcon, StatusLabel });
        Footer.Height = 40;
        AddRange([LockMask, LockSprite]);
    }

    public Widget LockMask { get; }

    public Widget LockSprite { get; }

    public Icon StatusIcon { get; } = new("Trophy", Theme.Brass, size: STATUS_ICON_SIZE);

    public Label StatusLabel { get; } = new("", Theme.Strong.In(Theme.Brass));

    public bool IsLocked { get; private set; }

    public void Setup(bool isLocked, string status)
    {
        IsLocked = isLocked;
        LockMask.Active = LockSprite.Active = isLocked;
        StatusIcon.SpriteName = Icon.SpriteOf(isLocked ? "Lock" : "Trophy");
        StatusLabel.Text = status;
        StatusLabel.Color = StatusIcon.Tint = isLocked ? Theme.QuietText : Theme.Brass;
    }
}
