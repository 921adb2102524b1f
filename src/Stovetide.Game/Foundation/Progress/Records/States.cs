namespace Stovetide.Game;

/// <summary>The stock of one booster, and its period of unlimited use.</summary>
public sealed class ItemState(int id, int quantity = 0)
{
    public int id = id;
    public int quantity = quantity;
    public bool hasClaimFree;

    /// <summary>Seconds of unlimited use left as of <see cref="timeStamp"/>, which is on the local clock.</summary>
    public int time;
    public double timeStamp;

    public ItemState() : this(0) { }

    /// <summary>A stamp in the future, after the clock was set back, costs no time.</summary>
    public void CountDown(double now)
    {
        var elapsed = Math.Truncate(now - timeStamp);
        if (time <= 0 || elapsed < 1)
            return;
        time = (int)Math.Max(time - elapsed, 0);
        timeStamp = now;
    }
}

/// <summary>The level of a machine or an ingredient, and the delivery of its next upgrade.</summary>
public abstract class UpgradeState
{
    public const int MaxLevel = 3;

    public int id;
    public int level;

    /// <summary>When the delivery started, in whole UTC seconds since 2000.</summary>
    public int timeStamp;
    public bool isUpgrading;
}

public sealed class MachineState : UpgradeState;

public sealed class IngredientState : UpgradeState;

public sealed class LevelState(int chapter, int id)
{
    public const int MaxLevel = 3;

    public int chapterId = chapter;
    public int id = id;

    /// <summary>How often the level has been won.</summary>
    public int level;

    public LevelState() : this(0, 0) { }
}
