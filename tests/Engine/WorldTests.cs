/*
 * These tests pin down what a world promises: a run depends on its seed alone, background answers
 * arrive on the stepping thread, and the renderer neither allocates nor redraws without need. The
 * two repeat tests hand a local function to one helper, which runs it in three worlds at once and
 * compares the strings they return. The rendering tests step a driver by hand and draw its world
 * with their own Renderer onto an offscreen surface, so that what each frame drew can be read
 * right after it.
 */
using System.Security.Cryptography;
using SkiaSharp;
using static Stovetide.Engine.Flow;

namespace Stovetide.Tests;

public class WorldTests
{
    [Fact]
    public Task ARunRepeatsForItsSeedBesideOtherWorldsDrawnOrNot()
    {
        return RepeatsForItsSeedBesideOthers(Wander);

        static string Wander(int seed, bool drawn)
        {
            // Size and seed are the same for the drawn and the undrawn run, so drawing is the only
            // difference between them.
            using var game = Driver.Empty(new DriverOptions { Seed = seed, Size = new Vector2(320, 240) });
            var walker = Sprite.Of(Icons.Coin).AddToScene();
            for (var leg = 0; leg < 20; leg++)
            {
                // Target and step count come from the world's Rng in a fixed order. If another
                // world or the drawing below took a number from the same sequence, every later leg
                // would differ and the returned text with it.
                walker.MoveTo(new Vector3(Rng.Range(-5f, 5f), Rng.Range(-5f, 5f), 0), 0.2f);
                // The sum lives in Prefs, so a store shared between the concurrent worlds would
                // show up in the result as well.
                Prefs.SetFloat("sum", Prefs.GetFloat("sum") + walker.Node.X);
                game.Step(Rng.Range(1, 30));
                if (!drawn)
                    continue;
                // Confetti is added in the drawn run only, to show that decoration and snapshots
                // leave the walker, the stored sum and the clock untouched.
                Decor.Confetti().AddToScene();
                game.Snapshot().Dispose();
            }
            return $"{walker.Node.Position} {Prefs.GetFloat("sum")} {Time.LocalNow.Ticks}";
        }
    }

    // The whole game, not a toy: a level played by taps ends in the same state and the same save for the same seed,
    // whether or not it is drawn and whatever other worlds run at the same moment.
    [Fact]
    public Task APlayedLevelRepeatsForItsSeedBesideOtherWorldsDrawnOrNot()
    {
        return RepeatsForItsSeedBesideOthers(Play);

        static string Play(int seed, bool drawn)
        {
            var files = new MemoryStore();
            using var driver = new Pass(1, 6, 0).Open(new DriverOptions { Seed = seed, Files = files, Size = new Vector2(320, 180) });
            var (bot, looks) = (new Bot(driver, Pace.Human), 0);
            // The condition returns false each time, so it can't end the play. It serves as a hook
            // that takes a picture at every twentieth look in the drawn run.
            bot.PlayUntil(() =>
            {
                if (drawn && ++looks % 20 == 0)
                    driver.Snapshot().Dispose();
                return false;
            });
            var result = bot.Play();
            // The world quits before the files are read, so that anything written on quitting is
            // part of the compared save.
            driver.World.Quit();
            // Names are sorted so that listing order can't matter, and each file is reduced to the
            // first 12 hex digits of its hash, which keeps a failure message short but still names
            // the file that differs.
            var save = string.Join(" ", files.List().Order().Select(name => $"{name}:{Convert.ToHexString(SHA256.HashData(files.Read(name)!))[..12]}"));
            return $"{result} {Time.Frame} {save}";
        }
    }

    // Three worlds at once: one seed undrawn and drawn, which must end alike, and another seed, which must not.
    static async Task RepeatsForItsSeedBesideOthers(Func<int, bool, string> run)
    {
        // Task.Run puts the runs on pool threads, where they can overlap. State shared by accident
        // between worlds would then tend to break the equality below.
        var runs = await Task.WhenAll(
            Task.Run(() => run(7, false)),
            Task.Run(() => run(7, true)),
            Task.Run(() => run(8, false)));
        Assert.Equal(runs[0], runs[1]);
        // Without this check a run that ignored its seed altogether would pass.
        Assert.NotEqual(runs[0], runs[2]);
    }

    [Fact]
    public void BackgroundWorkCarriesItsWorldAndAnswersOnTheMainThread()
    {
        using var game = Driver.Empty(new DriverOptions { Lockstep = false });
        (World World, int Thread)? answer = null;
        // The work reports the world it sees off the main thread, and the callback notes the
        // thread it is called on.
        Background.Run(() => Task.FromResult(World.Current), world => answer = (world, Environment.CurrentManagedThreadId));
        // The game is stepped while waiting, because the answer is expected on this thread and
        // nothing else drives the world. After 30 seconds the wait gives up and the assertion
        // fails.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            game.Step();
            return answer is not null;
        }, TimeSpan.FromSeconds(30)));
        Assert.Equal((game.World, Environment.CurrentManagedThreadId), answer);
    }

    [Fact]
    public void AStillSceneAllocatesNothingPerFrame()
    {
        // The scene stands still in content only: the throbbing button and the sparkles keep
        // animating, so their updates are held to zero bytes too.
        using var game = KitGallery.OnTeal(new DriverOptions { Size = new Vector2(480, 270) }, canvas =>
        {
            var list = ScrollView.Vertical(300, 200, Column(8, Chip.Reward(Icons.Ruby, "25"), Bar.Create(Hue.Green, 280).Show(1, 3)));
            Panel.Modal("Still", Row(8, Controls.InWell(list), Button.Green("Go").Throbbing(), Decor.Sparkles(50, 50))).AddTo(canvas);
        });
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(480, 270));
        var canvas = surface.Canvas;

        long Frames(int count)
        {
            // The counter covers the current thread alone, which is the one that both steps and
            // draws here.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (; count > 0; count--)
            {
                game.Step();
                renderer.Draw(game.World, canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first 90 frames are thrown away, so that one-time allocations are over before the 60
        // measured ones.
        Frames(90);
        Assert.Equal(0, Frames(60));
    }

    [Fact]
    public void AFrameTellsWhatItDrewAndRasterisesAPictureOnlyOnFirstSight()
    {
        var size = new Vector2(480, 270);
        using var game = KitGallery.OnTeal(new DriverOptions { Size = size }, canvas =>
            Row(8, Label.Ink("One", 20), Label.Ink("Two", 20), Image.Of(Icons.Coin, 120)).AddTo(canvas));
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));

        Renderer.DrawnCount Frame()
        {
            game.Step();
            renderer.Draw(game.World, surface.Canvas);
            return renderer.Drawn;
        }
        var (first, second) = (Frame(), Frame());
        // The backdrop and the coin; only the coin is a picture.
        Assert.Equal((2, 2, 1), (first.Sprites, first.Texts, first.Rasterised));
        // The second frame must match the first in every other count, with nothing left to
        // rasterise.
        Assert.Equal(first with { Rasterised = 0 }, second);

        // The backdrop covers the screen once, and the coin a little more.
        Assert.InRange(second.SpritePixels, size.X * size.Y, size.X * size.Y * 1.5f);
    }

    [Fact]
    public void ASceneSwitchLetsGoOfPicturesThatLongWentUnshown()
    {
        var size = new Vector2(480, 270);
        using var game = Driver.Empty(new DriverOptions { Size = size });
        // Each scene shows one picture of its own, so a count of 1 or 0 tells whether that picture
        // was still held.
        foreach (var (name, icon) in new[] { ("Coins", Icons.Coin), ("Rubies", Icons.Ruby), ("Hearts", Icons.Heart) })
            Scenes.Register(name, () => [Canvas.Create(name, 0, Image.Of(icon, 120))]);
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));

        (int Rasterised, bool LetGo) ShowFor(string scene, int frames)
        {
            // The list is copied first, since unloading changes the collection being walked.
            foreach (var loaded in Scenes.Loaded.ToList())
                Scenes.UnloadNow(loaded.Name);
            Scenes.LoadNow(scene);
            var first = (0, false);
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
                renderer.Draw(game.World, surface.Canvas);
                // Only the first frame after a switch may let pictures go; in any later frame it
                // fails the test, which the 700 frames of Hearts put to use.
                if (frame == 0)
                    first = (renderer.Drawn.Rasterised, renderer.LetPicturesGo);
                else
                    Assert.False(renderer.LetPicturesGo);
            }
            return first;
        }

        Assert.Equal((1, false), ShowFor("Coins", 2));
        Assert.Equal((1, false), ShowFor("Rubies", 2));
        // The coin was shown two scenes ago, as a kitchen is before the loading screen and the next kitchen.
        Assert.Equal((1, false), ShowFor("Hearts", 700));
        // The ruby is still held and needs no rasterising, although 700 frames went by without it.
        // The coin, last shown one scene earlier, is let go at this switch, which is why the next
        // line has to rasterise it again.
        Assert.Equal((0, true), ShowFor("Rubies", 2));
        Assert.Equal((1, false), ShowFor("Coins", 2));
    }
}
