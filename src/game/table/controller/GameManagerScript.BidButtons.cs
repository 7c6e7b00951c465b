/*
 * Turns the bid panel's buttons into bids for the person's seat, handed to SubmitBet. The contract
 * buttons share one check against the best bid, which a pass skips. The chelem button submits
 * nothing: it flips a flag that the next contract carries.
 */
namespace TarotVesk.Table;

// The person's bid panel. Its buttons do nothing once it has gone.
public sealed partial class GameManagerScript
{
    private bool m_isChelemChecked;

    public bool IsBetPanelVisible => IsShown(TablePanel.Bet);

    /// <summary>The person will announce a chelem with the bid.</summary>
    public bool IsChelemButtonActivated
    {
        get => m_isChelemChecked;
        private set
        {
            m_isChelemChecked = value;
            Refresh(TablePanel.Bet);
        }
    }

    public void BetPasser()
    {
        if (IsBetPanelVisible)
        {
            SubmitBet(new Bet(LocalPlayerGameIndex, Bet.TYPE.PASSER));
        }
    }

    public void BetPetite() => ValidateHumanPlayerBet(Bet.TYPE.PRISE);

    public void BetGarde() => ValidateHumanPlayerBet(Bet.TYPE.GARDE);

    public void BetGardeSans() => ValidateHumanPlayerBet(Bet.TYPE.GARDE_SANS_CHIEN);

    public void BetGardeContre() => ValidateHumanPlayerBet(Bet.TYPE.GARDE_CONTRE_CHIEN);

    public void BetChelem()
    {
        if (IsBetPanelVisible)
        {
            IsChelemButtonActivated = !m_isChelemChecked;
        }
    }

    public void ValidateHumanPlayerBet(Bet.TYPE betType)
    {
        if (!IsBetPanelVisible)
        {
            return;
        }

        // Relies on the order of Bet.TYPE, since a bid must be strictly higher: over a garde, a
        // second garde is refused and the person may choose again. Before any bid the comparison
        // with null is false, so every contract is accepted.
        if (m_bestBet?.Kind >= betType)
        {
            SetGameStatus(Localization.Get("MustRaise"), GameStatusScript.Duration.isShort);
            return;
        }

        SubmitBet(new Bet(LocalPlayerGameIndex, betType) { WasChelemAsked = m_isChelemChecked });
    }
}
