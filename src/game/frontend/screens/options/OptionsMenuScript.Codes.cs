/*
 * Compares what was typed in the player's name field with code words from the run settings and
 * sets the matching session switch. SetCurrentPlayerName calls TryDeveloperCode before it checks
 * the name. True means the text was used as a code: the caller then puts the real name back and
 * saves nothing.
 */
using System.Globalization;

namespace TarotVesk.Frontend;

// The developers' switches: a code word typed as the player's name throws one until the game is closed.
public sealed partial class OptionsMenuScript
{
    public static string ROUND_DEBUG_NAME_KEY => RunSettings.RoundsCode;

    public static string AUTOPLAY_DEBUG_NAME_KEY => RunSettings.AutoPlayCode;

    public static string FASTPLAY_DEBUG_NAME_KEY => RunSettings.FastPlayCode;

    public static string RANDOMFASTPLAY_DEBUG_NAME_KEY => RunSettings.RandomFastPlayCode;

    public static string NETCONFIG_DEBUG_NAME_KEY => RunSettings.NetworkVersionCode;

    public static string MEDIATION_DEBUG_NAME_KEY => RunSettings.AdTestCode;

    private bool TryDeveloperCode(string typed)
    {
        // This code carries an argument: the text after it is the number of rounds. The codes
        // compared with == must be typed alone.
        if (typed.Contains(ROUND_DEBUG_NAME_KEY, StringComparison.Ordinal))
        {
            SetDebugRound(typed[ROUND_DEBUG_NAME_KEY.Length..]);
        }
        else if (typed == AUTOPLAY_DEBUG_NAME_KEY)
        {
            Session.DebugAutoPlay = true;
            ShowMessage("Autoplay");
        }
        else if (typed == FASTPLAY_DEBUG_NAME_KEY)
        {
            Session.DebugFastMultiplayer = true;
            ShowMessage("FastPlay");
        }
        else if (typed == RANDOMFASTPLAY_DEBUG_NAME_KEY)
        {
            Session.DebugRandomFastMultiplayer = true;
            ShowMessage("FastPlayRandom");
        }
        else if (typed.Contains(NETCONFIG_DEBUG_NAME_KEY, StringComparison.Ordinal))
        {
            // The rest of the text is kept as it is, without parsing, and shown back to the
            // person.
            Session.DebugNetworkConfig = typed[NETCONFIG_DEBUG_NAME_KEY.Length..];
            ShowMessage($"{NETCONFIG_DEBUG_NAME_KEY} {Session.DebugNetworkConfig}");
        }
        else if (typed.Contains(MEDIATION_DEBUG_NAME_KEY, StringComparison.Ordinal))
        {
            // Without an instance nothing opens, yet the text still counts as a code.
            VeskMediationTestScript.Instance?.Show();
        }
        else
        {
            // Tells the caller to treat the text as an ordinary name.
            return false;
        }

        return true;
    }

    /// <summary>
    /// Accepts a whole number, with a sign if need be. Text that is empty, not a number or too
    /// large for an int shows the error and leaves DebugRound unchanged.
    /// </summary>
    private void SetDebugRound(string count)
    {
        if (!int.TryParse(count, CultureInfo.InvariantCulture, out int rounds))
        {
            ShowMessage(Localization.Get("OptionsRoundsNotANumber"));
            return;
        }

        Session.DebugRound = rounds;
        ShowMessage("Rounds " + count);
    }
}
