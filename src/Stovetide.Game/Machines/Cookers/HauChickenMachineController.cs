namespace Stovetide.Game;

/// <summary>A grill for oysters ("hau") or chicken, with a rig for each. Its <c>foodId</c> is the chicken's.</summary>
public sealed class HauChickenMachineController : DishCooker
{
    public const int Hau = 18800;
    public const int Chicken = 18900;

    public int foodIDHau = Hau;
    public MachineAnimationController? animationControllerHau;
    public MachineAnimationController? animationControllerChicken;

    public HauChickenMachineController() => completeSfx = null;

    public int idCheck => DishId;

    public override Wiring Wiring => new(Supply.Fed, Outlet.Serve) { Foods = [foodIDHau, foodId] };
    public override ClipPoses Poses => ClipPoses.Standard.With((ClipPoses.Lv1, Pose.Done), (ClipPoses.Lv2, Pose.Burned));

    protected override float BurnWindow => StandardBurnSeconds;
    protected override Vector3 InstantCookOffset => -Vector3.UnitZ;

    public bool IsUnlock() => IsFree;

    public bool AddIngredient(int id)
    {
        if (activeFood?.MergeFood(id) is not { } merged)
            return false;
        activeFood = merged;
        merged.PlayAppear();
        return true;
    }

    /// <summary>Plays a clip on the rig of the dish inside.</summary>
    public void PlayAnim(string anim, bool loop)
    {
        var rig = idCheck switch { Hau => animationControllerHau, Chicken => animationControllerChicken, _ => null };
        rig?.PlayAnimation(anim, loop);
    }

    protected override void OnStart()
    {
        base.OnStart();
        animationControllerChicken?.SetMachineSkin($"{Data.IngredientLevel(foodId)}");
        animationControllerHau?.SetMachineSkin($"{Data.IngredientLevel(foodIDHau)}");
    }

    // Its dial goes as soon as the food is done, and the burn window brings it back.
    protected override void OnCompleted()
    {
        activeClock.HideClock(false);
        base.OnCompleted();
    }

    protected override void WhileStopped() => PlayAnim(ClipPoses.Idle, false);
    protected override void ShowWorking() => PlayAnim(ClipPoses.Doing, false);
    protected override void ShowDone() => PlayAnim(ClipPoses.Lv1, true);
    protected override void ShowBurned() => PlayAnim(ClipPoses.Lv2, true);
    protected override void ShowEmpty() => PlayAnim(ClipPoses.Idle, true);
}
