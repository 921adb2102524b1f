namespace Stovetide.Game;

/// <summary>Switches on as many units of a machine as the player owns, before any of them starts.</summary>
public class MultiMachineController : Component
{
    public Machine[] machines = [];

    /// <summary>One tap area for each machine level; none where every unit takes its own taps.</summary>
    public Node[] machineColliders = [];

    public bool isEvent;

    int machineLevel;

    protected KitchenData Data => new(isEvent);

    public void OnTap() => machines.ServeFirstOrRefuse(machineLevel);

    protected override void OnCreated()
    {
        machineLevel = Data.MachineLevel(machines[0].id);
        machines.ShowFirst(Data.UsableCount(machines[0].id));
        machineColliders.ElementAtOrDefault(machineLevel - 1)?.SetActive(true);
    }
}

/// <summary>A fountain: one body and one tap area around all its <see cref="WaterMachine"/>s.</summary>
public sealed class MultiWaterMachine : Component
{
    public required Machine[] machines;
    public required Node[] machineBodies;

    /// <summary>One for each level; the last serves for any higher.</summary>
    public required Node[] machineColliders;

    public bool isEvent;

    int machineLevel;

    public void ServeFood()
    {
        if (!machines.ServeFirstOrRefuse(machineLevel))
            AudioController.Instance.PlayTapNone();
    }

    protected override void OnStart()
    {
        var data = new KitchenData(isEvent);
        machineLevel = data.MachineLevel(machines[0].id);
        machines.ShowFirst(data.MachineCount(machines[0].id));
        machineBodies.ShowOnly(machineLevel - 1);
        machineColliders.ShowOnly(Math.Min(machineLevel, machineColliders.Length) - 1);
    }
}
