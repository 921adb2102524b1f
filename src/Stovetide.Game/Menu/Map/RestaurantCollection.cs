namespace Stovetide.Game;

/// <summary>One zone's strip of the map, with its restaurants.</summary>
public sealed class RestaurantCollection : Component
{
    const float StartOffset = 350;
    const float IntroductionSeconds = 1.8f;

    // The saved tutorial ids that mark each zone's welcome as seen. The first zone has none.
    static readonly int?[] IntroductionIds = [null, 204, 206, 208];

    public required int Zone { get; init; }
    public required ScrollView resBackground { get; init; }
    public required RestaurantButton[] restaurantButtons { get; init; }

    static DataController Data => DataController.Instance;

    public RestaurantButton? GetRestaurantById(int resIndex) =>
        Array.Find(restaurantButtons, button => button.resIndex == resIndex);

    public void InitiateResBtns()
    {
        foreach (var button in restaurantButtons)
            button.SetUpMaterial(isLock: !MainMenuController.CanEnter(button.resIndex));
        if (IntroductionIds[Zone] is not { } id || Data.GetTutorialData().Contains(id))
            return;
        Data.GetTutorialData().Add(id);
        StartRoutine(PlayZoneIntroduction());
    }

    public void OnKeyLanded()
    {
        var next = Data.GetLastestChapter() + 1;
        foreach (var button in restaurantButtons)
            button.UpdateKeyProgress(playFx: button.resIndex == next);
    }

    public void OnClickSwitchZone() => MainMenuController.Instance.OnClickSwitchZone();

    // The strip leans towards the newest restaurant, as far as its ends allow.
    protected override void OnStart()
    {
        resBackground.Offset = (Data.GetLastestChapter() % Zones.RestaurantsInEach) switch
        {
            0 => -StartOffset,
            3 => 0,
            _ => StartOffset,
        };
        StartRoutine(MatchNames());
    }

    // A long name shrinks to fit its ribbon, and the others follow, so that no restaurant looks smaller than its neighbours.
    IEnumerable<Wait> MatchNames()
    {
        yield return Wait.Frame;
        var names = restaurantButtons.Select(button => button.nameText).ToList();
        var size = names.Min(name => name.ShownFontSize);
        names.ForEach(name => name.FontSize = Math.Min(name.FontSize, size));
    }

    IEnumerable<Wait> PlayZoneIntroduction()
    {
        if (SceneController.Instance.IsSwitching)
            yield return Wait.While(() => SceneController.Instance.IsSwitching);
        var welcome = ZoneUnlockView.Welcome(Zone).AddTo(MainMenuController.Instance.overlayCanvas);
        welcome.Rig.Play(Modal.Appear);
        yield return Wait.Seconds(IntroductionSeconds);
        welcome.Rig.Play(Modal.Disappear);
        welcome.Node.Destroy(Modal.CloseSeconds);
    }
}
