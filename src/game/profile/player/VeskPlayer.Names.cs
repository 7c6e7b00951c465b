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

    public static bool IsUsername(string username)
    {
        VeskDebug.Log("Is user name ?");
        return PlayerName.IsValid(username);
    }
}
