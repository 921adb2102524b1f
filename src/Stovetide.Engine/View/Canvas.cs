namespace Stovetide.Engine;

/// <summary>
/// Makes its node cover the screen, measured in canvas units: 1920 by 1080 at 16:9, centred, y up. What is below it is
/// drawn in tree order, and takes presses before anything that is not on a canvas.
/// </summary>
public sealed class Canvas : Component
{
    public const float UnitsPerWorldUnit = 108;

    public static Vector2 DesignSize => new(1920, 1080);

    /// <summary>
    /// On other shapes of screen: 0 keeps the design width, 1 the design height, and values between blend the two.
    /// Null keeps whichever leaves the whole design size in view.
    /// </summary>
    public float? Match
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Fit();
        }
    }

    public static Canvas Create(string name, int sortingOrder, params ReadOnlySpan<IHasNode?> children) =>
        new Node(name, children).Ordered(sortingOrder).Add(new Canvas());

    protected override void OnEnabled() => Fit();

    private protected override void OnAttached()
    {
        Node.IsCanvas = true;
        Fit();
    }

    internal void Fit()
    {
        var view = World.Screen.View;
        var fits = view.Size / DesignSize;
        var scale = Match is { } match ? fits.X * MathF.Pow(fits.Y / fits.X, Math.Clamp(match, 0, 1)) : Math.Min(fits.X, fits.Y);
        (Node.LocalPosition, Node.Scale, Node.Size) = (new Vector3(view.Center, 0), scale, view.Size / scale);
    }
}
