/*
 * Keeps the account in step with the server through two checks, each limited by a time stamp in
 * Session. VeskUpdate starts the connection check by itself, whereas CheckNewEndorsements waits to
 * be called. Each answer comes back to a handler, where null means that nothing was learnt and the
 * account stays as it was. A negative connection answer wipes the local data and reloads the
 * scene.
 */
namespace TarotVesk.Frontend;

// What the menu keeps asking the server about the account: whether it is still ours, and what others think of it.
public sealed partial class TarotMenuManagerScript
{
    private const int FIRST_WARNED_REPORT_LEVEL = 4;

    private static readonly TimeSpan CheckPeriod = TimeSpan.FromMinutes(5);

    /// <summary>
    /// The time stamp moves only when an answer arrives, so without this flag VeskUpdate would send
    /// a new request at every update until then.
    /// </summary>
    private bool m_connectionCheckInProgress;

    public void CheckConnection()
    {
        if (!m_connectionCheckInProgress)
        {
            m_connectionCheckInProgress = true;
            m_serviceManager.IsConnected(UserId, HandleConnectionCheck);
        }
    }

    public void CheckNewEndorsements()
    {
        if (Time.Now - Session.LastNewEndorsementCheck > CheckPeriod)
        {
            m_serviceManager.GetSocialState(UserId, HandleNewEndorsements);
        }
    }

    protected override void VeskUpdate()
    {
        ReadCardPicturesOnceStill();
        // Without an online registration or a name there is no account to check.
        bool isRegistered = Settings.IsUserOnlineRegistered && VeskPlayer.Current.Name.Length > 0;
        if (isRegistered && Time.Now - Session.LastConnectionCheck > CheckPeriod)
        {
            CheckConnection();
        }
    }

    private void HandleConnectionCheck(DefaultResponse? response)
    {
        // Stamped even when the answer is null, so a failed check is repeated after five minutes
        // and not at once.
        Session.LastConnectionCheck = Time.Now;
        m_connectionCheckInProgress = false;
        if (response is null)
        {
            return;
        }

        Session.IsConnected = response.result;
        if (!response.result)
        {
            StartAfresh();
        }
    }

    /// <summary>The account has been restored on another machine, and is no longer this one's.</summary>
    private void StartAfresh()
    {
        // The order counts: the stored data goes first, so that the loads find none of it, and the
        // starting tokens come last, on top of the emptied balance.
        Prefs.InOneFlush(() =>
        {
            Prefs.DeleteAll();
            VeskPlayer.Current.ReplaceTokens(0);
            VeskPlayer.Load();
            Settings.Load();
            VeskPlayer.Current.GrantInitialTokens();
        });
        // Makes the next entry into the scene go through StartRun again.
        Session.WasInitialized = false;
        Session.WasDisconnected = true;
        Stage.LoadScene(TarotVeskGame.MENU_SCENE);

        // Nothing more may happen on this scene's screens: leaving the splash screen would mark the run as started.
        Active = false;
    }

    private void HandleNewEndorsements(SocialStateResponse? response)
    {
        Session.LastNewEndorsementCheck = Time.Now;
        if (response is null)
        {
            return;
        }

        // The old levels must be read before the answer overwrites them, since the choice of panel
        // below compares the two.
        VeskPlayer player = VeskPlayer.Current;
        (int previousLevel, int previousReportLevel) = (player.EndorsementLevel, player.ReportLevel);
        player.EndorsementLevel = response.endorsement_level;
        player.HumansMet = response.humans_met;
        player.ReportLevel = response.report_level;
        player.BanDate = string.IsNullOrEmpty(response.ban_date) ? null : DateText.Read(response.ban_date, DateText.SERVER_DAY);
        VeskPlayer.Save();

        // Only a rise warns: from 3 to 4 shows the first warning, from 3 to 5 the second, and
        // staying at 4 goes to the endorsement panel.
        if (player.ReportLevel > previousReportLevel && player.ReportLevel >= FIRST_WARNED_REPORT_LEVEL)
        {
            bool isFirstWarning = player.ReportLevel == FIRST_WARNED_REPORT_LEVEL;
            ShowMessage(Localization.Get(isFirstWarning ? "ReportLevel4Warning" : "ReportLevel5Warning"));
        }
        else
        {
            EndorsementPanel.SetupAndShow(response.new_endorsement, response.endorsement_level, previousLevel);
        }
    }
}
