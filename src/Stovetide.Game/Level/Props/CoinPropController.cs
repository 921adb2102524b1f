namespace Stovetide.Game;

public sealed class CoinPropController : FlyingProp
{
    // Where it lingers: off the board, so that it hides no order.
    static readonly Vector3 Aside = new(-0.9f, 0.5f, 0);

    /// <summary>Only a mark: the value comes already doubled.</summary>
    public required Node doubleCoin;

    int value;

    public void Init(int value, Vector3 position, Node? target, bool isDoubleCoin)
    {
        this.value = value;
        doubleCoin.SetActive(isDoubleCoin);
        Launch(position, target, Drop);
    }

    /// <summary>A livelier way to go: the coin hops, falls, and swings over to the target.</summary>
    public void PlayCoinDropAnim(Node? target)
    {
        this.StopTweens();
        StopAllRoutines();
        Launch(Node.Position, target, counter => this.MoveTo(pos + new Vector3(0.2f, 0.5f, 0), 0.1f)
            .Then(this.MoveTo(pos + new Vector3(0.35f + DecorRng.Range(-0.1f, 0.1f), -0.25f, 0), 0.15f).Eased(Ease.QuadIn))
            .Then(() => Curve(counter, speed: 1.4f)));
    }

    protected override void Count()
    {
        Factory.gameController.IncreaseGold(value, false, pos);
        Factory.CompletedObjectiveScale();
    }

    void Drop(Node target)
    {
        if (Vector3.DistanceSquared(pos, target.Position) < 1e-10f)
            this.JumpTo(pos, 100 / Canvas.UnitsPerWorldUnit, 1.25f).Eased(Ease.SineOut).Then(Dispose);
        else
            FlyBy(pos + Aside, target);
    }
}
