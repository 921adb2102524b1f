/*
 * Builds the small nodes that the ladder views set around their rewards, and ties a finished
 * ladder panel to its modal.
 */
namespace Stovetide.Game;

/// <summary>Pieces that the ladders' views share.</summary>
static class LadderParts
{
    public static RewardElementController[] Cells(int count, float side) =>
        [.. Enumerable.Range(0, count).Select(_ => TooltipViews.RewardCell(side))];

    public static Node Padlock() => Image.Of(Icons.Lock, 68).Named("Lock").Node;

    public static Node Arrow(float side = 60) => Image.Of(Glyphs.Right, side).Named("Arrow").Node;

    public static Node Spotlight(float side) =>
        new("Spotlight", Decor.Rays(side, Palette.Gold), Decor.Sparkles(side / 2, side / 2));

    /// <summary>Takes every press while the steps move on.</summary>
    public static Node InputLock(Modal modal) => Blocker.Cover("LockUI").Hidden().AddTo(modal.Backdrop).Node;

    /// <summary>
    /// Needs a panel whose modal is already set. The modal's close control then runs the panel's
    /// own OnClose, and the same panel comes back, so a Build method can end with this call.
    /// </summary>
    public static T Closable<T>(this T panel) where T : LadderPanel
    {
        panel.modal.Add(panel);
        panel.modal.Closable(panel.OnClose);
        return panel;
    }
}
