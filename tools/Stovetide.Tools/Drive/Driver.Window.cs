namespace Stovetide.Tools;

// What the window does to the game, as the desktop loop passes it on.
public sealed partial class Driver
{
    /// <summary>Two taps on one pixel, as quickly as the frames allow.</summary>
    public void DoubleTapPixel(Vector2 pixel)
    {
        TapPixel(pixel);
        TapPixel(pixel);
    }

    /// <summary>Another window has the focus for a while. The frames go on, paused.</summary>
    public void LoseFocus(float seconds)
    {
        World.SetPaused(true);
        Wait(seconds);
        World.SetPaused(false);
        Step();
    }

    /// <summary>Minimised, the window takes no frames at all while the calendar moves on.</summary>
    public void Minimise(TimeSpan away)
    {
        World.SetPaused(true);
        Skip(away);
        World.SetPaused(false);
        World.EnterForeground();
        Step();
    }

    /// <summary>The window's new size in pixels, from the next frame on.</summary>
    public void Resize(Vector2 pixels)
    {
        World.Screen.WindowSize = pixels;
        Step();
    }
}
