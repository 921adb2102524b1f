namespace Stovetide.Game;

/// <summary>A bun holder whose tap puts one bun on the first empty plate.</summary>
public abstract class TappedBunHolder : BunHolder
{
    const float FlightSeconds = 0.4f;
    const float RestSeconds = 0.15f;

    /// <summary>The size at which a flying bun lands, by plate.</summary>
    static readonly float[] LandingScales = [1.1f, 0.9f, 0.75f];

    protected bool isAutoGiveBun;

    protected bool IsLive => isPlaying && isIngredientUnlocked;

    public override void OnTap()
    {
        Pop();
        Sound(clickAudio);
        ServeFood();
    }

    public override bool ServeFood()
    {
        clickTimeStamp = Time.Now;
        return plates.Any(plate => plate.Node.IsActive && plate.StoreCookedFood(foodId));
    }

    /// <summary>Flies one bun to the first empty plate, if there is one, and rests.</summary>
    public IEnumerable<Wait> AutoGiveBun()
    {
        isAutoGiveBun = true;
        var index = Array.FindIndex(plates, static plate => plate.Node.IsActive && plate.activeFood is null);
        if (index >= 0)
        {
            TweenGiveBun(plates[index], index);
            yield return Wait.Seconds(FlightSeconds);
            plates[index].StoreCookedFood(foodId);
        }
        yield return Wait.Seconds(RestSeconds);
        isAutoGiveBun = false;
    }

    public void TweenGiveBun(Plate plate, int index)
    {
        if (IsLive)
            AnnounceFlight();
        var scale = index < LandingScales.Length ? LandingScales[index] : 1;
        FlyBun(plate, FlightSeconds).ScaleTo(scale, FlightSeconds).Eased(Ease.QuintOut);
    }

    protected virtual void AnnounceFlight() => Pop();
}

/// <summary>With the earliest restaurants' buns it also keeps its plates filled, locked or not.</summary>
public sealed class BunMachine : TappedBunHolder
{
    const int FirstTapOnlyFoodId = 3000;

    protected override bool FillsByItself => foodId < FirstTapOnlyFoodId;

    public override void OnTap()
    {
        if (IsLive)
            base.OnTap();
    }

    protected override void OnFrame()
    {
        if (FillsByItself && !isAutoGiveBun)
            StartRoutine(AutoGiveBun());
    }

    protected override void AnnounceFlight()
    {
        base.AnnounceFlight();
        if (UIController.Instance.CanBack)
            Sound(clickAudio);
    }
}

/// <summary>Answers every tap, even while locked or after the level's end.</summary>
public sealed class BunMachine16 : TappedBunHolder
{
    protected override bool FillsByItself => false;
}
