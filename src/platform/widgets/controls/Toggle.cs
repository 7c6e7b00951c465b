namespace TarotVesk.Platform;

/// <summary>A button that each click turns on or off.</summary>
public class Toggle(Action<bool>? changed = null) : Button
{
    public bool IsOn { get; set => Change(ref field, value); }

    /// <summary>Told of the player's changes, not of the program's.</summary>
    public Action<bool>? Changed { get; set; } = changed;

    protected override void Activate()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.Activate();
    }
}
