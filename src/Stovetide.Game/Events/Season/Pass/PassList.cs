namespace Stovetide.Game;

/// <summary>A scrolling list with a row for each of the pass's levels.</summary>
public abstract class PassList : Component
{
    public required ScrollView scroll;
    public required Func<BpElementController> battlePassElementPrefab;

    /// <summary>From one row to the next.</summary>
    public required float pitch;

    readonly List<BpElementController> elementList = [];

    protected bool HasRows => elementList.Count > 0;

    /// <summary>Draws every row from the saved record, making them the first time.</summary>
    public void HandleData()
    {
        var season = SSEventDataController.Instance;
        foreach (var (index, element) in season.battlePassLevelData.BattlePassElementDatas.Index())
        {
            if (index == elementList.Count)
                elementList.Add(battlePassElementPrefab().AddTo(scroll.Content));
            var isCurrent = element.Level == season.CurrentBpLevel && !season.IsMaxLevel;
            elementList[index].InItBpElement(element, activeLockBar: isCurrent);
        }
    }

    /// <summary>How far the list has scrolled when it shows a level second, after the one before it.</summary>
    protected float DistanceTo(int level) => Math.Max(level - 2, 0) * pitch;
}

/// <summary>The pass panel's strip, with a line that is filled up to the player's level.</summary>
public sealed class BattlePassLandscapeScrollController : PassList
{
    const int LastLeadingLevel = 28;
    const float MoveSeconds = 1;

    public required Bar tfProcess;

    public void Init(int currentBpLevel)
    {
        var offset = -DistanceTo(Math.Min(currentBpLevel, LastLeadingLevel));
        tfProcess.Value = (currentBpLevel - 1f) / (SSEventDataController.BP_MAX_LEVEL - 1);
        if (HasRows)
        {
            this.StopTweens();
            this.Tween(scroll.Offset, offset, MoveSeconds, value => scroll.Offset = value);
            return;
        }
        HandleData();
        scroll.Offset = offset;
    }
}

/// <summary>The tree panel's list, which eases towards the player's level.</summary>
public sealed class BattlePassScrollViewController : PassList
{
    const float CatchUp = 2.5f;
    const float CloseEnough = 20;

    float target;

    public bool ForceToMove { get; private set; }

    public void Init(int currentBpLevel)
    {
        HandleData();
        (target, ForceToMove) = (DistanceTo(Math.Min(currentBpLevel, SSEventDataController.BP_MAX_LEVEL - 1)), true);
    }

    protected override void OnFrame() => ForceToMove = ForceToMove && scroll.Glide(target, CloseEnough, leastSpeed: 0, CatchUp);
}
