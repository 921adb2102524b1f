namespace Stovetide.Game;

/// <summary>Turns its node clockwise for ever.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    protected override void OnFrame() => Node.Rotation = (Node.Rotation - DegreesPerSecond * Time.Delta) % 360;
}
