namespace Stovetide.Game;

/// <summary>The sorting orders of a level, back to front, around those of the canvases. The stations stand at 0.</summary>
public static class LevelLayers
{
    public const int Room = -40;
    public const int Guests = -30;
    public const int Counter = -20;
    public const int GuestArms = -10;
    public const int Boards = SceneFrame.CanvasWorldOrder - 1;
    public const int Effects = SceneFrame.CanvasWorldOrder + 1;
    public const int Props = SceneFrame.CanvasOrder + 1;
    public const int Intro = SceneFrame.CanvasOrder + 2;

    /// <summary>The pause button: the goals intro's dim keeps every other tap from the kitchen, but a level may be paused there.</summary>
    public const int OverIntro = Intro + 1;
}
