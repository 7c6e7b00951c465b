namespace TarotVesk.Harness;

/// <summary>A player at an online table, seen from outside its own copy of the game: so by no type of the game's.</summary>
public interface IOnlinePlayer
{
    string State { get; }

    string MultiplayerState { get; }

    int GameIndex { get; }

    bool IsMaster { get; }

    bool IsInRoom { get; }

    /// <summary>Empty outside a room.</summary>
    string RoomName { get; }

    int TokensCount { get; }

    /// <summary>The profile's id, by which the server knows the player.</summary>
    string Id { get; }

    /// <summary>The season's total, as the server last gave it.</summary>
    int SeasonTotalProgress { get; }

    /// <summary>The season gains that the server has not taken yet.</summary>
    int SeasonProgressToUpload { get; }

    /// <summary>What the seats have said in their speech bubbles, in order: bids and chat.</summary>
    IReadOnlyList<string> Bubbles { get; }

    /// <summary>Every amount that the token won panel showed.</summary>
    IReadOnlyList<int> TokensWon { get; }

    /// <summary>Why the token won panel showed nothing, when it did.</summary>
    string? NoGainMessage { get; }

    /// <summary>The open message box, if any.</summary>
    string? Message { get; }

    /// <summary>Every deck, bid, écart and card of the game so far.</summary>
    string Record { get; }

    string ScoreSheet { get; }

    /// <summary>By game index, the name and the avatar's text form that this player's table shows at each seat.</summary>
    IReadOnlyList<string> Seats { get; }

    void GoToMenu();

    /// <summary>Says one of the set sentences, as the chat panel does.</summary>
    void Chat(string sentence);

    /// <summary>Presses the first button of the open message box.</summary>
    void AcceptMessage();

    /// <summary>Presses the season panel's button, go on or try again, and tells whether it had one.</summary>
    bool PressSeasonButton();

    /// <summary>
    /// On the master, between the start of the game and the sending of the first deck, makes that deck one that voids the deal.
    /// True once done.
    /// </summary>
    bool TryRigPetitSec(Random random);

    /// <summary>From now on the records that it sends of itself give this id in place of its own, as a changed game would.</summary>
    void ClaimId(string id);

    /// <summary>From now on it bids a garde whenever it can, and takes its time over each decision.</summary>
    void TakeEveryDealSlowly();

    /// <summary>
    /// Now and then, and always while its own decision is awaited, sends a made-up call that no member has the right to make. Says
    /// which, and whether it reaches this member too.
    /// </summary>
    (string Method, bool ToAll)? Forge(Random random);
}
