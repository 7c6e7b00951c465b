/*
 * Draws one won trophy as a badge cell of the avatar editor, and a click on the cell hands that
 * trophy to the callback. The constructor gives the badge its look once, while each Show fits it
 * to the cell.
 */
namespace TarotVesk.Frontend;

/// <summary>A trophy that the person has won, and may wear as a badge.</summary>
public sealed class VeskAvatarEditorTrophyItemScript : AvatarEditorCell
{
    private const float SHARE_OF_CELL = 0.9f;

    private readonly BadgeRendererScript m_badge = new();

    public VeskAvatarEditorTrophyItemScript(TournamentTrophy trophy, Action<TournamentTrophy> callback)
        : base($"Trophy_{trophy.ToSaveString()}", () => callback(trophy))
    {
        Trophy = trophy;
        Add(m_badge).Setup(trophy);
    }

    public TournamentTrophy Trophy { get; }

    public override void Show(VeskPlayerAvatar avatar)
    {
        base.Show(avatar);
        // The badge is SIZE units wide at zoom 1, so this makes it fill nine tenths of Room.
        m_badge.Zoom = SHARE_OF_CELL * Room / BadgeRendererScript.SIZE;
    }

    /// <summary>
    /// The badge index alone is not enough: the class, cast to a byte, must also be the avatar's
    /// badge colour.
    /// </summary>
    protected override bool IsWornBy(VeskPlayerAvatar avatar) =>
        avatar.BadgeIndex == VeskPlayerAvatar.GetTrophyBadgeIndex(Trophy) && avatar.BadgeColorIndex == (byte)Trophy.Class;
}
