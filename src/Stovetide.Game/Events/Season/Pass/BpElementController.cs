namespace Stovetide.Game;

/// <summary>One level of the pass: its number between its free reward and the Gold Pass's.</summary>
public sealed class BpElementController : Component
{
    public required BpItemController freeBp;
    public required BpVipItemController vipBp;

    /// <summary>Stands in the free cell's place at a level whose free row gives nothing.</summary>
    public required Node goNoFree;
    public required Text levelText;

    /// <summary>Marks the player's level.</summary>
    public required Node lockLevelGo;

    /// <summary>Shown once the level has been reached.</summary>
    public required Node goLevelDone;

    public void InItBpElement(BattlePassElementData bpElementData, bool activeLockBar)
    {
        var (season, level) = (SSEventDataController.Instance, bpElementData.Level);
        var (state, isReached) = (season.GetBattlePassLevelState(level), season.CurrentBpLevel >= level);
        levelText.Value = $"{level}";
        lockLevelGo.SetActive(activeLockBar);
        goLevelDone.SetActive(isReached);
        freeBp.SetupUi(bpElementData.FreeItem, level, isReached, state.hasClaimedFree);
        goNoFree.SetActive(bpElementData.FreeItem is not { ItemId: > 0 });
        vipBp.SetupUi(bpElementData.VipItem, level, isReached, state.hasClaimedVip);
    }
}
