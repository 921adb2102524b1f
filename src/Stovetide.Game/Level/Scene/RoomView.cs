namespace Stovetide.Game;

/// <summary>A restaurant's dining room and counter, and the camera that frames them on any shape of screen.</summary>
static class RoomView
{
    public static Node Build(int chapter)
    {
        var art = $"kitchens/{chapter:00}/room";
        var camera = new Node("Camera").Add(new Camera { MinHalfWidth = RoomFit.StationsHalfWidth });
        var wall = Sprite.Of($"{art}/wall").Bleeding(RoomFit.PlainBeyond);
        // Framed already as it is built, for what reads the camera before the room's own hooks have run.
        RoomFit.Frame(camera, wall.Node);
        return new Node("Room",
            camera,
            wall,
            Sprite.Of($"{art}/room").Bleeding(RoomFit.PlainBeyond),
            Sprite.Of($"{art}/counter").Bleeding(RoomFit.PlainBeyond).Ordered(LevelLayers.Counter)).Ordered(LevelLayers.Room)
            .Having(new RoomFit { Camera = camera, Wall = wall.Node });
    }

    /// <summary>
    /// Shows all the stations on a narrow screen: the view grows taller, and the camera rises so that most of the extra
    /// height goes to the ceiling, whose wall grows to reach it.
    /// </summary>
    sealed class RoomFit : ScreenFit
    {
        public const float StationsHalfWidth = 8.89f;
        const float WallHalfHeight = 640 / Canvas.UnitsPerWorldUnit;

        // Past the room's art on a very wide screen: the edge washed out into plain wall and floor, since the chairs,
        // plants and planks that it cuts would otherwise be drawn out as streaks.
        public const float PlainBeyond = 0.05f;

        // How much more of the counter's front a tall screen shows; the rest of its height goes to the ceiling.
        const float SpareCounter = 0.8f;

        public required Camera Camera { get; init; }
        public required Node Wall { get; init; }

        protected override void Fit() => Frame(Camera, Wall);

        public static void Frame(Camera camera, Node wall)
        {
            var spare = Math.Max(0, StationsHalfWidth / Screen.Aspect - Camera.DefaultHalfHeight);
            var rise = Math.Max(0, spare - SpareCounter);
            camera.Place(Camera.DefaultHalfHeight, new Vector3(0, rise, -10));
            var top = Camera.DefaultHalfHeight + spare + rise;
            wall.Scale = Math.Max(1, top / WallHalfHeight + 0.01f);
        }
    }
}
