using static Stovetide.Tests.Shift;

namespace Stovetide.Tests;

/// <summary>
/// Burnt toast in the Breakfast Cafe, clicked with the mouse as players do, each click down and up in one frame. Two clicks
/// less than half a second apart throw it away wherever on the piece each lands; a lone click leaves it where it is, and
/// lights the bin for as long as a second click would still count.
/// </summary>
public sealed class BurntToastTests
{
    // From the middle of the toaster's tap area up to the burnt piece that stands in it, in world units.
    static readonly Vector2 OnThePiece = new(0, 0.6f);

    // The gap between the two clicks in seconds, how far apart they land in world units, and whether the second toaster is
    // cooking the next slice meanwhile. At 0.1 s the first click's ring still shows.
    [Theory]
    [InlineData(0.1f, 0.05f, false)]
    [InlineData(0.1f, -0.15f, true)]
    [InlineData(0.45f, 0.15f, false)]
    [InlineData(0.45f, -0.05f, true)]
    [InlineData(0.55f, 0.05f, false)]
    [InlineData(0.55f, -0.15f, true)]
    public void Two_clicks_on_burnt_toast_throw_it_away_only_within_half_a_second(float gap, float apart, bool nextCooks)
    {
        using var driver = Driver.InLevel(Saves.WonThrough(1, 4).Upgrade(110, 2), 1, 5);
        driver.Until(() => Level.isPlaying && Scenes.Find<GoalsTarget>() is null);
        var toasters = Array.FindAll(Scenes.FindAll<BreadMachine>(), toaster => toaster.Node.IsActive);
        Assert.Equal(2, toasters.Length);
        var (burnt, next) = (toasters[0], toasters[1]);
        var bin = Scenes.Get<TrashBinController>();
        var light = bin.Node.Get<BinLight>()!;
        driver.Tap("bread-holder");
        driver.Until(() => burnt.state == MachineStates.Burned, timeout: 60);
        if (nextCooks)
        {
            driver.Tap("bread-holder");
            Assert.Equal(MachineStates.Working, next.state);
        }
        var unlit = GreenBeside(driver, bin);
        var first = Worktop.WorldBox(burnt.Node.Get<TapArea>()!).Center + OnThePiece;

        driver.ClickWorld(first);
        Assert.True(burnt.state == MachineStates.Burned && light.IsLit && bin.Node.Get<Rig>()!.CurrentClip == BinLight.Peek,
            $"A lone click on burnt toast left it {burnt.state}, the bin lit {light.IsLit}.");
        driver.Step(2);
        Assert.True(GreenBeside(driver, bin) > unlit + 10, $"The bin's light does not show: {unlit:F1} before, {GreenBeside(driver, bin):F1} lit.");
        Assert.Empty(Level.throwFoods);

        driver.Wait(gap - 3f / Driver.StepsPerSecond);
        var inTime = gap < ComonFood.DoubleTapSeconds;
        Assert.Equal(inTime, light.IsLit);
        driver.ClickWorld(first + new Vector2(apart, apart / 2));
        if (inTime)
        {
            Assert.True(burnt.state == MachineStates.Standby && bin.Node.Get<Rig>()!.CurrentClip == ClipPoses.On,
                $"Two clicks {gap} s apart left the toast {burnt.state}.");
            Assert.Equal([burnt.foodId], Level.throwFoods);
        }
        else
        {
            Assert.True(burnt.state == MachineStates.Burned && light.IsLit, "A click after the window did not light the bin anew.");
            Assert.Empty(Level.throwFoods);
        }
        Assert.Equal(nextCooks ? MachineStates.Working : MachineStates.Standby, next.state);
    }

    // How much greener than red the floor is, on average, in a strip on each side of the bin.
    static double GreenBeside(Driver driver, Component bin)
    {
        using var image = driver.Snapshot();
        using var pixels = SkiaSharp.SKBitmap.FromImage(image);
        var body = Worktop.WorldBox(bin.Node.Get<TapArea>()!);
        var (sum, count) = (0.0, 0);
        foreach (var side in new[] { -1, 1 })
        {
            var strip = Box.Around(body.Center + new Vector2(side * body.Width * 0.65f, 0), new Vector2(body.Width * 0.2f, body.Height * 0.6f));
            var (from, to) = (driver.World.Screen.ToPixels(strip.Min), driver.World.Screen.ToPixels(strip.Max));
            for (var y = (int)MathF.Min(from.Y, to.Y); y < (int)MathF.Max(from.Y, to.Y); y++)
            {
                for (var x = (int)MathF.Min(from.X, to.X); x < (int)MathF.Max(from.X, to.X); x++)
                {
                    var pixel = pixels.GetPixel(Math.Clamp(x, 0, pixels.Width - 1), Math.Clamp(y, 0, pixels.Height - 1));
                    sum += pixel.Green - pixel.Red;
                    count++;
                }
            }
        }
        return sum / Math.Max(1, count);
    }
}
