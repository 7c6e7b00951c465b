/*
 * Shows one statistic as a share of a whole: the constructor lays out the fixed parts, and each
 * call to Show rewrites the percentage and the count and runs the bar up from zero again.
 */
namespace TarotVesk.Frontend;

/// <summary>A line of the statistics: a name, a part out of a whole, its percentage, and a bar that grows to it.</summary>
public sealed class ShareRow : Column
{
    private const float GROW_SECONDS = 0.6f;

    private readonly Label m_count = new Caption();
    private readonly ProgressBar m_bar;

    public ShareRow(string header, Color color)
        : base(Theme.SmallGap)
    {
        Fill = Axes.X;
        Header = new Strong().Saying(header);
        Percentage = new Label("", Theme.Button.In(color)) { Width = 112 }.FromRight();
        Add(new Row(Theme.MediumGap) { Header, new Spacer(), m_count, Percentage }.Filling(Axes.X));
        m_bar = Add(new ProgressBar(Theme.Sunken, color) { Fill = Axes.X, Height = 24 });
    }

    public Label Header { get; }

    public Label Percentage { get; }

    public void Show(int part, int whole)
    {
        bool isKnown = whole > 0;
        // A whole of zero or less has no percentage, so a text takes its place and nothing is
        // divided. The long 100L keeps large counts from overflowing, and the integer division
        // drops the fraction: 2 of 3 gives 66%.
        Percentage.Text = isKnown ? $"{part * 100L / whole}%" : Localization.Get("NotAttributed");
        m_count.Text = isKnown ? HallOfFameMainMenuScript.OutOf(part, whole) : "";
        m_bar.StopTweens();
        m_bar.Animate(0, isKnown ? (float)part / whole : 0, GROW_SECONDS, share => m_bar.Value = share);
    }
}
