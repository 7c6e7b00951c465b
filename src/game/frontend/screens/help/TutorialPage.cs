namespace TarotVesk.Frontend;

/// <summary>One lesson: a picture laid out on the felt, over three short topics.</summary>
public sealed class TutorialPage : Component
{
    private const float FELT_HEIGHT = 416;
    private const float TOPIC_WIDTH = 232;

    private readonly Box m_felt = new(Theme.Felt, Theme.Corner) { BottomColor = Theme.FeltEdge, Height = FELT_HEIGHT };
    private readonly int m_index;
    private readonly Func<Widget> m_picture;
    private readonly Paragraph[] m_texts = [new(), new(), new()];

    public TutorialPage(int index, Func<Widget> picture)
    {
        (m_index, m_picture) = (index, picture);
        (Fill, Active) = (Axes.Both, false);
    }

    /// <summary>
    /// Lays the picture out afresh, so that it has the player's style of cards and the portraits of the moment, and has the
    /// words name the court cards by the letters that this style prints.
    /// </summary>
    public void Illustrate()
    {
        m_felt.DestroyChildren();
        m_felt.Add(m_picture());
        foreach ((int topic, Paragraph text) in m_texts.Index())
        {
            text.Text = Localization.Format($"Tutorial_{m_index}_Text{topic}", TutorialProps.CourtLetters());
        }
    }

    protected override Widget Build() => new Column(Theme.SmallGap)
    {
        m_felt.Filling(Axes.X),
        new Column { Topic(0), new Divider(), Topic(1), new Divider(), Topic(2) }
            .Filling()
            .Padded(Insets.Symmetric(Theme.MediumGap)),
    }.Filling();

    private Row Topic(int topic) => new Row(Theme.Gap)
    {
        new Strong($"Tutorial_{m_index}_Topic{topic}").In(Theme.Brass).FromLeft().Sized(TOPIC_WIDTH),
        m_texts[topic].FromLeft().Filling(Axes.X),
    }.Filling();
}
