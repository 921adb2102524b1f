namespace Stovetide.Game;

/// <summary>Gives a tablet-like screen a wider and higher view of the scene.</summary>
public sealed class CameraFitScreen : ScreenFit
{
    const float WidestTablet = 1.5f;

    public static bool IsTablet => Screen.Aspect <= WidestTablet;

    protected override void Fit()
    {
        if (IsTablet)
            Node.Get<Camera>()?.Place(7, new Vector3(0, 2, -10));
        else
            Node.Get<Camera>()?.Place(Camera.DefaultHalfHeight, new Vector3(0, 0, -10));
    }
}

/// <summary>Enlarges the backdrop to fill a tablet-like screen's view.</summary>
public sealed class BackgroundFitScreen : ScreenFit
{
    (Vector3 Position, float Scale)? placed;

    protected override void Fit()
    {
        // Where its builder put it, which a wider screen keeps; taken before a tablet's screen first moved it.
        placed ??= (Node.Position, Node.Scale);
        (Node.Position, Node.Scale) = CameraFitScreen.IsTablet ? (new Vector3(0, 5, 10), 1.9f) : placed.Value;
    }
}

/// <summary>Has its canvas keep the design width at 4:3 and the design height from 19:9 on, and blend the two between.</summary>
public sealed class CanvasDynamicAdjust : ScreenFit
{
    const float KeepsWidthAt = 4 / 3f;
    const float BlendSpan = 7 / 9f;

    protected override void Fit() => Node.Get<Canvas>()?.Match = (Screen.Aspect - KeepsWidthAt) / BlendSpan;
}
