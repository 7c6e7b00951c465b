/*
 * Checks that a ranked game has enough people, takes the stake and gives it back when the game is
 * cancelled. The flags make the withdrawal happen once and keep a refund from following a granted
 * prize. A refund needs an earlier withdrawal, and ShowRefund shows something only after
 * CancelRankedGame has returned a stake above zero.
 */
namespace TarotVesk.Table;

// A ranked game needs two people and costs a stake, which only comes back if the game breaks down.
public sealed partial class GameManagerScript
{
    private const float CANCELLATION_MESSAGE_DELAY = 0.4f;

    /// <summary>What the stake really cost: nothing when the balance did not cover it.</summary>
    private int m_paidStake;

    private bool m_wasRankedGameRefunded;
    /// <summary>
    /// Set only by a refusal that leads to the menu; from then on ValidateRankedGames refuses
    /// without showing its message again.
    /// </summary>
    private bool m_wasRankedGameCancelled;

    public bool WasRankedGameFeeWithdrawed { get; private set; }

    private static int RankedGameFee => TokensData.GetRankedGameFee(Session.RankedGameBetIndex);

    /// <summary>
    /// With mustGoToMenu, closing the message leads after a short delay to the cancellation
    /// message, and closing that to the menu. Without it, the check can be repeated once somebody
    /// else has joined.
    /// </summary>
    private bool ValidateRankedGames(bool mustGoToMenu)
    {
        if (m_wasRankedGameCancelled)
        {
            return false;
        }

        if (!IsRankedGame || HumanCount > 1)
        {
            return true;
        }

        m_wasRankedGameCancelled = mustGoToMenu;
        ShowMessage("RankedGameRequirement", mustGoToMenu ? CancelSoon : null);
        return false;

        void CancelSoon() => After(CANCELLATION_MESSAGE_DELAY, ShowRankedGameCancellationMessage);
    }

    private void ShowRankedGameCancellationMessage() => ShowMessage("RankedGameCancellation", GoToMenu);

    // The loss is booked at once, so that a game left before its end counts as lost for the season.
    private void WithdrawRankedGameFee()
    {
        if (!IsRankedGame || WasRankedGameFeeWithdrawed)
        {
            return;
        }

        WasRankedGameFeeWithdrawed = true;
        // Read before the stake is taken, because the transaction display starts from the old
        // balance.
        int balance = Person.TokensCount;
        Prefs.InOneFlush(() =>
        {
            // The season loss does not depend on the payment: with a fee of 100 and a balance of
            // 60, m_paidStake is 0 but the season still books -100.
            m_paidStake = Person.TryUseTokens(RankedGameFee) ? RankedGameFee : 0;
            Person.SeasonProgressToUpload = -RankedGameFee;
            SaveAndUploadProfile();
        });
        OnlineView?.ShowTokenTransaction(balance, -m_paidStake, Localization.Get("BetWithdrawn"), hideAtTheEnd: true);
        VeskDebug.Log($"Took ranked game money ({m_paidStake}). Player Tokens: {Person.TokensCount}");
        LearnServerStartAtStake();
    }

    private void CancelRankedGame()
    {
        if (!WasRankedGameFeeWithdrawed || m_wasRankedGameTokensGranted || m_wasRankedGameRefunded)
        {
            return;
        }

        // Stays false when nothing was paid, so ShowRefund announces nothing, although the season
        // loss is still cleared below.
        m_wasRankedGameRefunded = m_paidStake > 0;
        Prefs.InOneFlush(() =>
        {
            // Returns what was paid rather than the fee, or a player whose balance fell short
            // would gain tokens.
            Person.AddTokens(m_paidStake);
            Person.SeasonProgressToUpload = 0;
            SaveAndUploadProfile();
        });
        AnalyticManager.SendMultiplayerTimeoutError("Remboursé");
        AnalyticManager.LogLine($"Ranked game was reimbursed {Person.TokensCount}");
    }

    private void ShowRefund()
    {
        if (m_wasRankedGameRefunded)
        {
            string label = Localization.Get("BetCredited");
            // The stake is already back in the balance, so it is subtracted to find the starting
            // figure: 500 now with a stake of 100 shows 400 and +100.
            OnlineView?.ShowTokenTransaction(Person.TokensCount - m_paidStake, m_paidStake, label, hideAtTheEnd: false);
        }
    }

    private void SaveAndUploadProfile()
    {
        VeskPlayer.Save();
        m_serviceManager.UpdatePlayerOnline();
    }
}
