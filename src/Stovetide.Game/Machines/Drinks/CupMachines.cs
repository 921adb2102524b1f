namespace Stovetide.Game;

/// <summary>Its cups stand on the machine itself, one for each upgrade level. Serving one starts the brew afresh.</summary>
public abstract class CupMachine : NonBurningMachine
{
    public readonly Food?[] foods = new Food?[LevelSprite.TopLevel];
    public Node[] foodSpawnPos = [];

    int machineLevel;
    bool isReady = true;

    public override Wiring Wiring => new(Supply, Outlet.Serve) { Foods = [foodId] };
    public override Load Load => Load.Of(foods) is { IsReady: true } cups ? cups : base.Load;

    protected override bool KnowsEvents => true;

    public bool IsFilling(int slot) => state == MachineStates.Working && slot < machineLevel && foods[slot] is null;

    protected override bool HoldsDish => Array.Exists(foods, cup => cup is not null);

    // A tap on the machine is only ever meant to serve a cup. One that serves none, because nobody wants a drink yet or the
    // first brew is still running, shakes the machine, or the player would take it for a tap that was lost.
    protected override bool ShowsRefusal => true;

    public override void OnTap() => ServeAtTap();

    public override bool ServeFood()
    {
        var slot = Array.FindIndex(foods, cup => cup is not null);
        if (!isPlaying || !IsWanted || slot < 0)
            return false;
        if (foods[slot]!.OnClick())
        {
            Sound(foodServeSfx);
            foods[slot] = null;
        }
        Restart();
        return true;
    }

    protected override void OnStart()
    {
        machineLevel = Data.MachineLevel(id);
        base.OnStart();
    }

    protected override void OnCompleted()
    {
        base.OnCompleted();
        isReady = true;
        Sound(completeSfx);
    }

    protected override void WhileCompleted()
    {
        if (!isReady)
            return;
        for (var slot = 0; slot < machineLevel; slot++)
        {
            if (foods[slot] is null)
                (foods[slot] = FoodFactory.Instance.SpawnFoodById(foodId, foodSpawnPos[slot]))?.PlayAppear();
            if (KitchenBoosters.AutoServe && ServeFood())
            {
                isReady = false;
                KitchenEffects.AutoServe(Node.Position);
            }
        }
    }
}

public sealed class Coffee_Machine : CupMachine
{
    const float ClipSpeed = 0.45f;

    /// <summary>Shown while the machine rests with its cups ready.</summary>
    public Node? SpriteIdle;

    protected override int? SkinLevel => Data.MachineLevel(id);

    protected override void OnFilled()
    {
        Play(ClipPoses.Lv1);
        Sound(workingSfx);
        SpriteIdle?.SetActive(false);
    }

    protected override void OnCompleted()
    {
        base.OnCompleted();
        Play(ClipPoses.Lv4);
    }

    protected override void WhileCompleted()
    {
        base.WhileCompleted();

        // An automatic serve may just have begun the next brew.
        if (state != MachineStates.Completed || animationController.currentAnim == ClipPoses.Idle)
            return;
        SpriteIdle?.SetActive(true);
        Play(ClipPoses.Idle);
    }

    void Play(string clip) => animationController.PlayAnimation(clip, false, ClipSpeed);
}

public sealed class WineMachine : CupMachine
{
    protected override void OnFilled()
    {
        Loop(ClipPoses.Lv1);
        Sound(workingSfx);
    }

    protected override void OnCompleted()
    {
        base.OnCompleted();
        PlayOnce(ClipPoses.Lv4);
        PlayOnce(ClipPoses.Idle);
    }
}
