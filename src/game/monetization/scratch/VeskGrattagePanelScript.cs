namespace TarotVesk.Monetization;

/// <summary>
/// A scratch ticket: three cards whose amounts hide a gain drawn from the odds table. When it is not 0 it stands on all three
/// cards, and no other amount stands three times. Each ticket is settled once, by its gain, its loss or its refund. A ticket
/// that a crash interrupts is settled as it stood: one scratched to its end pays its gain or is lost, one scratched under the
/// refund threshold comes back to its owner, and one scratched further is lost, as closing it would have lost it.
/// </summary>
public sealed partial class VeskGrattagePanelScript : VeskPanelScript
{
    public const int LabelByCards = 3;

    /// <summary>Marks a ticket that was paid for and not settled yet: 1 while it would be refunded, 2 once scratched past that.</summary>
    public const string IN_PLAY_KEY = "ScratchTicketInPlay";

    /// <summary>The gain of a ticket scratched to its end and not collected yet.</summary>
    public const string GAIN_KEY = "ScratchTicketGain";

    private const int REFUNDABLE = 1;
    private const int SCRATCHED = 2;

    private const float AUTO_SCRATCH_DELAY = 2;

    private readonly List<float> m_cardsProgress = [];
    private float m_totalScratchProgress;
    private bool m_wasCompleted;
    private bool m_isSettled = true;
    private int m_amountToWin;
    private Action? m_refundCallback;

    public VeskGrattagePanelScript()
    {
        StartButtons = new Row(Theme.Gap)
        {
            new TextButton("ScratchClose", CloseClick),
            new TextButton("ScratchAuto", ForceScratch, icon: "Forward"),
        };
        GrabButton = new TextButton("ScratchCollect", GrabGains, Emphasis.Main).Hidden();
        LostButton = new TextButton("ScratchLostOk", LostButtonClick, Emphasis.Main).Hidden();
    }

    public VeskGrattageCardScript[] Cards { get; } = [.. Enumerable.Range(0, LabelByCards).Select(_ => new VeskGrattageCardScript())];

    /// <summary>The progress from which a card counts as scratched.</summary>
    public float CompletedCardTreshold { get; init; } = 0.55f;

    /// <summary>Below this running total, a ticket that is closed is refunded.</summary>
    public float UnScratchedCardProgressTreshold { get; init; } = 0.05f;

    public Widget StartButtons { get; }

    public Widget GrabButton { get; }

    public Widget LostButton { get; }

    public Widget AutoScratchLoading { get; } = new Spinner(72).Hidden();

    public Label GrabLabel { get; } = new Strong();

    public int AmountToWin => m_amountToWin;

    /// <summary>Whether a ticket is on the table and has not been settled.</summary>
    public bool IsInPlay => !m_isSettled;

    public void SetupAndShow(Action p_refundCallback)
    {
        m_refundCallback = p_refundCallback;
        SetupAndShow();
    }

    /// <summary>Draws a new ticket. The caller pays for it in the same flush, so that a crash cannot take the ticket and keep the price.</summary>
    public void SetupAndShow()
    {
        (m_amountToWin, m_totalScratchProgress, m_wasCompleted, m_isSettled) = (0, 0, false, false);
        Prefs.SetInt(IN_PLAY_KEY, REFUNDABLE);
        Prefs.DeleteKey(GAIN_KEY);
        Prefs.Flush();
        IReadOnlyList<(int Gain, float Chance)> odds = TokensData.ScratchStats;
        m_amountToWin = Draw(odds, Rng.Range(0, 100));
        VeskDebug.Log("Scratch ticket: " + m_amountToWin);
        m_cardsProgress.Clear();
        var uses = new Dictionary<int, int>();
        for (int d = 0; d < Cards.Length; d++)
        {
            List<int> values = CardValues(odds, m_amountToWin, uses);
            VeskDebug.Log($"Card {d}: {string.Join(' ', values)}");
            Cards[d].Reset();
            Cards[d].Setup(d, values, HandleProgress);
            m_cardsProgress.Add(0);
        }

        (GrabButton.Active, StartButtons.Active, LostButton.Active, AutoScratchLoading.Active) = (false, true, false, false);
        GrabLabel.Text = Localization.Get("ScratchTicketHint");
        Show();
    }

    public void HandleProgress(int p_cardIndex, float p_progress)
    {
        m_cardsProgress[p_cardIndex] = p_progress;
        m_totalScratchProgress += p_progress / LabelByCards;
        if (m_wasCompleted || m_cardsProgress.Exists(progress => progress < CompletedCardTreshold))
        {
            KeepForCrash();
            return;
        }

        m_wasCompleted = true;
        KeepForCrash();
        bool isWon = m_amountToWin != 0;
        GrabLabel.Text = isWon ? Localization.Format("GrabScratchCardGain", m_amountToWin) : Localization.Get("ScratchTicketLostButton");
        (GrabButton.Active, LostButton.Active, StartButtons.Active, AutoScratchLoading.Active) = (isWon, !isWon, false, false);
        foreach (VeskGrattageCardScript card in Cards)
        {
            card.MarkGain(m_amountToWin);
        }

        Cancel(AutoScratch);
    }

    protected override Widget BuildContent() => new Panel
    {
        new Column(Theme.Gap)
        {
            new Heading("ScratchTicketTitle"),
            new Row(Theme.LargeGap) { Children = Cards },
            GrabLabel.Filling(Axes.X),
            new Widget { StartButtons, GrabButton, LostButton, AutoScratchLoading }.Sized(height: Theme.Target),
        },
    }.Sized(width: 1080);

    /// <summary>
    /// The close button's answer while the ticket is being scratched. Once it is done the close button has made way for the
    /// ticket's one button, which takes a gain or goes on from a loss: the back key presses that, and throws nothing away.
    /// </summary>
    public override void AnswerBackKey()
    {
        if (m_wasCompleted)
        {
            Modal.PressMainButton(this);
        }
        else
        {
            CloseClick();
        }
    }

    /// <summary>Settles the ticket that a crash interrupted, as it stood; <paramref name="refund"/> gives back an unscratched one.</summary>
    public static void SettleInterruptedTicket(Action refund)
    {
        int state = Prefs.GetInt(IN_PLAY_KEY);
        int gain = Prefs.GetInt(GAIN_KEY);
        if (state == 0 && gain == 0)
        {
            return;
        }

        Prefs.InOneFlush(() =>
        {
            Prefs.DeleteKey(IN_PLAY_KEY);
            Prefs.DeleteKey(GAIN_KEY);
            if (gain > 0)
            {
                VeskPlayer.Current.TicketsScratched++;
                VeskPlayer.Current.AddTokens(gain);
                VeskPlayer.Save();
            }
            else if (state == REFUNDABLE)
            {
                refund();
            }
        });
    }

    /// <summary>Settles the ticket once: a second click, in the same frame or later, finds it settled.</summary>
    private bool Settle()
    {
        if (m_isSettled)
        {
            return false;
        }

        m_isSettled = true;
        Prefs.DeleteKey(IN_PLAY_KEY);
        Prefs.DeleteKey(GAIN_KEY);
        return true;
    }

    // Written only when the ticket passes the refund threshold and when it is completed, not at every report.
    private void KeepForCrash()
    {
        bool isScratched = m_wasCompleted || m_totalScratchProgress >= UnScratchedCardProgressTreshold;
        int gain = m_wasCompleted ? m_amountToWin : 0;
        if (m_isSettled || !isScratched || (Prefs.GetInt(IN_PLAY_KEY) == SCRATCHED && Prefs.GetInt(GAIN_KEY) == gain))
        {
            return;
        }

        Prefs.SetInt(IN_PLAY_KEY, SCRATCHED);
        if (gain > 0)
        {
            Prefs.SetInt(GAIN_KEY, gain);
        }

        Prefs.Flush();
    }

    private void GrabGains()
    {
        if (!m_wasCompleted)
        {
            return;
        }

        Prefs.InOneFlush(() =>
        {
            if (Settle())
            {
                VeskPlayer.Current.TicketsScratched++;
                VeskPlayer.Current.AddTokens(m_amountToWin);
                VeskPlayer.Save();
                Manager?.PlaySound(Rng.Pick(VeskCoinCounterScript.TokensSounds));
            }
        });
        Hide();
    }

    private void LostButtonClick()
    {
        if (!m_wasCompleted || !SettleAndSave())
        {
            return;
        }

        Hide();
        int price = TokensData.ScratchTicketCost;
        Manager?.ShowMessage(Localization.Format("ScratchTicketLostRetryMessage", price), VeskMessageBoxScript.ActionType.OKCancel, () =>
        {
            Manager?.HideMessage();
            BuyTicket(price, SetupAndShow);
        });
    }

    private void CloseClick()
    {
        if (m_isSettled)
        {
            return;
        }

        if (m_totalScratchProgress < UnScratchedCardProgressTreshold && m_refundCallback is { } refund)
        {
            Prefs.InOneFlush(() =>
            {
                if (Settle())
                {
                    refund();
                }
            });
            Hide();
            return;
        }

        // Enter keeps the ticket, as the back key does: only a click throws it away.
        Manager?.MessageBox.SetupAndShow(VeskMessageBoxScript.ActionType.OKCancel, Localization.Get("WarningLostScratchTicket"), () =>
        {
            Manager?.HideMessage();
            if (SettleAndSave())
            {
                Hide();
            }
        }, isCautious: true);
    }

    private void ForceScratch()
    {
        (AutoScratchLoading.Active, StartButtons.Active) = (true, false);
        Cancel(AutoScratch);
        After(AUTO_SCRATCH_DELAY, AutoScratch);
    }

    private void AutoScratch()
    {
        AutoScratchLoading.Active = false;
        for (int card = 0; card < Cards.Length; card++)
        {
            HandleProgress(card, 100);
            Cards[card].ScratchManager.Active = false;
        }
    }

    private bool SettleAndSave()
    {
        bool settled = Settle();
        Prefs.Flush();
        return settled;
    }

    private static TarotMenuManagerScript? Manager => TarotMenuManagerScript.TarotInstance;

    /// <summary>Takes the price and draws the ticket in one flush; without the tokens, offers the store.</summary>
    internal static void BuyTicket(int price, Action draw)
    {
        bool isPaid = false;
        Prefs.InOneFlush(() =>
        {
            isPaid = VeskPlayer.Current.TryUseTokens(price);
            if (isPaid)
            {
                AnalyticManager.BuyScratchTicket();
                draw();
            }
        });
        if (!isPaid)
        {
            Manager?.NotEnoughTokens();
        }
    }
}
