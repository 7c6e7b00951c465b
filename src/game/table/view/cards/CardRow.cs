namespace TarotVesk.Table;

/// <summary>Cards side by side, which overlap when they would be wider than the room given.</summary>
public class CardRow(float room) : Row
{
    private const int DEPTH_STEP = 10;

    public void Setup(IReadOnlyList<Card> cards, float scale)
    {
        Clear();
        float spare = room - (cards.Count * CardScript.WIDTH * scale);
        Gap = Math.Min(Theme.SmallGap, spare / Math.Max(cards.Count - 1, 1));
        AddRange(cards.Select((card, index) => new CardScript(card, index * DEPTH_STEP).Zoomed(scale)));
    }

    public void Clear() => DestroyChildren();
}
