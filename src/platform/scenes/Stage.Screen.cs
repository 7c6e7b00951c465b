namespace TarotVesk.Platform;

public sealed partial class Stage
{
    private bool m_needsLayout = true;

    public Viewport Viewport
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    } = new(1280, 720);

    /// <summary>Whether anything changed since the stage was last drawn.</summary>
    public bool NeedsDrawing { get; internal set; } = true;

    /// <summary>While a new scene is built and set up over its first frames, the last picture stays on the screen.</summary>
    public bool IsSettingUpScene => m_settingUpFrames > 0;

    /// <summary>
    /// Whether the new scene is still to be shown: in the frames that set it up, and in the one at whose end it is first drawn.
    /// Work that its first picture does not need can wait for the frames after.
    /// </summary>
    public bool IsBeforeScenesFirstPicture => IsSettingUpScene || m_isDrawingSceneFirst;

    internal Damage Damage { get; } = new();

    /// <summary>Widgets not yet shown whose pictures the next drawing rasterises beside the frames.</summary>
    internal HashSet<Widget> Preparing { get; } = [];

    public void InvalidatePicture()
    {
        NeedsDrawing = true;
        Damage.AddWholeScreen();
    }

    /// <summary>Brings every widget's size and place up to date. Drawing and hit-testing do this themselves.</summary>
    public void UpdateLayout()
    {
        if (m_needsLayout)
        {
            m_needsLayout = false;
            Guarded(this, static self => self.LayOutRoot());
        }
    }

    internal void InvalidateLayout()
    {
        m_needsLayout = true;
        InvalidatePicture();
    }

    /// <summary>For a widget whose size or content changes: it is drawn again, and so is every widget that the layout moves.</summary>
    internal void InvalidateLayoutOf(Widget changing)
    {
        m_needsLayout = true;
        InvalidatePictureOf(changing);
    }

    /// <summary>For a widget that comes into the picture; the layout finds where, and what it moves.</summary>
    internal void InvalidateLayoutForShown(Widget showing)
    {
        m_needsLayout = true;
        NeedsDrawing = true;
        Damage.AddAfterLayout(showing);
    }

    internal void InvalidatePictureOf(Widget changing)
    {
        NeedsDrawing = true;
        Damage.Add(changing);
    }

    private void LayOutRoot()
    {
        Root.Measure(Viewport.WindowSize);
        Root.Arrange(new Slot(Vector2.Zero, Viewport.WindowSize));
    }
}
