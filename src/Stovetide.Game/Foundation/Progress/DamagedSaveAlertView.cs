namespace Stovetide.Game;

public static class DamagedSaveAlertView
{
    public const string OkName = "DamagedSaveOk";

    public static DamagedSaveAlert Build(Phrase message)
    {
        var ok = Button.Green(Text.Key("common_ok")).Named(OkName);
        var modal = Panel.Modal(Text.Key("save_damaged_title"),
            Column(gap: 32,
                Row(gap: 32,
                    Space(220, 220).With(Image.Of(Icons.SaveDamaged, 210)),
                    Label.Body(message, width: 640, size: 36)),
                ok),
            Hue.Orange);
        var alert = Canvas.Create("DamagedSaveAlert", TopLayers.AccountAlert, modal).Node
            .Add(new DamagedSaveAlert { anim = modal.Rig }).AddToScene();
        ok.OnClick(alert.OnClickOk);
        modal.Closable(alert.OnClickOk);
        return alert;
    }
}
