namespace TarotVesk.Frontend;

/// <summary>A notice that slides in, stays a while and slides out; several take turns. It takes no clicks.</summary>
public abstract class Toast : Component
{
    public const float DisplayDuration = 3;

    private const float SLIDE_SECONDS = 0.3f;

    private readonly Queue<Action> m_waiting = new();
    private readonly Panel m_card = new() { Width = 1040, Padding = Insets.Symmetric(Theme.Gap, Theme.MediumGap), Border = new Border(Theme.Brass, 3), Active = false };

    protected Toast(float hiddenY, float visibleY)
    {
        (HiddenPosition, VisiblePosition) = (new Vector2(0, hiddenY), new Vector2(0, visibleY));
        (Depth, AcceptsInput) = (Layer.TOAST, false);
    }

    public Vector2 HiddenPosition { get; }

    public Vector2 VisiblePosition { get; }

    protected abstract Widget BuildContent();

    protected sealed override Widget Build()
    {
        m_card.Add(BuildContent().Filling(Axes.X));
        return m_card;
    }

    /// <summary>Queues a showing; <paramref name="fill"/> sets the content when its turn comes.</summary>
    protected void Announce(Action fill) => m_waiting.Enqueue(fill);

    protected sealed override void OnUpdate()
    {
        if (m_card.Active || !m_waiting.TryDequeue(out Action? fill))
        {
            return;
        }

        fill();
        (m_card.Active, m_card.Position) = (true, HiddenPosition);
        m_card.MoveTo(VisiblePosition, SLIDE_SECONDS);
        m_card.MoveTo(HiddenPosition, SLIDE_SECONDS).Delayed(DisplayDuration).Eased(Ease.In).Then(() => m_card.Active = false);
    }
}
