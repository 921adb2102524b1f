/*
 * Checks the small pieces that screens share: countdown texts, the progress bar, reward amounts,
 * the fit to the screen, previews and info bubbles, flying props, list arrows and animation
 * components. The text tests call a helper under an empty driver, while the others put a widget on
 * the canvas of a new service stage, move time on with Step or Wait where needed, and read the
 * nodes. Texts.Language and Time.Scale are static settings, so the tests set them just before the
 * values that depend on them are read.
 */
namespace Stovetide.Tests;

public sealed class SharedWidgetTests
{
    /// <summary>
    /// From a day up the text has days and hours, from an hour up hours and minutes, and below that
    /// minutes and seconds with two digits. Lower units are cut, not rounded: 172,770 is 1 day, 23
    /// hours, 59 minutes and 30 seconds and reads "1d 23h". The same goes for 3,599.6, yet
    /// 86,399.9996 is so near the next second that it counts as 86,400. A negative time reads as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(90_061, "English", "1d 1h")]
    [InlineData(86_399.9996, "English", "1d 0h")]
    [InlineData(3_600, "English", "1h 0m")]
    [InlineData(3_599, "English", "59m59s")]
    [InlineData(172_770, "English", "1d 23h")]
    [InlineData(3_599.6, "English", "59m59s")]
    [InlineData(7_200, "English", "2h 0m")]
    [InlineData(0.4, "English", "00m00s")]
    [InlineData(65, "English", "01m05s")]
    [InlineData(-3, "English", "00m00s")]
    [InlineData(90_061, "Russian", "1д 1ч")]
    [InlineData(65, "Russian", "01мин 05с")]
    [InlineData(3_600, "Japanese", "1時間0分")]
    [InlineData(90_061, "Deutsch", "1T 1h")]
    [InlineData(53_940, "Deutsch", "14h 59min")]
    [InlineData(215, "Deutsch", "03min 35s")]
    public void CountdownsShowTheirTwoLargestUnitsInThePlayersLanguage(double seconds, string language, string text)
    {
        using var game = Driver.Empty();
        Texts.Language = language;
        Assert.Equal(text, ToolHelper.GetTextTime(seconds));
    }

    // A clock face and the worded countdowns round one time alike: a part of a second is never shown as a whole one.
    [Theory]
    [InlineData(3_725, "01:02:05", "1h 2m")]
    [InlineData(40_000, "11:06:40", "11h 6m")]
    [InlineData(3_599.6, "00:59:59", "59m59s")]
    [InlineData(86_399.9996, "24:00:00", "1d 0h")]
    [InlineData(0.4, "00:00:00", "00m00s")]
    [InlineData(-5, "00:00:00", "00m00s")]
    public void AClockFaceCountsTheSameWholeSecondsAsTheWords(double seconds, string clock, string words)
    {
        using var game = Driver.Empty();
        // The clock's hours run on past a day: 86,400 seconds are 24:00:00 beside "1d 0h". 3,725
        // seconds are 1 hour, 2 minutes and 5 seconds, of which the words keep the first two
        // units.
        Assert.Equal((clock, words), (ToolHelper.GetClockTime(seconds), ToolHelper.GetTextTime(seconds)));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.02f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    [InlineData(1f)]
    public void ABarShowsItsShareOfTheTrackAndNoMore(float share)
    {
        var (_, frame) = ServiceStage.Start();
        var bar = Bar.Create(Hue.Green, 400, 44, Icons.Key).AddTo(frame.Canvas);
        bar.Value = share;
        var track = bar.Fill.Node.Parent!;
        var (shown, fill) = (track.WorldRect, bar.Fill.Node.WorldRect);
        // The mask cuts off whatever part of the fill lies outside the track, so only the overlap
        // of the two rectangles counts as shown. When they do not meet, the difference is negative
        // and Math.Max makes it 0. A share of 0.02 is 8 of 400 units, far less than the bar's
        // height of 44.
        var visible = Math.Max(0, Math.Min(fill.Right, shown.Right) - Math.Max(fill.Left, shown.Left));
        Assert.NotNull(track.Get<Mask>());
        Assert.Equal(share * shown.Width, visible, 0.01f);
        // Reach is measured in the bar's own units, while the visible width above is in world
        // units.
        Assert.Equal(share * track.Width, bar.Reach, 0.01f);
    }

    /// <summary>
    /// Gold ignores the timed flag: 500 stays "500" and does not turn into minutes. The countMoney
    /// flag puts an x before 5 gems, but energy still reads in minutes.
    /// </summary>
    [Theory]
    [InlineData(ItemIds.Gold, 500, false, false, "500")]
    [InlineData(ItemIds.Gem, 5, false, true, "x5")]
    [InlineData(ItemIds.Energy, 30, false, true, "30 min")]
    [InlineData(ItemIds.Pudding, 3, false, false, "x3")]
    [InlineData(ItemIds.Pudding, 3, true, false, "3 min")]
    [InlineData(ItemIds.Gold, 500, true, false, "500")]
    public void AnAmountReadsAsMoneyMinutesOrACount(int id, int amount, bool timed, bool countMoney, string text)
    {
        using var game = Driver.Empty();
        // A card keeps the amount that it was built with, and the minutes follow a later change of language.
        var shown = RewardCatalog.AmountText(id, amount, timed, countMoney);
        Assert.Equal(text, shown.ToString());
        Texts.Language = "Russian";
        // Replace changes only the rows with minutes, so the same line also checks that "500" and
        // "x3" stay as they are.
        Assert.Equal(text.Replace(" min", " мин", StringComparison.Ordinal), shown.ToString());
    }

    /// <summary>
    /// The narrower screen gets the taller view: a half height of 7 at 3:2 shows 14 by 21 units,
    /// and 5 at 16:9 shows 10 by about 17.8.
    /// </summary>
    [Theory]
    [InlineData(1080, 7, 0.214f)]
    [InlineData(1280, 5, 0.571f)]
    public void ASceneIsFittedToTheScreen(int width, float halfHeight, float match)
    {
        var (_, frame) = ServiceStage.Start(new DriverOptions { Size = new Vector2(width, 720) });
        Assert.Equal(halfHeight, frame.Camera.HalfHeight);
        Assert.Equal(match, frame.Canvas.Get<Canvas>()!.Match!.Value, 0.001f);
        Assert.Equal(Screen.View.Top, frame.Canvas.WorldRect.Top, 0.001f);
    }

    /// <summary>
    /// A preview counts as small with up to four entries and no avatar. A fifth entry or an avatar
    /// makes it stay until its own button is pressed.
    /// </summary>
    [Theory]
    [InlineData(null, 4, true)]
    [InlineData(null, 5, false)]
    [InlineData("3", 4, false)]
    public void OnlyASmallPreviewGoesAtTheNextPress(string? avatar, int entries, bool small)
    {
        var (game, frame) = ServiceStage.Start();
        var preview = TooltipViews.Rewards().AddTo(frame.Canvas);
        var rewards = ItemIds.Stocked.Take(entries).ToDictionary(id => $"{id}", _ => 30);
        preview.InitWithAvatar(avatar, rewards, new Vector3(8.5f, 4, 0), true);
        game.Step();
        Assert.True(game.Sees("30 min"));

        game.TapWorld(new Vector2(-5, -3));
        Assert.Equal(small, preview.IsDestroyed);
        // The large preview has outlived the press, so it is closed by its button, and the last
        // check then holds for both kinds.
        if (!small)
            game.Tap("CloseTooltip");
        Assert.True(preview.IsDestroyed);
    }

    [Fact]
    public void CurvedFlightsGoOnThroughAPauseAndRewardPropsDoNot()
    {
        var (game, frame) = ServiceStage.Start();
        var (target, landed) = (new Vector3(-4, 3, 0), "");
        var curved = PropViews.Curved(Icons.Key).AddTo(frame.Canvas);
        var coin = PropViews.Reward(Icons.Coin).AddTo(frame.Canvas);
        // Both flights append to one string, so the final text also shows which of them landed
        // first.
        curved._Init(default, target, speed: 2, () => landed += "key ");
        coin.Setup(target, () => landed += "coin");

        // At a scale of 0 the key still lands within two seconds, while the coin needs the scale
        // back at 1 before it arrives.
        Time.Scale = 0;
        game.Wait(2);
        Assert.Equal("key ", landed);
        Assert.Equal(0, Vector3.Distance(target, curved.Node.Position), 0.001f);

        Time.Scale = 1;
        game.Wait(2.2f);
        Assert.Equal("key coin", landed);
        // A prop that has landed must not stay behind as a child of the controller.
        Assert.Empty(RewardPropController.Instance.Node.Children);
    }

    [Fact]
    public void ACounterFollowsTheSave()
    {
        var (game, frame) = ServiceStage.Start();
        var label = Label.Ink("");
        label.Having(new ValueElementControl(ElementType.Coin, label)).AddTo(frame.Canvas);
        game.Wait(0.2f);
        DataController.Instance.Gold = 1234;
        // The label starts empty and is not told of the new gold; its control has to pick the
        // value up from the data during this wait.
        game.Wait(0.2f);
        Assert.Equal("1,234", label.Value);
    }

    [Fact]
    public void AnInfoBubbleTogglesOnItsButtonAndHidesAtAPressElsewhere()
    {
        var (game, frame) = ServiceStage.Start();
        var info = TooltipViews.InfoButton("Words").AddTo(frame.Canvas);
        // Three taps end with the bubble open, so the press elsewhere has something to close.
        foreach (var shown in new[] { true, false, true })
        {
            game.Tap(info);
            Assert.Equal(shown, game.Sees("Words"));
        }
        game.TapWorld(new Vector2(-5, -3));
        Assert.False(game.Sees("Words"));
    }

    [Fact]
    public void ArrowsPointToTheRestOfAListOnlyWhileItOverflows()
    {
        var (game, frame) = ServiceStage.Start();
        var (up, down, rows) = (new Node(), new Node(), Flow.Column(0));
        var scroll = ScrollView.Vertical(100, 400, rows.Having(new AutoCrollToFirstPoint()));
        var arrows = scroll.Node.Add(new ScrollArrowController(scroll, limit: 4, up, down));
        // Five rows of 100 make 500 units in a view of 400, so the list overflows by one row.
        rows.With(Enumerable.Range(0, 5).Select(_ => Flow.Space(100, 100).Having(new ScrollElementController(arrows))));
        scroll.AddTo(frame.Canvas);

        Assert.Equal((false, true), Arrows());
        scroll.Progress = 1;
        Assert.Equal((true, false), Arrows());
        // Hiding the list and showing it again must take it back to its first row, so only the
        // down arrow is left although Progress was 1.
        scroll.Hidden().SetActive(true);
        Assert.Equal((false, true), Arrows());
        // The four rows that remain are exactly 400 high and fill the view without overflowing, so
        // both arrows go.
        rows.Node.Children[0].SetActive(false);
        Assert.Equal((false, false), Arrows());

        (bool, bool) Arrows()
        {
            // The arrows are brought up to date during a step, so they are read only after one.
            game.Step();
            return (up.ActiveSelf, down.ActiveSelf);
        }
    }

    [Fact]
    public void AnimationComponentsRunToTheirEnds()
    {
        var (game, frame) = ServiceStage.Start();
        var leaving = new Node().Add(new ElementAnimator { animationMode = AnimationMode.Disappear, startOnEnable = true });
        var states = new Node("States", new Node(), new Node()).Add(new StateController());
        var brief = new Node().Having(new DisableAfterSecond(0.5f));
        var bobbing = new Node().At(0, 10).Having(new UpAndDown(height: 20, duration: 1));
        var rig = new Node().Add(new Rig(new Clip("Jump2", 5)));
        rig.Having(new DolphinAnimController(rig, 2)).Having(new DelayActiveAnimator(rig, 0.5f));
        frame.Canvas.With(leaving, states, brief, bobbing, rig);
        states.OnChangeState(0.2f);
        // A second call at once, before any time has passed. Together the two must end with the
        // first node off and the second on.
        states.OnChangeState(0.2f);
        game.TapWorld(default);
        Assert.True(game.Sees("Touch"));
        game.Wait(1);

        Assert.False(leaving.Node.ActiveSelf || brief.ActiveSelf || game.Sees("Touch"));
        Assert.Equal([false, true], states.Node.Children.Select(state => state.ActiveSelf));
        // The clip begins half a second late, so one second of waiting leaves it at about 0.5.
        Assert.Equal(0.5f, rig.ClipTime, 0.1f);
        // From 10, a height of 20 reached over one second gives 30.
        Assert.Equal(30, bobbing.Y, 1f);
        // Hiding puts the node back at its starting place, so that it does not climb further each
        // time it is shown.
        Assert.Equal(10, bobbing.Hidden().Y);
    }
}
