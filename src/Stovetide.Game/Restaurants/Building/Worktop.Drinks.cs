/*
 * Stands drink machines in two forms. Cups makes one machine whose cups are anchors on it, each
 * with a filling picture that a Switch shows while that slot fills. Fountain makes a machine per
 * cup under one shared node, and a group component takes the taps for all. Both pick their filling
 * pictures with FillingLayers; AddCup is called from a machine's fitting while Stand runs.
 */
namespace Stovetide.Game;

public sealed partial class Worktop
{
    /// <summary>
    /// A machine with its three cups standing on it. A cup that is being filled shows empty, under the "-pour" picture.
    /// </summary>
    public T Cups<T>(Appliance appliance, Ingredient drink, Spot spot, Spot[] cups, string? coaster = null)
        where T : CupMachine, new()
    {
        var machine = new T();
        // An appliance's own layers win. Otherwise, if there is "-pour" art, the rig gets only the
        // body, since the stream is drawn at each cup below; with neither, null leaves the choice
        // to the rig.
        var layers = appliance.Layers ?? (Art.Has(Pour.NameOn(appliance)) ? [Layer.Body] : null);
        var rig = new MachineRig(Art, appliance with { Layers = layers }, machine.CanBurn);
        // Widens the tap area from the machine to its cups, so a tap on a cup that sticks out
        // still counts.
        var bounds = cups.Select(cup => new Piece(Art.Food(drink.Picture), cup.Within(spot)).Bounds)
            .Aggregate(rig.Bounds, KitchenArt.Union);
        // Must precede the loop: Stand assigns machineSprites, and would overwrite coasters added
        // earlier.
        Stand(machine, appliance, drink, spot, rig, bounds);
        machine.foodSpawnPos = Anchors(machine, spot, cups);
        foreach (var (slot, anchor) in machine.foodSpawnPos.Index())
        {
            if (coaster is not null)
                machine.machineSprites = [.. machine.machineSprites, LevelSprite.Of(Art.Station(coaster)).AddTo(anchor)];
            var filling = new Node("Filling").Hidden().AddTo(anchor)
                .With(FillingLayers(appliance, drink).Select(layer => layer.PieceOn(Art, appliance).Build()));
            anchor.Add(new Switch(() => machine.IsFilling(slot), filling));
        }
        return machine;
    }

    /// <summary>One body with a <see cref="WaterMachine"/> for each cup, all served by a tap anywhere on it.</summary>
    public MultiWaterMachine Fountain(Appliance appliance, Ingredient drink, Spot spot, params Spot[] cups)
    {
        var looks = Art.Station(appliance.Picture);
        var node = spot.Put(new Node(appliance.Picture), MachineDepth).AddTo(Root);
        var bodies = looks.Select(look => Sprite.Of(look).AddTo(node).Node).ToArray();
        var collider = new Node("Tap").AddTo(node);
        // The clock gets a fixed default because the fallback in PlaceClock is measured from the
        // rig's bounds, here those of a cup and its stream rather than of the fountain.
        var tap = appliance with
        {
            Layers = [.. FillingLayers(appliance, drink), new(drink.Picture, Pose.Done) { IsFood = true }],
            Clock = appliance.Clock ?? new Spot(0, -100),
        };
        // Runs lazily, when the group spreads it into machines; reading it a second time would
        // stand a second set.
        var units = cups.Select(cup =>
        {
            var unit = new WaterMachine();
            Stand(unit, tap, drink, cup, new MachineRig(Art, tap, unit.CanBurn), tapArea: null);
            // Stand has placed the unit by its screen spot; under the fountain's node it needs the
            // spot relative to the fountain.
            return cup.Within(spot).Put(unit).AddTo(node);
        });
        var group = node.Add(new MultiWaterMachine
        {
            machines = [.. units],
            machineBodies = bodies,
            machineColliders = [collider],
            isEvent = kitchen.IsEvent,
        });
        AddTapArea(collider, KitchenArt.BoundsOf(looks), group.ServeFood);
        return group;
    }

    /// <summary>The cup that stands in a soda machine, between its body and its stream.</summary>
    Node AddCup(Machine machine, Appliance appliance, MachineRig rig)
    {
        var cup = LevelSprite.Of(Art.Station($"{appliance.Picture}-cup")).AddTo(rig.Picture);
        cup.Node.SiblingIndex = 1;
        // Appending works because Stand sets the body sprites before it calls Fit, which leads
        // here.
        machine.machineSprites = [.. machine.machineSprites, cup];
        return cup.Node;
    }

    static Layer Pour => new("-pour", Pose.Working) { Pulses = true };

    /// <summary>
    /// Keeps only layers that have art, so the result may be empty. The empty cup comes before the
    /// stream, which is drawn over it.
    /// </summary>
    IEnumerable<Layer> FillingLayers(Appliance appliance, Ingredient drink) =>
        new[] { new Layer($"{drink.Picture}-empty", Pose.Working), Pour }.Where(layer => Art.Has(layer.NameOn(appliance)));
}
