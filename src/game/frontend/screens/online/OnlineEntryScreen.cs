namespace TarotVesk.Frontend;

/// <summary>A way into online play. It turns back without a network, and first sends the season gains that are still owed.</summary>
public abstract class OnlineEntryScreen(Menus menu) : TarotMenuScreen(menu)
{
    /// <summary>The screen was entered without a network: its play buttons do nothing.</summary>
    public bool IsError { get; private set; }

    protected static bool HasSeasonProgressToUpload => VeskPlayer.Current.SeasonProgressToUpload != 0;

    /// <summary>False, with the player told so, when there is no network.</summary>
    protected bool CheckNetwork()
    {
        IsError = !WebServiceManager.IsNetworkAvailable;
        if (IsError)
        {
            Manager.ShowLoad();
            string message = Localization.Get("ErrorCheckConnectionOnlineGame");
            Manager.MessageBox.Warning();
            Manager.ShowMessage(message, VeskMessageBoxScript.ActionType.Ok, HideMessageBoxAndGoBack);
        }

        return !IsError;
    }

    protected void UploadSeasonProgress() => Manager.UploadSeasonProgress(HandleSeasonProgressUploadResult);

    protected virtual void OnSeasonProgressUploaded()
    {
    }

    private void HandleSeasonProgressUploadResult(bool isUploaded)
    {
        if (isUploaded)
        {
            // The gains have moved the player in the ranking.
            Session.WasUserRankRefreshed = false;
        }

        if (!Active)
        {
            // The back key does not wait for the server, and the screen now on display asked nothing.
            return;
        }

        if (isUploaded)
        {
            OnSeasonProgressUploaded();
            return;
        }

        Manager.MessageBox.SetupAndShow(
            Localization.Get("OnlineGameSyncError"),
            Localization.Get("Retry"),
            Localization.Get("Cancel"),
            RetryUploadSeasonProgress,
            HideMessageBoxAndGoBack);
    }

    private void RetryUploadSeasonProgress()
    {
        Manager.HideMessage();
        UploadSeasonProgress();
    }

    private void HideMessageBoxAndGoBack()
    {
        Manager.HideMessage();
        Manager.HideLoad();
        Manager.GoBack();
    }
}
