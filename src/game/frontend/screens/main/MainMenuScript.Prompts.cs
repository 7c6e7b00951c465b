/*
 * Picks at most one prompt per visit to the main menu, in the order of news, rating and backup.
 * OnNavigatedTo calls OfferOnePrompt, and a prompt that is passed over can come up on a later
 * visit if its condition still holds.
 */
namespace TarotVesk.Frontend;

// Each time the main menu shows it may ask for one thing, the most pressing.
public sealed partial class MainMenuScript
{
    private const int LAUNCHES_BEFORE_BACKUP_REMINDER = 10;
    private const int TOKENS_WORTH_A_BACKUP = 2000;

    /// <summary>
    /// With no news loaded the comparison with null is false, so nothing is offered.
    /// </summary>
    private bool HasUnreadNews => !Session.WasNewsDisplayed && Settings.LaunchCount > 1 && Manager.LastNews?.Id > Player.LastNewsId;

    private static bool NeedsBackup =>
        !Settings.WasAccountBackupRequested
        && string.IsNullOrEmpty(Player.ExportId)
        && Settings.LaunchCount > LAUNCHES_BEFORE_BACKUP_REMINDER
        && Player.TokensCount > TOKENS_WORTH_A_BACKUP;

    private void OfferOnePrompt()
    {
        if (HasUnreadNews)
        {
            Manager.ShowNews();
        }
        else if (Session.AreRatingRequestConditionMet)
        {
            Manager.RatePanel.SetupAndShow();
        }
        else if (NeedsBackup)
        {
            RemindOfBackup();
        }
    }

    private void RemindOfBackup()
    {
        // Saved before the message appears, so the reminder is not repeated whichever answer is
        // given.
        Settings.WasAccountBackupRequested = true;
        Settings.Save();
        Manager.MessageBox.SetupAndShow(
            Localization.Get("AccountExportReminder"), Localization.Get("Save"), Localization.Get("Later"), GoToExport, null);
    }

    private void GoToExport()
    {
        NavigateTo(Menus.ACCOUNT_EXPORT);
        Manager.HideMessage();
    }
}
