/*
 * Carries an earned thing to its counter and credits it on arrival. A subclass's Init calls
 * Launch, which places and shows the prop and starts the flight it is given. The flights here end
 * in Dispose, which calls the subclass's Count and then raises Landed, so the game's totals change
 * at landing, not at launch.
 */
namespace Stovetide.Game;

/// <summary>Something earned, on its way to a counter. Between flights it waits, inactive, in its pool.</summary>
public abstract class FlyingProp : Component
{
    protected const float LingerTime = 0.5f;
    protected const float FlightTime = 0.6f;

    const float ScatterReach = 1.5f;
    const float TimeWithoutTarget = 1;

    public event Action? Landed;

    /// <summary>Where it was earned.</summary>
    protected Vector3 pos;

    protected static PropFactory Factory => PropFactory.Instance;

    /// <summary>Ends the flight.</summary>
    public void Dispose()
    {
        // Counts while pos and the subclass's fields still belong to this flight. Landed comes
        // last, since the pool may hand the prop out again from then on; a second call for one
        // launch would count twice.
        Count();
        Node.SetActive(false);
        Landed?.Invoke();
    }

    protected abstract void Count();

    /// <summary>Shows the prop, and flies it if there is somewhere to go.</summary>
    protected void Launch(Vector3 position, Node? target, Action<Node> fly)
    {
        Node.Position = pos = position;
        Node.SetActive(true);
        // With no counter to fly to, the prop stays where it appeared for a second and still
        // counts.
        if (target is null)
            After(TimeWithoutTarget, Dispose);
        else
            fly(target);
    }

    protected void Scatter(Node target)
    {
        var aside = new Vector3(DecorRng.Range(-ScatterReach, ScatterReach), DecorRng.Range(-ScatterReach, ScatterReach), 0);
        FlyBy(pos + aside, target);
    }

    /// <summary>
    /// Takes 0.5 s to the stop and 0.6 s to the counter. The target's position is read only as the
    /// second leg starts, so a counter that has moved by then is still met.
    /// </summary>
    protected void FlyBy(Vector3 stop, Node target) => this.MoveTo(stop, LingerTime).Eased(Ease.CubicOut)
        .Then(() => this.MoveTo(target.Position, FlightTime).Eased(Ease.CubicIn).Then(Dispose));

    /// <summary>
    /// A reused prop still has its BezierFollow, so one is added only on its first curve.
    /// </summary>
    protected void Curve(Node target, float speed) =>
        (Node.Get<BezierFollow>() ?? Node.Add(new BezierFollow())).Init(Node.Position, target.Position, speed, Dispose, false);
}

public sealed class HeartPropController : FlyingProp
{
    public void Init(Vector3 position, Node? target)
    {
        Launch(position, target, Scatter);
        AudioController.Instance.PlaySfx(Sounds.Heart);
    }

    protected override void Count()
    {
        Factory.gameController.OnCustomerGiveHeart();
        Factory.CompletedObjectiveScale();
    }
}

public sealed class DishPropController : FlyingProp
{
    int foodId;

    public void Init(int foodId, Vector3 position, Node? target)
    {
        this.foodId = foodId;
        Launch(position, target, Scatter);
    }

    protected override void Count()
    {
        Factory.gameController.OnFoodServed(foodId, pos);
        Factory.CompletedObjectiveScale();
    }
}

/// <summary>A point of a live event, which flies in a curve.</summary>
public abstract class PointProp : FlyingProp
{
    const float Speed = 1.6f;

    public void Init(Vector3 position, Node target) => Launch(position, target, counter => Curve(counter, Speed));
}

public sealed class LBPointPropController : PointProp
{
    protected override void Count() => Factory.CompleteLBPoint();
}

public sealed class WCPointPropController : PointProp
{
    protected override void Count() => Factory.CompleteWCPoint();
}
