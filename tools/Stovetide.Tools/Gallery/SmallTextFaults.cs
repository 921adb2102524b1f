namespace Stovetide.Tools;

/// <summary>
/// Texts shrunk below a caption's size as it shows on a 1920×1080 screen, after every scale above them. A text whose own
/// size is a caption's or smaller, such as a badge's number or a pill's countdown, is a small style by choice and may
/// shrink a little to fit, but not below <see cref="SmallStyleFloor"/>, whatever scales it.
/// </summary>
public static class SmallTextFaults
{
    // Canvas units: what a size rounded to the pixel may lose.
    const float Slack = 0.5f;

    /// <summary>
    /// The least that a tag's or a badge's text may show at on the canvas. The kit sets them at a caption's size, and one
    /// of them shrunk by a fifth to fit its pill still reads; a side button's countdown scaled with the button did not.
    /// </summary>
    public const float SmallStyleFloor = 19;

    public static IEnumerable<string> Of(Driver driver) =>
        from label in driver.VisibleLabels()
        let scale = OnCanvas(label.Node)
        let shown = label.ShownFontSize * scale
        let small = label.FontSize * scale <= Text.SmallestReadable + Slack
        where !small || !InPassingMotion(label.Node)
        let floor = small ? SmallStyleFloor : Text.SmallestReadable
        where shown < floor - Slack
        select $"\"{label.Value}\" is drawn at {shown:0.#}, under {floor:0}";

    // A word that pops in or out, such as praise over a guest, is small only on its way; an idle loop does not count.
    static bool InPassingMotion(Node? node) =>
        node is not null && (node.Components.OfType<Rig>().Any(rig => rig.IsPlaying && !rig.IsLooping) || InPassingMotion(node.Parent));

    // Canvas units to one of the text's own, measured upright so that a tilt does not count.
    static float OnCanvas(Node node) => Drawing.OnCanvas(node, Box.Between(Vector2.Zero, Vector2.UnitY)).Length();
}
