namespace TarotVesk.Platform;

/// <summary>
/// A rectangle on the screen. A plain widget draws nothing: it lays its children over one another, each at its anchor.
/// Its own space has the origin at its centre and y up.
/// </summary>
public partial class Widget : SceneObject
{
    private Widget[]? m_byDepth;
    private float m_scale = 1;

    /// <summary>How far the widget is moved from the place that the layout gives it.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>Grows the picture around <see cref="Pivot"/> without moving the neighbours; see also <see cref="Zoom"/>.</summary>
    public float Scale
    {
        get => m_scale;
        set => ScaleInPassing(value, value);
    }

    /// <summary>Degrees, anticlockwise, around <see cref="Pivot"/>.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    public Anchor Pivot { get; set => Move(ref field, value); }

    /// <summary>Opacity, of the children too.</summary>
    public float Alpha { get; set => Move(ref field, value); } = 1;

    /// <summary>Among siblings, a higher depth is drawn over a lower one and clicked first; at equal depth, the later child.</summary>
    public int Depth
    {
        get;
        set
        {
            if (Move(ref field, value) && Parent is Widget parent)
            {
                parent.m_byDepth = null;
            }
        }
    }

    /// <summary>
    /// Whether the widget is drawn with all that it holds from one picture of its own, made again only when something in it
    /// changes: a card's face of a dozen pictures then costs one. What it holds is cut off at the bounds of its widgets, so
    /// nothing in it may draw a shadow.
    /// </summary>
    public bool KeepsPicture { get; init; }

    /// <summary>Whether the children are cut off at the widget's edge.</summary>
    public bool ClipsChildren { get; set => Repaint(ref field, value); }

    /// <summary>Where the widget's centre is on the screen.</summary>
    public Vector2 ScreenPosition => ToScreen(Vector2.Zero);

    /// <summary>The scale that pictures are rasterised for: the peak of a running tween, so that it is done once.</summary>
    internal float RasterScale { get; private set; } = 1;

    /// <summary>For one that keeps its picture: changes whenever anything that it holds changes in a way that shows.</summary>
    internal int PictureVersion { get; private set; }

    internal Widget[] ChildrenByDepth => m_byDepth ??= [.. ChildWidgets.OrderBy(child => child.Depth)];

    internal virtual float ClipRadius => 0;

    internal Matrix3x2 ToParent
    {
        get
        {
            Matrix3x2 pose = Matrix3x2.Identity;
            if (m_scale != 1 || Rotation != 0)
            {
                Vector2 pivot = Pivot.Of(m_size);
                pose = Matrix3x2.CreateScale(m_scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
            }

            pose *= Zoom;
            pose.Translation += m_place + Position;
            return pose;
        }
    }

    internal Matrix3x2 ToScreenMatrix => Parent is Widget parent ? ToParent * parent.ToScreenMatrix : ToParent;

    public Vector2 ToScreen(Vector2 local)
    {
        Stage.UpdateLayout();
        return Vector2.Transform(local, ToScreenMatrix);
    }

    public Vector2 ToLocal(Vector2 onScreen)
    {
        Stage.UpdateLayout();
        Matrix3x2.Invert(ToScreenMatrix, out Matrix3x2 inverse);
        return Vector2.Transform(onScreen, inverse);
    }

    /// <summary>The <see cref="Position"/> that would put the widget's centre on a point of the screen.</summary>
    public Vector2 PositionFor(Vector2 onScreen) =>
        Parent is Widget parent ? Position + parent.ToLocal(onScreen) - ToParent.Translation : onScreen;

    internal void ScaleInPassing(float scale, float rasterScale)
    {
        if (Move(ref m_scale, scale) || rasterScale != RasterScale)
        {
            RasterScale = rasterScale;
            Repaint();
        }
    }

    /// <summary>
    /// For a widget that will be shown in a moment, such as a card about to be dealt: a window rasterises its pictures beside
    /// the frames, at the size they have now, so that showing it costs no frame more than its drawing.
    /// </summary>
    public void PrepareDrawing()
    {
        if (!IsDestroyed)
        {
            Stage.Preparing.Add(this);
        }
    }

    /// <summary>Whether <see cref="Draw"/> paints anything: each widget that overrides it says so.</summary>
    internal virtual bool DrawsItself => false;

    /// <summary>The size of what <see cref="Draw"/> paints, about the widget's centre.</summary>
    internal virtual Vector2 DrawnSize => LaidOutSize;

    /// <summary>Draws the widget itself; its children come after.</summary>
    internal virtual void Draw(Painter painter)
    {
    }

    private protected override void OnChildrenChanged()
    {
        m_childWidgets = null;
        m_byDepth = null;
        Relayout();
    }

    private protected override void OnLeavingPicture() => Stage.InvalidateLayoutOf(this);

    private protected override void OnEnteringPicture() => Stage.InvalidateLayoutForShown(this);

    /// <summary>For a change of what the widget draws or holds: it is drawn again.</summary>
    internal void Repaint()
    {
        NoteChangeUnder(this);
        if (IsActiveInScene)
        {
            Stage.InvalidatePictureOf(this);
        }
    }

    /// <summary>A picture kept by this widget or any above it no longer shows what they hold.</summary>
    private protected static void NoteChangeUnder(Widget? changed)
    {
        for (Widget? keeper = changed; keeper is not null; keeper = keeper.Parent as Widget)
        {
            if (keeper.KeepsPicture)
            {
                keeper.PictureVersion++;
            }
        }
    }

    private protected override void OnActivityChanged() => NoteChangeUnder(Parent as Widget);

    /// <summary>
    /// Stores where and how the widget shows, which changes the pictures kept above it but not the one it may keep itself,
    /// and answers whether it changed.
    /// </summary>
    private bool Move<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        NoteChangeUnder(Parent as Widget);
        if (IsActiveInScene)
        {
            Stage.InvalidatePictureOf(this);
        }

        stored = value;
        return true;
    }

    /// <summary>Stores a value that shows in the picture, and answers whether it changed.</summary>
    private protected bool Repaint<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        Repaint();
        stored = value;
        return true;
    }
}
