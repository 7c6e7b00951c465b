/*
 * Shows a purse balance running to its new value beside a label and a tinted arrow. The panel
 * starts inactive; each call to SetupAndStartAnimation fills it, activates it and replaces any run
 * in progress, then either leaves it up or schedules Hide.
 */
namespace TarotVesk.Table;

/// <summary>Counts the balance down as a stake is taken, or up as it is given back.</summary>
public sealed class TokenTransactionCounterScript : Component
{
    private const float AnimationDuration = 1.5f;
    private const float StartDelay = 1;

    private readonly TokenAmount m_amount = new(style: Theme.Heading.In(Theme.Brass));

    public TokenTransactionCounterScript() =>
        (Name, Anchor, Margin, Depth, Active) = ("TokenTransactionCounterPanel", Anchor.Bottom, Theme.LargeGap, Layer.TOAST, false);

    public Label TokenCount => m_amount.Label;
    public Label TextLabel { get; } = new Strong();
    public Icon ArrowSprite { get; } = new("Down");

    /// <summary>The amount is negative for a withdrawal, which stops at an empty purse.</summary>
    public void SetupAndStartAnimation(int startTokenCount, int amountToRefund, string labelText, bool hideAtTheEnd)
    {
        int finalTokenCount = Math.Max(startTokenCount + amountToRefund, 0);
        ArrowSprite.Tint = amountToRefund > 0 ? Theme.Gain : Theme.Loss;
        ArrowSprite.Flip = amountToRefund > 0 ? Axes.Y : Axes.None;
        TextLabel.Text = labelText;
        m_amount.Show(startTokenCount);
        Active = true;

        // A Hide still pending from an earlier call would otherwise close the panel in the middle
        // of this count.
        this.StopTweens();
        Cancel(Hide);
        // Shortened in proportion when the floor at zero cuts a withdrawal: from 30 with -100, 1.5
        // * -30 / -100 gives 0.45 s. The zero test avoids dividing by zero.
        float seconds = amountToRefund == 0 ? 0 : AnimationDuration * (finalTokenCount - startTokenCount) / amountToRefund;
        this.Animate(startTokenCount, finalTokenCount, seconds, shown => m_amount.Show((int)shown))
            .Eased(Ease.Linear)
            .Delayed(StartDelay);

        if (hideAtTheEnd)
        {
            // The second StartDelay keeps the final amount readable: a full count hides after 1 +
            // 1.5 + 1 = 3.5 s.
            After(StartDelay + seconds + StartDelay, Hide);
        }
    }

    protected override Widget Build() => new Panel
    {
        TakesPointer = false,
        Padding = Theme.Gap,
        Children = [new Row(Theme.Gap) { TextLabel, ArrowSprite, m_amount.With(amount => amount.MinWidth = 200) }],
    };

    private void Hide() => Active = false;
}
