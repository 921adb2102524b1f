namespace Stovetide.Game;

/// <summary>An ingredient of the restaurant's configuration, and its pictures: "toast" stands for toast-1 to toast-3.</summary>
public sealed record Ingredient(int Id, string Picture)
{
    /// <summary>The picture of the box or pot that it comes from.</summary>
    public string Holder { get; init; } = $"{Picture}-holder";

    /// <summary>For a picture that was not drawn around its plate's origin.</summary>
    public Spot Offset { get; init; } = new(0, 0);
}
