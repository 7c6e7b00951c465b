namespace TarotVesk.Platform;

/// <summary>A box that can be clicked. How it looks in each state is for a subclass to say.</summary>
public class Button : Box
{
    public Button(Action? clicked = null)
    {
        Clicked = clicked;
        TakesPointer = true;
    }

    public Action? Clicked { get; set; }

    /// <summary>A disabled button still stops the pointer, and does nothing.</summary>
    public bool IsEnabled { get; set => Change(ref field, value); } = true;

    public bool IsHovered { get; private set => Change(ref field, value); }

    public bool IsPressed { get; private set => Change(ref field, value); }

    public override bool IsClickable => IsEnabled;

    /// <summary>Runs when the button is enabled, hovered or pressed, or no longer is.</summary>
    protected virtual void OnStateChanged()
    {
    }

    /// <summary>Does what a click does, for a key that answers for the button.</summary>
    public void ClickByKey() => OnClick();

    protected internal override void OnHover(bool isOver) => IsHovered = isOver;

    protected internal override void OnPress(bool isDown) => IsPressed = isDown;

    protected internal sealed override void OnClick()
    {
        if (IsEnabled)
        {
            Activate();
        }
    }

    /// <summary>What a click on the enabled button does.</summary>
    protected virtual void Activate() => Clicked?.Invoke();

    private protected void Change(ref bool state, bool value)
    {
        if (Repaint(ref state, value))
        {
            OnStateChanged();
        }
    }
}
