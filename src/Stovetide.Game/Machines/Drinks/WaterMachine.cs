/*
 * Carries one drink from filling through completion, then keeps it in the machine until ServeFood
 * hands it over. That call comes from the fountain's row of units, or from WhileCompleted when the
 * auto-serve booster is on, since OnTap does nothing.
 */
namespace Stovetide.Game;

/// <summary>One tap of a fountain, holding one drink. Taps reach it through its <see cref="MultiWaterMachine"/>.</summary>
public sealed class WaterMachine : NonBurningMachine
{
    public Node? coffeeSpawnPos;

    public override Wiring Wiring => new(Supply, Outlet.Serve) { Foods = [foodId] };

    protected override bool KnowsEvents => true;

    protected override bool HoldsDish => state == MachineStates.Completed;

    public override void OnTap() { }

    public override bool ServeFood()
    {
        // Returning false lets the row's search pass on to the next unit of the fountain.
        if (!isPlaying || state != MachineStates.Completed)
            return false;
        ScaleMachine();
        return ServeBatch(coffeeSpawnPos ?? Node);
    }

    public void ScaleMachine() => Pop();

    protected override void OnFilled()
    {
        Loop(ClipPoses.Lv1);
        Sound(workingSfx);
    }

    protected override void OnCompleted()
    {
        base.OnCompleted();
        PlayOnce(ClipPoses.Lv4);
        Sound(completeSfx);
    }

    protected override void WhileCompleted()
    {
        if (KitchenBoosters.AutoServe && ServeFood())
            KitchenEffects.AutoServe(Node.Position);
    }
}
