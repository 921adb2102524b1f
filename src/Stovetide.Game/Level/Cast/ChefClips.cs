/*
 * Builds the chef's clips from keyed turns, moves, stretches and picture swaps on the joints of
 * her Figure. Cast.Chef hands the set to a Rig, which plays clips by name. Intro and Win lead into
 * WinIdle, and Lose into LoseIdle; the rest loop. Poses must agree where one clip hands over to
 * another, or she jumps.
 */
using static Stovetide.Game.Figure;

namespace Stovetide.Game;

/// <summary>How the chef moves. Each clip that plays once runs on into its idle.</summary>
public static class ChefClips
{
    public const string Intro = "intro";
    public const string Win = "win";
    public const string WinIdle = "win_idle";
    public const string Lose = "lose";
    public const string LoseIdle = "lose_idle";
    public const string Talk = "talk";

    /// <summary>To the viewer's right; mirror her for the left.</summary>
    public const string Point = "point";

    internal static IEnumerable<Clip> For(Figure chef) =>
    [
        Wave(chef),
        Jump(chef),
        Sway(chef, WinIdle, "cheer", "delighted", bounces: 4),
        Sway(chef, Talk, "wave", "delighted", bounces: 2),
        Sway(chef, Point, "point", "wink", bounces: 3),
        Droop(chef),
        Mope(chef),
    ];

    static Clip Wave(Figure chef)
    {
        var clip = new Clip(Intro, 1) { Next = WinIdle };
        chef.Gesture(clip, (0, "wave"));
        chef.Express(clip, (0, "happy"), (0.35f, "wink"), (0.8f, "happy"));
        chef.Tilt(clip, (0, 0), (0.35f, -6), (0.7f, -5), (1, 0));
        return clip.ScaleY(chef.Trunk, (0, 1), (0.15f, 1.05f), (0.35f, 1)).Turn(chef.Arms, Swing(clip, 3, 0, -4));
    }

    /// <summary>
    /// Two hops, 46 high and then 30, each with a dip before it; the trunk stretches on the way up
    /// and squashes on landing.
    /// </summary>
    static Clip Jump(Figure chef)
    {
        var clip = chef.Pose(new Clip(Win, 1.1f) { Next = WinIdle }, "delighted", "cheer");
        chef.Tilt(clip, (0, 0), (0.3f, 6), (0.8f, -6), (1.1f, 0));
        return clip.MoveY(chef.Trunk, (0, 0), (0.1f, -8), (0.32f, 46), (0.55f, -6), (0.78f, 30), (1, -3), (1.1f, 0))
            .ScaleY(chef.Trunk, (0, 1), (0.1f, 0.94f), (0.3f, 1.04f), (0.55f, 0.95f), (0.76f, 1.03f), (1.1f, 1));
    }

    static Clip Sway(Figure chef, string name, string arms, string secondFace, int bounces)
    {
        var clip = new Clip(name, 3.2f) { Loops = true };
        chef.Gesture(clip, (0, arms));
        chef.Express(clip, (0, "happy"), (0.9f, "blink"), (1.02f, "happy"), (2.1f, secondFace), (2.9f, "happy"));
        chef.Tilt(clip, (0, 0), (0.8f, 4), (2.4f, -5), (3.2f, 0));
        // Swing returns to its first value, so the loop closes without a jump. Four bounces over
        // 3.2 seconds give nine keys, 0.4 seconds apart.
        return clip.ScaleY(chef.Trunk, Swing(clip, bounces, 1, 1.02f)).Turn(chef.Arms, Swing(clip, bounces, 0, -2));
    }

    /// <summary>
    /// The last keys (nod -9, tilt 5, height 0.97) are the first values of Mope. Change them in
    /// both places.
    /// </summary>
    static Clip Droop(Figure chef)
    {
        var clip = chef.Pose(new Clip(Lose, 1.2f) { Next = LoseIdle }, "sad", "slump");
        chef.Nod(clip, (0, 0), (0.35f, 5), (1.2f, -9));
        chef.Tilt(clip, (0, 0), (1.2f, 5));
        return clip.ScaleY(chef.Trunk, (0, 1), (0.35f, 1.03f), (1.2f, 0.97f));
    }

    static Clip Mope(Figure chef)
    {
        var clip = chef.Pose(new Clip(LoseIdle, 3.4f) { Loops = true }, "sad", "slump");
        // One swing rises from -9 to -4 at 1.7 seconds and is back at 3.4.
        chef.Nod(clip, Swing(clip, 1, -9, -4));
        chef.Tilt(clip, Swing(clip, 1, 5, -3));
        return clip.ScaleY(chef.Trunk, Swing(clip, 1, 0.97f, 0.995f));
    }
}
