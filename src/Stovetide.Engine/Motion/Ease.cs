/*
 * Turns the share of time gone into the share of the way covered. A curved family is written once,
 * as its In shape; Out runs that shape backwards, and InOut joins two half-size copies. QuadOut at
 * 0.5 gives 1 - 0.25 = 0.75.
 */
namespace Stovetide.Engine;

/// <summary>
/// The order of the members counts: In picks its formula by comparing with each family's InOut, so
/// a new member must stand inside its own family.
/// </summary>
public enum Ease
{
    Linear,
    QuadIn, QuadOut, QuadInOut,
    CubicIn, CubicOut, CubicInOut,
    QuintIn, QuintOut, QuintInOut,
    SineIn, SineOut, SineInOut,

    /// <summary>Overshoots a little and settles.</summary>
    BackOut,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along the way is at <paramref name="t"/>, the share of the time gone.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.QuadIn or Ease.CubicIn or Ease.QuintIn or Ease.SineIn => In(ease, t),
        Ease.QuadOut or Ease.CubicOut or Ease.QuintOut or Ease.SineOut or Ease.BackOut => 1 - In(ease, 1 - t),
        Ease.Linear => t,
        _ => t < 0.5f ? In(ease, 2 * t) / 2 : 1 - In(ease, 2 - 2 * t) / 2,
    };

    static float In(Ease family, float t) => family switch
    {
        <= Ease.QuadInOut => t * t,
        <= Ease.CubicInOut => t * t * t,
        <= Ease.QuintInOut => t * t * t * t * t,
        <= Ease.SineInOut => 1 - MathF.Cos(t * MathF.PI / 2),
        _ => t * t * ((Overshoot + 1) * t - Overshoot),
    };
}
