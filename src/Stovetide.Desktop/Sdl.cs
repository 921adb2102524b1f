namespace Stovetide.Desktop;

sealed class SdlException(string message) : Exception(message);

/// <summary>SDL's video side, for as long as this lives.</summary>
sealed class Sdl : IDisposable
{
    public Sdl()
    {
        SDL_SetAppMetadata("Stovetide", typeof(Sdl).Assembly.GetName().Version!.ToString(3), "stovetide");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With XInput2, a quick click arrives twice when the window manager replays it, and a double tap bins a dish.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Otherwise SDL tries Wayland first, whose library complains on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back to drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new SdlException("Stovetide needs a display, and none was found.");
    }

    public void Dispose() => SDL_Quit();
}
