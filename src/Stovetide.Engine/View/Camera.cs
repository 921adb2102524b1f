namespace Stovetide.Engine;

/// <summary>Says which part of the world is seen. With no camera, it is the default one's.</summary>
public sealed class Camera : Component
{
    public const float DefaultHalfHeight = 5;

    /// <summary>In world units.</summary>
    public float HalfHeight { get; private set; } = DefaultHalfHeight;

    public Vector3 Center { get; private set; } = new(0, 0, -10);

    /// <summary>On a screen too narrow to show this much to either side, the view widens until it does.</summary>
    public float MinHalfWidth { get; init; }

    public void Place(float halfHeight, Vector3 center)
    {
        (HalfHeight, Center) = (halfHeight, center);
        World.Screen.FitCanvases();
    }

    protected override void OnEnabled() => World.Screen.SetRunning(this, true);

    protected override void OnDisabled() => World.Screen.SetRunning(this, false);
}
