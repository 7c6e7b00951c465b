namespace TarotVesk.Frontend;

/// <summary>Opening a private room, or joining one. Either way its name is asked for at the table.</summary>
public sealed class GameSetupOnlinePrivateScript() : TarotMenuScreen(Menus.ONLINE_PRIVATE_SETUP)
{
    // The room's own settings replace these, unless nobody has opened it yet.
    private const int JOINER_PLAYERS_COUNT = 4;
    private const int JOINER_GAME_LIMIT = 5;

    protected override Widget Build() => new Row(Theme.Gap)
    {
        new Tile("CreateRoom", "OnlineCreate", "OnlineCreateDetail", CreateClick),
        new Tile("JoinRoom", "OnlineJoin", "OnlineJoinDetail", JoinClick),
    };

    protected override void OnNavigatedTo() => ShowHeader("NewPrivateGame");

    private static void CreateClick()
    {
        Session.IsJoiningPrivateRoom = false;
        NavigateTo(Menus.PLAYERS_COUNT_ONLINE_SETUP);
    }

    private static void JoinClick()
    {
        Session.IsJoiningPrivateRoom = true;
        GameConfiguration.Current.NbPlayers = JOINER_PLAYERS_COUNT;
        GameConfiguration.Current.GameLimit = JOINER_GAME_LIMIT;
        NavigateTo(Menus.LOADING_SCENE);
    }
}
