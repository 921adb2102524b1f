/*
 * Builds the loading screen as one node whose controller gets blank texts, a bare slider and a rig
 * with the clips "in" and "out", which LoadingSceneController plays by name.
 */
namespace Stovetide.Game;

// PENDING
public static class LoadingScene
{
    public static IEnumerable<IHasNode> Build() =>
    [
        new Node("Loading").Add(new LoadingSceneController
        {
            percentTxt = Text.Of("", 30, Color.White),
            loadingText = Text.Of("", 30, Color.White),
            tmpTip = Text.Of("", 30, Color.White),
            loadingProgress = new Node().Add(new Slider()),
            fx_switch_scene = new Node().Add(new Rig(new Clip("in", 1), new Clip("out", 1))),
            loadingCanvas = new Node(),
        }),
    ];
}
