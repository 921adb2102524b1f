/*
 * Checks when nodes and their components are created, started, run and destroyed, and how scenes
 * load, unload and are searched. Probes append each hook they receive to a shared journal, so
 * comparing it whole proves both the order of the hooks and the absence of others.
 */
namespace Stovetide.Tests;

public class LifecycleTests
{
    readonly List<string> journal = [];

    [Fact]
    public void HooksRunInOrderAndDestructionWaitsForTheFramesEnd()
    {
        using var game = Driver.Empty();
        var probe = new Node().Add(new Probe(journal));
        Assert.Empty(journal);

        probe.AddToScene();
        Assert.Equal(["created", "enabled"], journal);

        probe.Node.Destroy();
        // The second call must change nothing: "destroyed" is journaled once. The probe still gets
        // its start and its frame, as it goes only at the frame's end, and the second step adds
        // nothing more.
        probe.Node.Destroy();
        Assert.True(probe.Exists());
        game.Step(2);
        Assert.Equal(["created", "enabled", "start", "frame", "late", "disabled", "destroyed"], journal);
        Assert.Null(probe.OrNull());
    }

    [Fact]
    public void ASceneIsWhollyCreatedBeforeAnyStartAndWhatIsSwitchedOffMeanwhileNeverStarts()
    {
        using var game = Driver.Empty();
        Scenes.Register("Test", () =>
        {
            var early = new Node().Add(new Probe(journal, "a "));
            // Creating b switches a off before anything is enabled, so a is created but never
            // enabled or started.
            return [early, new Node().Add(new Probe(journal, "b ") { WhenCreated = () => early.SetActive(false) })];
        });
        var load = Scenes.Load("Test");
        // Loading is only asked for here; the next step carries it out.
        Assert.False(load.IsDone);
        game.Step();
        Assert.Equal(["a created", "b created", "b enabled", "b start", "b frame", "b late"], journal);
    }

    [Fact]
    public void AHiddenParentHoldsBackItsChildrenAndShowingItAgainOnlyEnables()
    {
        using var game = Driver.Empty();
        var parent = new Node("Parent", new Node("Child").Add(new Probe(journal))).Hidden().AddToScene();
        game.Step();
        Assert.Empty(journal);
        Assert.Null(Scenes.Find<Probe>());
        Assert.Null(Scenes.Find("Child"));

        parent.SetActive(true);
        game.Step();
        // Hiding and showing within one frame journals at once, with no second "created" or
        // "start".
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(["created", "enabled", "start", "frame", "late", "disabled", "enabled"], journal);
    }

    [Fact]
    public void SearchIncludesSubclassesOldestFirstWhateverTheOrderOfShowing()
    {
        using var game = Driver.Empty();
        Assert.Empty(Scenes.FindAll<Probe>());
        var first = new Node().Add(new SpecialProbe(journal)).Hidden().AddToScene();
        var second = new Node().Add(new Probe(journal)).AddToScene();
        // The first node is shown last but was added first, and so it still leads the results.
        first.SetActive(true);
        Assert.Equal([first, second], Scenes.FindAll<Probe>());
    }

    [Fact]
    public void UnloadingSparesPersistentNodesAndThoseSpawnedByTheNewerScene()
    {
        using var game = Driver.Empty();
        Scenes.Register("Old", () => [new Node("Doomed").Add(new Owner()), new Node("Kept")]);
        Scenes.Register("Loading", () => []);
        Scenes.Register("New", () => []);
        Scenes.LoadNow("Old");
        Scenes.SetActive("Old");
        Shared.Claim(Scenes.Get<Owner>());
        Scenes.Persist(Scenes.Find("Kept")!);

        Scenes.LoadNow("Loading");
        Scenes.UnloadNow("Old");
        Scenes.LoadNow("New");
        // Spawn must belong to New, the latest scene loaded, or it would go with Loading on the
        // next line.
        new Node("Spawn").AddToScene();
        Scenes.UnloadNow("Loading");

        Assert.Equal(["Spawn", "Kept"], Scenes.ActiveNodes().Select(node => node.Name));
        Assert.Null(Shared.Find<Owner>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFaultLetsTheFrameGoOnAndFailsOnlyAStrictWorld(bool strict)
    {
        using var game = Driver.Empty(new DriverOptions { Strict = strict });
        // This probe has a list of its own, so "late" in the journal can come only from the
        // healthy one. It is there even when the step throws, so a strict world raises the fault
        // after the other hooks have run.
        new Node().Add(new Probe([]) { EachFrame = () => throw new InvalidOperationException() }).AddToScene();
        new Node().Add(new Probe(journal)).AddToScene();
        Assert.Equal(strict, Record.Exception(() => game.Step()) is InvalidOperationException);
        Assert.Contains("late", journal);
    }

    sealed class SpecialProbe(List<string> journal) : Probe(journal);
}
