namespace TarotVesk.Frontend;

/// <summary>One choice in the avatar editor's table, ringed in brass and ticked while the avatar wears it.</summary>
public abstract class AvatarEditorCell : ThemedButton
{
    private const float RING = 6;

    private readonly Widget m_tick = new Box(Theme.Brass, cornerRadius: 20) { new Icon("Check", Theme.TextOnBrass, size: 28) };

    protected AvatarEditorCell(string name, Action clicked)
        : base(clicked)
    {
        (Name, Padding, Anchor) = (name, RING, Anchor.Top);
        Add(m_tick.Sized(40, 40).FloatingAt(Anchor.TopRight).AtDepth(1));
    }

    public bool IsSelected => m_tick.Active;

    /// <summary>The side of the square that is left for the picture.</summary>
    protected float Room => Width.GetValueOrDefault() - (2 * RING);

    public virtual void Show(VeskPlayerAvatar avatar)
    {
        m_tick.Active = IsWornBy(avatar);
        OnStateChanged();
    }

    protected abstract bool IsWornBy(VeskPlayerAvatar avatar);

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        if (IsSelected)
        {
            Border = new Border(Theme.Brass, RING);
        }
    }
}

/// <summary>The last cell of an optional category: going without.</summary>
public sealed class RemoveItemCell : AvatarEditorCell
{
    private readonly AvatarFeature m_feature;

    public RemoveItemCell(AvatarFeature feature, Action clicked)
        : base("RemoveItem", clicked)
    {
        m_feature = feature;
        Add(new Column { new Sprite("editor/RemoveItemIcon") { Tint = Theme.QuietText, Width = 64 }, new Caption("AvatarEditorNone") });
    }

    protected override bool IsWornBy(VeskPlayerAvatar avatar) => m_feature.Worn(avatar) is null;
}
