using System.Drawing;

namespace Stovetide.Desktop;

/// <summary>
/// The window's size, place and fullscreen, kept in the preferences from one run to the next. Fullscreen is borderless
/// on the display that the window is on, so the game's letterbox stays as in a window; leaving it returns the window to
/// the size and place that it had before.
/// </summary>
sealed unsafe class WindowMemory(Window window, Preferences prefs)
{
    const string XKey = "window_x", YKey = "window_y", WidthKey = "window_width", HeightKey = "window_height";
    const string FullscreenKey = "window_fullscreen";

    Rectangle? windowed;

    /// <summary>
    /// Before the window is first shown. A size given on the command line wins over the kept one, so that a run started
    /// at a size for a test or a picture opens at that size.
    /// </summary>
    public void Restore(bool sizeGiven)
    {
        SDL_SetWindowFullscreenMode(window.Handle, null);
        if (prefs.HasKey(WidthKey))
        {
            var kept = new Rectangle(prefs.GetInt(XKey), prefs.GetInt(YKey), prefs.GetInt(WidthKey), prefs.GetInt(HeightKey));
            if (sizeGiven)
                kept.Size = Current().Size;
            var placed = Placement.OnADisplay(kept, Displays(), Bounds(SDL_GetPrimaryDisplay()));
            SDL_SetWindowSize(window.Handle, placed.Width, placed.Height);
            SDL_SetWindowPosition(window.Handle, placed.X, placed.Y);
        }
        if (prefs.GetInt(FullscreenKey) != 0)
            SDL_SetWindowFullscreen(window.Handle, true);
    }

    public bool IsFullscreen => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    public void ToggleFullscreen()
    {
        Notice();
        var fullscreen = !IsFullscreen;
        SDL_SetWindowFullscreen(window.Handle, fullscreen);
        // The system may take a moment to carry it out; the choice is kept at once, in case the game closes first.
        prefs.SetInt(FullscreenKey, fullscreen ? 1 : 0);
    }

    /// <summary>After the window moved or was resized: its place in a window is what the next run opens at.</summary>
    public void Notice()
    {
        const SDL_WindowFlags notWindowed = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;
        if ((SDL_GetWindowFlags(window.Handle) & notWindowed) == 0)
            windowed = Current();
    }

    /// <summary>As the game closes.</summary>
    public void Keep()
    {
        Notice();
        prefs.SetInt(FullscreenKey, IsFullscreen ? 1 : 0);
        if (windowed is not { } kept)
            return;
        prefs.SetInt(XKey, kept.X);
        prefs.SetInt(YKey, kept.Y);
        prefs.SetInt(WidthKey, kept.Width);
        prefs.SetInt(HeightKey, kept.Height);
    }

    Rectangle Current()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(window.Handle, &x, &y);
        SDL_GetWindowSize(window.Handle, &width, &height);
        return new Rectangle(x, y, width, height);
    }

    static Rectangle[] Displays()
    {
        using var displays = SDL_GetDisplays();
        return displays is null ? [] : [.. Enumerable.Range(0, displays.Count).Select(index => Bounds(displays[index]))];
    }

    static Rectangle Bounds(SDL_DisplayID display)
    {
        SDL_Rect area;
        SDL_GetDisplayUsableBounds(display, &area);
        return new Rectangle(area.x, area.y, area.w, area.h);
    }
}
