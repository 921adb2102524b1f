namespace Stovetide.Game;

/// <summary>Bobs its node for as long as it is shown.</summary>
public sealed class UpAndDown(float height, float duration) : Component
{
    float currY;

    /// <summary>The height to rest at, in place of the one that the node has when it is shown.</summary>
    public float? customValue { get; init; }

    protected override void OnEnabled()
    {
        currY = customValue ?? Node.Y;
        StartRoutine(Bob());
    }

    protected override void OnDisabled() => Node.LocalPosition = new Vector3(Node.X, currY, 0);

    IEnumerable<Wait> Bob()
    {
        for (var up = true; ; up = !up)
        {
            this.MoveYTo(up ? currY + height : currY, duration).Eased(Ease.SineInOut);
            yield return Wait.Seconds(duration);
        }
    }
}
