namespace Stovetide.Game;

public sealed partial class Worktop
{
    /// <summary>A row of pie ovens, which grows with their upgrades.</summary>
    public ApplePieMachineController[] PieOvens(Appliance oven, Ingredient pie, Plate[] plates, params Spot[] spots)
    {
        var place = 0;
        var ovens = Units(() => new ApplePieMachineController { plates = plates, Count = place++ }, oven, pie, spots);
        SetUp(new ApplePieMachineLevel { id = oven.Id, machine = ovens });
        return ovens;
    }

    /// <summary>A row of croissant hotplates, and in place of each that is not yet bought its "-lock" picture.</summary>
    public CroissantMachine[] Hotplates(Appliance hotplate, Ingredient food, Plate[] plates, params Spot[] spots)
    {
        var units = Array.ConvertAll(spots, spot =>
        {
            var unit = new CroissantMachine { plates = plates };
            Rigged(unit, hotplate, food, spot);
            return unit;
        });
        var locks = Array.ConvertAll(spots, spot => Mat($"{hotplate.Picture}-lock", spot));
        SetUp(new CroissantMachineSpriteController { croissantMachines = units, crepeLockSprites = locks });
        return units;
    }

    /// <summary>A row of crab pots, of which those not yet bought stand under <paramref name="cover"/>.</summary>
    public CrabMachineLevelController[] CrabPots(
        Appliance pot, Ingredient crab, Plate[] plates, string cover, params Spot[] spots) =>
        SetUp(new CrabMachineLevel
        {
            machineId = pot.Id,
            machines = [.. spots.Select(spot =>
                Covered(new CrabMachineLevelController { plates = plates }, pot, crab, cover, spot))],
        }).machines;

    /// <summary>A row of grills for either food, whose pictures are named like "grill-oyster-raw".</summary>
    public HauChickenMachineController[] TwoFoodGrills(
        Appliance grill, Ingredient hau, Ingredient chicken, string cover, params Spot[] spots)
    {
        return SetUp(new MultiMachineChickenController { machineId = grill.Id, machines = [.. spots.Select(Grill)] }).machines;

        HauChickenMachineController Grill(Spot spot)
        {
            var unit = Covered(new HauChickenMachineController { foodIDHau = hau.Id }, Bare(grill), chicken, cover, spot);
            unit.animationControllerHau = Overlay(unit, grill with { Layers = [Layer.On, .. Stages(hau)] });
            unit.animationControllerChicken = Overlay(unit, grill with { Layers = [Layer.On, .. Stages(chicken)] });

            // The rigs show the food; the dish itself is only there to be served.
            unit.foodPos = new Node("Dish").Faded(0).AddTo(unit);
            return unit;
        }
    }

    /// <summary>A brazier and its platter. The offsets are those of its skewers, in the order in which they are bought.</summary>
    public YakitoriMachineController Brazier(
        Appliance brazier, Ingredient skewer, Spot spot, int[] offsets, Spot platterSpot, int gap)
    {
        var platter =
            LoosePlates<YakitoriServePlateController>(brazier.Plates($"{skewer.Picture}-plate"), skewer, platterSpot)[0];
        (platter.foodId, platter.idMachine, platter.isEvent) = (skewer.Id, brazier.Id, kitchen.IsEvent);
        var places = Enumerable.Range(-2, 5).Select(step => platterSpot with { X = platterSpot.X + step * gap });
        platter.spawnPosition = Anchors(platter, platterSpot, [.. places]);
        platter.Node.Add(new PlateSpriteController(brazier.Id, platter.dish!));

        var machine = Filler<YakitoriMachineController>(Bare(brazier), skewer, [platter], spot);
        machine.animationControllers = [.. offsets.Select((offset, index) =>
        {
            Layer[] food = [Layer.Raw with { Offset = (offset, 0) }, Layer.Done with { Offset = (offset, 0) }];
            return Overlay(machine, brazier with { Layers = index == 0 ? [Layer.On, .. food] : food, Steams = index == 0 });
        })];
        return machine;
    }

    /// <summary>A crate of ready food, and the row of plates that its taps fill.</summary>
    public ReadyFoodCrate Crate<TPlate>(Appliance plate, Ingredient food, Spot spot, params Spot[] plates)
        where TPlate : Plate, new() =>
        Holder(new ReadyFoodCrate { machines = Plates<TPlate>(plate, food, plates) }, food, spot);

    static Appliance Bare(Appliance appliance) => appliance with { Layers = [Layer.Body], Steams = false };

    static IEnumerable<Layer> Stages(Ingredient food) =>
        new[] { Layer.Raw, Layer.Done, Layer.Burned }.Select(stage => stage with { Picture = $"-{food.Picture}{stage.Picture}" });

    /// <summary>More layers over a machine's picture, with a rig of their own.</summary>
    MachineAnimationController Overlay(Machine machine, Appliance layers)
    {
        var rig = new MachineRig(Art, layers, machine.CanBurn);
        var picture = rig.Picture.AddTo(machine.Node.Children[0]);
        return picture.Add(new MachineAnimationController(picture.Add(rig.Animate(machine.Poses))));
    }

    T Covered<T>(T unit, Appliance appliance, Ingredient food, string cover, Spot spot) where T : Machine, ILockableUnit
    {
        Rigged(unit, appliance, food, spot);
        unit.locked = LevelSprite.Of(Art.Station(cover)).Named(LockableUnit.CoverName).Hidden().AddTo(unit).Node;
        return unit;
    }
}
