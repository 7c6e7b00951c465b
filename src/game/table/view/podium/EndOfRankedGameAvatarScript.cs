namespace TarotVesk.Table;

/// <summary>One player on the podium of a ranked game, with the buttons that endorse and report them.</summary>
public sealed class EndOfRankedGameAvatarScript : Column
{
    private readonly EndOfRankedGamePanelScript m_panel;
    private readonly string m_id;

    /// <summary>The place is counted from 1.</summary>
    public EndOfRankedGameAvatarScript(
        EndOfRankedGamePanelScript panel, int place, TarotPlayer player, float score, bool moreThan1Winner)
        : base(Theme.MediumGap)
    {
        // Wide enough for the words under the two opinion buttons, side by side.
        (m_panel, m_id, Width, Anchor) = (panel, player.Id, 304, Anchor.Bottom);
        // Decided by the seat, since any id may come in another member's record.
        bool isPerson = player.IsPerson;
        EndorseButton = new IconButton("Thumb", EndorseClick).Named("Endorse");
        ReportButton = new IconButton("Flag", ReportClick).Named("Report");
        var opinions = new Row(Theme.MediumGap)
        {
            new Column { EndorseButton, new Caption("PodiumEndorse") },
            new Column { ReportButton, new Caption("PodiumReport") },
        };

        // A member whose id the server did not prove has nobody to whom an opinion could go.
        opinions.Active = player.IsHuman && !isPerson && m_id != "";
        AddRange(
        [
            new Strong(moreThan1Winner ? "Winners" : "Winner").In(Theme.Brass).With(label => label.Active = place == 1),
            Portrait(player).Zoomed(place == 1 ? 1 : 0.85f),
            new Label(player.Name, Theme.Button.In(isPerson ? Theme.Brass : Theme.Text)),
            new PodiumStep(place, new Column(Theme.SmallGap)
            {
                PlaceMark(place),
                new Label($"{(int)score}", Theme.Button.In(Theme.ColorOf((int)score))),
            }),
            new Widget { opinions }.Sized(height: 112),
        ]);
    }

    public IconButton EndorseButton { get; }

    public IconButton ReportButton { get; }

    private static VeskPlayer Person => VeskPlayer.Current;

    private VeskMessageBoxScript MessageBox => m_panel.MessageBox;

    // The medals of the tournaments' podium for the first three, so that both podiums read alike; the place in words after them.
    private static Widget PlaceMark(int place) => place <= PlaceMedal.LAST_PLACE
        ? new PlaceMedal(place).Zoomed(place == 1 ? 1 : 0.8f)
        : new Label(PlaceMedal.Ordinal(place), Theme.Heading);

    private static AvatarRendererScript Portrait(TarotPlayer player)
    {
        var avatar = new AvatarRendererScript();
        avatar.Setup(player.VeskData);
        if (player.IsHuman && GameConfiguration.Current.GameType == GameConfiguration.GAME_TYPE.ONLINE_RANKED)
        {
            avatar.DisplaySeasonRank(player.SeasonRank);
        }

        return avatar;
    }

    private void EndorseClick()
    {
        WebServiceManager.Current?.EndorseUser(m_id);
        (EndorseButton.IsEnabled, EndorseButton.Emphasis) = (false, Emphasis.Main);
        m_panel.RewardEndorsement();
    }

    private void ReportClick()
    {
        ReportButton.IsEnabled = false;
        if (Person.ReportSentIn24h >= Person.MaxReportByDay)
        {
            MessageBox.SetupAndShow(VeskMessageBoxScript.ActionType.Ok, Localization.Get("TooManyReports"), null);
        }
        else
        {
            MessageBox.SetupAndShow(VeskMessageBoxScript.ActionType.YesNo, Localization.Get("ReportConfirm"), AskForJustification);
        }
    }

    private void AskForJustification() => MessageBox.SetupAndShow(
        Localization.Get("ReportAskConfirmation"), Localization.Get("Yes"), Localization.Get("No"), ReportAndJustify, Report);

    private void ReportAndJustify()
    {
        m_panel.JustificationPanel.ShowReportJustificationPanel(m_id);
        Report();
    }

    private void Report()
    {
        MessageBox.Hide();
        if (Person.ReportedIds.Contains(m_id))
        {
            VeskDebug.LogError("User already reported from local list");
            return;
        }

        WebServiceManager.Current?.ReportUser(m_id);
        Person.ReportSentIn24h++;
        Person.ReportedIds.Add(m_id);
        VeskPlayer.Save();
    }
}
