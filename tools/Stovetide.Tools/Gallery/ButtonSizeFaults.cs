namespace Stovetide.Tools;

/// <summary>Buttons too small for a finger: a tap area shorter or narrower than a thumb's pad on a 1920×1080 screen.</summary>
public static class ButtonSizeFaults
{
    public const float Smallest = 88;

    public static IEnumerable<string> Of(Driver driver) =>
        from target in driver.Tappable()
        where target is Button or Toggle && target.Node.GetInParents<Canvas>() is not null
        let size = Drawing.OnCanvas(target.Node, target.Area)
        where Math.Min(size.X, size.Y) < Smallest - 0.5f
        select $"the button \"{target.Node.Name}\" is {size.X:0}×{size.Y:0}, under {Smallest:0}";
}
