namespace Stovetide.Game;

/// <summary>A restaurant's dining room and counter, and the camera that frames them on any shape of screen.</summary>
static class RoomView
{
    const float StationsHalfWidth = 8.89f;
    const float WallHalfHeight = 640 / Canvas.UnitsPerWorldUnit;

    // How much more of the counter's front a tall screen shows; the rest of its height goes to the ceiling.
    const float SpareCounter = 0.8f;

    public static Node Build(int chapter)
    {
        var spare = Math.Max(0, StationsHalfWidth / Screen.Aspect - Camera.DefaultHalfHeight);
        var rise = Math.Max(0, spare - SpareCounter);
        var camera = new Node("Camera").Add(new Camera { MinHalfWidth = StationsHalfWidth });
        camera.Place(Camera.DefaultHalfHeight, new Vector3(0, rise, -10));

        var art = $"kitchens/{chapter:00}/room";
        var top = Camera.DefaultHalfHeight + spare + rise;
        return new Node("Room",
            camera,
            Sprite.Of($"{art}/wall").Scaled(Math.Max(1, top / WallHalfHeight + 0.01f)),
            Sprite.Of($"{art}/room"),
            Sprite.Of($"{art}/counter").Ordered(LevelLayers.Counter)).Ordered(LevelLayers.Room);
    }
}
