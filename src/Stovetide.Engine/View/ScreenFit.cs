namespace Stovetide.Engine;

/// <summary>
/// Lays its node out for the screen's shape: as it is created, and again whenever the window takes another shape, so that
/// a scene resized while open looks as one started at that size. One that was inactive meanwhile catches up as it comes back.
/// </summary>
public abstract class ScreenFit : Component
{
    float fittedTo;

    /// <summary>Reads <see cref="Viewport.Aspect"/> or the canvases' sizes, which are already those of the new shape.</summary>
    protected abstract void Fit();

    // Not left to the start hook, so that the world positions which others read in theirs are final.
    protected sealed override void OnCreated() => Refit();

    protected override void OnEnabled()
    {
        if (fittedTo != World.Screen.Aspect)
            Refit();
    }

    internal void Refit()
    {
        fittedTo = World.Screen.Aspect;
        Fit();
    }
}
