/*
 * Lays out the modal with its title, notices and OK button, puts it in the scene with a
 * DamagedSaveAlert component, and routes both the button and the modal's own closing to OnClickOk,
 * which acts on just the first call.
 */
namespace Stovetide.Game;

public static class DamagedSaveAlertView
{
    public const string OkName = "DamagedSaveOk";

    public static DamagedSaveAlert Build(Phrase title, IReadOnlyList<Phrase> notices)
    {
        var ok = Button.Green(Text.Key("common_ok")).Named(OkName);
        // With two or more notices the text drops from size 36 to 32, so the taller column takes
        // less room.
        var modal = Panel.Modal(title,
            Column(gap: 32,
                Row(gap: 32,
                    Space(220, 220).With(Image.Of(Icons.SaveDamaged, 210)),
                    Column(gap: 20, notices.Select(notice => Label.Body(notice, width: 640, size: notices.Count > 1 ? 32 : 36)))),
                ok),
            Hue.Orange);
        var alert = Canvas.Create("DamagedSaveAlert", TopLayers.AccountAlert, modal).Node
            .Add(new DamagedSaveAlert { anim = modal.Rig }).AddToScene();
        ok.OnClick(alert.OnClickOk);
        modal.Closable(alert.OnClickOk);
        return alert;
    }
}
