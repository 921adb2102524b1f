namespace Stovetide.Tools;

/// <summary>
/// Texts shrunk below a caption's size as it shows on a 1920×1080 screen, after every scale above them. A text whose own
/// size is a caption's or smaller, such as a badge's number, is a small style by choice and may shrink as far as it must.
/// </summary>
public static class SmallTextFaults
{
    // Canvas units: what a size rounded to the pixel may lose.
    const float Slack = 0.5f;

    public static IEnumerable<string> Of(Driver driver) =>
        from label in driver.VisibleLabels()
        let scale = OnCanvas(label.Node)
        let shown = label.ShownFontSize * scale
        where label.FontSize * scale > Text.SmallestReadable + Slack && shown < Text.SmallestReadable - Slack
        select $"\"{label.Value}\" is drawn at {shown:0.#}, under a caption's {Text.SmallestReadable:0}";

    // Canvas units to one of the text's own, measured upright so that a tilt does not count.
    static float OnCanvas(Node node) => Drawing.OnCanvas(node, Box.Between(Vector2.Zero, Vector2.UnitY)).Length();
}
