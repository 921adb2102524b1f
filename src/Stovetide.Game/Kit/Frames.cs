namespace Stovetide.Game;

/// <summary>
/// Backgrounds. Each is a node of the size of the frame's body, with outline and shadow reaching beyond it. Give it a
/// size and children, or none and put it behind a row or column with <see cref="Flow.On"/>.
/// </summary>
public static class Frames
{
    public const float CardHeaderHeight = 80;

    const string Art = "kit/frames/";

    public static Node Panel(float width = 0, float height = 0) => Box("panel", width, height, 10, 28);

    /// <summary>A sunken area within a panel.</summary>
    public static Node Well(float width = 0, float height = 0) => Box("well", width, height, 3, 5);

    public static Node Card(float width = 0, float height = 0) => Box("card", width, height, 3, 9);

    /// <summary>A card whose top <see cref="CardHeaderHeight"/> is a coloured header with a title.</summary>
    public static Node Card(Hue hue, Phrase title, float width, float height) => Framed(CardArt(hue), width, height, 3, 9)
        .With(Label.Outlined(title).OneLine(width - 32).Named("Title").Anchored(Align.Top, 0, -37));

    /// <summary>A glossy rounded square; its content sits 6 above the middle.</summary>
    public static Node Tile(Hue hue, float width = 120, float height = 112) => Framed(TileArt(hue), width, height, 4, 9);

    public static Node Reward(Hue hue, float width = 168, float height = 212) => Framed(RewardArt(hue), width, height, 4, 9);

    /// <summary>A white plate for an amount.</summary>
    public static Node Plate(float width = 144, float height = 48) => Box("plate", width, height, 2, 2);

    public static Node Field(float width, float height = 80) => Box("field", width, height, 3, 5);

    /// <summary>A dark translucent area, for white text over a picture.</summary>
    public static Node Shade(float width = 0, float height = 0) => Box("shade", width, height, 1, 1);

    /// <summary>A speech bubble whose tail is at the middle of one side: <see cref="Align.Bottom"/> unless another is given.</summary>
    public static Node Bubble(float width = 0, float height = 0, Vector2? tailSide = null)
    {
        var side = tailSide ?? Align.Bottom;
        var turn = side == Align.Left ? -90 : side == Align.Right ? 90 : side == Align.Top ? 180 : 0;
        return Box("tooltip", width, height, 3, 8).With(Image.Of("kit/frames/tooltip-tail").Named("Tail").Anchored(side).Turned(turn));
    }

    /// <summary>The cream pill of the HUD.</summary>
    public static Node Pill(float width, float height = 66) => Strip("pill", width, height, 66, 3, 10);

    /// <summary>A small cocoa pill for cream text.</summary>
    public static Node Tag(float width, float height = 38) => Strip("tag", width, height, 38, 3, 6);

    public static Node Trough(float width, float height = 44) => Strip("trough", width, height, 44, 3, 3);

    public static Image Divider(float width) => Image.Sliced("kit/controls/divider", width, 8);

    /// <summary>The picture of a frame made here, for changing its colour.</summary>
    public static Image FaceOf(IHasNode frame) => frame.Node.Children[0].Get<Image>()!;

    /// <summary>The face of a coloured <see cref="Card(Hue, Phrase, float, float)"/>, to give <see cref="FaceOf"/> another hue.</summary>
    public static string CardArt(Hue hue) => $"{Art}card-{hue.Name}";

    /// <summary>The face of a <see cref="Tile"/> of that hue.</summary>
    public static string TileArt(Hue hue) => $"{Art}tile-{hue.Name}";

    /// <summary>The face of a <see cref="Reward"/> card of that hue.</summary>
    public static string RewardArt(Hue hue) => $"{Art}reward-{hue.Name}";

    /// <summary>A control that stretches in width only; its margins grow with its height.</summary>
    internal static Node Strip(string name, float width, float height, float drawnHeight, float marginX, float marginY) =>
        Framed($"kit/controls/{name}", width, height, marginX * height / drawnHeight, marginY * height / drawnHeight);

    static Node Box(string name, float width, float height, float marginX, float marginY) =>
        Framed(Art + name, width, height, marginX, marginY);

    static Node Framed(string art, float width, float height, float marginX, float marginY) =>
        new Node("Frame", Image.Sliced(art).Stretched(new Insets(-marginX, -marginY))).Sized(width, height);
}
