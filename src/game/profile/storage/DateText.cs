using System.Globalization;

namespace TarotVesk.Profile;

/// <summary>The fixed forms in which dates are stored and exchanged, the same in every language.</summary>
public static class DateText
{
    public const string MINUTE = "M/d/yyyy H:mm";
    public const string DAY = "M/d/yyyy";
    public const string SERVER_DAY = "yyyy-MM-dd";

    public static string Write(DateTime? date, string form) => date?.ToString(form, CultureInfo.InvariantCulture) ?? "";

    /// <summary>The date, or none when the text is not in that form.</summary>
    public static DateTime? Read(string? text, string form) =>
        DateTime.TryParseExact(text, form, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date) ? date : null;
}
