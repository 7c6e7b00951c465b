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
    Copy,
    Cut,
    SelectAll,
}

/// <summary>What is held with a key that moves the caret or erases: Shift selects as it goes, Control goes by words.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}
