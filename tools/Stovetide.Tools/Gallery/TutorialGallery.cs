/*
 * Makes one screen for each step of each lesson, counted from 1, by letting the lesson bring a
 * driver to that step and then waiting briefly.
 */
namespace Stovetide.Tools;

/// <summary>Every step of every tutorial.</summary>
public sealed class TutorialGallery : IGallerySection
{
    public IEnumerable<GalleryScreen> Screens() =>
        from lesson in Lessons.All
        from step in Enumerable.Range(1, lesson.Steps)
        select new GalleryScreen($"{lesson.Name}-{step}", options =>
        {
            var driver = lesson.AtStep(step, options);
            driver.Wait(0.3f);
            return driver;
        });
}
