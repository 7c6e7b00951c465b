using static TarotVesk.Core.GameConfiguration;

namespace TarotVesk.Frontend;

/// <summary>The last online game that was set up, and where a finished set-up leads.</summary>
public static class OnlineSetup
{
    public static bool HasLastSettings => VeskPlayer.Current.HasOnlineLastSettings;

    /// <summary>The table, unless a stake has still to be chosen.</summary>
    public static Menus NextMenu =>
        Current.GameType is GAME_TYPE.ONLINE_CASUAL or GAME_TYPE.ONLINE_PRIVATE ? Menus.LOADING_SCENE : Menus.RANKED_SETUP;

    public static void SaveAsLastSettings()
    {
        VeskPlayer player = VeskPlayer.Current;
        player.OnlineLastGameType = Current.GameType;
        player.OnlineLastPlayerCount = Current.NbPlayers;
        player.OnlineLastRoundCount = Current.GameLimit;
        VeskPlayer.Save();
    }

    public static void ApplyLastSettings()
    {
        VeskPlayer player = VeskPlayer.Current;
        Current.GameType = player.OnlineLastGameType;
        Current.NbPlayers = player.OnlineLastPlayerCount;
        Current.GameLimit = player.OnlineLastRoundCount;

        // Only a private table that the person opened leaves settings to play again.
        Session.IsJoiningPrivateRoom = false;
    }
}
