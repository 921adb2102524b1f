namespace Stovetide.Game;

/// <summary>The sorting orders of a level, back to front. The stations stand at 0.</summary>
public static class LevelLayers
{
    public const int Room = -40;
    public const int Guests = -30;
    public const int Counter = -20;
    public const int GuestArms = -10;
    public const int Boards = 5;
    public const int Effects = 8;
    public const int Hud = 10;
    public const int Props = 15;
    public const int Intro = 20;
    public const int Panels = 100;
    public const int Overlay = 200;
}
