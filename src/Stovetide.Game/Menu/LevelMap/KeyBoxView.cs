/*
 * Builds the key box and the panel that shows its progress, and wires their buttons to the
 * controllers. Box makes the three clips that KeyBoxBtnController plays by name, and Progress
 * hands the modal's own rig to KeyPanelController. Neither method starts a clip or places its
 * result in the scene: the controllers' Spawn methods and OnStart do that.
 */
namespace Stovetide.Game;

public static class KeyBoxView
{
    const string Closed = "menu/boxes/key-box-closed";

    public static KeyBoxBtnController Box()
    {
        var rays = Decor.Rays(300, Palette.Gold).With(Decor.Sparkles(200, 180)).Hidden();
        var chest = Image.Of(Closed).At(0, -60);
        var count = Bar.Create(Hue.Gold, 156, 40, Icons.Key).At(12, -78);
        // Waiting breathes by 4 percent. Full shakes the chest for its first 0.5 s and rests for
        // the other 0.7 s of each loop. Opening does not loop, since the box is destroyed after
        // it.
        var rig = new Rig(
            new Clip(KeyBoxBtnController.Waiting, 2.4f) { Loops = true }.ScaleY(chest, (0, 1), (1.2f, 1.04f), (2.4f, 1)),
            new Clip(KeyBoxBtnController.Full, 1.2f) { Loops = true }
                .Show(rays)
                .Picture(chest, (0, "menu/boxes/key-box-full"))
                .Turn(chest, (0, 0), (0.1f, -7), (0.2f, 7), (0.3f, -5), (0.4f, 4), (0.5f, 0)),
            new Clip(KeyBoxBtnController.Opening, 0.3f)
                .Show(rays)
                .Picture(chest, (0, "menu/boxes/key-box-open"))
                .Scale(chest, Ease.BackOut, (0, 0.85f), (0.3f, 1.2f)));
        var button = Button.Around(new Node("Chest", rays, chest, count).Sized(180, 180).Scaled(0.92f).At(0, -8))
            .Named("KeyBox").Having(rig);
        var box = button.Node.Add(new KeyBoxBtnController { boxSkeleton = rig, keyCount = count });
        button.OnClick(box.OnClickBox);
        return box;
    }

    public static KeyPanelController Progress(int keys, int needed)
    {
        var go = Button.Green(Text.Key("common_continue")).Named("FindKey");
        var modal = Panel.Modal(Text.Key("key_box_title"),
            Column(gap: 30,
                Row(gap: 40,
                    Flourish.Showcase(Image.Of(Closed, 260), 300),
                    Column(gap: 36,
                        Label.Body(Text.Key("key_box_message"), width: 480, size: 36),
                        Bar.Create(Hue.Gold, 400, 56, Icons.Key).Show(keys, needed))),
                go),
            Hue.Teal);
        var panel = modal.Named("KeyPanel").Add(new KeyPanelController { anim = modal.Rig });
        // Continue and the modal's own closing both end in HidePanel, which takes the panel off
        // the UI stack.
        go.OnClick(panel.OnClickContinue);
        modal.Closable(panel.HidePanel);
        return panel;
    }
}
