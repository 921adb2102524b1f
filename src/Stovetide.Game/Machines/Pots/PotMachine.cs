namespace Stovetide.Game;

/// <summary>A pot that goes to the first empty plate and brews for that alone. Upgrades divide its work time.</summary>
public abstract class PotMachine : PlateFiller
{
    public const int NoPlate = 9;

    /// <summary>The plate that the present brew is for.</summary>
    public int plateIndex = NoPlate;

    /// <summary>Chooses the first empty plate and gives its index; with none, the choice stays as it was.</summary>
    public int GetReadyMachine()
    {
        var index = Array.FindIndex(plates, static plate => plate.Node.IsActive && plate.activeFood is null);
        return index < 0 ? NoPlate : plateIndex = index;
    }

    public override bool FillIngredent()
    {
        var hasPlate = GetReadyMachine() != NoPlate;
        if (state != MachineStates.Standby || (NeedsEmptyPlate ? !hasPlate : plateIndex == NoPlate))
            return false;
        if (hasPlate)
            MoveTo(plates[plateIndex].Node.Position);
        return base.FillIngredent();
    }

    /// <summary>Whether it refuses a fill from outside while all its plates are full.</summary>
    protected virtual bool NeedsEmptyPlate => false;

    /// <summary>Takes the pot to a plate's place. It keeps its own depth, so that it never covers a plate's tap area.</summary>
    protected virtual void MoveTo(Vector3 place)
    {
        Refusal.Stop();
        Node.Position = place with { Z = Node.Position.Z };
    }

    protected override void OnStart()
    {
        base.OnStart();
        workDuration /= Data.MachineLevel(id);
    }

    protected override void Deliver()
    {
        Pour();
        state = MachineStates.Standby;
    }

    protected virtual void Pour()
    {
        plates[plateIndex].StoreCookedFood(foodId);
        Sound(completeSfx);
    }
}

public sealed class KouchaMachineController : PotMachine
{
    /// <summary>Where the pot rests, in the world.</summary>
    public Vector3 defaultKouchaPos = new(6.179f, -1.083f, -0.001f);

    protected override int? SkinLevel => Data.MachineLevel(id);
    protected override bool NeedsEmptyPlate => true;

    protected override void WhileStandby()
    {
        Node.Position = defaultKouchaPos;
        base.WhileStandby();
    }

    protected override void OnFilled() => Loop(ClipPoses.Lv1);

    protected override void OnCompleted()
    {
        base.OnCompleted();
        PlayOnce(ClipPoses.Lv1);
    }

    protected override void Pour()
    {
        PlayOnce(ClipPoses.Idle);
        base.Pour();
    }
}
