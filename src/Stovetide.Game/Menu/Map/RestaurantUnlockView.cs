/*
 * Builds the dialog that tells how many keys a restaurant needs, and wires its find and close
 * buttons to the panel. Spawn builds a new one each time, and Init then fills the empty picture,
 * title and hint.
 */
namespace Stovetide.Game;

static class RestaurantUnlockView
{
    public static RestaurantUnlockPanel Build()
    {
        var building = Image.Of(null).At(0, -160);
        var hint = Label.Ink("", 36).Within(500, 190);
        // Init hides this bar when the chapter has no restaurant.
        var keys = Bar.Create(Hue.Gold, 440, 60, Icons.Key);
        var find = Button.Green(Text.Key("res_find_keys")).Resized(400).Throbbing();
        var modal = Panel.Modal("",
            Row(gap: 40,
                Frames.Reward(Hue.Blue, 470, 470)
                    .With(Decor.Rays(450), Decor.Shadow(400).At(0, -164), building, Decor.Sparkles(380, 380)),
                Column(gap: 36, hint, keys, find)));

        var panel = modal.Named("RestaurantUnlockPanel").Add(new RestaurantUnlockPanel
        {
            anim = modal.Rig,
            resImage = building,
            resName = modal.Title!,
            unlockCondition = keys,
            hint = hint,
        });
        find.OnClick(panel.OnClickFind);
        modal.Closable(panel.OnClickClose);
        return panel;
    }
}
