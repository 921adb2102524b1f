namespace Stovetide.Game;

/// <summary>
/// The glow behind the bin, and its lid's peek. A lone tap on burnt food lights it, and it dies away over the time in which a
/// second tap still throws that food away: the first tap is seen to have counted, and the bin is seen to be where the food goes.
/// </summary>
public sealed class BinLight(Node glow, Rig lid) : Component
{
    public const string Peek = "peek";

    const float Brightest = 0.9f;

    /// <summary>Of the glow's full size, where it starts to spread.</summary>
    const float FirstSize = 0.8f;

    readonly float fullSize = glow.LocalScale.X;
    Tween? shining;

    public bool IsLit => glow.IsActive;

    /// <summary>Lights the bin afresh, for the whole window of a double tap.</summary>
    public void Shine()
    {
        shining?.Stop();
        glow.SetActive(true);
        lid.Play(Peek, loop: false);
        shining = glow.Tween(0, 1, ComonFood.DoubleTapSeconds, share =>
            {
                glow.Alpha = Brightest * (1 - share * share);
                glow.LocalScale = new Vector2(fullSize * float.Lerp(FirstSize, 1, MathF.Sqrt(share)));
            })
            .Eased(Ease.Linear)
            .Then(() => glow.SetActive(false));
    }
}
