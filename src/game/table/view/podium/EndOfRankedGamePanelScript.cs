namespace TarotVesk.Table;

/// <summary>The podium at the end of a ranked game, where the person can endorse or report the other players.</summary>
public sealed class EndOfRankedGamePanelScript : VeskPanelScript
{
    private const float NOTICE_RISE = 48;
    private const float NOTICE_SECONDS = 2.4f;

    private readonly Row m_podium = new(Theme.MediumGap);
    private readonly TokenAmount m_tokenNotification = new TokenAmount(style: Theme.Heading.In(Theme.Brass)).Hidden();
    private bool m_didLocalPlayerEndorsedAnyOtherPlayer;

    public EndOfRankedGamePanelScript(VeskMessageBoxScript messageBox)
    {
        MessageBox = messageBox;
        JustificationPanel = new ReportJustificationPanel(messageBox);
    }

    public VeskMessageBoxScript MessageBox { get; }

    public PodiumHelpPanel HelpPanel { get; } = new();

    public ReportJustificationPanel JustificationPanel { get; }

    /// <param name="results">For each player, best first: the place counted from 0, then the final total.</param>
    public void SetupAndShow(Dictionary<TarotPlayer, float[]> results)
    {
        if (IsOpen)
        {
            return;
        }

        int winners = results.Values.Count(result => result[0] == 0);
        List<EndOfRankedGameAvatarScript> slots =
            [.. results.Select(entry => new EndOfRankedGameAvatarScript(this, (int)entry.Value[0] + 1, entry.Key, entry.Value[1], winners > 1))];

        // As on any podium, the runner-up stands on the winners' left.
        m_podium.AddRange(slots.Count - winners < 2 ? slots : [slots[winners], .. slots[..winners], .. slots[(winners + 1)..]]);
        Show();
        if (!Settings.WasEndOfOnlineGameHelpDisplayed)
        {
            HelpPanel.Show();
            Settings.WasEndOfOnlineGameHelpDisplayed = true;
            Settings.Save();
        }
    }

    /// <summary>Only the first endorsement of a game pays.</summary>
    public void RewardEndorsement()
    {
        if (!m_didLocalPlayerEndorsedAnyOtherPlayer)
        {
            m_didLocalPlayerEndorsedAnyOtherPlayer = true;
            VeskPlayer.Current.AddTokens(TokensData.EndorsementTokens);
            ShowTokenNotification(TokensData.EndorsementTokens);
        }
    }

    /// <summary>The game is over: the back key leaves the table, as the panel's one button does.</summary>
    public override void AnswerBackKey() => ExitClick();

    protected override Widget BuildContent() => new Panel
    {
        new Column(Theme.Gap)
        {
            new Heading("PodiumTitle"),
            m_podium,
            new TextButton("PodiumExit", ExitClick, Emphasis.Main, icon: "Home"),
        },
        m_tokenNotification.FloatingAt(Anchor.TopRight).WithMargin(new Insets(Top: 72, Right: Theme.LargeGap)),
    };

    protected override void OnCreate() => AddRange([HelpPanel, JustificationPanel]);

    private static void ExitClick() => GameManagerScript.Instance?.GoToMenu();

    private void ShowTokenNotification(int count)
    {
        m_tokenNotification.Label.Text = $"+{count}";
        (m_tokenNotification.Active, m_tokenNotification.Alpha, m_tokenNotification.Y) = (true, 1, 0);
        m_tokenNotification.MoveYTo(NOTICE_RISE, NOTICE_SECONDS);
        m_tokenNotification.FadeTo(0, NOTICE_SECONDS).Eased(Ease.In).Then(HideTokenNotification);
        Sounds.Play(VeskCoinCounterScript.TokensSounds[0]);
    }

    private void HideTokenNotification() => m_tokenNotification.Active = false;
}
