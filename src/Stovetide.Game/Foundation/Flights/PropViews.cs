/*
 * Assembles the flying props from pictures, effects and the component that drives them, and
 * returns each without a parent, so the caller places it and starts its flight. A reward carries
 * its own spark trail and disappear clip, while the other props share one glow that is listed
 * before the picture.
 */
namespace Stovetide.Game;

/// <summary>Builds the small things that fly across the screen, in canvas units.</summary>
public static class PropViews
{
    const float IconSide = 96;
    const float AvatarSide = 150;

    static readonly ParticleStyle Trail = new("kit/frames/sparkle")
    {
        Rate = 14,
        Lifetime = 0.4f,
        Speed = (60, 190),
        Size = (0.4f, 0.9f),
        Spin = (-180, 180),
        Growth = 0.3f,
    };

    /// <summary>For <see cref="RewardProp.Setup"/>.</summary>
    public static RewardProp Reward(string icon, float side = 72)
    {
        var picture = Image.Of(icon, side);
        // FxBehaviour sits on the particles' own node because it looks them up there when created,
        // and so that switching the trail off leaves the prop alone.
        var fx = Particles.Of(Trail).Node.Add(new FxBehaviour());
        var node = new Node("RewardProp", fx, picture);
        // Keys are seconds and scale: the picture swells to 1.25 at 0.12 s and is gone at 0.4 s.
        // RewardProp plays the clip by this name, so both strings must match.
        var rig = node.Add(new Rig(new Clip("Disappear", 0.4f).Scale(picture, (0, 1), (0.12f, 1.25f), (0.4f, 0))));
        return node.Add(new RewardProp { Icon = picture, fx = fx, animator = rig });
    }

    /// <summary>For <see cref="BezierFollow.Init"/>.</summary>
    public static BezierFollow Curved(string icon, float side = IconSide) =>
        Glowing("CurvedProp", side, Image.Of(icon, side)).Add(new BezierFollow());

    /// <summary>For <see cref="PropFlights.ScatterTo"/>.</summary>
    public static Node Item(int id) => Glowing("ItemProp", IconSide, Image.Of(RewardCatalog.Icon(id), IconSide));

    public static AvatarPropController Avatar()
    {
        var picture = Image.Of(null, AvatarSide);
        var frame = Image.Of("cast/avatars/frame-special", AvatarSide).Hidden();
        return Glowing("AvatarProp", AvatarSide, picture).With(frame)
            .Add(new AvatarPropController { imgAvatar = picture, goFrame = frame.Node });
    }

    /// <summary>
    /// The glow is wider than the picture: a side of 96 gets one of 163.2.
    /// </summary>
    static Node Glowing(string name, float side, Image picture) =>
        new(name, Decor.Glow(side * 1.7f).Faded(0.7f), picture);
}
