namespace TarotVesk.Frontend;

/// <summary>
/// Brings the server's copy of the account up to date, and says whether it could. A restore only gets what was uploaded, and the
/// other machine's data is wiped after it.
/// </summary>
public sealed class AccountBackup : Component
{
    private readonly Widget m_sending = new Row(Theme.MediumGap) { new Spinner(40), new Caption("AccountBackupSending") };
    private readonly Widget m_done = new Row(Theme.MediumGap) { new Icon("Check", Theme.Gain, 40), new Caption("AccountBackupDone") };
    private readonly Widget m_failed;

    public AccountBackup()
    {
        Height = Theme.Target;
        m_failed = new Row(Theme.MediumGap)
        {
            new Icon("Warning", Theme.Loss, 40),
            new Strong("AccountBackupFailed").In(Theme.Loss),
            new TextButton("Retry", Send).Compact(),
        };
    }

    private TarotMenuManagerScript Manager => Ancestor<TarotMenuManagerScript>()!;

    public void Send()
    {
        if (!m_sending.Active)
        {
            ShowOnly(m_sending);
            SendSeasonGains(Next(SendProfile));
        }
    }

    protected override Widget Build() => new() { m_sending.Hidden(), m_done.Hidden(), m_failed.Hidden() };

    private void SendSeasonGains(Action<bool> ended)
    {
        if (VeskPlayer.Current.SeasonProgressToUpload == 0)
        {
            ended(true);
        }
        else
        {
            Manager.UploadSeasonProgress(ended);
        }
    }

    private void SendProfile() => Manager.Service.UpdatePlayerOnline(Next(SendProgress));

    private void SendProgress() => Manager.Service.UpdatePlayerProgressOnline(Next(() => ShowOnly(m_done)));

    /// <summary>The callback of an upload: it goes on to the next step, unless the upload failed.</summary>
    private Action<bool> Next(Action step) => wasTaken =>
    {
        if (wasTaken)
        {
            step();
        }
        else
        {
            ShowOnly(m_failed);
        }
    };

    private void ShowOnly(Widget state) =>
        (m_sending.Active, m_done.Active, m_failed.Active) = (state == m_sending, state == m_done, state == m_failed);
}
