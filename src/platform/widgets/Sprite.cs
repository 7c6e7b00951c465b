namespace TarotVesk.Platform;

/// <summary>How a picture takes to a widget of another shape.</summary>
public enum Fit
{
    /// <summary>Whole, in its own proportions.</summary>
    Contain,

    /// <summary>In its own proportions, leaving no gap; what sticks out is not cut off.</summary>
    Cover,

    Stretch,
}

/// <summary>A vector picture from assets/svg, named "atlas/Name". It has the picture's own size unless it is given another.</summary>
public class Sprite : Widget
{
    private VectorPicture? m_picture;

    public Sprite(string? spriteName = null) => SpriteName = spriteName;

    /// <summary>Null shows nothing; a name without a picture is a fault.</summary>
    public string? SpriteName
    {
        get;
        set
        {
            if (Relayout(ref field, value))
            {
                m_picture = value is null ? null : VectorPicture.Find(Machine.Current.Assets, value);
                if (value is not null && m_picture is null)
                {
                    Log.Fault(new FileNotFoundException($"No sprite is named \"{value}\"."));
                }
            }
        }
    }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Tint { get; set => Repaint(ref field, value); } = Color.White;

    public Axes Flip { get; set => Repaint(ref field, value); }

    public Fit Fit { get; set => Repaint(ref field, value); }

    /// <summary>When given, these edges of the picture keep their size while the middle stretches.</summary>
    public Insets? NineSlice { get; set => Repaint(ref field, value); }

    public static bool Exists(string spriteName) => VectorPicture.Find(Machine.Current.Assets, spriteName) is not null;

    internal override bool DrawsItself => true;

    internal override Vector2 DrawnSize =>
        m_picture is null || NineSlice is not null ? LaidOutSize : Vector2.Max(LaidOutSize, Fit.Apply(m_picture.Size, LaidOutSize));

    internal override void Draw(Painter painter)
    {
        if (m_picture is null)
        {
            return;
        }

        if (NineSlice is { } edges)
        {
            painter.DrawNineSlice(m_picture, LaidOutSize, edges, Tint);
        }
        else
        {
            painter.DrawPicture(m_picture, Fit.Apply(m_picture.Size, LaidOutSize), Tint, Flip);
        }
    }

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        Vector2 size = m_picture?.Size ?? Vector2.Zero;
        if (m_picture is not null)
        {
            size *= Width / size.X ?? Height / size.Y ?? 1;
        }

        // A picture that fills takes the size it is given and asks for none.
        size = new Vector2((Fill & Axes.X) != 0 ? 0 : size.X, (Fill & Axes.Y) != 0 ? 0 : size.Y);
        return Vector2.Max(size - Padding.Total, base.MeasureContent(room));
    }
}

internal static class Fitting
{
    public static Vector2 Apply(this Fit fit, Vector2 picture, Vector2 frame) => fit switch
    {
        Fit.Contain => picture * Math.Min(frame.X / picture.X, frame.Y / picture.Y),
        Fit.Cover => picture * Math.Max(frame.X / picture.X, frame.Y / picture.Y),
        _ => frame,
    };
}
