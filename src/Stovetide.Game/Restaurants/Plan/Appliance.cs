namespace Stovetide.Game;

/// <summary>
/// A machine or set of plates of the restaurant's configuration, and its pictures: "toaster" stands for toaster-1 to -3.
/// </summary>
public sealed record Appliance(int Id, string Picture)
{
    /// <summary>Back to front. Left out, they are those of <see cref="Layer.Standard"/> that were drawn.</summary>
    public Layer[]? Layers { get; init; }

    /// <summary>From the machine's origin. Left out, the clock sits on its upper right corner.</summary>
    public Spot? Clock { get; init; }

    /// <summary>Whether steam rises while it works. Left out, it does from what can burn.</summary>
    public bool? Steams { get; init; }

    /// <summary>Heard as a batch starts, in place of its class's usual sound.</summary>
    public string? Sound { get; init; }

    /// <summary>Its rig is run by an <see cref="AnimatorAnimationController"/>.</summary>
    public bool OnAnimator { get; init; }

    /// <summary>The plates that are upgraded along with this machine, and share its id.</summary>
    public Appliance Plates(string picture) => new(Id, picture);
}

/// <summary>One picture of a machine, and the poses in which it shows.</summary>
/// <param name="Picture">A picture's name, or an ending for the machine's own, such as "-lid".</param>
/// <param name="Shown">When it is seen.</param>
public sealed record Layer(string Picture, Pose Shown = Pose.Always)
{
    public static readonly Layer Body = new("");
    public static readonly Layer On = new("-on", Pose.Working) { Pulses = true };
    public static readonly Layer Raw = new("-raw", Pose.Working) { IsFood = true };
    public static readonly Layer Done = new("-done", Pose.Done) { IsFood = true };
    public static readonly Layer Burned = new("-burned", Pose.Burned) { IsFood = true };
    public static readonly Layer Front = new("-front");
    public static readonly Layer[] Standard = [Body, On, Raw, Done, Burned, Front];

    /// <summary>
    /// Food follows the rig's skin where the body follows the machine's level. All of it is drawn in one group.
    /// </summary>
    public bool IsFood { get; init; }

    public bool Pulses { get; init; }
    public Spot Offset { get; init; } = new(0, 0);

    public string NameOn(Appliance machine) => Picture is "" or ['-', ..] ? machine.Picture + Picture : Picture;

    public Piece PieceOn(KitchenArt art, Appliance machine) => new(art.Station(NameOn(machine)), Offset);
}
