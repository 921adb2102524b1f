namespace Stovetide.Game;

/// <summary>The way of a dish that goes from its grill straight to the guest.</summary>
public sealed record GrillSteps(TutorialOverlay Order, Cue<Holder> Holder, Cue<Machine> Machine);

/// <summary>Teaches the chicken, and leaves the level to <see cref="OnFinishTut"/>.</summary>
public abstract class BaseMachineTutController(GrillSteps chicken) : ScriptedTutorial
{
    const float ChickenMargin = 0.1f;

    protected override void Begin() => Show(chicken.Order, StartDelay, OnClickOrderTut);

    protected abstract void OnFinishTut();

    protected void Cook(GrillSteps dish, float margin, Action onMachineTap)
    {
        dish.Holder.Station.AddIngredient();
        Show(dish.Machine.Panel, MachineWait(dish.Machine.Station.id, margin), onMachineTap);
    }

    void OnClickOrderTut() => Show(chicken.Holder.Panel, Beat, OnClickHolderTut);

    void OnClickHolderTut() => Cook(chicken, ChickenMargin, OnClickMachineTut);

    void OnClickMachineTut()
    {
        IsUiLocked = false;
        chicken.Machine.Station.ServeFood();
        OnFinishTut();
    }
}

/// <summary>After the chicken, a second guest walks in for oysters.</summary>
public sealed class HauChickenTutController(GrillSteps chicken, GrillSteps hau) : BaseMachineTutController(chicken)
{
    const float WalkInTime = 5.5f;
    const float HolderDelay = 0.2f;
    const float HauMargin = 0.3f;

    /// <summary>Hidden until the chicken is served.</summary>
    public required CustomerController customerController;

    protected override void OnFinishTut()
    {
        customerController.SetActive(true);
        Show(hau.Order, WalkInTime, OnClickOrderTut_2);
    }

    void OnClickOrderTut_2() => Show(hau.Holder.Panel, HolderDelay, OnClickHolderTut_2);

    void OnClickHolderTut_2()
    {
        IsUiLocked = true;
        Cook(hau, HauMargin, OnClickMachineTut_2);
    }

    void OnClickMachineTut_2()
    {
        hau.Machine.Station.ServeFood();
        Finish();
    }
}
