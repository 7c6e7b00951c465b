namespace TarotVesk.Frontend;

/// <summary>An item of the catalogue, shown on the avatar that is being edited, with its price until it is bought.</summary>
public sealed class VeskAvatarEditorCategoryItemScript : AvatarEditorCell
{
    // The price hangs under the cell, where it hides nothing of what is for sale.
    private const float PRICE_OVERHANG = 20;

    private readonly VeskPlayerItem m_itemData;
    private readonly AvatarRendererScript m_model = new();
    private readonly Particles m_sparks = new(Icon.SpriteOf("Star"), Theme.Brass) { Speed = 320 };

    public VeskAvatarEditorCategoryItemScript(VeskPlayerItem item, byte itemDataIndex, Action<byte> itemSelectionCallback)
        : base(item.Id, () => itemSelectionCallback(itemDataIndex))
    {
        (m_itemData, ItemDataIndex) = (item, itemDataIndex);
        PriceObject = new Box(Theme.Sunken, cornerRadius: 18)
        {
            new Row(gap: 4) { new Icon("Lock", Theme.QuietText, size: 20), new TokenAmount(item.UnlockPrice, Theme.Small.In(Theme.Brass)) },
        }.Sized(height: 36).Padded(Insets.Symmetric(Theme.SmallGap)).FloatingAt(Anchor.Bottom, y: -PRICE_OVERHANG);
        PriceObject.Active = item.IsLocked;
        Margin = new Insets(Bottom: item.IsLocked ? PRICE_OVERHANG : 0);

        var window = new Box(cornerRadius: 12) { Fill = Axes.Both, ClipsChildren = true };
        window.Add(m_model.FloatingAt(Anchor.Center));
        AddRange([window, PriceObject, m_sparks]);
    }

    /// <summary>The item's position in its category of the catalogue, hidden items included.</summary>
    public byte ItemDataIndex { get; }

    public Widget PriceObject { get; }

    private AvatarFeature Feature => AvatarFeature.Of(m_itemData.Category);

    public override void Show(VeskPlayerAvatar avatar)
    {
        base.Show(avatar);
        m_model.Setup(Feature.TryOn(avatar, ItemDataIndex));
        m_model.Zoom = Room / AvatarRendererScript.SIZE * (Feature.CloseUp?.Zoom ?? 1);
        m_model.Position = -(Feature.CloseUp?.Focus ?? Vector2.Zero) * m_model.Zoom;

        bool wasJustBought = PriceObject.Active && !m_itemData.IsLocked;
        if (wasJustBought)
        {
            (PriceObject.Active, Depth) = (false, 1);
            m_sparks.Play();
        }
    }

    protected override bool IsWornBy(VeskPlayerAvatar avatar) => Feature.Worn(avatar) == ItemDataIndex;
}
