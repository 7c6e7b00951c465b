/*
 * Keeps the player's count of scratch tickets and turns it into a button. The menu calls
 * UpdateFreeTickets each frame, which adds a ticket when the period has run out. A click either
 * spends a ticket and opens the panel or, with none left, offers to buy one. The panel gets
 * RefundScratchTicket as a callback, so an unscratched ticket comes back here. The count lives in
 * VeskPlayer: each change made here is saved, then SetupScratchButton redraws the button from it.
 */
using System.Globalization;

namespace TarotVesk.Monetization;

/// <summary>
/// The main menu's ticket button: how many tickets wait, and when the next free one comes. A free ticket is earned when the
/// server's clock has moved on by the period since the last one; the period starts again from the grant.
/// </summary>
public sealed class ScratchCardButtonScript : ThemedButton
{
    private const int LAUNCHES_WITHOUT_TICKETS = 2;

    private TimeSpan m_scratchFrequency;

    public ScratchCardButtonScript(VeskGrattagePanelScript panel)
    {
        DailyScratch = panel;
        Clicked = ScratchTicketClick;
        (Name, Height, Padding) = ("ScratchTicketButton", 72, Insets.Symmetric(Theme.Gap));
        Add(new Row(Theme.MediumGap)
        {
            ScratchButtonTexture,
            new Column(0) { ScratchTicketCountLabel, TimerLabel },
        });
        Add(Particles.FloatingAt(Anchor.Center));
    }

    public VeskGrattagePanelScript DailyScratch { get; }

    public Sprite ScratchButtonTexture { get; } = new("scratch/Ticket") { Width = 72, Height = 48 };

    public Label ScratchTicketCountLabel { get; } = new("", Theme.Strong);

    public Label TimerLabel { get; } = new("", Theme.Small.In(Theme.QuietText));

    public Color EmptyScratchButtonColor { get; init; } = Theme.Sunken;

    public Particles Particles { get; } = new("ui/Coin", Color.White) { Count = 14, ParticleSize = 28 };

    private static VeskPlayer Player => VeskPlayer.Current;

    /// <summary>Hours only when there are some, then minutes and seconds in two digits.</summary>
    public static string FormatRemaining(TimeSpan left)
    {
        // The parts of a negative span are negative too, so Abs keeps a minus sign out of each
        // pair. 1 h 5 min 9 s gives "1:05:09", and 5 min 9 s gives "05:09".
        int hours = left.Hours;
        string minutesAndSeconds = $"{Math.Abs(left.Minutes):00}:{Math.Abs(left.Seconds):00}";
        return hours != 0 ? $"{hours.ToString(CultureInfo.InvariantCulture)}:{minutesAndSeconds}" : minutesAndSeconds;
    }

    public void SetupScratchButton()
    {
        // A new account sees the button from its third launch, a restored one at once.
        if (Settings.LaunchCount <= LAUNCHES_WITHOUT_TICKETS && !Player.IsRestoredAccount)
        {
            Active = false;
            return;
        }

        Active = true;
        bool hasTickets = Player.TicketToScratch > 0;
        Emphasis = hasTickets ? Emphasis.Main : Emphasis.Plain;
        ScratchButtonTexture.Tint = hasTickets ? Color.White : Color.White.WithAlpha(Theme.DisabledAlpha);
        ScratchTicketCountLabel.Text = Player.TicketToScratch.ToString(CultureInfo.InvariantCulture);
        ScratchTicketCountLabel.Color = Ink;
        TimerLabel.Color = hasTickets ? Ink : Theme.QuietText;
    }

    public void ScratchTicketClick()
    {
        // A new draw would overwrite the state of a ticket not settled yet. The panel can also
        // still be showing just after it settles, hence the second test.
        if (DailyScratch.IsInPlay || DailyScratch.Active)
        {
            return;
        }

        if (Player.TicketToScratch <= 0)
        {
            int price = TokensData.ScratchTicketCost;
            TarotMenuManagerScript.TarotInstance?.ShowMessage(
                Localization.Format("NoMoreScratchCard", price), VeskMessageBoxScript.ActionType.OKCancel, () =>
                {
                    TarotMenuManagerScript.TarotInstance?.HideMessage();
                    // The price charged is the one quoted in the message. BuyTicket draws the
                    // ticket only if the tokens could be taken.
                    VeskGrattagePanelScript.BuyTicket(price, () => DailyScratch.SetupAndShow(RefundScratchTicket));
                    SetupScratchButton();
                });
        }
        else
        {
            // The spent ticket and the panel's in-play mark belong together: one written without
            // the other would lose a ticket or give one away after a crash.
            Prefs.InOneFlush(() =>
            {
                Player.TicketToScratch--;
                VeskPlayer.Save();
                DailyScratch.SetupAndShow(RefundScratchTicket);
            });
        }

        SetupScratchButton();
    }

    /// <summary>Gives back one ticket, whether it was free or bought.</summary>
    public void RefundScratchTicket()
    {
        // The panel calls this after clearing its in-play mark, so a ticket is given back once.
        Player.TicketToScratch++;
        VeskPlayer.Save();
        SetupScratchButton();
    }

    public void NewScratchTicketButtonAnimation()
    {
        // A grant during an earlier bounce would otherwise start from a half-grown label.
        ScratchTicketCountLabel.StopTweens();
        ScratchTicketCountLabel.Scale = 1;
        ScratchTicketCountLabel.ScaleTo(1.4f, 0.2f).BackAndForth().Then(() => ScratchTicketCountLabel.Scale = 1);
        Particles.Play();
        SetupScratchButton();
    }

    protected override void OnFirstFrame()
    {
        m_scratchFrequency = TimeSpan.FromMinutes(TokensData.ScratchTicketFrequencyMinutes);

        VeskGrattagePanelScript.SettleInterruptedTicket(RefundScratchTicket);
    }

    /// <summary>Run by the main menu every frame, whether the button is shown or not: tickets accrue before it is.</summary>
    public void UpdateFreeTickets()
    {
        // Without a server time nothing is granted and the countdown stays hidden.
        if (TarotMenuManagerScript.TarotInstance?.SimulatedServerTime is not { } now)
        {
            TimerLabel.Active = false;
            return;
        }

        TimeSpan elapsed = (now - Player.LastScratchTicketEarnDate).Duration();
        // One call grants one ticket and restarts the period at now: with a period of 60 minutes
        // and 150 elapsed, one ticket is added and the other 90 minutes are not carried over.
        if (elapsed.TotalMinutes >= TokensData.ScratchTicketFrequencyMinutes)
        {
            Player.TicketToScratch++;
            Player.LastScratchTicketEarnDate = now;
            VeskPlayer.Save();
            NewScratchTicketButtonAnimation();
        }

        TimerLabel.Active = true;
        TimerLabel.Text = FormatRemaining(m_scratchFrequency - elapsed);
    }
}
