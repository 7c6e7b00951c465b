namespace TarotVesk.Desktop;

// The window opens where it was left, or fitted to the screen; F11 and Alt+Enter take it to full screen and back.
internal sealed unsafe partial class GameWindow
{
    private WindowPlacementFile? m_placementFile;

    // Its place and size out of full screen, which full screen hides.
    private WindowPlacement? m_windowed;

    private bool IsFullScreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    private static bool IsFullScreenToggle(SDL_KeyboardEvent press) => !press.repeat && ((uint)press.key == SDLK_F11
        || ((uint)press.key is SDLK_RETURN or SDLK_KP_ENTER && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    private void Place(WindowPlacementFile file)
    {
        m_placementFile = file;
        WindowPlacement placement = WindowPlacement.Choose(file.Read(), UsableAreas());
        SDL_SetWindowSize(Handle, placement.Width, placement.Height);
        SDL_SetWindowPosition(Handle, placement.X, placement.Y);
        m_windowed = placement;
        if (placement.IsFullScreen)
        {
            SDL_SetWindowFullscreen(Handle, true);
        }
    }

    private void ToggleFullScreen()
    {
        bool isFullScreen = IsFullScreen;
        if (!isFullScreen)
        {
            m_windowed = WindowedNow();
        }

        SDL_SetWindowFullscreen(Handle, !isFullScreen);
    }

    private void KeepPlacement()
    {
        bool isFullScreen = IsFullScreen;
        if ((isFullScreen ? m_windowed : WindowedNow()) is { } windowed)
        {
            m_placementFile?.Write(windowed with { IsFullScreen = isFullScreen });
        }
    }

    private WindowPlacement WindowedNow()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &width, &height);
        return new WindowPlacement(x, y, width, height, false);
    }

    /// <summary>The part of each screen that panels and docks leave to windows; the main screen first.</summary>
    private static List<ScreenArea> UsableAreas()
    {
        SDL_DisplayID primary = SDL_GetPrimaryDisplay();
        int count;
        SDL_DisplayID* displays = SDL_GetDisplays(&count);
        List<ScreenArea> areas = [];
        foreach (SDL_DisplayID display in new[] { primary }.Concat(displays is null ? [] : new ReadOnlySpan<SDL_DisplayID>(displays, count).ToArray()))
        {
            SDL_Rect bounds;
            if (SDL_GetDisplayUsableBounds(display, &bounds) && bounds.w > 0 && bounds.h > 0)
            {
                areas.Add(new ScreenArea(bounds.x, bounds.y, bounds.w, bounds.h));
            }
        }

        SDL_free(displays);
        return areas.Count > 0 ? areas : [new ScreenArea(0, 0, 1280, 720)];
    }
}
