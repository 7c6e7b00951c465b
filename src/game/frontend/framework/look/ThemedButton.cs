namespace TarotVesk.Frontend;

/// <summary>How much a button asks for attention.</summary>
public enum Emphasis
{
    Plain,

    /// <summary>In brass: the one main action of a screen, or the chosen option.</summary>
    Main,

    /// <summary>No ground until the pointer comes.</summary>
    Quiet,
}

/// <summary>What all buttons share: the ground, the answer to hover and press, the disabled look and the click.</summary>
public class ThemedButton : Button
{
    private const float PRESSED_SCALE = 0.97f;

    public ThemedButton(Action? clicked = null, Emphasis emphasis = Emphasis.Plain)
        : base(clicked)
    {
        CornerRadius = Theme.Corner;
        Emphasis = emphasis;
    }

    public Emphasis Emphasis
    {
        get;
        set
        {
            field = value;
            if (IsActiveInScene)
            {
                OnStateChanged();
            }
        }
    }

    /// <summary>The colour of what is written on the button.</summary>
    protected Color Ink => Emphasis == Emphasis.Main ? Theme.TextOnBrass : Theme.Text;

    protected override void OnCreate() => OnStateChanged();

    protected override void OnFirstFrame() => OnStateChanged();

    protected override void OnStateChanged()
    {
        bool isLit = IsEnabled && IsHovered;
        (Color ground, Color edge) = Emphasis switch
        {
            Emphasis.Main => (Theme.Brass, Theme.BrassEdge),
            Emphasis.Quiet when !isLit => (Color.Clear, Color.Clear),
            _ => (Theme.Raised, isLit ? Theme.Brass : Theme.Outline),
        };
        Color = ground.A > 0 ? ground.Towards(Color.White, isLit ? 0.14f : 0.05f) : ground;
        BottomColor = ground.A > 0 ? ground.Towards(Color.Black, isLit ? 0 : 0.1f) : null;
        Border = new Border(edge, 2);
        Alpha = IsEnabled ? 1 : Theme.DisabledAlpha;
        Scale = IsEnabled && IsPressed ? PRESSED_SCALE : 1;
    }

    protected override void Activate()
    {
        Sounds.Play("Click");
        base.Activate();
    }
}
