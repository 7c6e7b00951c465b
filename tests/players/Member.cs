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

    public bool IsIn(GameManagerScript.MultiPlayerState state) => player.MultiplayerState == state.ToString();

    public override string ToString() =>
        $"seat {player.GameIndex}{(player.IsMaster ? " (master)" : "")}: {(HasLeft ? "left" : player.State)}/{player.MultiplayerState}";
}
