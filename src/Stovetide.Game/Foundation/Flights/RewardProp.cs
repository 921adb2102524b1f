namespace Stovetide.Game;

/// <summary>A reward's icon that pops out of where it was put, and flies to its counter trailing sparks.</summary>
public sealed class RewardProp : Component
{
    // In canvas units.
    const float Spread = 30;
    const float BurstHeight = 100;

    const float PopSeconds = 0.5f;
    const float FlightSeconds = 0.6f;
    const float TrailLingers = 0.4f;
    const float BurstSeconds = 1.25f;
    const float BurstFadesAfter = 0.75f;
    const float SamePlace = 1e-10f;

    public required Image Icon { get; init; }
    public required FxBehaviour fx { get; init; }
    public required Rig animator { get; init; }

    /// <summary>
    /// Flies to a world position, and is destroyed there. A prop that is there already bursts in place, and stays.
    /// </summary>
    public void Setup(Vector3 flyPosition, Action? onCompleteCallback, Action? onStartFlyCallback = null)
    {
        var isThere = Vector2.DistanceSquared(Node.Position.XY, flyPosition.XY) < SamePlace;
        if (Shared.Find<RewardPropController>() is { } layer)
            Node.SetParent(layer.Node, keepWorldPlace: true);
        Node.Scale = 1;
        animator.Stop();
        fx.StopAllRoutines();
        fx.AddTo(this).At(0, 0).SetActive(true);
        fx.Node.SiblingIndex = 0;

        if (isThere)
            Burst(onCompleteCallback);
        else
            Fly(flyPosition, onCompleteCallback, onStartFlyCallback);
    }

    public void PlayDisappearAnimation() => animator.Play("Disappear");

    void Burst(Action? done)
    {
        this.JumpLocalTo(Node.LocalPosition + PropFlights.RandomOffset(Spread, BurstHeight), BurstHeight, BurstSeconds)
            .Eased(Ease.SineOut)
            .Then(() => done?.Invoke());
        After(BurstFadesAfter, PlayDisappearAnimation);
    }

    void Fly(Vector3 target, Action? done, Action? leaving) =>
        this.MoveLocalTo(Node.LocalPosition + PropFlights.RandomOffset(Spread, Spread), PopSeconds).Eased(Ease.CubicOut)
            .Then(() => leaving?.Invoke())
            .Then(this.MoveTo(target, FlightSeconds).Eased(Ease.CubicIn))
            .Then(() => Land(done));

    void Land(Action? done)
    {
        fx.Node.SetParent(Node.Parent, keepWorldPlace: true);
        fx.SetDisableAfterTime(TrailLingers);
        fx.Node.Destroy(2 * TrailLingers);
        Node.Destroy();
        done?.Invoke();
    }
}
