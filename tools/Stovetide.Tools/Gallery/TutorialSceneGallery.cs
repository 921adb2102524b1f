/*
 * Makes one screen for each step of each tutorial scene, replaying the scene from its start up to
 * that step.
 */
namespace Stovetide.Tools;

/// <summary>Every panel of every tutorial scene.</summary>
public sealed class TutorialSceneGallery : IGallerySection
{
    public IEnumerable<GalleryScreen> Screens() =>
        from scene in TutorialScenes.All
        from step in Enumerable.Range(1, scene.Steps)
        select new GalleryScreen($"lesson{scene.Chapter:00}-{scene.Number}-{step}", options => Stage(scene, step, options));

    static Driver Stage(TutorialScene scene, int step, DriverOptions options)
    {
        var driver = Driver.InTutorial(scene, options);
        // Counting starts at 1 because the first step needs no tap: step 3 takes two.
        for (var answered = 1; answered < step; answered++)
            driver.TapHand();
        driver.UntilTutorialStep();
        driver.Wait(0.3f);
        return driver;
    }
}
