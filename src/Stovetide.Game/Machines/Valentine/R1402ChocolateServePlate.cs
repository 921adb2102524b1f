namespace Stovetide.Game;

/// <summary>A box of chocolates of one colour. A tap moves one piece to the plate that goes with it.</summary>
public sealed class R1402ChocolateServePlate : Component, IStation
{
    public int id = 100;
    public int foodId;
    public required ServePlateController servePlateController;

    /// <summary>The pieces, shown while they lie in the box. It is refilled as soon as the first is gone.</summary>
    public required Node[] goFoods;

    public int Id => id;
    public Wiring Wiring => new(Supply.Fed, Outlet.Place, servePlateController) { Foods = [foodId] };
    public bool IsOpen => Node.IsActive;
    public Load Load => goFoods.Count(piece => piece.ActiveSelf) is > 0 and var pieces ? Load.Ready(foodId, pieces) : default;

    public bool StoreCookedFood(int id)
    {
        if (goFoods[0].ActiveSelf)
            return false;
        foodId = id;
        foreach (var piece in goFoods.Where(piece => !piece.ActiveSelf))
        {
            piece.SetActive(true);
            piece.Get<FoodAnimatorController>()?.Play(FoodAnimatorController.Appear);
            AudioController.Instance.PlaySfx(Sounds.Topping);
        }
        return true;
    }

    public void OnTut() => OnTap();

    Feedback.Refusal Refusal => field ??= new(Node);

    public void OnTap()
    {
        // A piece that the full plate cannot take stays, and the box shakes; an empty box only says so.
        if (servePlateController.activeFood is not null)
        {
            if (Array.Exists(goFoods, piece => piece.ActiveSelf))
                Refusal.Play();
            else
                AudioController.Instance.PlayTapNone();
            return;
        }
        if (Array.Find(goFoods, piece => piece.ActiveSelf) is { } first)
        {
            first.SetActive(false);
            servePlateController.StoreCookedFood(foodId);
        }
        AudioController.Instance.PlaySfx(Sounds.TapPlate);
    }
}
