using static SDL.SDL_EventType;

namespace TarotVesk.Desktop;

// The focus is passed on as the focus, and not as a pause, which would end a game in progress.
internal sealed unsafe partial class GameWindow
{
    // An event of our own, that only wakes the loop; none is sent once the window is closing.
    private readonly uint m_wakeUp = SDL_RegisterEvents(1);
    private readonly Lock m_closing = new();
    private bool m_isClosed;

    /// <summary>Waits until an event comes or the time is over, leaving the event for <see cref="HandEventsTo"/>.</summary>
    public static void WaitForEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)Math.Ceiling(longest.TotalMilliseconds));

    /// <summary>Ends a <see cref="WaitForEvent"/> early; any thread may call it.</summary>
    public void WakeUp()
    {
        lock (m_closing)
        {
            if (!m_isClosed)
            {
                var wake = new SDL_Event { type = m_wakeUp };
                SDL_PushEvent(&wake);
            }
        }
    }

    public void HandEventsTo(Stage stage)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Hand(next, stage);
        }

        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var viewport = new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        if (viewport != stage.Viewport)
        {
            stage.Viewport = viewport;
        }
    }

    private static Key? KeyOf(SDL_KeyboardEvent press) => (uint)press.key switch
    {
        // Held down, these two would run through several screens.
        SDLK_ESCAPE when !press.repeat => Key.Back,
        SDLK_RETURN or SDLK_KP_ENTER when !press.repeat => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE when IsHeld(press, SDL_Keymod.SDL_KMOD_SHIFT) => Key.Cut,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A when IsCommand(press) => Key.SelectAll,
        SDLK_C when IsCommand(press) => Key.Copy,
        SDLK_X when IsCommand(press) => Key.Cut,
        SDLK_V when IsCommand(press) => Key.Paste,
        SDLK_INSERT when IsHeld(press, SDL_Keymod.SDL_KMOD_SHIFT) => Key.Paste,
        SDLK_INSERT when IsHeld(press, SDL_Keymod.SDL_KMOD_CTRL) => Key.Copy,
        _ => null,
    };

    private static bool IsHeld(SDL_KeyboardEvent press, SDL_Keymod modifier) => (press.mod & modifier) != 0;

    // Control on most desktops, Command on a Mac.
    private static bool IsCommand(SDL_KeyboardEvent press) => IsHeld(press, SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI);

    // Shift selects as the caret moves; a word at a time is Control, or Option on a Mac.
    private static KeyModifiers ModifiersOf(SDL_KeyboardEvent press) =>
        (IsHeld(press, SDL_Keymod.SDL_KMOD_SHIFT) ? KeyModifiers.Shift : KeyModifiers.None)
        | (IsHeld(press, SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT) ? KeyModifiers.Control : KeyModifiers.None);

    private void Hand(SDL_Event happened, Stage stage)
    {
        InputRouter input = stage.Input;
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                stage.Quit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                stage.InvalidatePicture();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToUnits(happened.motion.x, happened.motion.y, stage));
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ChangeFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.LeaveWindow();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.MovePointer(ToUnits(happened.button.x, happened.button.y, stage));
                input.PressPointer();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.TypeText(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when IsFullScreenToggle(happened.key):
                ToggleFullScreen();
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                input.PressKey(key, ModifiersOf(happened.key));
                break;
        }
    }

    private Vector2 ToUnits(float x, float y, Stage stage) => stage.Viewport.ToUnits(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));
}
