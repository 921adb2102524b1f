/*
 * Defines the kitchen's particle styles: the public ones emit at a rate and are left for callers
 * to place, while the private bursts are spawned here, at a world position, by the two booster
 * methods.
 */
namespace Stovetide.Game;

/// <summary>The steam, smoke and sparkle of a kitchen.</summary>
public static class KitchenEffects
{
    const string Art = "level/effects/";
    const float BoosterEffectSeconds = 2;

    /// <summary>
    /// The directions of all three public styles centre on 90, spreading by 10 here, 18 for smoke
    /// and 30 for glints.
    /// </summary>
    public static readonly ParticleStyle Steam = new(Art + "steam")
    {
        Rate = 3.5f,
        Lifetime = 1.2f,
        Speed = (45, 75),
        Direction = (80, 100),
        Size = (0.55f, 0.85f),
        Growth = 1.5f,
        Area = new(80, 10),
    };

    public static readonly ParticleStyle Smoke = new(Art + "smoke")
    {
        Rate = 3.5f,
        Lifetime = 1.4f,
        Speed = (70, 110),
        Direction = (72, 108),
        Size = (0.45f, 0.8f),
        Growth = 1.7f,
        Spin = (-40, 40),
        Area = new(70, 10),
    };

    public static readonly ParticleStyle Glints = new(Art + "sparkle")
    {
        Rate = 3.5f,
        Lifetime = 0.9f,
        Speed = (8, 24),
        Direction = (60, 120),
        Size = (0.35f, 0.6f),
        Growth = 0.7f,
        Area = new(150, 70),
    };

    static readonly ParticleStyle Bolts =
        new(Art + "bolt", Art + "sparkle") { Burst = 9, Speed = (120, 230), Size = (0.5f, 0.9f) };
    static readonly ParticleStyle Stars =
        new(Art + "star", Art + "sparkle") { Burst = 10, Speed = (110, 210), Size = (0.4f, 0.75f) };

    public static void InstantCook(Vector3 position)
    {
        AudioController.Instance.PlaySfx(Sounds.InstantCook);
        Show(Bolts, position);
    }

    /// <summary>
    /// Plays no sound, as a cup machine calls it after ServeFood, which has its own.
    /// </summary>
    public static void AutoServe(Vector3 position) => Show(Stars, position);

    /// <summary>
    /// Each call adds its own node and schedules its removal, so bursts can overlap and callers
    /// keep nothing to clean up.
    /// </summary>
    static void Show(ParticleStyle style, Vector3 position) =>
        Particles.Of(style).InWorld().Ordered(LevelLayers.Effects).At(position).AddToScene().Node.Destroy(BoosterEffectSeconds);
}
