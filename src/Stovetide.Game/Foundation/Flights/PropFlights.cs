namespace Stovetide.Game;

public static class PropFlights
{
    // In world units.
    const float Scatter = 1.5f;

    /// <summary>
    /// Throws a prop that is in the scene a little way out, draws it to a world position, and destroys it there.
    /// </summary>
    public static void ScatterTo(this IHasNode prop, Vector3 target, float outSeconds, float inSeconds, Action? arrived = null)
    {
        prop.MoveTo(prop.Node.Position + RandomOffset(Scatter, Scatter), outSeconds).Eased(Ease.QuintOut)
            .Then(prop.MoveTo(target, inSeconds).Eased(Ease.QuadIn))
            .Then(() =>
            {
                prop.Node.Destroy();
                arrived?.Invoke();
            });
    }

    /// <summary>Up to so far to either side on each axis.</summary>
    public static Vector3 RandomOffset(float x, float y) => new(DecorRng.Range(-x, x), DecorRng.Range(-y, y), 0);
}
