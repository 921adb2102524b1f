namespace Stovetide.Game;

/// <summary>A curved banner with a title. It comes in three widths, as it cannot be stretched.</summary>
public sealed class Ribbon : Component
{
    const float BandHeight = 104;

    public required Text Title { get; init; }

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
        return new Node("Ribbon", Image.Of($"kit/ribbons/ribbon-{hue.Name}-{size}"), label).Sized(band, BandHeight).Add(new Ribbon { Title = label });
    }
}
