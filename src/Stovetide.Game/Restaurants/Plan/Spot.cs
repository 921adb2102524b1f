namespace Stovetide.Game;

/// <summary>A place on the worktop as an artist measures it: in canvas units from the screen's centre, y down.</summary>
public readonly record struct Spot(float X, float Y, float Scale = 1)
{
    /// <summary>In world units, y up.</summary>
    public Vector3 Position => new Vector3(X, -Y, 0) / Canvas.UnitsPerWorldUnit;

    public static implicit operator Spot((int X, int Y) place) => new(place.X, place.Y);

    public static implicit operator Spot((int X, int Y, double Scale) place) => new(place.X, place.Y, (float)place.Scale);

    /// <summary>The same place on screen, for a child of something that stands at <paramref name="parent"/>.</summary>
    public Spot Within(Spot parent) => new((X - parent.X) / parent.Scale, (Y - parent.Y) / parent.Scale, Scale / parent.Scale);

    public T Put<T>(T item, float z = 0) where T : class, IHasNode => item.At(Position with { Z = z }).Scaled(Scale);
}
