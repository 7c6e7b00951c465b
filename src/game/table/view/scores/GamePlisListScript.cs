namespace TarotVesk.Table;

/// <summary>The round's tricks, one to a line under the seats' names. Each shows the heads of its cards, the winner's framed.</summary>
public sealed class GamePlisListScript : Column
{
    private const float CARD_SCALE = 0.62f;

    /// <summary>The part of a card that tells it from all the others.</summary>
    private const float CARD_HEAD = 112;

    private readonly ScoreTotalGridRowScript m_header = new();
    private readonly Column m_rows = new() { Fill = Axes.X, Anchor = Anchor.Top };

    public GamePlisListScript()
    {
        Fill = Axes.Both;
        AddRange([m_header, new Divider(), new ScrollView { m_rows }.Named("PliHistory").Filling()]);
    }

    /// <summary>The names are in the order of the tricks' cards.</summary>
    public void Setup(IReadOnlyList<string> playersNames, IReadOnlyList<Pli> tricks)
    {
        m_header.Setup(playersNames);
        m_rows.DestroyChildren();
        foreach (Pli trick in tricks)
        {
            var row = new ScoreTotalGridRowScript(trick.Index % 2 == 0 ? Theme.Raised : Color.Clear) { Height = 88 };
            m_rows.Add(row).Setup($"{trick.Index}", trick.Cards.Select((card, seat) => Head(card, seat == trick.WinnerIndex)));
        }
    }

    private static Box Head(Card card, bool hasWon) => new Box(hasWon ? Theme.Brass : Color.Clear, 12)
    {
        new Box(cornerRadius: 10) { ClipsChildren = true, Children = [new CardScript(card).FloatingAt(Anchor.Top)] }
            .Sized(CardScript.WIDTH, CARD_HEAD).Zoomed(CARD_SCALE),
        new Icon("Star", Theme.Brass, 28) { Active = hasWon }.FloatingAt(Anchor.Right, 34),
    }.Padded(5);
}
