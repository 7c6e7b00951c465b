namespace TarotVesk.Platform;

/// <summary>The keys that mean something beyond the text they type.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}
