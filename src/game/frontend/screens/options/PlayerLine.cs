namespace TarotVesk.Frontend;

/// <summary>A player in the options: a portrait that leads to the avatar editor, and a name to type over.</summary>
public sealed class PlayerLine : Row
{
    private const float PORTRAIT_ZOOM = 0.48f;
    private const float PENCIL_SIZE = 40;

    /// <param name="seat">0 for the person, 1 to 4 for the computer players.</param>
    public PlayerLine(int seat, Action editAvatar)
        : base(Theme.Gap)
    {
        Fill = Axes.X;
        NameField = new Field(seat == 0 ? "OptionsYourName" : "OptionsOpponentName") { Name = $"Name{seat}", Width = null };
        var pencil = new Box(Theme.Brass, PENCIL_SIZE) { new Icon("Pencil", Theme.TextOnBrass, size: 24) };
        var portrait = new ThemedButton(editAvatar, Emphasis.Quiet)
        {
            Portrait.Zoomed(PORTRAIT_ZOOM),
            pencil.Sized(PENCIL_SIZE, PENCIL_SIZE).FloatingAt(Anchor.BottomRight),
        };
        AddRange([portrait.Named($"Avatar{seat}").Padded(Theme.SmallGap), NameField.Filling(Axes.X)]);
    }

    public AvatarRendererScript Portrait { get; } = new();

    public Field NameField { get; }
}
