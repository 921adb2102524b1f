namespace Stovetide.Game;

/// <summary>Chooses a hint to show before a level: an upgrade within reach, or else a booster that suits it.</summary>
public sealed class LevelSelectHelper(Node cameraCanvas) : Component
{
    public const string HELPER_TIMESTAMP = "helper_timestamp";

    const int FirstHintedLevel = 7;

    /// <summary>The hints are switched off.</summary>
    public bool CanShowHelper() => false;

    public void OpenHelperPanel()
    {
        Prefs.SetFloat(HELPER_TIMESTAMP, (float)DataController.UtcStamp);
        if (CanUpgradeMachine() || CanUpgradeIngredients())
            HintViews.Upgrade().AddTo(cameraCanvas);
        else if (ShouldUseBoost())
            HintViews.Booster().AddTo(cameraCanvas);
    }

    public bool CanUpgradeMachine() => CanUpgradeAny(MachineUpgrade.AllOf(DataController.Instance.currentChapter));

    public bool CanUpgradeIngredients() => CanUpgradeAny(IngredientUpgrade.AllOf(DataController.Instance.currentChapter));

    public bool ShouldUseBoost() =>
        LevelDataController.Instance.GetRecommendItemId() is >= 1 and var id && DataController.Instance.GetItemQuantity(id) >= 1;

    static bool CanUpgradeAny(IEnumerable<Upgrade> items) =>
        DataController.Instance.GetLevelState(1, FirstHintedLevel) >= 1 && items.Any(item => item.IsWithinMeans);
}
