/*
 * Builds the no-network pop-up and returns its controller, with the settings button and the
 * modal's close wired to it.
 */
namespace Stovetide.Game;

public static class InternetPanelView
{
    public static InternetPanelController Build()
    {
        var settings = Button.Blue(Text.Key("internet_settings"));
        var modal = Panel.Modal(Text.Key("title_no_internet"),
            Column(gap: 28,
                Space(760, 230).With(Decor.Rays(320, Palette.Gold), Image.Of(Icons.WifiOff, 200).Swaying()),
                Label.Body(Text.Key("internet_message"), width: 720, size: 36),
                settings),
            Hue.Blue);

        // The controller needs the modal's rig, so the clicks can be wired only once both exist.
        var panel = modal.Named("InternetPanel").Add(new InternetPanelController { anim = modal.Rig });
        settings.OnClick(panel.OnClickOpenWifi);
        modal.Closable(panel.OnClose);
        return panel;
    }
}
