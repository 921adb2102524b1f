namespace Stovetide.Tools;

/// <summary>
/// Texts that run off the screen, as a label may on a narrow or a wide window. What a mask hides, such as a list's rows
/// scrolled away, does not count: only what would be drawn beyond the window's edge.
/// </summary>
public static class TextFrameFaults
{
    // World units: an outline or a swelling button may poke a hair past the edge.
    const float Slack = 0.05f;

    public static List<string> Of(Driver driver)
    {
        driver.World.MakeCurrent();
        var view = driver.World.Screen.View;
        var screen = view.Grow(Slack);
        var faults = new List<string>();
        foreach (var placed in new DrawList<Text>().Collect(driver.World))
        {
            // Drawing clips to the view itself; only a mask inside it hides a part on purpose.
            if (placed is { Component: Text { Value.Length: > 0 } text, Alpha: > 0.5f }
                && text.Bounds.Transform(placed.Matrix) is { Width: > 0 } box && box.Overlaps(placed.Clip)
                && (placed.Clip == view ? box : box.Intersect(placed.Clip)) is var shown && !Inside(shown, screen))
                faults.Add($"\"{text.Value}\" runs off the screen");
        }
        return faults;
    }

    static bool Inside(Box box, Box frame) =>
        box.Left >= frame.Left && box.Right <= frame.Right && box.Bottom >= frame.Bottom && box.Top <= frame.Top;
}
