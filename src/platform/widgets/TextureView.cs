namespace TarotVesk.Platform;

/// <summary>Shows a <see cref="Platform.Texture"/>, a unit to a pixel unless it is given a size.</summary>
public class TextureView : Widget
{
    public Texture? Texture { get; set => Relayout(ref field, value); }

    public Fit Fit { get; set => Repaint(ref field, value); }

    internal override bool DrawsItself => true;

    internal override void Draw(Painter painter)
    {
        if (Texture is { } texture)
        {
            painter.DrawImage(texture.Image, Fit.Apply(texture.Size, LaidOutSize), Color.White, Axes.None);
        }
    }

    private protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Max(Fill == Axes.None ? Texture?.Size ?? Vector2.Zero : Vector2.Zero, base.MeasureContent(room));
}
