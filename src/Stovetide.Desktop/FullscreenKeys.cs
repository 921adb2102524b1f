namespace Stovetide.Desktop;

/// <summary>The keys that players of each system know for fullscreen: F11 and Alt+Enter, and on a Mac Cmd+Ctrl+F.</summary>
public static class FullscreenKeys
{
    public static bool Toggle(SDL_Keycode key, SDL_Keymod mods, bool isMac) => key switch
    {
        SDL_Keycode.SDLK_F11 => true,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Only(mods, SDL_Keymod.SDL_KMOD_ALT),
        SDL_Keycode.SDLK_F => isMac && Only(mods, SDL_Keymod.SDL_KMOD_GUI | SDL_Keymod.SDL_KMOD_CTRL),
        _ => false,
    };

    // Each of the modifiers held, on either side of the keyboard, and no other; the lock keys do not count.
    static bool Only(SDL_Keymod held, SDL_Keymod wanted)
    {
        const SDL_Keymod chords = SDL_Keymod.SDL_KMOD_SHIFT | SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI;
        var pressed = held & chords;
        foreach (var side in (SDL_Keymod[])[SDL_Keymod.SDL_KMOD_SHIFT, SDL_Keymod.SDL_KMOD_CTRL, SDL_Keymod.SDL_KMOD_ALT, SDL_Keymod.SDL_KMOD_GUI])
        {
            if (((pressed & side) != 0) != ((wanted & side) != 0))
                return false;
        }
        return true;
    }
}
