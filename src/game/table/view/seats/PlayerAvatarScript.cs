/*
 * Lays out a portrait with its name plate below, a token strip on the side given by tokensSide,
 * and a ring that fades in when SeatBadge reports a change of selection.
 */
namespace TarotVesk.Table;

/// <summary>Another player's seat. Its tokens stand on one side of the portrait.</summary>
/// <param name="tokensSide">-1 for the left, 1 for the right.</param>
public sealed class PlayerAvatarScript(int tokensSide) : SeatBadge
{
    public const float PORTRAIT = 160;

    private const float RING = 9;
    private const float RING_SECONDS = 0.2f;
    private const float TOKENS_ROOM = 232;

    public Box SelectionBorder { get; } = new(Theme.Brass, PORTRAIT) { Alpha = 0 };

    protected override Widget Build()
    {
        NamePlate.Add(NameLabel);
        NamePlate.Padding = Insets.Symmetric(Theme.MediumGap);
        (NamePlate.MinWidth, NamePlate.MaxWidth, NamePlate.Height) = (200, 240, 50);

        // The anchor is opposite to tokensSide, so the tokens start at the edge next to the
        // portrait: with 1, they sit at the left of a strip on the right.
        Widget tokens = new Widget { TokensTable.At(new Anchor(-tokensSide, 0)) }.Sized(TOKENS_ROOM);
        return new Widget
        {
            SelectionBorder.Sized(PORTRAIT + (2 * RING), PORTRAIT + (2 * RING)).FloatingAt(Anchor.Center),
            AvatarImageRenderer.Zoomed(PORTRAIT / AvatarRendererScript.SIZE),
            NamePlate.FloatingAt(Anchor.Bottom, y: -38),
            tokens.FloatingAt(Anchor.Center, tokensSide * ((PORTRAIT + TOKENS_ROOM) / 2 - Theme.MediumGap), -32),
        };
    }

    protected override void ShowSelection()
    {
        // The base colours the plate and name; only the ring is added here.
        base.ShowSelection();
        SelectionBorder.FadeTo(IsSelected ? 1 : 0, RING_SECONDS);
    }
}
