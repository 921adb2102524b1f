/*
 * Builds the quit question for two controller types that share one layout, wiring the quit button
 * to OnClickQuit, and the stay button and the modal's close to OnHide.
 */
namespace Stovetide.Game;

public static class QuitPanelView
{
    public static QuitPanelController Build() =>
        Build(modal => new QuitPanelController { anim = modal.Rig, backdround = modal.Backdrop });

    public static QuitPanelController BuildForOtherScreens() =>
        Build(modal => new QuitMenuPanelController { anim = modal.Rig, backdround = modal.Backdrop });

    /// <summary>
    /// Takes a factory because the controller's required rig and backdrop exist only once the modal
    /// is built.
    /// </summary>
    static QuitPanelController Build(Func<Modal, QuitPanelController> controller)
    {
        var quit = Button.Red(Text.Key("quit_confirm"));
        var stay = Button.Green(Text.Key("quit_stay"));
        var modal = Panel.Modal(Text.Key("quit_title"),
            Column(gap: 32,
                Row(gap: 32,
                    Space(220, 220).With(Decor.Rays(300, Palette.Gold), Image.Of(Icons.Dish, 200).Bobbing()),
                    Label.Body(Text.Key("quit_question"), width: 460, size: 38)),
                Row(gap: 40, quit, stay)));

        var panel = modal.Named("QuitPanel").Add(controller(modal));
        quit.OnClick(panel.OnClickQuit);
        stay.OnClick(panel.OnHide);
        // The backdrop starts hidden because the panel is built closed; OnShow activates it.
        modal.Closable(panel.OnHide).Backdrop.Hidden();
        return panel;
    }
}
