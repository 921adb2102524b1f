namespace Stovetide.Game;

/// <summary>
/// Lays out the lesson on one dish. It follows the kitchen's own wiring from an ingredient to the first machine and plate,
/// and gives each step the text "tut_{name}_{step}".
/// </summary>
sealed class KitchenScript(TutorialStage stage, string name, bool isForLatecomer = false)
{
    const int LatecomerSeat = 0;
    const int LeftSeat = 1;
    const int RightSeat = 2;

    /// <summary>From the door to the seat, in world units.</summary>
    const float LatecomerWalk = 4.8f;

    /// <summary>Seated by <see cref="Order"/>. A latecomer stays hidden until the tutorial calls.</summary>
    public CustomerController Guest { get; private set; } = null!;

    /// <summary>The guest sits on the side where the dish is made, which leaves the other to the chef and her words.</summary>
    public TutorialOverlay Order(Component madeAt, params Ingredient?[] ingredients)
    {
        var dish = ingredients.Sum(ingredient => ingredient?.Id ?? 0);
        Guest = isForLatecomer
            ? stage.Level.PlaceCustomer(LatecomerSeat, [dish], LatecomerWalk).Hidden()
            : stage.Guest(madeAt.Node.Position.X < 0 ? LeftSeat : RightSeat, dish);
        return TutorialStage.Order(Guest, Words("order"));
    }

    /// <summary>Collected from its cooker by hand. <paramref name="besides"/> reaches the plate by another way.</summary>
    public CookerSteps Cooked(Ingredient food, Ingredient? topping = null, params Ingredient[] besides)
    {
        var holder = Start<Holder>(food);
        var machine = Next<Machine>(holder.Station, "done");
        var order = Order(Target<Plate>(machine.Station), [food, topping, .. besides]);
        return new(order, holder, machine, topping is null ? null : Topping(topping), Serve(machine.Station));
    }

    /// <summary>A dish whose machine is started by a tap on itself.</summary>
    public DispenserSteps<Machine> Dispensed(Ingredient food)
    {
        var machine = MachineOf(food);
        return new(Order(Target<Plate>(machine), food), Step(machine, "start"), machine.id, Serve(machine));
    }

    /// <summary>A dish whose machine is fed from a holder, and plates by itself.</summary>
    public DispenserSteps<Holder> Fed(Ingredient food)
    {
        var holder = Start<Holder>(food);
        var machine = Target<Machine>(holder.Station);
        return new(Order(Target<Plate>(machine), food), holder, machine.id, Serve(machine));
    }

    public GrillSteps Grilled(Ingredient food)
    {
        var holder = Start<Holder>(food);
        var grill = Next<Machine>(holder.Station, "done");
        return new(Order(grill.Station, food), holder, grill);
    }

    public Machine MachineOf(Ingredient food) =>
        stage.Top.Stations.OfType<Machine>().First(machine => machine.foodId == food.Id);

    public Cue<T> Start<T>(Ingredient food) where T : Holder => Step(stage.Top.First<T>(food.Id), "start");

    public Cue<ToppingIngredient> Topping(Ingredient topping) => Step(stage.Top.First<ToppingIngredient>(topping.Id), "topping");

    /// <summary>The station to which another hands its food.</summary>
    public Cue<T> Next<T>(IStation from, string step) where T : Component => Step(Target<T>(from), step);

    /// <summary>The last step, which lights up the guest too: ask for it after the <see cref="Order"/>.</summary>
    public Cue<Plate> Serve(IStation from)
    {
        var plate = Target<Plate>(from);
        return new(TutorialStage.Tap(plate, Text.Key("tut_serve")).AlsoLighting(TutorialStage.OrderAt(Guest.seatTarget)), plate);
    }

    public Cue<T> Step<T>(T station, string step) where T : Component => new(TutorialStage.Tap(station, Words(step)), station);

    static T Target<T>(IStation from) => from.Wiring.Targets.OfType<T>().First();

    Phrase Words(string step) => Text.Key($"tut_{name}_{step}");
}
