/*
 * Builds the level-up celebration and connects it to its controller. The level and reward texts
 * start empty and are handed to the controller, whose Init fills them in.
 */
namespace Stovetide.Game;

public static class LevelUpView
{
    public static LevelUpPanelController Build()
    {
        var level = Text.Of("", 150, Palette.Gold, Palette.Ink).AtMost(210);
        var reward = Chip.Reward(Icons.Ruby, "", Hue.Purple).Scaled(1.2f);
        var claim = Button.Green(Text.Key("BtnClaim")).Resized(380, 116).Throbbing().Named("ClaimLevelUp");
        // The level text is a child of the burst image, so it pulses with it.
        var modal = Panel.Bare(new Node("Celebration",
            Decor.Rays(1150, Palette.Gold).Faded(0.7f),
            Cast.Chef("win_idle").At(-500, 110),
            Ribbon.Small(Text.Key("level_up_praise"), Hue.Teal).Scaled(0.85f).At(-500, -200),
            Image.Of("menu/levels/level-up-burst").Pulsing(1.04f, 2).With(level),
            Decor.Sparkles(1100, 700),
            Ribbon.Medium(Text.Key("level_up_title"), Hue.Purple).At(0, 370),
            Column(44, Label.Outlined(Text.Key("detail_reward"), 44).AtMost(300), reward).At(480, 20),
            claim.At(0, -390),
            Decor.Confetti().At(0, -100))).LeftBy(claim);
        // One below the canvas overlay's order, so that overlay draws above the panel.
        var panel = modal.Named("LevelUp").Ordered(SceneFrame.CanvasOverlayOrder - 1)
            .Add(new LevelUpPanelController { anim = modal.Rig, levelText = level, rewardText = reward.Text });
        // Wired last, because the handler belongs to the controller created just above.
        claim.OnClick(panel.OnClickClaim);
        return panel;
    }
}
