/*
 * Names the pictures under kit/glyphs by path, for callers to hand to Image.Of, as Chip.Tick does,
 * or to Button.Round, as Chip.Wallet and Modal.Closable do. The strings are compile-time constants
 * that nothing here loads or checks, so a path and its picture have to be renamed together.
 */
namespace Stovetide.Game;

/// <summary>White marks for round buttons.</summary>
public static class Glyphs
{
    /// <summary>
    /// Chip.Tick draws it 40 wide on a disc of 48, which leaves 4 on each side.
    /// </summary>
    public const string Check = "kit/glyphs/check";
    public const string Cross = "kit/glyphs/cross";
    public const string Plus = "kit/glyphs/plus";
    public const string Minus = "kit/glyphs/minus";
    public const string Play = "kit/glyphs/play";
    public const string Pause = "kit/glyphs/pause";
    public const string Home = "kit/glyphs/home";
    public const string Replay = "kit/glyphs/replay";
    public const string Left = "kit/glyphs/left";
    public const string Right = "kit/glyphs/right";
    public const string Up = "kit/glyphs/up";
    public const string Down = "kit/glyphs/down";
    public const string Info = "kit/glyphs/info";
    public const string Question = "kit/glyphs/question";
    public const string Alert = "kit/glyphs/alert";
    public const string Music = "kit/glyphs/music";
    public const string Sound = "kit/glyphs/sound";
    public const string Vibration = "kit/glyphs/vibration";
    public const string Globe = "kit/glyphs/globe";
    public const string Mail = "kit/glyphs/mail";
    public const string Pencil = "kit/glyphs/pencil";
    public const string Exit = "kit/glyphs/exit";
    public const string Map = "kit/glyphs/map";
    public const string Skip = "kit/glyphs/skip";
    public const string Infinity = "kit/glyphs/infinity";
}
