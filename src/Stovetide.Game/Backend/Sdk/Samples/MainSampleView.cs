/*
 * Builds the menu page of the samples. Build makes one MainGameUI and gives it to a
 * MainSampleController, so the labels and buttons on the page are the very objects that the
 * controller writes to and wires. The three orange tiles are made without an action because the
 * controller attaches theirs in OnStart. The green tile starts the controller's chain of calls,
 * and the blue ones open a scene by name.
 */
using static Stovetide.Game.Sdk.SampleFrame;

namespace Stovetide.Game.Sdk;

public sealed class MainGameUI
{
    public readonly Text txtLoginStatus = Label.Heading("Not logged in").OneLine(ContentWidth - 60);
    public readonly Text txtUpdateMessage = Line("No update check yet");
    public readonly Text txtDeviceId = Line("DeviceId: -");
    public readonly Text txtOS = Line("OS: -");
    public readonly Text txtVersion = Line("Version: -");
    public readonly Text txtPackageName = Line("PackageName: -");
    public readonly Text txtSdkVersion = Line("SdkVersion: -");
    public readonly Text txtIAPRevenue = Line("No properties yet");
    public readonly Button btnAdsInhouse = MainSampleView.Tile(Hue.Orange, "House ads");
    public readonly Button btnLeaderboard = MainSampleView.Tile(Hue.Orange, "Leaderboard");
    public readonly Button btnNotification = MainSampleView.Tile(Hue.Orange, "Notification");

    /// <summary>
    /// Markup is off because the controller puts device values and server messages here, which
    /// should appear as they were written. The width of 700 (760 - 60) matches the divider.
    /// </summary>
    static Text Line(string text)
    {
        var label = Label.Ink(text, 26).OneLine(ContentWidth - 60).Aligned(Align.Left);
        label.ReadsMarkup = false;
        return label;
    }
}

static class MainSampleView
{
    /// <summary>
    /// Two tiles of 370 and the grid's gap of 12 make 752, which fits the content width of 760.
    /// </summary>
    public static KitButton Tile(Hue hue, string label, Action? onClick = null) => Command(hue, label, onClick, width: 370);

    public static IHasNode Build()
    {
        var ui = new MainGameUI();
        var sample = new MainSampleController { ui = ui };
        var facts = Column(gap: 2, ui.txtLoginStatus, Frames.Divider(ContentWidth - 60),
            ui.txtUpdateMessage, ui.txtDeviceId, ui.txtOS,
            ui.txtVersion, ui.txtPackageName, ui.txtSdkVersion, ui.txtIAPRevenue);
        var menu = Grid(columns: 2, gap: 12,
            Tile(Hue.Green, "Log in", sample.GetOrbConfig), ui.btnAdsInhouse, ui.btnLeaderboard, ui.btnNotification,
            Link("SDK tour", SampleScenes.Tour), Link("Durations", SampleScenes.Durations),
            Link("Event batch", SampleScenes.EventBatch), Link("Settings", SampleScenes.Settings));
        var content = Column(gap: 22, facts.Padded(new Insets(28, 16)).On(Frames.Card()), menu);
        // No back button, since this is the page that the back button leads to.
        return SampleFrame.Build("Backend samples", Hue.Red, content, hasBack: false).Add(sample);

        static KitButton Link(string label, string scene) => Tile(Hue.Blue, label, () => SampleScenes.Open(scene));
    }
}
