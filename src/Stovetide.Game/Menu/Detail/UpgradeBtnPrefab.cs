/*
 * Each time it is enabled, the button hides for a restaurant beyond the highest chapter reached or
 * missing from the data, and otherwise takes its gold or green look a moment later; a press makes
 * that restaurant current and opens the tab of its recommended upgrade.
 */
namespace Stovetide.Game;

/// <summary>The shortcut on a completed restaurant that opens its recommended upgrade.</summary>
public sealed class UpgradeBtnPrefab : Component
{
    const float RefreshDelay = 0.1f;

    public required int chapter;
    public required KitButton button;

    static DataController Data => DataController.Instance;

    public bool isUpgradeMax() => Upgrade.AllOf(chapter).All(item => item.IsMax);

    public void OnClick()
    {
        Data.currentChapter = chapter;
        // An id that is not one of this restaurant's machines counts as an ingredient.
        var isMachine = Data.GetRestaurantById(chapter)!.IsMachineId(Data.GetRecommendUpgradeId());
        Scenes.Get<DetailPanelController>()
            .OpenDetailPanel(isMachine ? DetailPanelController.Machines : DetailPanelController.Ingredients);
    }

    protected override void OnEnabled()
    {
        button.SetActive(Data.maxChapter >= chapter && Data.GetRestaurantById(chapter) is not null);
        if (button.Node.ActiveSelf)
            After(RefreshDelay, Refresh);
    }

    void Refresh() => (button.Hue, button.Label.Phrase) =
        isUpgradeMax() ? (Hue.Gold, Text.Key("Max")) : (Hue.Green, Text.Key("common_upgrade"));
}
