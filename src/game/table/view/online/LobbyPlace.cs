/*
 * Draws one seat of the lobby as a fixed-size square, where avatar and spinner share the same spot
 * and the chat status floats at the top, with the name below. Show switches the place between its
 * two states: a player gives avatar and name, null gives the spinner and a quiet placeholder text.
 */
namespace TarotVesk.Table;

/// <summary>One place of the lobby: a member, a computer player keeping the seat warm, or a spinner while it is free.</summary>
public sealed class LobbyPlace : Column
{
    private readonly AvatarRendererScript m_avatar = new();
    private readonly Spinner m_loading = new();
    private TarotPlayer? m_shown;

    public LobbyPlace(int gameIndex)
        : base(Theme.SmallGap)
    {
        (Name, Width) = ($"LobbyPlace{gameIndex}", AvatarRendererScript.SIZE + Theme.Gap);
        AddRange(
        [
            new Widget { m_avatar, m_loading, Status.FloatingAt(Anchor.Top, y: -Theme.SmallGap) }
                .Sized(AvatarRendererScript.SIZE, AvatarRendererScript.SIZE),
            NameLabel,
        ]);
        Show(null);
    }

    public Label NameLabel { get; } = new("", Theme.Button);

    /// <summary>The lobby's chat shows in it.</summary>
    public PlayerStatusScript Status { get; } = new(Anchor.Bottom);

    public void Show(TarotPlayer? player)
    {
        // Showing the same player again changes nothing, so the avatar is not set up twice. Null
        // is let through on purpose: m_shown is already null when the constructor calls
        // Show(null), and that call must still set up the free look.
        if (player == m_shown && player is not null)
        {
            return;
        }

        m_shown = player;
        (m_avatar.Active, m_loading.Active) = (player is not null, player is null);
        NameLabel.Text = player?.Name ?? Localization.Get("LobbyFreePlace");
        NameLabel.Color = player is null ? Theme.QuietText : Theme.Text;
        if (player is not null)
        {
            m_avatar.Setup(player.VeskData);
            if (player.IsHuman && GameConfiguration.Current.GameType == GameConfiguration.GAME_TYPE.ONLINE_RANKED)
            {
                m_avatar.DisplaySeasonRank(player.SeasonRank);
            }
        }
        else
        {
            Status.ClearStatus();
        }
    }
}
