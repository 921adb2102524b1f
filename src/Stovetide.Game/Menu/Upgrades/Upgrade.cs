namespace Stovetide.Game;

/// <summary>
/// A machine or an ingredient of a restaurant, as something that is paid for, delivered and claimed. It keeps no
/// progress of its own: every read goes to the save.
/// </summary>
public abstract class Upgrade(int chapter, UpgradeData config)
{
    const int GoldPerRuby = 20;

    public int Chapter => chapter;
    public int Id => config.id;

    public abstract int Level { get; }
    public abstract bool IsUpgrading { get; }
    public abstract int TimeStamp { get; }
    public abstract int Price { get; }
    public abstract int DeliverySeconds { get; }

    // These two ask the open restaurant.
    public abstract bool IsUnlocked { get; }
    public abstract bool IsRecommended { get; }

    /// <summary>"machine" or "ingredient", as in preference keys and reports.</summary>
    public abstract string Kind { get; }

    /// <summary>What the bus hears once this upgrade is delivered at its new level, for the gold it cost.</summary>
    public abstract Upgraded Delivered(int price);

    public string Name => Texts.Get($"res{chapter}_{ConfiguredName.Replace(" ", "")}", ConfiguredName);
    public string SpeedUpKey => $"speed_up_{Kind}{Id}";
    public int RewardExp => UpgradeData.ForUpgrade(config.rewardExps, Level);
    public bool IsMax => Level >= UpgradeState.MaxLevel;
    public bool IsAffordable => Price <= Data.Gold;
    public bool IsWithinMeans => Price < Data.Gold + GoldPerRuby * Data.Ruby;

    /// <summary>Worth an arrow. None is shown before the first levels have taught the basics.</summary>
    public bool IsAvailable => IsUnlocked && IsAffordable && !IsMax && !IsUpgrading && Data.GetLevelState(1, 3) > 0;

    /// <summary>Seconds since the delivery started.</summary>
    public double Elapsed => Math.Max(DataController.UtcStamp - TimeStamp, 0);

    public int SecondsLeft => Math.Max(DeliverySeconds - (int)Elapsed, 0);
    public bool HasArrived => IsUpgrading && Elapsed > DeliverySeconds;

    protected static DataController Data => DataController.Instance;
    protected abstract string ConfiguredName { get; }

    /// <summary>Ingredients, then machines; none for a restaurant that is not configured.</summary>
    public static IEnumerable<Upgrade> AllOf(int chapter) =>
        [.. IngredientUpgrade.AllOf(chapter), .. MachineUpgrade.AllOf(chapter)];

    public abstract void SetStage(int level, int timeStamp, bool isUpgrading);

    public Node Picture(Vector2 size) => Kitchens.Of(chapter).PictureOf(Id, LookAt(Level), size.X, size.Y);

    public string GetImageNextLevel() => Kitchens.Of(chapter).ArtOf(Id, LookAt(Math.Min(Level + 1, UpgradeState.MaxLevel)));

    /// <summary>Which of its three pictures goes with a level.</summary>
    protected virtual int LookAt(int level) => level;
}
