namespace Stovetide.Game;

/// <summary>The pizzeria's pan, whose food joins the dish on a plate. It does not pop at a tap.</summary>
public sealed class ServePlatePizzaController : BareGrill
{
    /// <summary>Stands in for the clock's shield, from the start of a batch that cannot burn.</summary>
    public Node? antiOverCookEffect;

    protected override bool SoundsWorking => false;
    protected override bool AnnouncesBurnFirst => true;
    protected override Vector3 InstantCookOffset => new(0, 0.4f, 0);

    public override void OnTap() => ServeAtTap();

    protected override void OnFilled()
    {
        antiOverCookEffect?.SetActive(KitchenBoosters.AntiOverCook);
        base.OnFilled();
    }

    protected override void OnCompleted()
    {
        base.OnCompleted();
        if (KitchenBoosters.AntiOverCook)
            activeClock.HideClock(false);
    }

    protected override void Empty()
    {
        base.Empty();
        antiOverCookEffect?.SetActive(false);
    }
}

public sealed class PizzaCocktailMachineController : PlateFiller
{
    protected override Vector3 InstantCookOffset => new(0, 0, -0.5f);

    public override void OnTap() => ServeFromPlates();

    /// <summary>Even a refused fill winds the running batch back.</summary>
    public override bool FillIngredent()
    {
        timeRemain = workDuration;
        return base.FillIngredent();
    }

    protected override void OnFilled() => PlayOnce(ClipPoses.Doing);

    protected override void Deliver()
    {
        PlayOnce(ClipPoses.Idle);
        base.Deliver();
    }
}

public sealed class PizzaCocktailController : PlateLevelController;

/// <summary>Lays as many pizza boards as the player owns, once <see cref="machineId"/> is unlocked.</summary>
public class PizzaController : Component
{
    public int machineId = 200;
    public PizzaPlateController[] plates = [];
    public bool isEvent;

    protected override void OnStart() => Lay(plates);

    protected void Lay(IStation[] row)
    {
        var data = new KitchenData(isEvent);
        if (row.Length > 0)
            row.ShowFirst(data.IsMachineUnlocked(machineId) ? data.MachineCount(row[0].Id) : 0);
    }
}

/// <summary>Lays a row of ordinary plates as well.</summary>
public sealed class PizzaPlateLevelController : PizzaController
{
    public ServePlateController[] servePlates = [];

    protected override void OnStart()
    {
        base.OnStart();
        Lay(servePlates);
    }
}
