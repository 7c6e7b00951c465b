namespace TarotVesk.Frontend;

/// <summary>
/// The one dialog of a scene; a new message replaces the open one. A button without an action closes the box. A button with
/// one runs only that, which must close the box itself. Enter answers with the main button, and the back key as the other
/// would; a single button with an action of its own must be clicked. Neither key answers before the box is in full view.
/// </summary>
public sealed class VeskMessageBoxScript : Component, IKeyPanel
{
    public VeskMessageBoxScript() => (Name, Fill, Depth, Active) = ("MessageBox", Axes.Both, Layer.MESSAGE, false);

    public enum ActionType
    {
        Ok,
        OKCancel,
        YesNo,
        SingleCustom,
        DualCustom,
    }

    private const float PICTURE_SIZE = 160;
    private const float FADE_IN_SECONDS = 0.2f;

    private (string Sprite, Color Tint)? m_nextPicture;
    private bool m_isSingleAnOwnAction;
    private bool m_takesKeys;

    public Label MessageLabel { get; } = new Label("", Theme.Body with { Size = 34 }) { Wraps = true, MinHeight = 120 };

    /// <summary>What the message is about, over its text; none unless the caller names one.</summary>
    public Sprite Picture { get; } = new Sprite { Width = PICTURE_SIZE, Height = PICTURE_SIZE }.Hidden();

    public TextButton SingleButton { get; } = new(null, emphasis: Emphasis.Main) { Name = nameof(SingleButton) };

    public TextButton YesButton { get; } = new(null, emphasis: Emphasis.Main) { Name = nameof(YesButton) };

    public TextButton NoButton { get; } = new(null) { Name = nameof(NoButton) };

    /// <summary>The custom types show nothing here: their callers use the forms that take the buttons' texts.</summary>
    /// <param name="isCautious">See the form with two buttons.</param>
    public void SetupAndShow(ActionType type, string message, Action? callback, bool isCautious = false)
    {
        switch (type)
        {
            case ActionType.Ok:
                SetupAndShow(message, Localization.Get("Ok"), callback);
                break;
            case ActionType.OKCancel:
                SetupAndShow(message, Localization.Get("Ok"), Localization.Get("Cancel"), callback, null, isCautious);
                break;
            case ActionType.YesNo:
                SetupAndShow(message, Localization.Get("Yes"), Localization.Get("No"), callback, null, isCautious);
                break;
        }
    }

    public void SetupAndShow(string message, string buttonLabel, Action? singleCallback)
    {
        Open(message, hasTwoButtons: false, isCautious: false);
        Bind(SingleButton, buttonLabel, singleCallback);
        m_isSingleAnOwnAction = singleCallback is not null;
    }

    /// <param name="isCautious">
    /// For a question whose first answer loses something: the second, which keeps it, is then the main button, so that Enter,
    /// as the back key, keeps it. It holds for this question alone.
    /// </param>
    public void SetupAndShow(string message, string yesLabel, string noLabel, Action? yesCallback, Action? noCallback, bool isCautious = false)
    {
        Open(message, hasTwoButtons: true, isCautious);
        Bind(YesButton, yesLabel, yesCallback);
        Bind(NoButton, noLabel, noCallback);
    }

    /// <summary>Puts a picture over the next message only: a coin for tokens, a warning for a fault.</summary>
    public VeskMessageBoxScript Picturing(string sprite, Color? tint = null)
    {
        m_nextPicture = (sprite, tint ?? Color.White);
        return this;
    }

    /// <summary>The warning sign, for a message that tells what went wrong and what to do.</summary>
    public VeskMessageBoxScript Warning() => Picturing(Icon.SpriteOf("Warning"), Theme.Loss);

    public void Hide() => Active = false;

    /// <summary>The box must be answered: no key goes past it.</summary>
    public bool AnswerKey(Key key)
    {
        if (!m_takesKeys)
        {
            return true;
        }

        if (key == Key.Back)
        {
            AnswerBackKey();
        }
        else if (key == Key.Enter)
        {
            (SingleButton.Active ? SingleButton : NoButton.Emphasis == Emphasis.Main ? NoButton : YesButton).ClickByKey();
        }

        return true;
    }

    /// <summary>The second button of two; a single one only when all it does is close the box.</summary>
    public void AnswerBackKey()
    {
        if (NoButton.Active)
        {
            NoButton.ClickByKey();
        }
        else if (!m_isSingleAnOwnAction)
        {
            SingleButton.ClickByKey();
        }
    }

    protected override Widget Build() => new()
    {
        new Veil(),
        new Panel
        {
            new Column(gap: 32)
            {
                Picture,
                MessageLabel.Filling(Axes.Y),
                new Row(Theme.Gap) { SingleButton, NoButton, YesButton },
            },
        }.Sized(width: 960).WithMargin(Theme.LargeGap),
    };

    // Each message waits to be in full view before it takes a key, so that the key which sent what it answers, pressed twice in
    // a row, does not also close it unread.
    private void Open(string message, bool hasTwoButtons, bool isCautious)
    {
        if (!Active)
        {
            Alpha = 0;
        }

        Active = true;
        m_takesKeys = false;
        this.StopTweens();
        this.FadeTo(1, FADE_IN_SECONDS).Then(() => m_takesKeys = true);
        MessageLabel.Text = message;
        Picture.Active = m_nextPicture is not null;
        if (m_nextPicture is { } picture)
        {
            (Picture.SpriteName, Picture.Tint) = picture;
        }

        m_nextPicture = null;
        (YesButton.Emphasis, NoButton.Emphasis) = isCautious ? (Emphasis.Plain, Emphasis.Main) : (Emphasis.Main, Emphasis.Plain);
        SingleButton.Active = !hasTwoButtons;
        YesButton.Active = NoButton.Active = hasTwoButtons;
    }

    private void Bind(TextButton button, string label, Action? callback)
    {
        button.Text = label;
        button.Clicked = callback ?? Hide;
    }
}
