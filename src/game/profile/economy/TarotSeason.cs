namespace TarotVesk.Profile;

/// <summary>A ranked season is a calendar month of the server's clock.</summary>
public static class TarotSeason
{
    private const int FOUR_DIGITS = 10_000;

    // Spelt out here, since not every machine has the French culture's data.
    private static readonly string[] Months =
        ["janvier", "février", "mars", "avril", "mai", "juin", "juillet", "août", "septembre", "octobre", "novembre", "décembre"];

    /// <summary>The month followed by the year: 32024 for March 2024.</summary>
    public static int GetSeasonId(DateTime currentDate) => currentDate.Month * FOUR_DIGITS + currentDate.Year;

    public static string GetSeasonTitle(DateTime currentDate) => $"{Months[currentDate.Month - 1]} {currentDate.Year}";
}
