namespace Stovetide.Game;

/// <summary>Offers its food to each of its stations in turn, until one takes it.</summary>
public abstract class LineHolder<TStation> : Holder where TStation : class, IStation
{
    public TStation[] machines = [];

    public override Wiring Wiring => new(Supply.Endless, Outlet.Place, machines) { Foods = [id] };

    protected abstract bool Offer(TStation station);

    protected override void Give()
    {
        AudioController.Instance.PlaySfx(Sounds.Holder);
        foreach (var station in machines)
        {
            if (station.Node.IsActive && Offer(station))
                return;
        }
    }
}

/// <summary>Starts the first free machine of its list.</summary>
public sealed class IngredientHolder : LineHolder<Machine>
{
    protected override bool Offer(Machine station) => station.FillIngredent();
}

public sealed class IngredientKingCrabController : LineHolder<CrabMachineLevelController>
{
    protected override bool Offer(CrabMachineLevelController station) => station.isUnlock && station.FillIngredent();
}

public sealed class IngredientHauChicken : LineHolder<HauChickenMachineController>
{
    protected override bool Offer(HauChickenMachineController station) => station.IsUnlock() && station.StoreCookedFood(id);
}

public sealed class R1402ChocolateIngredientHolder : LineHolder<R1402ChocolateMachine>
{
    protected override bool Offer(R1402ChocolateMachine station) => station.FillIngredent(id);
}

/// <summary>Food that needs no cooking: a tap puts it on the first empty plate.</summary>
public sealed class ReadyFoodCrate : LineHolder<Plate>
{
    protected override bool Offer(Plate station) => station.StoreCookedFood(id);
}
