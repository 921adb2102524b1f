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
        StartRoutine(MatchNames(Names));
    }

    IReadOnlyList<Text> Names => [.. restaurantButtons.Select(button => button.nameText)];

    // Names follow the language, so a new language sizes them again.
    protected override void OnEnabled() => Texts.LanguageChanged += Rematch;

    protected override void OnDisabled() => Texts.LanguageChanged -= Rematch;

    void Rematch() => StartRoutine(MatchNames(Names));

    // Each name's own size before matching. Matching again starts from it, on one line, as the first time did: starting from
    // the last match, wrapped, would settle on a larger size than before.
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Text, object> OwnSizes = [];

    // Every name on a map is drawn at one size, so that no restaurant looks smaller than its neighbours. That is the size
    // the longest needs on one line, but never below a caption as it shows on the canvas, after the ribbon and the land
    // are scaled down: a name too long for its ribbon at that size wraps onto a second line inside the band.
    // The world map's zone names follow the same rule.
    public static IEnumerable<Wait> MatchNames(IReadOnlyList<Text> names)
    {
        foreach (var name in names)
            name.OneLine(name.Node.Width).FontSize = (float)OwnSizes.GetValue(name, name => name.FontSize);
        yield return Wait.Frame;
        var readable = names.Max(name => Text.SmallestReadable / OnCanvas(name));
        var size = Math.Max(names.Min(name => name.ShownFontSize), readable);
        foreach (var name in names)
            name.Within(name.Node.Width, name.Node.Parent!.Height);
        // A name that fits neither one line nor two at that size steps down, and the others step down with it.
        while (names.Any(name => name.ShownFontSize != size))
        {
            foreach (var name in names)
                name.FontSize = size;
            size = names.Min(name => name.ShownFontSize);
        }
    }

    // How much larger a name's letters are on the canvas than in their own units.
    static float OnCanvas(Text name) => name.Node.WorldScale.Y / (name.Node.GetInParents<Canvas>()?.Node ?? name.Node).WorldScale.Y;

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
