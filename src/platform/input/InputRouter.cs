namespace TarotVesk.Platform;

/// <summary>
/// Takes the host's input and, in the next frame, hands it to the widgets that it is for: the pointer to the widget under it,
/// the back key and Enter to what is in front, front to back (<see cref="IKeyPanel"/>).
/// </summary>
public sealed class InputRouter
{
    private const float DRAG_THRESHOLD = 14;

    private readonly Stage m_stage;
    private readonly Queue<Action> m_events = new();
    private Widget? m_pressed;
    private Vector2 m_pressedAt;

    internal InputRouter(Stage stage) => m_stage = stage;

    /// <summary>The widget under the pointer.</summary>
    public Widget? Hovered { get; private set; }

    /// <summary>The field that takes the keys.</summary>
    public TextField? Focused
    {
        get => field is { IsActiveInScene: true } ? field : null;
        internal set;
    }

    /// <summary>Told, in the frame, when the game gains the player's attention (true) or loses it to another window or app.</summary>
    public event Action<bool>? FocusChanged;

    private bool WasBackPressed { get; set; }

    private bool WasEnterPressed { get; set; }

    internal bool IsPointerDown { get; private set; }

    internal Vector2 PointerPosition { get; private set; } = Nowhere;

    private static Vector2 Nowhere => new(-1e6f);

    /// <summary>The focused field, unless something covers it.</summary>
    private TextField? Typing => Focused is { } focused && WidgetAt(focused.ScreenPosition) == focused ? focused : null;

    public void MovePointer(Vector2 position) => m_events.Enqueue(() => Move(position));

    public void LeaveWindow() => m_events.Enqueue(() => PointerPosition = IsPointerDown ? PointerPosition : Nowhere);

    public void PressPointer() => m_events.Enqueue(Press);

    public void ReleasePointer() => m_events.Enqueue(Release);

    /// <summary>Notches away from the player count as positive.</summary>
    public void TurnWheel(float notches) => m_events.Enqueue(() => ScrollViewOf(WidgetAt(PointerPosition))?.Wheel(notches));

    public void TypeText(string text) => m_events.Enqueue(() => Typing?.Insert(text));

    public void ChangeFocus(bool hasFocus) => m_events.Enqueue(() => FocusChanged?.Invoke(hasFocus));

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) => m_events.Enqueue(() =>
    {
        // An Enter that a field sends is the field's; it does not also answer the box that the sending may open.
        bool isTaken = Typing?.Press(key, modifiers) ?? false;
        WasBackPressed |= key == Key.Back;
        WasEnterPressed |= key == Key.Enter && !isTaken;
    });

    /// <summary>The widget that a click at this point of the screen would reach.</summary>
    public Widget? WidgetAt(Vector2 position)
    {
        m_stage.UpdateLayout();
        return m_stage.IsLoadingScene ? null : m_stage.Root.HitTest(position);
    }

    internal void Dispatch()
    {
        WasBackPressed = WasEnterPressed = false;
        while (m_events.TryDequeue(out Action? handle))
        {
            m_stage.Guarded(handle);
        }

        // Every frame, since widgets also move under a pointer that rests.
        m_stage.Guarded(this, static self => self.RefreshHover());
    }

    /// <summary>
    /// Offers this frame's Enter, then its back key, to what may answer it, front to back, until one keeps it. It runs once
    /// every object in view has had its first frame, so that nothing answers a key before it has set itself up.
    /// </summary>
    internal void AnswerKeys()
    {
        if (WasEnterPressed)
        {
            m_stage.Guarded(this, static self => self.Answer(Key.Enter));
        }

        if (WasBackPressed)
        {
            m_stage.Guarded(this, static self => self.Answer(Key.Back));
        }
    }

    private static ScrollView? ScrollViewOf(Widget? widget) =>
        (widget as ScrollView ?? widget?.Ancestor<ScrollView>()) is { MaxOffset: > 0 } view ? view : null;

    private void Answer(Key key)
    {
        // Nothing of a scene that is going takes a key.
        if (m_stage.IsLoadingScene)
        {
            return;
        }

        m_stage.UpdateLayout();
        var inFront = new List<IKeyPanel>();
        AddKeyPanels(m_stage.Root, inFront);
        foreach (IKeyPanel panel in inFront)
        {
            if (panel.AnswerKey(key))
            {
                return;
            }
        }
    }

    /// <summary>
    /// Adds what in the widget's tree may answer a key, front to back: the widgets by depth, the topmost first, and under them
    /// the scripts that draw nothing, then the widget itself. Something that covers the window stops the keys from reaching
    /// what it covers: only the panels that hold it still come after it. True when a cover stops them above this widget.
    /// </summary>
    private static bool AddKeyPanels(Widget widget, List<IKeyPanel> inFront)
    {
        bool isCovered = false;
        Widget[] children = widget.ChildrenByDepth;
        for (int index = children.Length - 1; index >= 0 && !isCovered; index--)
        {
            isCovered = children[index].Active && AddKeyPanels(children[index], inFront);
        }

        if (!isCovered)
        {
            inFront.AddRange(widget.Children.Where(child => child is not Widget && child.Active).OfType<IKeyPanel>());
        }

        if (widget is IKeyPanel panel)
        {
            inFront.Add(panel);
            return false;
        }

        return isCovered || widget.CoversWindow;
    }

    private void RefreshHover()
    {
        Widget? under = PointerPosition == Nowhere ? null : WidgetAt(PointerPosition);
        if (under != Hovered)
        {
            Widget? left = Hovered.IfAlive();
            Hovered = under;
            left?.OnHover(false);
            under?.OnHover(true);
        }
    }

    private void Move(Vector2 position)
    {
        Vector2 movement = position - PointerPosition;
        PointerPosition = position;
        if (m_pressed is not { IsActiveInScene: true })
        {
            return;
        }

        bool hasStrayed = Vector2.Distance(position, m_pressedAt) > DRAG_THRESHOLD;
        if (hasStrayed && ScrollViewOf(m_pressed) is { } view && view != m_pressed)
        {
            // The press becomes a drag of the list, and no longer a click on its row.
            EndPress();
            BeginPress(view);
        }

        m_pressed?.OnDrag(movement);
    }

    private void Press()
    {
        EndPress();
        IsPointerDown = true;
        m_pressedAt = PointerPosition;
        BeginPress(WidgetAt(PointerPosition));
    }

    private void Release()
    {
        IsPointerDown = false;
        Widget? pressed = m_pressed;
        bool isClick = pressed is not null && pressed == WidgetAt(PointerPosition);
        EndPress();
        if (isClick)
        {
            pressed!.OnClick();
        }
    }

    private void BeginPress(Widget? widget)
    {
        m_pressed = widget;
        widget?.OnPress(true);
    }

    private void EndPress()
    {
        Widget? pressed = m_pressed.IfAlive();
        m_pressed = null;
        pressed?.OnPress(false);
    }
}
