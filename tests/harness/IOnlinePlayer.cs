namespace TarotVesk.Harness;

/// <summary>A player at an online table, seen from outside its own copy of the game: so by no type of the game's.</summary>
public interface IOnlinePlayer
{
    string State { get; }

    string MultiplayerState { get; }

    int GameIndex { get; }

    bool IsMaster { get; }

    bool IsInRoom { get; }

    int TokensCount { get; }

    /// <summary>Every deck, bid, écart and card of the game so far.</summary>
    string Record { get; }

    string ScoreSheet { get; }

    void GoToMenu();
}
