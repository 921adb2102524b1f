/*
 * Checks where and when the cannot-save notice appears, so that it never hides what the player
 * needs. Stages come from the gallery or are built with a store whose writes fail; NoticeFaults
 * then reports what the notice covers, and an empty list is a pass. The notice has an upper and a
 * lower place, and the tests follow it between them as scenes change and pop-ups open and close.
 */
namespace Stovetide.Tests;

public sealed class StorageNoticePlaceTests
{
    // The busiest map that the gallery shows, with both side columns full, and a kitchen whose top row has event points.
    // In Vietnamese the side columns' countdowns are at their widest, and the columns stand furthest apart.
    [Theory]
    [InlineData("saves-1-cannot-save", 1280, 720, "English")]
    [InlineData("saves-1-cannot-save", 1024, 768, "English")]
    [InlineData("saves-1-cannot-save", 2340, 1080, "English")]
    [InlineData("saves-1-cannot-save", 1280, 720, "Vietnamese")]
    [InlineData("saves-1-cannot-save", 1024, 768, "Vietnamese")]
    [InlineData("saves-3-cannot-save-kitchen", 1280, 720, "English")]
    [InlineData("saves-3-cannot-save-kitchen", 1024, 768, "English")]
    [InlineData("saves-3-cannot-save-kitchen", 2340, 1080, "English")]
    [InlineData("saves-5-win-not-saved", 1024, 768, "Deutsch")]
    [InlineData("saves-6-mark-in-play", 1280, 720, "Deutsch")]
    [InlineData("saves-6-mark-in-play", 1024, 768, "Vietnamese")]
    [InlineData("saves-6-mark-in-play", 2340, 1080, "English")]
    [InlineData("saves-7-word-beside-panel", 1280, 720, "English")]
    [InlineData("saves-7-word-beside-panel", 1024, 768, "Russian")]
    public void The_cannot_save_notice_covers_no_counter_or_button_around_the_scene(string screen, int width, int height, string language)
    {
        // Single fails the test if the gallery has no screen of that name or has two, so a renamed
        // screen cannot slip through.
        var stage = new SaveNoticeGallery().Screens().Single(shown => shown.Name == screen).Stage;
        using var driver = stage(new DriverOptions { Size = new Vector2(width, height), Prepare = () => Texts.Language = language });

        // Needed before the next check: a notice that is not there covers nothing and would pass.
        Assert.True(driver.Sees("StorageNotice"));
        Assert.Empty(NoticeFaults.Of(driver));
    }

    [Fact]
    public void The_notice_moves_to_the_bottom_edge_when_the_kitchen_opens_under_it()
    {
        var files = new MemoryStore();
        using var driver = DetailStage.Open(Saves.WonThrough(1, 3).Energy(5), new DriverOptions { Files = files });
        // Switched on after the menu has opened, so the save made on starting the level is the one
        // that fails.
        files.FailWrites = true;
        driver.StartPickedLevel();
        var notice = Scenes.Get<StorageNotice>();
        driver.Until(() => Scenes.Find<ToppanelController>() is not null);
        // One more frame after the top panel appears, in which the notice can change its place.
        driver.Step();

        // The same object must live through the change of scene; a new one would start its time
        // again.
        Assert.Same(notice, Scenes.Get<StorageNotice>());
        Assert.Equal((false, true), (notice.upper.ActiveSelf, notice.lower.ActiveSelf));
        Assert.Empty(NoticeFaults.Of(driver));
    }

    // The profile reaches from under the counters to the bottom row: the word waits until it closes, and then has its time.
    [Fact]
    public void The_word_waits_under_an_open_pop_up_and_shows_its_whole_time_once_it_closes()
    {
        var stage = new SaveNoticeGallery().Screens().Single(shown => shown.Name == "saves-7-word-beside-panel").Stage;
        using var driver = stage(new DriverOptions());
        var notice = Scenes.Get<StorageNotice>();
        // Waits the word's full time with the pop-up open. If hidden time counted, nothing would
        // be left to show afterwards.
        driver.Wait(StorageNotice.FailedSeconds);
        Assert.Equal((false, false), (notice.upper.ActiveSelf, notice.lower.ActiveSelf));

        driver.Tap("Close");
        driver.Wait(1);
        Assert.True(notice.upper.ActiveSelf, "The word did not come back once the pop-up had closed.");
        Assert.Empty(NoticeFaults.Of(driver));
        // Together with the second above, this stops one second short of the word's full time
        // since the pop-up closed.
        driver.Wait(StorageNotice.FailedSeconds - 2);
        Assert.True(notice.upper.ActiveSelf, "The word went before its time was up.");
        // Goes one second beyond the full time and adds the fade, after which the word must be
        // gone.
        driver.Wait(2 + StorageNotice.FadeSeconds);
        Assert.False(notice.upper.ActiveSelf);
    }
}
