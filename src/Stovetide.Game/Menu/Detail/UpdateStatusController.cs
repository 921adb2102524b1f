namespace Stovetide.Game;

/// <summary>The badge on a restaurant of the map: an upgrade has arrived, is on its way, or can be afforded.</summary>
public sealed class UpdateStatusController : Component
{
    const float CheckSeconds = 5;

    public required UpgradeMarks marks;
    public int chapter;
    public bool isLevelSelectPanel;
    public UpgradeBtnPrefab? upgradeBtnPrefab;

    public bool CanClaim() => Upgrade.AllOf(chapter).Any(item => item.HasArrived);

    public bool Upgrading() => Upgrade.AllOf(chapter).Any(item => item.IsUpgrading && item.Elapsed < item.DeliverySeconds);

    public bool CanUpgrade() => Upgrade.AllOf(chapter).Any(item => !item.IsMax && item.IsAffordable);

    protected override void OnEnabled()
    {
        chapter = upgradeBtnPrefab?.chapter ?? (isLevelSelectPanel ? DataController.Instance.currentChapter : chapter);
        StartRoutine(Check());
    }

    IEnumerable<Wait> Check()
    {
        while (true)
        {
            marks.Show(CanUpgrade(), Upgrading(), CanClaim());
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
