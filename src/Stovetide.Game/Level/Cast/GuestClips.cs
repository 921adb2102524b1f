/*
 * Builds the guests' clips by keying the joints and pictures of a Figure, for Cast to put in a
 * Rig. Moods that differ only in name, tempo or face share a builder, and Fuming adds steam to any
 * clip passed through it. No clip here names a successor, so the code that plays a one-shot must
 * choose what follows. Looping clips end on the values they began with.
 */
using static Stovetide.Game.Figure;

namespace Stovetide.Game;

/// <summary>How a guest moves. Each mood has its own face, arms and tempo, so that it reads at a glance.</summary>
public static class GuestClips
{
    public const string Move = "move";
    public const string Order = "order";
    public const string Idle = "idle";
    public const string Uncomfort = "uncomfort";
    public const string UncomfortIdle = "uncomfort_idle";
    public const string Annoy = "annoy";
    public const string AnnoyIdle = "annoy_idle";
    public const string Quit = "quit";
    public const string Happy = "happy";
    public const string HappyOut = "happy_out";
    public const string Hum = "idle_nor";
    public const string Discomfort = "discomfort";
    public const string Frustrating = "frustrating";

    internal static IEnumerable<Clip> For(Figure guest) =>
    [
        Walk(guest, Move, "happy", seconds: 0.7f, bounce: 14, lean: 2),
        Walk(guest, HappyOut, "delighted", seconds: 0.62f, bounce: 30, lean: 0).Show(guest.Hearts),
        Fuming(guest, Walk(guest, Quit, "angry", seconds: 0.48f, bounce: 12, lean: 6), puffs: 1),
        Greet(guest),
        Rest(guest),
        Cheer(guest, Happy),
        Cheer(guest, Hum),
        Sigh(guest),
        Fidget(guest, UncomfortIdle),
        Fidget(guest, Discomfort),
        Erupt(guest),
        Seethe(guest, AnnoyIdle),
        Seethe(guest, Frustrating),
    ];

    // Two steps to the right, with the face turned a little the way they go.
    static Clip Walk(Figure guest, string name, string face, float seconds, float bounce, float lean)
    {
        // One loop is two steps: the body tilts once to each side while the trunk bounces twice. A
        // bounce of 14 moves it between -6 and 8, and a lean of 6 swings it between -7.5 and -4.5
        // degrees.
        var clip = new Clip(name, seconds) { Loops = true };
        guest.Express(clip, (0, face));
        guest.Tilt(clip, Swing(clip, 1, 2.5f, -2.5f));
        guest.Nod(clip, Swing(clip, 2, -3, 2));
        // The walking arms replace the ordinary pair, which must be hidden or both would be drawn.
        return clip.Show(guest.WalkingArms).Show(guest.Arms, (0, false))
            .MoveX(guest.Face, (0, 9))
            .MoveY(guest.Trunk, Swing(clip, 2, -6, bounce - 6))
            .Turn(guest.Trunk, Swing(clip, 1, -lean - 1.5f, -lean + 1.5f))
            .Turn(guest.WalkingArms, Swing(clip, 1, 2, -2));
    }

    static Clip Greet(Figure guest)
    {
        var clip = new Clip(Order, 1);
        // The arms are back at 0 degrees by 0.9, just before the picture changes to resting arms
        // at 0.92, so the swap does not catch them mid-swing.
        guest.Gesture(clip, (0, "wave"), (0.92f, "rest"));
        guest.Tilt(clip, (0, 0), (0.25f, -6), (0.7f, -4), (1, 0));
        return clip.ScaleY(guest.Trunk, (0, 0.95f), (0.16f, 1.04f), (0.34f, 1))
            .Turn(guest.Arms, (0, 0), (0.15f, -3), (0.3f, 2), (0.45f, -3), (0.6f, 2), (0.75f, -3), (0.9f, 0));
    }

    // Each guest breathes at a pace of their own, so that a full counter never moves in step.
    static Clip Rest(Figure guest)
    {
        // Drawn once per set of clips, so a guest keeps one pace. The shortest length, 4.4, must
        // stay above the last fixed key at 3.9, or the closing keys at length would fall out of
        // order.
        var length = DecorRng.Range(4.4f, 5.6f);
        var clip = new Clip(Idle, length) { Loops = true };
        guest.Express(clip, (0, "happy"), (1.3f, "blink"), (1.42f, "happy"), (3.7f, "blink"), (3.82f, "happy"));
        guest.Tilt(clip, (0, 0), (1.1f, 3.5f), (2, 2.5f), (3.2f, -3.5f), (3.9f, -2.5f), (length, 0));
        return clip.ScaleY(guest.Trunk, Swing(clip, 2, 1, 1.016f))
            .MoveX(guest.Face, (0, 0), (1.1f, -4), (2, -4), (3.2f, 5), (3.9f, 5), (length, 0));
    }

    /// <summary>
    /// Serves both Happy and Hum. It plays once unless the player of the clip asks for a loop, and
    /// ends upright at normal height.
    /// </summary>
    static Clip Cheer(Figure guest, string name)
    {
        var clip = new Clip(name, 1);
        guest.Express(clip, (0, "delighted"));
        guest.Tilt(clip, (0, 0), (0.2f, 6), (0.5f, -6), (0.78f, 4), (1, 0));
        return clip.Show(guest.Hearts)
            .ScaleY(guest.Trunk, (0, 0.95f), (0.16f, 1.07f), (0.34f, 0.98f), (0.5f, 1.05f), (0.7f, 0.99f), (1, 1));
    }

    /// <summary>
    /// Ends at nod -6, tilt 5 and height 0.985, where Fidget begins, so a guest can go from one to
    /// the other without a jump.
    /// </summary>
    static Clip Sigh(Figure guest)
    {
        var clip = guest.Pose(new Clip(Uncomfort, 1.33f), "waiting", "rest");
        guest.Nod(clip, (0, 0), (0.4f, 5), (0.9f, -9), (1.33f, -6));
        guest.Tilt(clip, (0, 0), (0.4f, -3), (1.33f, 5));
        return clip.ScaleY(guest.Trunk, (0, 1), (0.4f, 1.04f), (0.9f, 0.97f), (1.33f, 0.985f));
    }

    // Looks from the kitchen to the order and back, drumming on the counter.
    static Clip Fidget(Figure guest, string name)
    {
        var clip = guest.Pose(new Clip(name, 2.6f) { Loops = true }, "waiting", "rest");
        guest.Nod(clip, (0, -6));
        guest.Tilt(clip, (0, 5), (0.8f, 5), (1.2f, -5), (2.1f, -5), (2.6f, 5));
        // The height is held by a single key, matching the end of Sigh.
        return clip.ScaleY(guest.Trunk, (0, 0.985f))
            .MoveX(guest.Face, (0, 0), (0.8f, 0), (1.2f, 8), (2.1f, 8), (2.6f, 0))
            .MoveY(guest.Arms, Swing(clip, 8, 0, 3));
    }

    /// <summary>
    /// The shaking dies down to 0 degrees and full height, close to where Seethe takes up its small
    /// tremble.
    /// </summary>
    static Clip Erupt(Figure guest)
    {
        var clip = guest.Pose(new Clip(Annoy, 1.33f), "angry", "crossed");
        guest.Tilt(clip, (0, 0), (0.25f, 6), (0.4f, -6), (0.55f, 6), (0.7f, -6), (0.85f, 4), (1.05f, -2), (1.33f, 0));
        return Fuming(guest, clip, puffs: 2).ScaleY(guest.Trunk, (0, 0.94f), (0.15f, 1.08f), (0.35f, 1.01f), (1.33f, 1));
    }

    static Clip Seethe(Figure guest, string name)
    {
        var clip = guest.Pose(new Clip(name, 0.7f) { Loops = true }, "angry", "crossed");
        // Four trembles in 0.7 seconds, against one slow swell of the trunk and one puff.
        guest.Tilt(clip, Swing(clip, 4, -1, 1));
        return Fuming(guest, clip, puffs: 1).ScaleY(guest.Trunk, Swing(clip, 1, 1, 1.028f));
    }

    /// <summary>
    /// Size and opacity swing together, so each puff is largest when it is most solid. It extends
    /// the clip it is given and returns it for further keys.
    /// </summary>
    static Clip Fuming(Figure guest, Clip clip, int puffs) => clip.Show(guest.Fumes)
        .Scale(guest.Fumes, Swing(clip, puffs, 0.85f, 1.1f))
        .Fade(guest.Fumes, Swing(clip, puffs, 0.55f, 1));
}
