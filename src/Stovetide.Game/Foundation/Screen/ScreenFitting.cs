namespace Stovetide.Game;

/// <summary>Gives a tablet-like screen a wider and higher view of the scene.</summary>
public sealed class CameraFitScreen : Component
{
    const float WidestTablet = 1.5f;

    public static bool IsTablet => Screen.Aspect <= WidestTablet;

    // Not left to the start hook, so that the world positions which others read in theirs are final.
    protected override void OnCreated()
    {
        if (IsTablet)
            Node.Get<Camera>()?.Place(7, new Vector3(0, 2, -10));
        else
            Node.Get<Camera>()?.Place(Camera.DefaultHalfHeight, new Vector3(0, 0, -10));
    }
}

/// <summary>Enlarges the backdrop to fill a tablet-like screen's view.</summary>
public sealed class BackgroundFitScreen : Component
{
    protected override void OnCreated()
    {
        if (!CameraFitScreen.IsTablet)
            return;
        Node.Position = new Vector3(0, 5, 10);
        Node.Scale = 1.9f;
    }
}

/// <summary>Has its canvas keep the design width at 4:3 and the design height from 19:9 on, and blend the two between.</summary>
public sealed class CanvasDynamicAdjust : Component
{
    const float KeepsWidthAt = 4 / 3f;
    const float BlendSpan = 7 / 9f;

    protected override void OnCreated() => Node.Get<Canvas>()?.Match = (Screen.Aspect - KeepsWidthAt) / BlendSpan;
}
