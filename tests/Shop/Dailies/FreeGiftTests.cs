/*
 * Covers the free gifts: counting the videos watched towards each, claiming, daily quotas, the
 * bubble that points at a waiting gift and the fallback when the saved file is damaged. A row
 * shows either its watch button or its claim button, and both carry the row's index in their
 * names, which is how the tests reach them. Watching only moves the count; rubies change at the
 * claim. The shared helpers at the end watch one whole video and check where the bubble stands.
 */
namespace Stovetide.Tests;

public sealed class FreeGiftTests : DailiesTest
{
    [Fact]
    public void AGiftIsEarnedByWholeVideosUpToItsQuotaAndReturnsNextDay()
    {
        using var game = Driver.AtQuietMenu(Regular);
        // Quota and quantity are read from the gift itself, so the loop follows the data if those
        // numbers change.
        var gift = new FreeGiftDay().Gifts[1];
        Press(game, "FreeGifts");
        // An advert closed early must not count: one whole video later the claim button is still
        // missing, though this gift needs only two.
        game.CloseAd("WatchGift1");
        for (var claim = 1; claim <= gift.quota; claim++)
        {
            Watch(game);
            Assert.False(game.Sees("ClaimGift1"));
            // The restart falls between the two videos, so the claim can appear after the second
            // only if the first was saved.
            ComeBack(game);
            Press(game, "FreeGifts");
            Watch(game);
            Press(game, "ClaimGift1", "ClaimReward");
            Assert.Equal(20 + claim * gift.quantity, Data.Ruby);
            Assert.Equal($"{Data.Ruby}", Scenes.Get<FreeGiftPanelController>().txtRuby.Value);
        }
        // With the quota used up the row offers neither button. A day away brings the watch button
        // back.
        Assert.False(game.Sees("WatchGift1") || game.Sees("ClaimGift1"));
        ComeBack(game, TimeSpan.FromDays(1));
        Press(game, "FreeGifts");
        Assert.True(game.CanTap("WatchGift1"));
    }

    // The video button says Watch, the last video too, while the bar counts the videos watched: a press plays one and hands
    // over nothing. Only the claim button, shown once every video is in, hands the gift over.
    [Theory]
    [InlineData(1, 2, 3, 4)]
    [InlineData(4, 3, 1, 0)]
    public void TheVideoButtonCountsUntilTheLastVideoAndOnlyTheClaimButtonHandsTheGiftOver(int row, int videos, int quota, int rubies)
    {
        using var game = Driver.AtQuietMenu(Regular);
        Press(game, "FreeGifts");
        // The rows are taken in the order they are found, which must match the index in the button
        // names.
        var gift = Scenes.FindAll<FreeGiftElementController>().ElementAt(row);
        var (watch, claim) = ($"WatchGift{row}", $"ClaimGift{row}");
        for (var watched = 0; watched < videos; watched++)
        {
            Assert.Equal((Texts.Get("free_video_watch"), $"{watched}/{videos}", true, false),
                (gift.watchAdsBtn.Label.Value, gift.progressBar.Caption.Value, game.CanTap(watch), game.Sees(claim)));
            Watch(game, watch);
            // Rubies stay at 20 through every video, the last one included.
            Assert.Equal(20, Data.Ruby);
        }
        // The quota tag drops as soon as the videos are in, before the claim: a gift with a quota
        // of 3 reads 2/3 here.
        Assert.Equal(($"{videos}/{videos}", $"{quota - 1}/{quota}", false, true),
            (gift.progressBar.Caption.Value, gift.quotaTag.Value, game.Sees(watch), game.CanTap(claim)));
        Press(game, claim, "ClaimReward");
        Assert.Equal(20 + rubies, Data.Ruby);
        // With quota left, the claim starts the bar again, at 0/2 for row 1. With a quota of 1 the
        // row shows its done group instead.
        var more = quota > 1;
        Assert.Equal((more, more, false, !more), (game.CanTap(watch), gift.progressBar.Caption.Value == $"0/{videos}",
            game.Sees(claim), gift.doneGroup.IsActive));
    }

    // A video earns a gift and the claim hands it over, so the player is told that it waits there: a bubble whose tail
    // points at that gift's Claim, which stays inside the panel and on the screen and goes at the next press.
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(1, 2, true)]
    public void TheVideoThatEarnsAGiftPointsABubbleAtItsClaimButton(int row, int videos, bool earned)
    {
        using var game = Driver.AtQuietMenu(Regular);
        Press(game, "FreeGifts");
        for (var video = 0; video < videos; video++)
            Watch(game, $"WatchGift{row}");
        // Row 1 needs two videos, so after one there is neither bubble nor claim button, and
        // nothing left to check.
        Assert.Equal((earned, earned), (game.Sees(Texts.Get("free_gift_ready")), game.CanTap($"ClaimGift{row}")));
        if (!earned)
            return;
        AssertPointsAtClaim(row);
        game.Tap("ClaimGift" + row);
        game.Wait(0.3f);
        Assert.Empty(Scenes.FindAll<TxtToolTip>());
    }

    // Its words fit at the caption's size or larger in the longest languages and on a squarer screen.
    [Theory]
    [InlineData("English", 1280, 720)]
    [InlineData("Russian", 1280, 720)]
    [InlineData("Deutsch", 1280, 720)]
    [InlineData("Japanese", 1280, 720)]
    [InlineData("Vietnamese", 1280, 720)]
    [InlineData("French", 1280, 720)]
    [InlineData("Russian", 1024, 768)]
    [InlineData("Deutsch", 1024, 768)]
    public void TheBubbleThatAGiftWaitsReadsInEveryLanguage(string language, int width, int height)
    {
        var stage = new DailiesGallery().Screens().Single(shown => shown.Name == "daily-gifts-ready").Stage;
        using var game = stage(new DriverOptions { Size = new Vector2(width, height), Prepare = () => Texts.Language = language });
        // The nested Single also demands that there is just one bubble, holding just one text, so
        // no second line can escape the checks below.
        var words = Assert.Single(Assert.Single(Scenes.FindAll<TxtToolTip>()).Node.GetAllInChildren<Text>());
        Assert.Equal(Texts.Get("free_gift_ready"), words.Value);
        Assert.False(words.Overflows);
        Assert.True(words.ShownFontSize >= Text.SmallestReadable);
        AssertPointsAtClaim(0);
    }

    /// <summary>
    /// The bubble's position is the tip of its tail and Frame is its body. The tip must lie within
    /// the button's width and between its middle and just above its top, while the body clears the
    /// button and stays inside both panel and screen.
    /// </summary>
    static void AssertPointsAtClaim(int row)
    {
        var bubble = Assert.Single(Scenes.FindAll<TxtToolTip>()).Node;
        var claim = Scenes.Find($"ClaimGift{row}")!.WorldRect;
        var (tip, body) = (bubble.Position, bubble.Find("Frame")!.WorldRect);
        Assert.InRange(tip.X, claim.Left, claim.Right);
        Assert.InRange(tip.Y, claim.Center.Y, claim.Top + 0.1f);
        Assert.True(body.Bottom >= claim.Top, "the bubble stands above the button");
        var (panel, screen) = (Scenes.Find("FreeGiftPanel")!.WorldRect, Screen.View);
        Assert.True(panel.Contains(body.Min) && panel.Contains(body.Max) && screen.Contains(body.Min) && screen.Contains(body.Max));
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("{\"UserType_1\":[null]}")]
    public void ADamagedFileIsSetAsideForTheShippedGifts(string text)
    {
        using var game = Driver.AtQuietMenu(Regular);
        // Saving first puts a real file in place, which the damaged text then overwrites.
        new FreeGiftDay().Save();
        Files.WriteText(FreeGiftDay.FileName, text);
        Press(game, "FreeGifts");
        Assert.True(game.CanTap("WatchGift0"));
        // The folder holds a single file under another name: the damaged text was moved aside, and
        // opening the panel has not written a new file.
        Assert.NotEqual(FreeGiftDay.FileName, Assert.Single(Files.List("GameEvent/Gifts")));
    }

    // Every gift here costs only videos, so a discount sticker on one would read as a mistake.
    [Fact]
    public void NoShippedGiftCarriesASaleSticker()
    {
        using var game = Driver.AtQuietMenu(Regular);
        var shipped = RemoteServiceController.ParseConfig<FreeGiftObjects>(
            RemoteServiceController.Instance.GetFreeGiftData(), FreeGiftObjects.ResourceName);
        // The shipped data is checked in every list, and the rows as well, since the player sees
        // only the list in use.
        Assert.All(shipped.Lists.SelectMany(gifts => gifts), gift => Assert.Equal(0, gift.sale));
        Press(game, "FreeGifts");
        var rows = Scenes.FindAll<FreeGiftElementController>();
        Assert.Equal(6, rows.Count());
        Assert.DoesNotContain(rows, row => row.saleTag.Node.IsActive);
    }

    /// <summary>
    /// The short wait lets the row take up the new count before it is read.
    /// </summary>
    static void Watch(Driver game, string button = "WatchGift1")
    {
        game.WatchVideo(button);
        game.Wait(0.3f);
    }
}
