/*
 * Builds the clock's nodes and hands them to its controller, with the dials and shield hidden
 * until that shows one.
 */
namespace Stovetide.Game;

static class MachineClockView
{
    public const string Shield = Art + "shield";

    const string Art = "level/clock/";

    public static MachineClockController Build()
    {
        // The order must match CookingDial 0, BurningDial 1 and RedDial 2, since the controller
        // indexes dials and discs by them.
        Image[] discs = [Disc("green"), Disc("amber"), Disc("red")];
        var dials = Array.ConvertAll(discs, Dial);
        var shield = Image.Of(Shield).Hidden().Node;
        var red = dials[MachineClockController.RedDial];
        red.With(Image.Of(Art + "alert").Scaled(0.5f).At(30, 30));
        red.Add(new Rig(Alarm(red)) { DefaultClip = nameof(Alarm) });
        return new Node("Clock", [.. dials, shield])
            .Add(new MachineClockController { clocks = dials, clockFillLayers = discs, antiClock = shield });
    }

    static Image Disc(string colour)
    {
        var disc = Image.Of($"{Art}disc-{colour}");
        disc.FillMode = FillMode.Clockwise;
        return disc;
    }

    static Node Dial(Image disc) => new Node("Dial", Image.Of(Art + "face"), disc, Image.Of(Art + "rim")).Hidden();

    /// <summary>
    /// Starts and ends at angle 0 and scale 1, so the loop does not jump as the red dial repeats
    /// it.
    /// </summary>
    static Clip Alarm(Node dial) => new Clip(nameof(Alarm), 0.32f) { Loops = true }
        .Turn(dial, (0, 0), (0.08f, 9), (0.24f, -9), (0.32f, 0))
        .Scale(dial, (0, 1), (0.16f, 1.14f), (0.32f, 1));
}
