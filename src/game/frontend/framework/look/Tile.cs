namespace TarotVesk.Frontend;

/// <summary>A menu choice: a picture of assets/svg/tiles, a name and a line about it. It is named by its picture.</summary>
public class Tile : ThemedButton
{
    /// <summary>Three fit side by side in any window.</summary>
    public const float WIDE = 416;

    /// <summary>Four do.</summary>
    public const float NARROW = 316;

    private const float HOVER_LIFT = 8;

    public Tile(string picture, string? titleKey, string? detailKey, Action? clicked, Emphasis emphasis = Emphasis.Plain)
        : base(clicked, emphasis)
    {
        Name = picture;
        (Width, Height, Padding, Shadow) = (WIDE, 528, Theme.Gap, 14);
        Picture = new Sprite($"tiles/{picture}").Filling();
        Title = new Heading(titleKey);
        Detail = new Caption(detailKey);
        Add(new Column(Theme.SmallGap) { Picture, Title, Detail.Sized(height: 104), Footer }.Filling());
    }

    public Sprite Picture { get; }

    public Label Title { get; }

    public Label Detail { get; }

    /// <summary>Room under the texts, for a price or a lock.</summary>
    public Widget Footer { get; } = new();

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        Title.Color = Ink;
        Detail.Color = Emphasis == Emphasis.Main ? Ink : Theme.QuietText;
        float lift = IsEnabled && IsHovered ? HOVER_LIFT : 0;
        if (Picture.Y != lift)
        {
            Picture.MoveYTo(lift, 0.15f);
        }
    }
}
