/*
 * Lays out the page that the samples share and keeps its log pane up to date. Build places the
 * content and the log side by side, and attaches a LogPane to the canvas; Intro and Command make
 * the pieces that views put into the content. Log lines take two steps: Take queues them on
 * whichever thread wrote them, and OnFrame moves them into the label. The label and the shown
 * queue are therefore touched only from OnFrame.
 */
using System.Collections.Concurrent;

namespace Stovetide.Game.Sdk;

/// <summary>The page that the samples share: their controls on the left, and the log on the right.</summary>
static class SampleFrame
{
    public const float ContentWidth = 760;

    const float LogWidth = 740;
    const float LogHeight = 700;

    public static Node Build(string title, Hue hue, IHasNode content, bool hasBack = true)
    {
        // Made in either case, but placed on the page only when hasBack is true. Its
        // BackController supplies the click.
        var back = Button.Round(Hue.Blue, Glyphs.Left).Named("Back");
        var lines = Label.Body("", LogWidth - 60, 23).Aligned(Align.TopLeft);
        // Log lines carry JSON and server text, whose characters must not be read as markup.
        lines.ReadsMarkup = false;
        var scroll = ScrollView.Vertical(LogWidth, LogHeight, Column(0, lines).Padded(new Insets(24, 16)));
        var page = Frames.Panel(1720, 920).At(0, -24).With(
            new Node("Content", content).At(-400, -16),
            Column(gap: 10, Label.Caption("Log", 28), Controls.InWell(scroll)).At(410, -16),
            Ribbon.Large(title, hue).Anchored(Align.Top),
            hasBack ? back.Having(new BackController { button = back }).Anchored(Align.TopLeft, 20, -14) : null);
        return Canvas.Create("Canvas", 0, Harbour.Backdrop(), page)
            .Having(new LogPane { lines = lines, scroll = scroll }).Node;
    }

    /// <summary>A picture on rays, a line about the sample, and its controls.</summary>
    public static Flow Intro(string icon, string about, params IEnumerable<IHasNode?> controls) => Column(gap: 18,
    [
        Row(gap: 16, Space(190, 170).With(Decor.Rays(250, Palette.Gold), Image.Of(icon, 140).Bobbing()),
            Label.Body(about, 520, 30)),
        .. controls,
    ]);

    public static KitButton Command(Hue hue, string label, Action? onClick = null, float width = 680) =>
        Button.Of(hue, label, onClick).Resized(width, 88);

    sealed class LogPane : Component
    {
        /// <summary>
        /// When more lines have come, the oldest go first: with 58 shown and 5 arriving, 3 are
        /// dropped.
        /// </summary>
        const int MostLines = 60;
        /// <summary>
        /// Counted in characters before the ellipsis, so a line of 500 is shown as 221.
        /// </summary>
        const int LongestLine = 220;

        public required Text lines;
        public required ScrollView scroll;

        // The log is also written from worker threads.
        readonly ConcurrentQueue<string> arrived = new();
        readonly Queue<string> shown = new();

        /// <summary>
        /// Subscribes in the constructor, so lines written before the first frame wait in the queue
        /// and still appear.
        /// </summary>
        public LogPane() => Log.Written += Take;

        protected override void OnDestroyed() => Log.Written -= Take;

        protected override void OnFrame()
        {
            // Without new lines the text is not rebuilt, and the reader's scroll position is left
            // alone.
            if (arrived.IsEmpty)
                return;
            while (arrived.TryDequeue(out var line))
                shown.Enqueue(line.Length > LongestLine ? line[..LongestLine] + "…" : line);
            while (shown.Count > MostLines)
                shown.Dequeue();

            // JSON has no spaces to wrap at.
            lines.Value = string.Join('\n', shown).Replace(",\"", ", \"");
            // Waits a frame so that the longer text can take its height before the view moves to
            // the end.
            After(Wait.Frame, () => scroll.Progress = 1);
        }

        /// <summary>
        /// May run on a worker thread, so it does nothing but queue the line. The level is not
        /// used.
        /// </summary>
        void Take(Serilog.Events.LogEventLevel level, string line) => arrived.Enqueue(line);
    }
}
