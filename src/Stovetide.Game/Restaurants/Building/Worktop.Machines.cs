namespace Stovetide.Game;

public sealed partial class Worktop
{
    /// <summary>From a machine's upper right corner to the middle of its clock, in canvas units.</summary>
    static readonly Vector2 ClockInset = new(34, 14);

    /// <summary>A row of cookers that hand their food to these plates, and grows with their upgrades.</summary>
    public T[] Cookers<T>(Appliance cooker, Ingredient food, Plate[] plates, params Spot[] spots) where T : PlateCooker, new() =>
        Group(Units(() => new T { plates = plates }, cooker, food, spots));

    /// <summary>One machine that fills these plates, and switches them on.</summary>
    public T Filler<T>(Appliance machine, Ingredient food, Plate[] plates, Spot spot) where T : PlateFiller, new() =>
        Unit(new T { plates = plates }, machine, food, spot);

    /// <summary>Lets only as many of a row's units stand as the player owns.</summary>
    public T[] Group<T>(T[] units) where T : Machine
    {
        SetUp(new MultiMachineController { machines = units, isEvent = kitchen.IsEvent });
        return units;
    }

    public T[] Units<T>(Func<T> make, Appliance appliance, Ingredient food, params Spot[] spots) where T : Machine =>
        [.. spots.Select(spot => Unit(make(), appliance, food, spot))];

    /// <summary>Stands any machine, with its rig, tap area, clock and locked look.</summary>
    public T Unit<T>(T machine, Appliance appliance, Ingredient food, Spot spot) where T : Machine
    {
        var rig = Rigged(machine, appliance, food, spot);
        Ghost(machine, rig.Picture, Layer.Body.PieceOn(Art, appliance), spot);
        return machine;
    }

    /// <summary>Stands a machine with a rig of its own, tapped on what it and its finished food cover.</summary>
    MachineRig Rigged(Machine machine, Appliance appliance, Ingredient food, Spot spot)
    {
        var rig = new MachineRig(Art, appliance, machine.CanBurn);
        Stand(machine, appliance, food, spot, rig, rig.Bounds);
        return rig;
    }

    void Stand<T>(T machine, Appliance appliance, Ingredient food, Spot spot, MachineRig rig, Box? tapArea) where T : Machine
    {
        Place(machine, UnitName(appliance.Picture, All<Machine>(appliance.Id).Length), spot, rig.Picture, tapArea);
        (machine.id, machine.foodId, machine.isEvent) = (appliance.Id, food.Id, kitchen.IsEvent);
        machine.machineSprites = rig.BodySprites;
        machine.workingSfx = appliance.Sound ?? machine.workingSfx;

        var clips = machine.Node.Add(rig.Animate(machine.Poses, body: machine.BodyPoses is null));
        machine.Node.Add(appliance.OnAnimator ? new AnimatorAnimationController(clips) : new MachineAnimationController(clips));
        if (machine.BodyPoses is { } poses)
            machine.machineBodyAnimation =
                rig.Picture.Add(new MachineAnimationController(rig.Picture.Add(rig.Animate(poses, food: false))));
        machine.Fit(new Fitting(this, machine, appliance, rig));
    }

    sealed class Fitting(Worktop top, Machine machine, Appliance appliance, MachineRig rig) : IMachineFitting
    {
        public Node Contents => rig.Contents;

        public Node PlaceClock()
        {
            var clock = appliance.Clock ?? new Spot(rig.Bounds.Right - ClockInset.X, ClockInset.Y - rig.Bounds.Top);
            return clock.Put(new Node("ClockPos")).AddTo(machine);
        }

        public Node? AddCup() => top.Art.Has($"{appliance.Picture}-cup") ? top.AddCup(machine, appliance, rig) : null;
    }
}
