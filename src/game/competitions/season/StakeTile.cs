namespace TarotVesk.Competitions;

/// <summary>One of the ranked tables: what it costs to sit down, and what the winner takes.</summary>
public sealed class StakeTile : Tile
{
    private readonly int m_betIndex;
    private readonly Label m_shortfall = new Caption().In(Theme.Loss);
    private int m_shownBalance;

    public StakeTile(int betIndex, Action<int> chosen)
        : base($"Stake{betIndex}", $"StakeTitle{betIndex}", detailKey: null, () => chosen(betIndex))
    {
        m_betIndex = betIndex;
        Height = 480;
        (Detail.Style, Detail.Wraps) = (Theme.Strong, false);
        Detail.Height = 48;
        Footer.Sized(height: 32).Add(m_shortfall);
    }

    /// <summary>The stake played last is the main action, for as long as the balance covers it.</summary>
    public void ShowAmounts()
    {
        int fee = TokensData.GetRankedGameFee(m_betIndex);
        int prize = TokensData.GetRankedGamePrize(m_betIndex);
        Detail.Text = $"{Localization.Get("BetButtonBet")} {fee} / {Localization.Get("BetButtonPrize")} {prize}";

        m_shownBalance = VeskPlayer.Current.TokensCount;
        int missing = fee - m_shownBalance;
        m_shortfall.Text = missing > 0 ? Localization.Format("StakeShortfall", missing) : "";
        Emphasis = missing <= 0 && m_betIndex == Session.RankedGameBetIndex ? Emphasis.Main : Emphasis.Plain;
    }

    // The balance can change under the screen: a prize, a purchase.
    protected override void OnUpdate()
    {
        if (m_shownBalance != VeskPlayer.Current.TokensCount)
        {
            ShowAmounts();
        }
    }
}
