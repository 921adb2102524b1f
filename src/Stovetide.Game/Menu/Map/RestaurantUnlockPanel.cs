namespace Stovetide.Game;

/// <summary>Tells how many keys a restaurant needs, or that it is yet to come.</summary>
public sealed class RestaurantUnlockPanel : KeyHuntPanel
{
    public required Image resImage { get; init; }
    public required Text resName { get; init; }
    public required Bar unlockCondition { get; init; }
    public required Text hint { get; init; }

    /// <summary>A chapter below 1 stands for a restaurant that is yet to come.</summary>
    public static void Spawn(int chapter, Node parent)
    {
        var panel = RestaurantUnlockView.Build().AddTo(parent);
        panel.Init(chapter);
        UIController.Instance.Open(UIType.RestaurantUnlockPanel, panel);
    }

    public void Init(int chapter)
    {
        resImage.Art = RestaurantButtonView.Picture(chapter);
        if (DataController.Instance.GetRestaurantById(chapter) is not { } restaurant)
        {
            resName.Phrase = RestaurantButtonView.ComingSoon;
            hint.Phrase = Text.Key("res_hint_coming_soon");
            unlockCondition.SetActive(false);
            return;
        }
        var keys = DataController.Instance.GetTotalKeyGranted();
        resName.Phrase = RestaurantData.Name(chapter);
        hint.Phrase = keys < restaurant.keyRequired ? Text.Key("res_hint_keys") : Text.Key("res_hint_key_box");
        unlockCondition.Show(keys, restaurant.keyRequired);
    }
}
