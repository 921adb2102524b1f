/*
 * Opens the same saved game in two drivers, one at the target window size and one at another,
 * resizes the second and requires both to draw their active nodes in the same pixels. The tests
 * differ in what is open: the quiet menu, a level in play, or a panel over the menu. LaidOutAlike
 * makes the comparison from the maps that Laid reads out of each world. Both drivers must stand at
 * the same step count then, or anything animated would be caught at different moments.
 */
namespace Stovetide.Tests;

/// <summary>A window resized while a scene is open lays it out as a scene started at the new size would be.</summary>
public sealed class ResizeTests
{
    /// <summary>
    /// No test that starts from this size also targets it, so each resize is a real change of
    /// window.
    /// </summary>
    static readonly Vector2 Wide = new(1280, 720);

    /// <summary>
    /// Shapes on both sides of the 1.78:1 start: two at 1.33:1 and one at about 2.17:1.
    /// </summary>
    public static TheoryData<float, float> Sizes => new() { { 1024, 768 }, { 800, 600 }, { 2340, 1080 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_map_resized_is_the_map_started_at_that_size(float width, float height)
    {
        var size = new Vector2(width, height);
        using var started = Driver.AtQuietMenu(Saves.WonThrough(1, 3), new DriverOptions { Size = size });
        using var resized = Driver.AtQuietMenu(Saves.WonThrough(1, 3), new DriverOptions { Size = Wide });
        LaidOutAlike(started, resized, size);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2340, 1000)]
    public void A_kitchen_resized_mid_level_is_the_kitchen_started_at_that_size(float width, float height)
    {
        var size = new Vector2(width, height);
        using var started = MidLevel(size);
        using var resized = MidLevel(Wide);
        LaidOutAlike(started, resized, size);
        // Scenes looks in the current world and two worlds are alive here, so the resized one is
        // chosen before asking about its level.
        resized.World.MakeCurrent();
        Assert.True(Scenes.Find<GameController>()!.isPlaying);
    }

    [Fact]
    public void A_kitchen_started_narrow_and_widened_fills_the_wider_window()
    {
        var size = new Vector2(1280, 720);
        using var started = MidLevel(size);
        using var resized = MidLevel(new Vector2(1024, 768));
        LaidOutAlike(started, resized, size);
    }

    [Theory]
    [InlineData("Settings", "Language")]
    [InlineData("Restaurant1", "Levels")]
    [InlineData("WorldMap", "Close")]
    public void An_open_panel_stays_open_and_is_laid_out_for_the_new_size(string button, string inside)
    {
        var size = new Vector2(1024, 768);
        using var started = Driver.AtQuietMenu(Saves.WonThrough(1, 3), new DriverOptions { Size = size });
        using var resized = Driver.AtQuietMenu(Saves.WonThrough(1, 3), new DriverOptions { Size = Wide });
        foreach (var driver in new[] { started, resized })
        {
            if (button == "Settings")
                driver.OpenSettings();
            else
                driver.Tap(button);
            driver.Wait(1);
        }
        LaidOutAlike(started, resized, size);
        // A matching layout says nothing about input, so a control inside the panel must also
        // still take a tap.
        Assert.True(resized.CanTap(inside));
    }

    static Driver MidLevel(Vector2 size)
    {
        var driver = Driver.InLevel(Saves.WonThrough(1, 3), 1, 4, new DriverOptions { Size = size });
        driver.Until(() => Scenes.Find<GameController>() is { isPlaying: true });
        driver.Wait(3);
        return driver;
    }

    // Steps both games alike, resizes one to the other's size, and compares where every active node is drawn.
    static void LaidOutAlike(Driver started, Driver resized, Vector2 size)
    {
        InStep(started, resized);
        resized.Resize(size);
        // The resized game needs a step at its new size before it is measured. This puts the other
        // one step ahead, and InStep then evens out the counts, including steps that Resize itself
        // may take.
        started.Step();
        InStep(started, resized);
        var (a, b) = (Laid(started), Laid(resized));
        // The union of paths also catches a node present on one side only: its missing entry reads
        // as null, which differs from a rectangle.
        var moved = a.Keys.Union(b.Keys).Where(path => a.GetValueOrDefault(path) != b.GetValueOrDefault(path))
            .Select(path => $"{path}: {a.GetValueOrDefault(path)} / {b.GetValueOrDefault(path)}").ToList();
        Assert.True(moved.Count == 0, string.Join(Environment.NewLine, moved.Take(60)));
    }

    /// <summary>
    /// Only the driver that is behind gets stepped, so at most one of the loops runs.
    /// </summary>
    static void InStep(Driver a, Driver b)
    {
        while (a.Steps < b.Steps)
            a.Step();
        while (b.Steps < a.Steps)
            b.Step();
    }

    // Every active node's rectangle in window pixels, rounded to a pixel, by its path in the tree.
    static Dictionary<string, string> Laid(Driver driver)
    {
        driver.World.MakeCurrent();
        var laid = new Dictionary<string, string>();
        foreach (var scene in driver.World.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
                Visit(root, scene.Name);
        }
        return laid;

        void Visit(Node node, string above)
        {
            if (!node.IsActive)
                return;
            var path = $"{above}/{node.Name}";
            // The map's clouds, gulls and boats drift at a speed in world units, so where they are now depends on the
            // scale that they drifted at before the resize.
            if (node.Name == "Life")
                return;
            // Siblings may share a name: a second "Coin" becomes "Coin'" and a third "Coin''",
            // which pairs them between the two games by their order.
            while (laid.ContainsKey(path))
                path += "'";
            var rect = node.WorldRect;
            var (min, max) = (Screen.ToPixels(new Vector2(rect.Left, rect.Bottom)), Screen.ToPixels(new Vector2(rect.Right, rect.Top)));
            laid[path] = FormattableString.Invariant($"{min.X:0},{min.Y:0} {max.X:0},{max.Y:0}");
            foreach (var child in node.Children)
                Visit(child, path);
        }
    }
}
