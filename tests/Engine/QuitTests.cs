namespace Stovetide.Tests;

/// <summary>Runs alone: it measures real time, and other tests' worlds keep the thread pool busy enough to hold
/// back the short job it waits for.</summary>
[CollectionDefinition(nameof(QuitTests), DisableParallelization = true)]
public sealed class QuitTestsAlone;

[Collection(nameof(QuitTests))]
public class QuitTests
{
    readonly List<string> journal = [];

    [Fact]
    public void ClosingSendsPauseThenQuitAndWaitsAShortWhileForWhatTheyStarted()
    {
        using var game = Driver.Empty(new DriverOptions { Lockstep = false });
        new Node().Add(new Probe(journal)
        {
            WhenQuitting = () =>
            {
                Background.Run(async () =>
                {
                    await Task.Delay(100);
                    return "saved";
                }, journal.Add);
                Background.Run(() => Task.Delay(TimeSpan.FromSeconds(20)));
            },
        }).AddToScene();
#pragma warning disable RS0030 // A quit waits for background work in real time, which is what is measured.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        game.World.Quit();
        Assert.Equal(["paused True", "quit", "saved"], journal[^3..]);
        Assert.InRange(clock.Elapsed.TotalSeconds, 1.9, 5);
#pragma warning restore RS0030
    }
}
