/*
 * Keeps the promoted games and the time of the last feed check in the preferences. Init calls
 * LoadData while no check time is known, and GetData calls SaveData once it has set both MoreGames
 * and m_lastCheck. ToCache and FromCache must agree on the field order: name, text, picture,
 * priority, store.
 */
using System.Globalization;

namespace TarotVesk.Monetization;

// The games kept between visits. Each field is escaped, so that no text can break the records apart.
public sealed partial class VeskGetMoreGamesScript
{
    private const char RECORD_END = ';';
    private const char FIELD_END = '|';

    /// <summary>
    /// A game named "A;B" with priority 2 starts its record with "A%3BB|" and holds a bare "2" as
    /// its fourth field.
    /// </summary>
    public static string ToCache(IEnumerable<DisplayedGame> games) => string.Concat(games.Select(game => string.Join(
        FIELD_END,
        Uri.EscapeDataString(game.Name),
        Uri.EscapeDataString(game.Text),
        Uri.EscapeDataString(game.PictureUrl),
        game.Priority.ToString(CultureInfo.InvariantCulture),
        Uri.EscapeDataString(game.StoreUrl)) + RECORD_END));

    /// <summary>A record that is not five fields with a whole priority is passed over, and so is a second copy of one.</summary>
    public static List<DisplayedGame> FromCache(string cached)
    {
        var games = new List<DisplayedGame>();
        foreach (string record in cached.Split(RECORD_END, StringSplitOptions.RemoveEmptyEntries))
        {
            // The split comes before unescaping, as a "%7C" decoded earlier would count as a field
            // end.
            if (record.Split(FIELD_END) is [string name, string text, string picture, string priority, string store]
                && int.TryParse(priority, NumberStyles.Integer, CultureInfo.InvariantCulture, out int level))
            {
                Keep(games, new DisplayedGame
                {
                    Name = Uri.UnescapeDataString(name),
                    Text = Uri.UnescapeDataString(text),
                    PictureUrl = Uri.UnescapeDataString(picture),
                    Priority = level,
                    StoreUrl = Uri.UnescapeDataString(store),
                });
            }
        }

        return games;
    }

    private void LoadData()
    {
        // Ticks outside the DateTime range would make its constructor throw. A refused value
        // leaves m_lastCheck at its minimum, so Init finds the check overdue and fetches the feed.
        if (long.TryParse(Prefs.GetString(LAST_CHECK_SAVE), NumberStyles.Integer, CultureInfo.InvariantCulture, out long ticks)
            && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks)
        {
            m_lastCheck = new DateTime(ticks);
        }

        if (Prefs.GetString(DATA_SAVE) is { Length: > 0 } cached)
        {
            MoreGames = FromCache(cached);
        }
    }

    private void SaveData()
    {
        Prefs.SetString(LAST_CHECK_SAVE, m_lastCheck.Ticks.ToString(CultureInfo.InvariantCulture));
        Prefs.SetString(DATA_SAVE, ToCache(MoreGames));
        Prefs.Flush();
    }
}
