/*
 * Shows one restaurant's state on the map and passes presses on to the main menu. OnStart sets the
 * name, the lock and a first key count; RestaurantCollection then drives SetUpMaterial for the
 * locked look and UpdateKeyProgress when a key lands. The restaurant is looked up by resIndex at
 * each use, and an index without one shows as coming soon.
 */
namespace Stovetide.Game;

/// <summary>A restaurant on the map.</summary>
public sealed class RestaurantButton : Component, IPointerListener
{
    public const string Pressed = "ResSelect";
    public const string Released = "ResActive";
    public const string CollectKey = "RestaurantMapCollectKey";

    public required int resIndex { get; init; }

    /// <summary>What turns grey while the restaurant cannot be entered.</summary>
    public required Node[] resElements { get; init; }

    /// <summary>The lock and the key count.</summary>
    public required Node keyGroup { get; init; }

    /// <summary>Marks the player's newest restaurant.</summary>
    public required Node currentRes { get; init; }

    /// <summary>The upgrade badge and shortcut.</summary>
    public required Node upgrades { get; init; }

    public required Text nameText { get; init; }
    public required Text valueText { get; init; }
    public required Node KeyObject { get; init; }
    public required Particles collectKeyFx { get; init; }
    public required Rig anim { get; init; }

    public Vector3 KeyPostion => KeyObject.Position;

    static DataController Data => DataController.Instance;

    RestaurantData? Restaurant => Data.GetRestaurantById(resIndex);

    public void OnClick() => MainMenuController.Instance.OnSelectRestaurant(resIndex);

    public void OnPointerDown() => anim.Play(Pressed);

    public void OnPointerUp() => anim.Play(Released);

    public void SetUpMaterial(bool isLock)
    {
        foreach (var element in resElements)
            element.Grey = isLock;
        // An index without a restaurant turns grey but shows no lock, as it has no key count to
        // reach.
        keyGroup.SetActive(isLock && Restaurant is not null);
        upgrades.SetActive(!isLock);
        currentRes.SetActive(!isLock && Data.GetLastestChapter() == resIndex);
    }

    /// <summary>
    /// Every button in the strip gets the new total, but the caller asks for effects only on the
    /// one after the newest restaurant.
    /// </summary>
    public void UpdateKeyProgress(bool playFx)
    {
        // With 7 keys granted and one yet to land, OnStart shows 6 and this call raises it to 7.
        ShowKeys(Data.GetTotalKeyGranted());
        if (!playFx)
            return;
        collectKeyFx.SetActive(true);
        collectKeyFx.Play();
        anim.Play(CollectKey);
        AudioController.Instance.PlaySfx(Sounds.Key);
    }

    protected override void OnStart()
    {
        keyGroup.SetActive(Restaurant is not null && !Data.IsRestaurantUnlocked(resIndex));
        nameText.Phrase = Restaurant is { } shown ? RestaurantData.Name(shown.id) : RestaurantButtonView.ComingSoon;

        // The key of the level just won is counted when it lands.
        ShowKeys(Data.GetTotalKeyGranted() - (MainMenuController.HasKeyOnBackHome ? 1 : 0));
    }

    /// <summary>
    /// Without a restaurant the required count falls back to 0, in a group that stays hidden.
    /// </summary>
    void ShowKeys(int keys) => valueText.Value = Label.Fraction(keys, Restaurant?.keyRequired ?? 0);
}
