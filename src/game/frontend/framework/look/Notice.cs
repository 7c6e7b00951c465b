namespace TarotVesk.Frontend;

/// <summary>A line that shows at the foot of the window for a moment, and then destroys itself.</summary>
public sealed class Notice : Component
{
    private const float SECONDS = 3;

    private readonly string m_text;

    public Notice(string text)
    {
        m_text = text;
        (Anchor, Margin, Depth, Alpha, AcceptsInput) = (Anchor.Bottom, Theme.LargeGap, Layer.TOAST, 0, false);
    }

    protected override Widget Build() => new Panel
    {
        new Row(Theme.MediumGap) { new Icon("Check", Theme.Gain), new Strong().Saying(m_text) },
    }.Padded(Theme.Gap);

    protected override void OnCreate()
    {
        this.FadeTo(1, 0.2f);
        this.FadeTo(0, 0.3f).Delayed(SECONDS).Then(Destroy);
    }
}
