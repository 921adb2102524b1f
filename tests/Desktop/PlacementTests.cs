/*
 * Checks two decisions of the desktop window, both on plain values and without opening one: where
 * a remembered rectangle may open, given the displays present, and which key presses toggle
 * fullscreen.
 */
using System.Drawing;
using SDL;
using Stovetide.Desktop;

namespace Stovetide.Tests;

public sealed class PlacementTests
{
    /// <summary>
    /// A 1280×720 window centred here lands at (1920 − 1280) / 2 = 320 and (1040 − 720) / 2 = 160,
    /// the position expected of the rescued windows.
    /// </summary>
    static readonly Rectangle Primary = new(0, 0, 1920, 1040);
    /// <summary>
    /// Touches the primary display's right edge, so a window at x 1880 has 40 pixels on one display
    /// and the rest on this one, and stays. At x −1240 just 40 pixels show anywhere, and it is
    /// moved.
    /// </summary>
    static readonly Rectangle Beside = new(1920, 0, 2560, 1400);

    // A window that a player can still reach stays; one that is off every display, or shows a sliver too thin to drag,
    // comes back in the middle of the primary display, no larger than it.
    [Theory]
    [InlineData(100, 80, 1280, 720, 100, 80, 1280, 720)]
    [InlineData(2500, 300, 1280, 720, 2500, 300, 1280, 720)]
    [InlineData(1880, 100, 1280, 720, 1880, 100, 1280, 720)]
    [InlineData(-1240, 100, 1280, 720, 320, 160, 1280, 720)]
    [InlineData(5000, 3000, 1280, 720, 320, 160, 1280, 720)]
    [InlineData(100, 1000, 1280, 720, 320, 160, 1280, 720)]
    [InlineData(-3000, -3000, 2560, 1400, 0, 0, 1920, 1040)]
    public void AWindowOpensWhereItCanBeReached(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight) =>
        Assert.Equal(new Rectangle(toX, toY, toWidth, toHeight),
            Placement.OnADisplay(new Rectangle(x, y, width, height), [Primary, Beside], Primary));

    /// <summary>
    /// The same rectangle stays put in the cases above, where the second display is listed.
    /// </summary>
    [Fact]
    public void WithTheSecondDisplayGoneAWindowOnItComesToThePrimaryOne() =>
        Assert.Equal(new Rectangle(320, 160, 1280, 720), Placement.OnADisplay(new Rectangle(2500, 300, 1280, 720), [Primary], Primary));

    /// <summary>
    /// Num Lock and Caps Lock must not matter, but an extra Ctrl spoils Alt+Enter. On a Mac, F
    /// needs Command and Control together, from either side of the keyboard.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE, false, true)]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NUM, true, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT, false, true)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_RALT | SDL_Keymod.SDL_KMOD_CAPS, false, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_NONE, false, false)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT | SDL_Keymod.SDL_KMOD_LCTRL, false, false)]
    [InlineData(SDL_Keycode.SDLK_F, SDL_Keymod.SDL_KMOD_LGUI | SDL_Keymod.SDL_KMOD_RCTRL, true, true)]
    [InlineData(SDL_Keycode.SDLK_F, SDL_Keymod.SDL_KMOD_LGUI | SDL_Keymod.SDL_KMOD_LCTRL, false, false)]
    [InlineData(SDL_Keycode.SDLK_F, SDL_Keymod.SDL_KMOD_LGUI, true, false)]
    [InlineData(SDL_Keycode.SDLK_F, SDL_Keymod.SDL_KMOD_NONE, true, false)]
    public void TheFullscreenKeysAreThoseOfTheSystem(SDL_Keycode key, SDL_Keymod mods, bool isMac, bool toggles) =>
        Assert.Equal(toggles, FullscreenKeys.Toggle(key, mods, isMac));
}
