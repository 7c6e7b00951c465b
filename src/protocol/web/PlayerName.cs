namespace TarotVesk.Protocol;

/// <summary>
/// What a person may be called: the game asks it at the name entry, and the server keeps no other name, since every name it
/// keeps is shown on other players' screens.
/// </summary>
public static class PlayerName
{
    public const int MIN_LENGTH = 3;
    public const int MAX_LENGTH = 12;

    public const string LETTERS =
        "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyzÀÂÄÇÈÉÊËÌÍÎÏÒÓÔÖÙÚÛÜàáâãäæçèéêëìíîïòóôõöùúûü";

    public static bool IsValid(string name) => name.Length is >= MIN_LENGTH and <= MAX_LENGTH && name.All(LETTERS.Contains);
}
