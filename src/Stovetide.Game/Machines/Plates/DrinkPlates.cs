namespace Stovetide.Game;

public sealed class CocktailPlateController : Plate;

/// <summary>A plate that takes taps only while something lies on it. An automatic serve leaves it listening.</summary>
public abstract class SleepingPlate : Plate
{
    public override bool StoreCookedFood(int id)
    {
        if (activeFood is null)
            SwitchTouch(true);
        return base.StoreCookedFood(id);
    }

    public override void ServeFood()
    {
        if (ClickFood())
            SwitchTouch(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SwitchTouch(false);
    }

    void SwitchTouch(bool on) => Node.Get<TapArea>()?.Enabled = on;
}

public sealed class KingCrabPlateController : SleepingPlate;

public sealed class JuicePlateController : SleepingPlate;

/// <summary>Only a place to stand a bottle: the plate itself is never seen.</summary>
public sealed class SodaPlateController : SleepingPlate
{
    protected override void OnStart()
    {
        base.OnStart();
        dish?.Node.SetActive(false);
    }
}

/// <summary>Lays as many plates as a machine has units.</summary>
public sealed class SodePlateLevel : Component
{
    public int machineId = 200;
    public Plate[] plates = [];

    protected override void OnStart() => plates.ShowFirst(KitchenData.Main.UsableCount(machineId));
}
