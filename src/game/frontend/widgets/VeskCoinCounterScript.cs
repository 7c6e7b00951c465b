namespace TarotVesk.Frontend;

/// <summary>The balance of tokens. Given a click action, it also offers more.</summary>
public sealed class VeskCoinCounterScript : ThemedButton
{
    public static readonly IReadOnlyList<string> TokensSounds = ["Coin1", "Coin2", "Coin3"];

    private readonly TokenAmount m_amount = new(style: Theme.Button.In(Theme.Brass));
    private readonly Icon m_plus = new("Plus", size: 32);
    private int? m_shownBalance;

    public VeskCoinCounterScript()
    {
        (Name, Height, CornerRadius, Padding, Scale) = ("TokenCounter", Theme.Target, Theme.Target, Insets.Symmetric(Theme.Gap), 0);
        Add(new Row(Theme.MediumGap) { m_amount, m_plus });
    }

    public Label CounterLabel => m_amount.Label;

    public void Show()
    {
        AcceptsInput = m_plus.Active = Clicked is not null;
        this.ScaleTo(1, 0.4f);
    }

    public void Hide()
    {
        AcceptsInput = false;
        this.ScaleTo(0, 0.3f);
    }

    protected override void OnUpdate()
    {
        int balance = VeskPlayer.Current.TokensCount;
        if (balance != m_shownBalance)
        {
            m_shownBalance = balance;
            m_amount.Show(balance < 0 ? null : balance);
        }
    }

    protected override void OnStateChanged()
    {
        // The scale is the counter's way in and out, not the answer to a press.
        float scale = Scale;
        base.OnStateChanged();
        Scale = scale;
    }
}
