/*
 * Opens a reward bubble by clicking a button, clicks elsewhere and checks whether the bubble has
 * gone. Click sends the press and release with a chosen number of steps between them, and
 * ItemIdsOf sets how many rewards the bubble holds. Two rewards make one that the next click
 * closes, six one that stays.
 */
namespace Stovetide.Tests;

public sealed class RewardTooltipTests
{
    // A mouse click goes down and up within one frame; a finger stays down for a few.
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(3, 2, true)]
    [InlineData(0, 6, false)]
    public void A_small_bubble_stays_for_the_click_that_opens_it_and_goes_at_the_next(int heldSteps, int rewards, bool goes)
    {
        var (driver, frame) = ServiceStage.Start();
        using var _ = driver;
        RewardTooltipControlelr? tooltip = null;
        var gift = Button.Green(Text.Key("season_gifts")).At(0, 200).AddTo(frame.Canvas);
        gift.OnClick(() =>
        {
            tooltip = TooltipViews.Rewards().AddTo(frame.Canvas);
            tooltip.Init([.. ItemIdsOf(rewards)], gift.Node.Position);
        });
        driver.Step(2);

        Click(driver, gift.Node.Position.XY, heldSteps);
        driver.Step(2);
        Assert.True(tooltip.Exists());

        // This point is far below the button at height 200, so the click cannot open another
        // bubble.
        Click(driver, new Vector2(0, -3), heldSteps);
        driver.Step(2);
        Assert.Equal(goes, !tooltip.Exists());
    }

    /// <summary>
    /// Gold and gems alternate, so keys repeat from the third reward on; a sequence of pairs allows
    /// that where a dictionary would not.
    /// </summary>
    static IEnumerable<KeyValuePair<string, int>> ItemIdsOf(int count) =>
        Enumerable.Range(0, count).Select(index => new KeyValuePair<string, int>($"{(index % 2 == 0 ? ItemIds.Gold : ItemIds.Gem)}", 10 + index));

    static void Click(Driver driver, Vector2 at, int heldSteps)
    {
        var pixel = driver.World.Screen.ToPixels(at);
        driver.World.Input.Press(pixel);
        driver.Step(heldSteps);
        driver.World.Input.Release(pixel);
    }
}
