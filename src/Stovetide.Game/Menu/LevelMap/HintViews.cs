/*
 * Builds the two hints that come up before a level, both on the same sheet. Each builder makes its
 * buttons first, because the sheet lays them out, then adds the controller to the finished modal
 * so that it can animate the modal's rig. The clicks are wired last, since they call that
 * controller.
 */
namespace Stovetide.Game;

public static class HintViews
{
    public static UpgradeHelperController Upgrade()
    {
        var (play, upgrade) = (Button.Blue(Text.Key("common_play")), Button.Green(Text.Key("common_upgrade")));
        var modal = Sheet(Icons.Upgrade, Text.Key("hint_upgrade"), play, upgrade);
        var hint = modal.Add(new UpgradeHelperController { anim = modal.Rig });
        play.OnClick(hint.OnClickContinue);
        upgrade.OnClick(hint.OnClickUpgrade);
        return hint;
    }

    public static ItemHelperController Booster()
    {
        // Any recommendation other than `Double_Coin` gets the `NoBurn` picture.
        var icon = LevelDataController.Instance.GetRecommendItemId() == ItemIds.Double_Coin ? Icons.DoubleCoin : Icons.NoBurn;
        var (skip, play) = (Button.Blue(Text.Key("common_continue")), Button.Green(Text.Key("common_play")));
        var modal = Sheet(icon, Text.Key("hint_booster"), skip, play);
        var hint = modal.Add(new ItemHelperController { anim = modal.Rig });
        skip.OnClick(hint.OnClickContinue);
        play.OnClick(hint.OnClickEquipAndContinue);
        return hint;
    }

    static Modal Sheet(string icon, Phrase words, Button left, Button right) => Panel.Modal(Text.Key("hint_title"),
        Column(gap: 32,
            Row(gap: 40, Flourish.Showcase(Image.Of(icon, 200), 260), Label.Body(words, width: 480, size: 38)),
            Row(gap: 40, left, right)),
        Hue.Blue).LeftBy(left).LeftBy(right).Named("Hint");
}
