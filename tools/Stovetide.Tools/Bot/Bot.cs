namespace Stovetide.Tools;

/// <summary>How a level went.</summary>
public sealed record PlayResult(bool Won, int Gained, int Target, bool KeptCondition, int Gold, int Taps)
{
    public int ComboGold { get; init; }
    public int Guests { get; init; }
    public float Seconds { get; init; }

    /// <summary>The least share of their patience that any guest was left with.</summary>
    public float ClosestCall { get; init; }

    /// <summary>How far beyond the objective play ended, as a share of it.</summary>
    public float Margin => (float)Gained / Target - 1;

    public override string ToString() =>
        $"{(Won ? "won" : "lost")} {Gained}/{Target}{(KeptCondition ? "" : ", condition broken")}";
}

/// <summary>Plays the running level. It sees only orders and stations, and acts only by taps.</summary>
public sealed class Bot(Driver driver, Pace pace)
{
    const int StepsBetweenLooks = 3;
    const float DoubleTapGap = 0.1f;
    const float VerdictSeconds = 0.5f;
    const float LongestLevel = 900;

    /// <summary>How long a station is left alone after a tap on it did nothing.</summary>
    const float ShunSeconds = 2;

    readonly Dictionary<IStation, float> shunnedUntil = [];
    float nextTapAt;
    float closestCall = 1;
    int taps;

    static GameController Level => Scenes.Find<GameController>() ?? throw new DriveException("No level is running.");

    /// <summary>Plays until the limit is used up or the condition breaks. It takes no rescue offer.</summary>
    public PlayResult Play()
    {
        PlayUntil(() => false);
        driver.Wait(VerdictSeconds);
        var level = Level;
        var won = level.HasEnded && level.CheckObjective() && level.CheckGameCondition();
        return new PlayResult(won, level.Gained, level.Goals.Target, level.CheckGameCondition(), level.GetGoldsReward(), taps)
        {
            ComboGold = level.comboGold,
            Guests = level.totalServerCustomer,
            Seconds = level.playTime,
            ClosestCall = closestCall,
        };
    }

    /// <summary>Waits for play to begin, and plays until it stops or there is <paramref name="enough"/>.</summary>
    public void PlayUntil(Func<bool> enough)
    {
        driver.World.MakeCurrent();
        var level = Level;
        var deadline = Time.RealNow + LongestLevel;
        while (!level.isPlaying && !level.HasEnded)
            Idle(deadline);

        var open = Scenes.FindAll<Component>().OfType<IStation>().Where(station => station.IsOpen);
        var map = new RecipeMap(open, FoodFactory.Instance.foodPrefabs.Select(template => template.foodBase));
        var eyes = new Eyes(map.Stations, pace.ReactionSeconds);
        var mayThrowAway = level.Goals.Condition != ConditionTypes.NoThrowing;
        while (level.isPlaying && !enough())
        {
            eyes.Look();
            closestCall = Math.Min(closestCall, eyes.LeastPatience);
            var mayTap = Time.Scale > 0 && !driver.IsInTutorial && Time.RealNow >= nextTapAt;
            if (!mayTap || !new Plan(map, eyes, mayThrowAway).Moves().Any(move => TryMove(move, eyes)))
                Idle(deadline);
        }
    }

    void Idle(float deadline)
    {
        if (Time.RealNow > deadline)
            throw new DriveException($"The level did not end.{Environment.NewLine}{driver.Tree()}");
        driver.Step(StepsBetweenLooks);

        if (driver.TutorialStep is not null)
            driver.FollowTutorial();
    }

    bool TryMove(Move move, Eyes eyes)
    {
        if (Time.Now < shunnedUntil.GetValueOrDefault(move.Station) || Aim(move.Station) is not { } point)
            return false;
        Tap(point, move.IsDoubleTap ? 2 : 1);
        if (!eyes.Look(afterOwnTap: true))
            shunnedUntil[move.Station] = Time.Now + ShunSeconds;
        return true;
    }

    /// <summary>A unit with no tap area of its own is tapped through its group's.</summary>
    Vector2? Aim(IStation station) =>
        (station.Node.Get<TapArea>() ?? station.Node.Parent?.GetInChildren<TapArea>()) is { } area ? driver.Aim(area) : null;

    void Tap(Vector2 point, int times)
    {
        nextTapAt = Time.RealNow + times * pace.TapSeconds;
        for (var tap = 0; tap < times; tap++)
        {
            if (tap > 0)
                driver.Wait(DoubleTapGap);
            driver.TapWorld(point);
            taps++;
        }
    }
}
