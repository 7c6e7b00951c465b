namespace TarotVesk.Profile;

// What a person may be called, and what the computer players are called.
public sealed partial class VeskPlayer
{
    public const int MIN_NAME_LENGTH = PlayerName.MIN_LENGTH;
    public const int MAX_NAME_LENGTH = PlayerName.MAX_LENGTH;

    public const string ValidUsernameChars = PlayerName.LETTERS;

    public static readonly IReadOnlyList<string> DEFAULT_PLAYERS_MALE_NAMES =
    [
        "Alain", "André", "Antoine", "Bernard", "Bruno", "Daniel", "Didier", "Émile", "Étienne", "François",
        "Gaston", "Georges", "Gérard", "Henri", "Hugo", "Jacques", "Jean", "Julien", "Louis", "Lucien",
        "Marcel", "Mathieu", "Michel", "Nicolas", "Olivier", "Paul", "Pierre", "René", "Thierry", "Yves",
    ];

    public static readonly IReadOnlyList<string> DEFAULT_PLAYERS_FEMALE_NAMES =
    [
        "Agnès", "Alice", "Amélie", "Anne", "Brigitte", "Cécile", "Chantal", "Chloé", "Claire", "Colette",
        "Élise", "Hélène", "Inès", "Isabelle", "Jeanne", "Juliette", "Léa", "Louise", "Lucie", "Manon",
        "Margot", "Marie", "Martine", "Nathalie", "Odile", "Sophie", "Suzanne", "Sylvie",
    ];

    public static string GetRandomName() => GetRandomName(GetRandomSex());

    public static string GetRandomName(PlayerSex sex) => GetRandomName(sex, Rng.Source);

    public static string GetRandomName(PlayerSex sex, Random source) =>
        Rng.Pick(source, sex == PlayerSex.Female ? DEFAULT_PLAYERS_FEMALE_NAMES : DEFAULT_PLAYERS_MALE_NAMES);

    /// <summary>
    /// What the game shows of a name that another player's game wrote: a room's member record, or the daily deal's replay,
    /// which its sender wrote for everybody. One that breaks the rule of the name entry, with a line break, a change of the
    /// writing's direction or an invisible letter, shows as a stand-in numbered by its seat, from 1, so that every table tells
    /// it by the same number.
    /// </summary>
    public static string ShownName(string name, int seatNumber) =>
        PlayerName.IsValid(name) ? name : Localization.Format("UnnamedPlayer", seatNumber);

    public static bool IsUsername(string username)
    {
        VeskDebug.Log("Is user name ?");
        return PlayerName.IsValid(username);
    }
}
