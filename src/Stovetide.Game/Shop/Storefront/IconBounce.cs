namespace Stovetide.Game;

/// <summary>Makes an icon jump as a prop lands on it.</summary>
public sealed class IconBounce : Component
{
    const float Seconds = 0.1f;
    const float Swell = 0.25f;
    const float Settling = 3.34f;

    float timeStamp = float.NegativeInfinity;

    public void Restart() => timeStamp = Time.Now;

    protected override void OnFrame()
    {
        var since = Time.Now - timeStamp;
        Node.Scale = since < Seconds ? 1 + Swell - Swell * Math.Min(1, Settling * MathF.Sqrt(since)) : 1;
    }
}
