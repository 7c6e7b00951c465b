using System.Globalization;

namespace TarotVesk.Monetization;

/// <summary>One card of a ticket: three amounts of tokens, scattered on the card stock, under a cover to scratch.</summary>
public sealed class VeskGrattageCardScript : Widget
{
    public const int LabelMinSize = 52;
    public const int LabelMaxSize = 92;
    public const int CARD_WIDTH = 240;
    public const int CARD_HEIGHT = 340;

    private const int MAX_TILT = 45;

    private int m_index;

    public VeskGrattageCardScript()
    {
        (Width, Height) = (CARD_WIDTH, CARD_HEIGHT);
        // The amounts keep their drawn sizes, seen a little smaller so that three fit a card.
        var amounts = new Column(0) { Children = Labels, Zoom = 0.8f }.Filling();
        Add(new Box(Theme.CardStock, Theme.Corner) { Fill = Axes.Both, Border = new Border(Theme.BrassEdge, 3), Children = [amounts] });
        Add(ScratchManager);
    }

    public Label[] Labels { get; } = [.. Enumerable.Range(0, 3).Select(_ => new Label("", new TextStyle(LabelMinSize, FontWeight.Bold, Theme.TrumpBlue)) { Fill = Axes.Both })];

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

    public void Reset()
    {
        ScratchManager.Reset();
        ScratchManager.Active = true;
    }

    protected override void OnFirstFrame()
    {
        foreach (Label label in Labels)
        {
            label.Style = label.Style with { Size = Rng.Range(LabelMinSize, LabelMaxSize) };
            label.Rotation = Rng.Range(-MAX_TILT, MAX_TILT);
        }
    }
}
