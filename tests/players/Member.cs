namespace TarotVesk.Players;

/// <summary>One machine of an <see cref="OnlineMatch"/>.</summary>
public sealed class Member(TestApp app, IOnlinePlayer player)
{
    public TestApp App => app;

    public IOnlinePlayer Player => player;

    public bool HasLeft => app.Stage.SceneName == TarotVeskGame.MENU_SCENE;

    public bool HasFinished => player.State == nameof(GameManagerScript.State.END_GAME);

    public bool IsDisconnected => player.State == nameof(GameManagerScript.State.DISCONNECTED);

    public bool IsDone => HasLeft || HasFinished || IsDisconnected;

    /// <summary>
    /// Turned out of <paramref name="room"/>, whose game started without it: friends are told that their room has closed, and
    /// anybody else waits in another room.
    /// </summary>
    public bool HasLookedElsewhere(string room) =>
        player.Message == Localization.Get("GameClosedError")
        || (player is { State: nameof(GameManagerScript.State.LOBBY), IsInRoom: true } && player.RoomName != room);

    public bool IsIn(GameManagerScript.MultiPlayerState state) => player.MultiplayerState == state.ToString();

    public override string ToString() =>
        $"seat {player.GameIndex}{(player.IsMaster ? " (master)" : "")}: {(HasLeft ? "left" : player.State)}/{player.MultiplayerState}";
}
