/*
 * Builds the pop-ups about zones: an offer to travel, the progress towards a locked zone, and a
 * greeting. The first two go through Build, and only afterwards give their button its handler,
 * because that handler is a method of the controller Build returns. The greeting is a bare panel
 * without that controller.
 */
namespace Stovetide.Game;

static class ZoneUnlockView
{
    /// <summary>Offers to travel to a zone that is open.</summary>
    public static ZoneUnlockPanelController Invitation(int zone)
    {
        var go = Button.Green(Text.Key("zone_go"));
        var panel = Build(zone, Text.Key("zone_hint_open"), null, go);
        go.OnClick(panel.OnClickGo);
        return panel;
    }

    /// <summary>Shows how far off the first locked zone is.</summary>
    public static ZoneUnlockPanelController Progress(int keys)
    {
        // Thresholds ascend, so the count of those reached is the index of the first locked zone:
        // 130 keys reach 0 and 125, giving zone 2 and a bar of 130 out of 245. From 375 keys the
        // count is 4, which the minimum turns into 3, the last zone.
        var zone = Math.Min(Zones.unlockKeyInZone.Count(needed => needed <= keys), Zones.Count - 1);
        var find = Button.Green(Text.Key("res_find_keys"));
        var bar = Bar.Create(Hue.Gold, 440, 60, Icons.Key).Show(keys, Zones.unlockKeyInZone[zone]);
        var panel = Build(zone, Text.Key("zone_hint_keys"), bar, find);
        find.OnClick(panel.OnClickFind);
        return panel;
    }

    /// <summary>Greets the player on a first visit.</summary>
    public static Modal Welcome(int zone) => Panel.Bare(new Node("Welcome",
        Decor.Rays(1100, Palette.Gold),
        Image.Of(Zones.Postcard(zone)).Scaled(1.7f).Swaying(2),
        Label.Hero(Text.Key("zone_welcome")).OneLine(1200).At(0, 340),
        Ribbon.Medium(Zones.Name(zone)).At(0, -270),
        Decor.Confetti())).PassesByItself().Named("ZoneIntroduction");

    static ZoneUnlockPanelController Build(int zone, Phrase hint, Bar? keys, KitButton action)
    {
        var postcard = Space(540, 420)
            .With(Decor.Rays(520, Palette.Gold), Image.Of(Zones.Postcard(zone)).Scaled(1.3f).Swaying(2, 4));
        var modal = Panel.Modal(Zones.Name(zone),
            Row(gap: 36, postcard, Column(gap: 36, Label.Ink(hint, 36).Within(500, 170), keys, action.Resized(400).Throbbing())),
            Hue.Teal);
        // The controller needs the modal's rig, and the modal's closing needs the controller, so
        // the modal is built first and made closable last.
        var panel = modal.Named("ZoneUnlockPanel").Add(new ZoneUnlockPanelController { anim = modal.Rig });
        modal.Closable(panel.OnClickClose);
        return panel;
    }
}
