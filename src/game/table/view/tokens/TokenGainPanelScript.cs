namespace TarotVesk.Table;

/// <summary>Tells how many tokens a game has earned.</summary>
public sealed class TokenGainPanelScript : VeskPanelScript
{
    private readonly Sprite m_coin = new("ui/Coin") { Width = 160 };
    private readonly Particles m_shower = new("ui/Coin", Color.White) { ParticleSize = 44, Speed = 620 };

    public Label MessageLabel { get; } = new("", Theme.Button) { Wraps = true };

    /// <summary>With nothing earned, the text of <paramref name="noGainKey"/> says why.</summary>
    public void SetupAndShow(int amount, string noGainKey = "TokenNoGainMessage")
    {
        MessageLabel.Text = amount != 0 ? Localization.Format("TokenGainMessage", amount) : Localization.Get(noGainKey);
        m_coin.Alpha = amount != 0 ? 1 : Theme.DisabledAlpha;
        Show();
        if (amount > 0)
        {
            After(PanelShowDuration / 2, m_shower.Play);
        }
    }

    /// <summary>Its one button only closes it.</summary>
    public override void AnswerBackKey() => Hide();

    protected override Widget BuildContent() => new Panel
    {
        new Column(32) { new Widget { m_shower, m_coin }, MessageLabel, new TextButton("Ok", Hide, Emphasis.Main) },
    }.Named("TokenWonMessagePanel").Sized(720);
}
