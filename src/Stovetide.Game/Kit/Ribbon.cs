namespace Stovetide.Game;

/// <summary>A curved banner with a title. It comes in three widths, as it cannot be stretched.</summary>
public sealed class Ribbon : Component
{
    const float BandHeight = 104;

    public required Text Title { get; init; }

    /// <summary>Its node is the band that holds the title; the folded tails reach out past it on both sides.</summary>
    public required Image Picture { get; init; }

    /// <summary>In world units: what it covers, its band and tails.</summary>
    public Box Reach => Node.WorldRect.Union(Picture.Node.WorldRect);

    public static Ribbon Small(Phrase title, Hue hue = Hue.Red) => Create(title, hue, "s", 372);

    public static Ribbon Medium(Phrase title, Hue hue = Hue.Red) => Create(title, hue, "m", 600);

    public static Ribbon Large(Phrase title, Hue hue = Hue.Red) => Create(title, hue, "l", 860);

    /// <summary>The one that suits a panel of this width.</summary>
    public static Ribbon Over(float panelWidth, Phrase title, Hue hue) => panelWidth switch
    {
        < 860 => Small(title, hue),
        < 1560 => Medium(title, hue),
        _ => Large(title, hue),
    };

    static Ribbon Create(Phrase title, Hue hue, string size, float band)
    {
        var label = Label.Title(title).OneLine(band - 44).Named("Title").At(0, 3);
        var picture = Image.Of($"kit/ribbons/ribbon-{hue.Name}-{size}");
        return new Node("Ribbon", picture, label).Sized(band, BandHeight).Add(new Ribbon { Title = label, Picture = picture });
    }
}
