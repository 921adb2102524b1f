/*
 * Builds the map's moving scenery as nodes that animate themselves. Around gathers the clouds,
 * boats, dolphins, balloons and gulls of a zone, while Plane returns its controller so that the
 * caller can drive it. Boats and dolphins animate a child inside a wrapper, which leaves the
 * wrapper free to be placed with At. Gulls and plane share Crossing, which carries them left to
 * right across the sky.
 */
namespace Stovetide.Game;

/// <summary>What moves on the map: clouds, gulls, boats, dolphins, balloons and the plane with its banner.</summary>
static class MapLife
{
    const string Loop = "Loop";
    const float SkyHalfWidth = 1620;

    static readonly (float X, float Y, float Speed)[] Clouds =
    [
        (-1250, 385, 0.1f), (-700, 440, 0.06f), (140, 400, 0.12f), (520, 350, 0.08f),
        (1050, 420, 0.14f), (-200, 590, 0.1f), (800, 620, 0.07f),
    ];

    /// <summary>
    /// The clouds take three images in turn, so the fourth uses cloud-1 again. The index also
    /// varies boats, dolphins and balloons, so that they don't move in step.
    /// </summary>
    public static Node Around(ZoneScenery scenery) => new Node("Life")
        .With(Clouds.Select((cloud, index) =>
            Image.Of($"map/life/cloud-{index % 3 + 1}").Tinted(scenery.CloudTint).At(cloud.X, cloud.Y)
                .Having(new CloudMovementController { speed = cloud.Speed })))
        .With(scenery.Boats.Select((at, index) => Boat(index).At(at.X, at.Y)))
        .With(scenery.Dolphins.Select((at, index) => Dolphin(index).At(at.X, at.Y)))
        .With(scenery.Balloons.Select((at, index) =>
            Image.Of("map/life/balloon").Scaled(0.7f).At(at.X, at.Y).Bobbing(26, 7 + index)))
        .With(Crossing(Gulls().At(0, 345), startX: 560, seconds: 70));

    public static AirPlaneAnimationController Plane(Phrase words, float height)
    {
        var banner = new Node("Banner", Image.Of("map/life/banner"), Text.Of(words, 30, Palette.Alarm).OneLine(250).At(-195, 0))
            .At(-64, 0);
        var plane = new Node("Plane", banner.Swaying(1.5f, 1.4f), Image.Of("map/life/plane")).Scaled(0.8f);
        // These clips move the inner plane, while Crossing moves the Flight node around it, so
        // both motions add up. Each clip begins and ends at height 0, and any turn at angle 0, so
        // they join without a jump. Names and lengths must match the controller's Phases.
        var rig = plane.Add(new Rig(
            new Clip("idle", 5).MoveY(plane, (0, 0), (2.5f, 10), (5, 0)),
            new Clip("on", 12).MoveY(plane, (0, 0), (4, 30), (8, -8), (12, 0))
                .Turn(plane, (0, 0), (2, 3), (6, -3), (10, 1), (12, 0)),
            new Clip("off", 7).MoveY(plane, (0, 0), (3.5f, -18), (7, 0)).Turn(plane, (0, 0), (1.7f, -2), (5.2f, 2), (7, 0))));
        return Crossing(new Node("Flight", plane).At(0, height), startX: -420, seconds: 55)
            .Add(new AirPlaneAnimationController { skeletonAnimation = rig });
    }

    static Node Crossing(Node flier, float startX, float seconds)
    {
        // Linear, because the starting time worked out below assumes constant speed.
        var clip =
            new Clip(Loop, seconds) { Loops = true }.MoveX(flier, Ease.Linear, (0, -SkyHalfWidth), (seconds, SkyHalfWidth));
        var rig = flier.Add(new Rig(clip));
        rig.Play(Loop);
        // Starts part-way, at the moment the flier passes startX: for the gulls, 70 * (560 + 1620)
        // / 3240, about 47 seconds in.
        rig.Advance(seconds * (startX + SkyHalfWidth) / (2 * SkyHalfWidth));
        return flier;
    }

    static Node Gulls() => new("Gulls", Gull(0, 0, 0.9f), Gull(-62, -24, 1.1f), Gull(-104, 14, 1));

    static Node Gull(float x, float y, float beat)
    {
        var gull = Image.Of("map/life/gull").At(x, y).Scaled(0.6f);
        // Flattens the image to 0.35 of its height at mid-beat and back; the differing beats keep
        // the flock out of step.
        return Looping(gull.Node, new Clip(Loop, beat) { Loops = true }.ScaleY(gull, (0, 1), (beat / 2, 0.35f), (beat, 1)));
    }

    static Node Boat(int index)
    {
        var boat = Image.Of("map/life/sailboat").Scaled(0.6f + 0.25f * index).Swaying(3, 3 + index);
        return Looping(new Node("Boat", boat), new Clip(Loop, 24) { Loops = true }.MoveX(boat, (0, 0), (12, 36), (24, 0)));
    }

    static Node Dolphin(int index)
    {
        var (dolphin, splash) = (Image.Of("map/life/dolphin"), Image.Of("map/life/splash").At(60, 0));
        // The leap keeps its timing and only the pause after it grows: the loop lasts 7 seconds
        // for index 0 and 9.3 for index 1. The splash sits at x 60, where the dolphin comes down,
        // and starts at 3.05, just before the dolphin has faded out at 3.2.
        var leap = new Clip($"Jump{index}", 7 + 2.3f * index) { Loops = true }
            .MoveX(dolphin, Ease.Linear, (2, -60), (3.2f, 60))
            .MoveY(dolphin, (1.9f, -10), (2.6f, 70), (3.3f, -10))
            .Turn(dolphin, Ease.Linear, (2, 50), (3.2f, -60))
            .Fade(dolphin, (2, 0), (2.15f, 1), (3.05f, 1), (3.2f, 0))
            .Scale(splash, (3.05f, 0.3f), (3.5f, 1))
            .Fade(splash, (3.05f, 0), (3.2f, 1), (3.7f, 0));
        var rig = new Node("Dolphin", dolphin, splash).Scaled(0.7f).Add(new Rig(leap));
        return rig.Having(new DolphinAnimController(rig, index)).Node;
    }

    static Node Looping(Node node, Clip clip) => node.Having(new Rig(clip) { DefaultClip = Loop });
}
