namespace TarotVesk.Competitions;

/// <summary>One of the ranked tables: what it costs to sit down, and what the winner takes.</summary>
public sealed class StakeTile : Tile
{
    private readonly int m_betIndex;
    private readonly TokenAmount m_price = new(style: Theme.Heading.In(Theme.Brass));

    public StakeTile(int betIndex, Action<int> chosen)
        : base($"Stake{betIndex}", $"StakeTitle{betIndex}", detailKey: null, () => chosen(betIndex))
    {
        m_betIndex = betIndex;
        Height = 480;
        Detail.Style = Theme.Body;
        Detail.Height = 48;
        Footer.Add(m_price);
    }

    /// <summary>The amounts can be tuned by the server during a run.</summary>
    public void ShowAmounts()
    {
        int fee = TokensData.GetRankedGameFee(m_betIndex);
        int prize = TokensData.GetRankedGamePrize(m_betIndex);
        Detail.Text = $"{Localization.Get("BetButtonBet")} {fee} / {Localization.Get("BetButtonPrize")} {prize}";
        m_price.Show(fee);
        m_price.Label.Color = VeskPlayer.Current.TokensCount >= fee ? Theme.Brass : Theme.Loss;
    }
}
