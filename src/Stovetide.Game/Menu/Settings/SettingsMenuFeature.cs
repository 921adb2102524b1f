/*
 * Builds the corner menu and hands its nodes to a SandwichPanelController, which answers the
 * clicks. The settings panel is built along with it, on the overlay canvas, so that the controller
 * holds it ready before the first click. The entries, the badge and the unfolded node all start
 * hidden. The finished menu is put in the HUD's settings slot last, after its buttons are wired.
 */
namespace Stovetide.Game;

/// <summary>The settings, and the corner menu that leads to them.</summary>
public static class SettingsMenuFeature
{
    /// <summary>
    /// Entries hang below the menu button by their place: place 1 stands at -142, place 3 at -426.
    /// </summary>
    const float EntryPitch = 142;

    public static void AddTo(MenuLayout layout)
    {
        var settings = Entry("Settings", Icons.Gear, 1);
        var achievements = Entry("Achievements", Icons.Trophy, 2);
        var daily = Entry(SandwichPanelController.DailyRewardEntry, Icons.Calendar, 3);
        var entries = new Node("Entries", settings, achievements, daily);
        var badge = Chip.Badge("!").At(-14, -14).Hidden();
        var disc = new Node("Sandwich", Image.Of("kit/controls/round-blue", 122), Bars(), badge).Sized(108, 108);
        var button = Button.Around(disc);
        var unfolded = new Node("Unfolded").Hidden();

        var sandwich = new Node("SandwichPanel", entries, button, unfolded).Add(new SandwichPanelController
        {
            unfolded = unfolded,
            sandwichNoti = badge.Node,
            achievementNoti = achievements.Badge.Node,
            dailyRewardNoti = daily.Badge.Node,
            settingNoti = settings.Badge.Node,
            parenTrans = entries,
            cameraCanvas = layout.CameraCanvas,
            settingPanel = SettingPanelView.Build(layout.OverlayCanvas).AddTo(layout.OverlayCanvas),
            animOther = layout.RightMenu.Rig,
        });
        button.OnClick(sandwich.OnClickSandwichBtn);
        settings.Button.OnClick(sandwich.OnClickSettingBtn);
        achievements.Button.OnClick(sandwich.OnClickAchievementBtn);
        daily.Button.OnClick(sandwich.OnClickDailyRewardBtn);
        UIController.Instance.Open(unfolded, sandwich.Fold);
        sandwich.AddTo(layout.Hud.SettingsSlot);
    }

    static SideButton Entry(string name, string icon, int place) =>
        SideButton.Create(name, icon).At(0, -EntryPitch * place).Hidden();

    /// <summary>
    /// The range gives rows -1, 0 and 1, so the bars stand at -19, 0 and 19. Each white bar is 7
    /// units smaller both ways than the ink one under it, which leaves a dark rim.
    /// </summary>
    static Node Bars() => new Node("Bars").At(0, 3).With(Enumerable.Range(-1, 3).Select(row =>
        Solid.Of(Palette.Ink, 8).Sized(58, 16).At(0, row * 19).With(Solid.Of(Color.White, 5).Sized(51, 9))));
}
