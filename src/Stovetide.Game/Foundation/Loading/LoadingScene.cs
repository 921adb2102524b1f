/*
 * Builds both screens from the same harbour, pan, bar and status line. Each method makes the
 * pieces first, puts them on a canvas, and hands the same objects to that canvas's controller,
 * which updates them from then on. Only the loading screen has a tip card and a tide.
 */
namespace Stovetide.Game;

/// <summary>Lays out the loading screen, and the splash screen that looks like it.</summary>
public static class LoadingScene
{
    public static IEnumerable<IHasNode> Build()
    {
        var (bar, status) = (ProgressBar(), Status());
        // Starts empty; TipAndTrick writes the tip on start, and needs the text on its own node.
        var tip = Label.Ink("", 34).Within(700, 104).Having(new TipAndTrick());
        // The tide stays outside the page, because PlayAnimOnLoadingDone sets the page's alpha to
        // 0 and then still has to show the tide ebbing.
        var page = new Node("Page", Harbour.Build(), TipCard(tip), TossingPan(), bar, status);
        var tide = Tide.Build();
        return
        [
            Canvas.Create("LoadingCanvas", TopLayers.Loading, Blocker.Cover(), page, tide).Node.Add(new LoadingSceneController
            {
                percentTxt = bar.Caption,
                loadingText = status,
                loadingProgress = bar.Slider,
                tmpTip = tip,
                fx_switch_scene = tide,
                tideAudio = tide.Node.Add(new AudioOpenCloseSevice()),
                loadingCanvas = page,
            }),
        ];
    }

    public static FakeLoadingSceneController BuildSplash()
    {
        var (bar, status) = (ProgressBar(), Status());
        return Canvas.Create(SceneFrame.CanvasName, SceneFrame.CanvasOrder, Harbour.Build(), TossingPan(), bar, status).Node
            .Add(new FakeLoadingSceneController { percentTxt = bar.Caption, loadingText = status, loadingProgress = bar.Slider });
    }

    static Bar ProgressBar()
    {
        var bar = Bar.Create(Hue.Green, 660, 56).At(0, -440);
        bar.Caption.Value = "0%";
        return bar;
    }

    /// <summary>
    /// The plain text shows only until CycleDots first overwrites it.
    /// </summary>
    static Text Status() => Label.Caption(Text.Key("loading"), 32).OneLine(600).At(0, -502);

    static Node TipCard(Text tip) => Frames.Card(900, 140).At(0, 10).With(
        tip.At(60, 4),
        Image.Of("kit/frames/rays", 230).Tinted(Palette.Gold).Anchored(Align.Left, 72, 4).Having(new Rotate()),
        Image.Of("cast/avatars/avatar-0", 160).Anchored(Align.Left, 72, 4));

    static Node TossingPan()
    {
        const float round = 1.3f;
        var (pan, pancake) = (Image.Of("start/backdrop/pan"), Image.Of("start/backdrop/pancake").At(0, 10));
        // Keys are seconds and value. The pan flicks up to 22 at 0.26 s, the pancake peaks at 190
        // at 0.56 s, and both are at -4 again around 1.04 s, which makes the catch. Every track
        // ends at its starting value, or at -360, which looks like 0, so the loop has no jump.
        var toss = new Clip("Toss", round) { Loops = true }
            .MoveY(pan, (0, 0), (0.12f, -4), (0.26f, 22), (0.55f, 4), (0.95f, 4), (1.05f, -4), (round, 0))
            .Turn(pan, (0, 0), (0.12f, 3), (0.26f, -9), (0.6f, 0), (round, 0))
            .MoveY(pancake, (0, 0), (0.12f, -4), (0.56f, 190), (1.03f, -4), (round, 0))
            .Turn(pancake, (0, 0), (0.24f, 0), (0.9f, -360), (round, -360));
        return new Node("Pan", Decor.Shadow(240).At(0, -50), pan, pancake).At(0, -342)
            .Having(new Rig(toss) { RealTime = true, DefaultClip = toss.Name });
    }
}
