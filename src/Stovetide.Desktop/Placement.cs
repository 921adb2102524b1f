using System.Drawing;

namespace Stovetide.Desktop;

/// <summary>Where a window that was closed in one place opens again, in the system's window coordinates.</summary>
public static class Placement
{
    // So much of the window must lie on a display for a player to find it and drag it by its title bar.
    const int LeastVisibleSide = 64;

    /// <summary>
    /// The window where it was closed, while enough of it is on one of the displays (a display may since have been
    /// unplugged, or moved). Otherwise it opens in the middle of the primary display, no larger than that display's
    /// usable area.
    /// </summary>
    public static Rectangle OnADisplay(Rectangle saved, IReadOnlyList<Rectangle> displays, Rectangle primary)
    {
        if (displays.Any(display => Rectangle.Intersect(display, saved) is { Width: >= LeastVisibleSide, Height: >= LeastVisibleSide }))
            return saved;
        var size = new Size(Math.Min(saved.Width, primary.Width), Math.Min(saved.Height, primary.Height));
        return new Rectangle(primary.X + (primary.Width - size.Width) / 2, primary.Y + (primary.Height - size.Height) / 2, size.Width, size.Height);
    }
}
