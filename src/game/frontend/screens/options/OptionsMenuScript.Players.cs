/*
 * Shows and edits the names and portraits at the table. Seat 0 is the person, whose name goes
 * through CommitPlayerName when submitted and again on leaving; the computer players follow from
 * seat 1, and their names go straight into the settings arrays. Portraits are edited on another
 * screen, which learns the seat from the session.
 */
namespace TarotVesk.Frontend;

// The names and portraits of the person and of the computer players.
public sealed partial class OptionsMenuScript
{
    private readonly PlayerLine m_person = new(seat: 0, EditHumanPlayerAvatar);

    /// <summary>
    /// Field initializers cannot use the instance, so the handlers given here are static.
    /// CommitPlayerName needs the instance and is attached in BuildPlayers.
    /// </summary>
    private readonly PlayerLine[] m_computers = [.. Enumerable.Range(0, Settings.COMPUTER_PLAYER_COUNT).Select(ComputerLine)];

    private static PlayerLine ComputerLine(int index)
    {
        // Arrays count computer players from 0 and seats from 1: index 0 sits at seat 1.
        var line = new PlayerLine(seat: index + 1, () => EditPlayerAvatar(index));
        line.NameField.CharacterLimit = VeskPlayer.MAX_NAME_LENGTH;
        line.NameField.Changed = name => SetPlayerName(index, name);
        return line;
    }

    private static void SetPlayerName(int index, string name) => Settings.TarotPlayersNames[index] = name;

    private static void EditHumanPlayerAvatar() => EditAvatar(seat: 0);

    private static void EditPlayerAvatar(int index) => EditAvatar(seat: index + 1);

    private static void EditAvatar(int seat)
    {
        // Set before navigating, so that the seat is known when the editor opens.
        Session.AvatarToEdit = seat;
        NavigateTo(Menus.AVATAR_EDITOR);
    }

    private static void PrivacyClick() => TarotAdManagerScript.Instance.ShowConsentForm();

    private Column BuildPlayers() => new Column(Theme.SmallGap)
    {
        new Strong("OptionsYou").In(Theme.Brass).FromLeft(),
        m_person.With(line => line.NameField.Submitted = () => CommitPlayerName()),
        new Spacer(),
        new Strong("OptionsOpponents").In(Theme.Brass).FromLeft(),
        new Column { Children = m_computers }.Filling(Axes.X),
        new Spacer(),
        new TextButton("OptionsPrivacy", PrivacyClick, icon: "Lock").Compact(),
    }.Filling();

    private void ShowPlayers()
    {
        m_person.NameField.Text = VeskPlayer.Current.Name;
        m_person.Portrait.Setup(VeskPlayer.Current.Avatar);
        // Reads one name and one avatar for each line, so both settings arrays need at least
        // COMPUTER_PLAYER_COUNT entries.
        foreach ((int index, PlayerLine line) in m_computers.Index())
        {
            line.NameField.Text = Settings.TarotPlayersNames[index];
            line.Portrait.Setup(VeskPlayerAvatar.TryFromString(Settings.TarotPlayersAvatars[index]));
        }
    }

    /// <summary>False when the field held something other than a name.</summary>
    private bool CommitPlayerName()
    {
        // An unchanged name skips the check, the save and the server, so leaving without an edit
        // costs nothing.
        if (m_person.NameField.Text == VeskPlayer.Current.Name)
        {
            return true;
        }

        if (!SetCurrentPlayerName(m_person.NameField.Text))
        {
            return false;
        }

        VeskPlayer.Save();
        Manager.UpdatePlayerOnline();
        return true;
    }

    private bool SetCurrentPlayerName(string typed)
    {
        // Codes come first, so that one is neither rejected as a bad name nor stored as a good
        // one.
        if (TryDeveloperCode(typed))
        {
            // With the real name back in the field, the next commit finds nothing changed. This
            // one still returns false, which keeps the person on the screen if they were leaving.
            m_person.NameField.Text = VeskPlayer.Current.Name;
            return false;
        }

        if (!VeskPlayer.IsUsername(typed))
        {
            ShowMessage(Localization.Get("InvalidName"));
            return false;
        }

        VeskPlayer.Current.Name = typed;
        return true;
    }
}
