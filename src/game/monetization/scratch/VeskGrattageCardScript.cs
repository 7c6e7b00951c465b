using System.Globalization;

namespace TarotVesk.Monetization;

/// <summary>One card of a ticket: three amounts of tokens, each with its coin, on the card stock under a cover to scratch.</summary>
public sealed class VeskGrattageCardScript : Widget
{
    public const int LabelMinSize = 52;
    public const int LabelMaxSize = 92;
    public const int CARD_WIDTH = 240;
    public const int CARD_HEIGHT = 340;

    // A slight slant, as if stamped by hand; more and the figures no longer read at a glance.
    private const int MAX_TILT = 10;
    private const float COIN_SIZE = 48;

    private readonly Widget[] m_amounts;
    private int m_index;

    public VeskGrattageCardScript()
    {
        (Width, Height) = (CARD_WIDTH, CARD_HEIGHT);
        // The amounts keep their drawn sizes, seen a little smaller so that three fit a card.
        m_amounts = [.. Labels.Select(Amount)];
        var amounts = new Column(0) { Children = m_amounts, Zoom = 0.72f }.Filling();
        var frame = new Box(Color.Clear, Theme.Corner - 6) { Fill = Axes.Both, Border = new Border(Theme.TrumpBlue.WithAlpha(0.5f), 2) }
            .WithMargin(Theme.MediumGap);
        Add(new Box(Theme.CardStock, Theme.Corner) { Fill = Axes.Both, Border = new Border(Theme.BrassEdge, 3), Children = [frame, amounts] });
        Add(ScratchManager);
    }

    public Label[] Labels { get; } = [.. Enumerable.Range(0, 3).Select(_ => new Label("", new TextStyle(LabelMinSize, FontWeight.Bold, Theme.TrumpBlue)))];

    public NewScratchScript ScratchManager { get; } = new("scratch/Cover", CARD_WIDTH, CARD_HEIGHT) { IsFloating = true };

    /// <summary>Fills the card; each report of its cover then reaches the action once, with the card's index.</summary>
    public void Setup(int p_index, IReadOnlyList<int> l_values, Action<int, float> p_progressCallback)
    {
        m_index = p_index;
        for (int i = 0; i < Math.Min(Labels.Length, l_values.Count); i++)
        {
            Labels[i].Text = l_values[i].ToString(CultureInfo.InvariantCulture);
        }

        ScratchManager.Active = true;
        ScratchManager.OnProgress = progress => p_progressCallback(m_index, progress);
    }

    /// <summary>Once the ticket is scratched, the amount it pays stands out in red wherever it appears.</summary>
    public void MarkGain(int amount)
    {
        string gain = amount.ToString(CultureInfo.InvariantCulture);
        foreach (Label label in Labels)
        {
            label.Color = amount != 0 && label.Text == gain ? Theme.CardRed : Theme.TrumpBlue;
        }
    }

    public void Reset()
    {
        MarkGain(0);
        ScratchManager.Reset();
        ScratchManager.Active = true;
    }

    protected override void OnFirstFrame()
    {
        foreach ((Label label, Widget amount) in Labels.Zip(m_amounts))
        {
            label.Style = label.Style with { Size = Rng.Range(LabelMinSize, LabelMaxSize) };
            amount.Rotation = Rng.Range(-MAX_TILT, MAX_TILT);
        }
    }

    private static Widget Amount(Label label) => new Row(Theme.SmallGap) { new Sprite("ui/Coin") { Width = COIN_SIZE, Height = COIN_SIZE }, label }
        .Filling();
}
