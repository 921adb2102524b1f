/*
 * Drives a headless game through taps, drags, keys and resizes, and checks what takes each of
 * them. A test builds a canvas or tap areas in an empty game, acts through the driver or raw
 * input, and then compares the names that handlers appended to a shared list. That comparison is
 * exact, so it proves the order of the taps and also that nothing else was tapped. Tests on fields
 * and scrolling read the widget's own state as well.
 */
using static Stovetide.Engine.Flow;

namespace Stovetide.Tests;

public class InputTests
{
    /// <summary>
    /// Names in the order their handlers ran. xUnit builds a new instance for every test case, so
    /// the list starts empty each time.
    /// </summary>
    readonly List<string> taps = [];

    [Fact]
    public void WidgetsComeBeforeTheKitchenAndTheNearestObjectWins()
    {
        // Both kitchen areas surround the origin, so depth alone decides the first tap, and z −1
        // beats z 1. The button then answers although time is stopped. Under the backdrop the last
        // world tap adds no name, and a tap by label throws rather than failing silently.
        using var game = Driver.Empty();
        Kitchen("near", z: -1);
        Kitchen("far", z: 1);
        var button = Button.Green("Go", () => taps.Add("button")).Hidden();
        var backdrop = Blocker.Cover().Hidden();
        Canvas.Create("Canvas", -5, button, backdrop).AddToScene();

        game.TapWorld(default);
        button.SetActive(true);
        Time.Scale = 0;
        game.Tap("Go");
        backdrop.SetActive(true);
        game.TapWorld(default);

        Assert.Equal(["near", "button"], taps);
        Assert.Contains("is covered by", Assert.Throws<DriveException>(() => game.Tap("Go")).Message);
    }

    // Canvas units: 1920×1080 in a window of that size, so one unit is a pixel.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void ASmallButtonTakesTapsOverAFingertipHoweverItsPanelIsScaled(float panelScale)
    {
        using var game = Driver.Empty(new DriverOptions { Size = new Vector2(1920, 1080) });
        var claim = Button.Around(Solid.Of(Color.Hex(0x55bb33)).Sized(176, 58).Node.Named("Claim"), () => taps.Add("claim"));
        Canvas.Create("Canvas", 0, new Node("Panel", claim).Scaled(panelScale)).AddToScene();
        game.Step();

        // The tap area is measured on the canvas after the panel's scale, so it must have grown to
        // make up for it: at 0.5 the face is only 88×29.
        var size = Drawing.OnCanvas(claim.Node, claim.Area);
        Assert.Equal(Buttons.LeastTapSide, Math.Min(size.X, size.Y), 1);
        // Its reach is a fingertip; only its small face is still a fault.
        Assert.Equal([$"the button \"Claim\" looks {176 * panelScale:0}×{58 * panelScale:0}, under 88"], ButtonSizeFaults.Of(game));
        // Both taps land below the face, whose lower edge is 29 pixels from the middle at full
        // scale and 14.5 at half. The one at 42 is within the reach and the one at 46 is past it,
        // so a single claim pins the reach from both sides.
        var middle = game.World.Screen.ToPixels(claim.Node.ToWorld(default).XY);
        game.TapPixel(middle + new Vector2(0, 42));
        game.TapPixel(middle + new Vector2(0, 46));
        Assert.Equal(["claim"], taps);
    }

    [Fact]
    public void AfterAResizePickingStillAgreesWithDrawing()
    {
        using var game = Driver.Empty();
        var corner = Solid.Of(Color.Hex(0xff0000)).Sized(100, 100).Docked(Align.TopRight).Node.Add(new Button()).OnClick(() => taps.Add("corner"));
        Canvas.Create("Canvas", 0, corner).AddToScene();
        // Half of a 1920-unit canvas is 960, less half the corner's width is 910, and 108 canvas
        // units make one world unit.
        Assert.Equal(910 / 108f, corner.Node.WorldRect.Center.X, 3);

        // A square window: the logical screen takes the narrowest shape, 4:3, between bars 80 pixels high, and the corner
        // keeps to its upper right at a third of a pixel to the canvas unit.
        game.Resize(new Vector2(640, 640));
        using var image = game.Snapshot();
        using var pixels = SkiaSharp.SKBitmap.FromImage(image);
        Assert.Equal(SkiaSharp.SKColors.Red, pixels.GetPixel(625, 95));
        // The corner's 100 units are now about 33 pixels, so it covers x 607–640 and y 80–113: 95
        // is inside it and 125 just beneath. Of the two taps, the one at y 20 falls in the upper
        // bar and must count for nothing.
        Assert.NotEqual(SkiaSharp.SKColors.Red, pixels.GetPixel(625, 125));
        game.TapPixel(new Vector2(625, 20));
        game.TapPixel(new Vector2(625, 95));
        Assert.Equal(["corner"], taps);
    }

    [Fact]
    public void ADragScrollsInPlaceOfClickingAndMaskedRowsTakeNoTaps()
    {
        using var game = Driver.Empty();
        var rows = Enumerable.Range(0, 20).Select(row => Button.Blue($"Row {row}", () => taps.Add($"row {row}"))).ToArray();
        var scroll = ScrollView.Vertical(400, 400, Column(0, rows));
        Canvas.Create("Canvas", 0, scroll).AddToScene();
        // Row 4 starts below the 400-unit window, so the mask keeps it from being tapped until the
        // list has moved.
        Assert.False(game.CanTap("Row 4"));

        // The drag begins and ends over the list, yet no row's name is recorded for it: the final
        // list holds only the two deliberate taps.
        game.Drag(new Vector2(640, 460), new Vector2(640, 260));
        Assert.InRange(scroll.Offset, 270, 300);
        game.Tap("Row 4");
        game.ScrollTo(rows[19]);
        game.Tap("Row 19");
        Assert.Equal(["row 4", "row 19"], taps);

        // An offset far past the end is clamped to the content's height less the window's 400,
        // which leaves the last row at the bottom edge.
        scroll.Offset = 1e6f;
        Assert.Equal(20 * KitButton.StandardHeight - 400, scroll.Offset, 1);
    }

    [Fact]
    public void ARecyclingListShowsAnyItemWithAFewCells()
    {
        using var game = Driver.Empty();
        var list = RecyclingList<Text>.Create(400, 300, 100, () => Label.Ink(""));
        list.Bind += (cell, index) => cell.Value = $"Item {index}";
        Canvas.Create("Canvas", 0, list).AddToScene();
        list.Count = 1000;
        list.CenterOn(500);
        // A window 300 high shows three cells of 100, with item 500 in the middle. The labels are
        // sorted first, so the check doesn't depend on which cell holds which item.
        Assert.Equal(["Item 499", "Item 500", "Item 501"], game.VisibleLabels().Select(label => label.Value).Order());
        Assert.Equal(5, list.Cells.Count);
    }

    [Fact]
    public void AFieldTakesOnlyWhatItAcceptsAndNeverReadsMarkup()
    {
        using var game = Driver.Empty();
        var field = Controls.Field("Name", 600);
        field.Accepts = letter => letter != '|';
        Canvas.Create("Canvas", 0, field).AddToScene();
        game.Tap(field);
        // The bar is refused by Accepts and the line break is dropped too, leaving "abc" after the
        // tag. Backspace takes the c, and Enter gives up the focus. The tag must show as plain
        // letters.
        game.Type("<color=red>a|b\nc");
        Input.Edit(EditKey.Backspace);
        Input.Edit(EditKey.Enter);
        game.Step();
        Assert.True(game.Sees("<color=red>ab"));
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void ALongEntryKeepsItsSizeInsideTheFieldAndShowsTheEndBeingTyped()
    {
        using var game = Driver.Empty();
        var field = Controls.Field("Waves", 300, 60);
        Canvas.Create("Canvas", 0, field).AddToScene();
        // Read before typing, to show later that a long entry doesn't shrink the letters.
        var size = field.Label.FontSize;
        game.Tap(field);
        game.Type("1_12_21_111_2_1_1_2_21_11_11_2_1_11_2_12_12_end");
        game.Step();

        var (window, text, caret) = (field.Window.WorldRect, field.Label.Node.WorldRect, field.Caret.WorldRect);
        Assert.Equal(size, field.Label.FontSize);
        Assert.False(field.Label.Overflows);
        Assert.True(text.Width > 2 * window.Width, "the entry is much wider than its field");
        Assert.InRange(caret.Right, window.Left, window.Right);
        // The text's right end stays at or inside the window's, so the overflow runs out on the
        // left, where the entry began.
        Assert.InRange(window.Right - text.Right, 0, 12);

        Input.Edit(EditKey.Enter);
        game.Step();
        // Once editing ends, the entry goes back to showing its beginning.
        Assert.Equal(window.Left, field.Label.Node.WorldRect.Left, 0.01f);
    }

    [Fact]
    public void UntilWaitsForWhatTakesTapsToBeUncoveredAndForOtherTextOnlyToShow()
    {
        using var game = Driver.Empty();
        var cover = Blocker.Cover();
        Canvas.Create("Canvas", 0, Button.Green("Go", () => taps.Add("Go")), Label.Ink("Loading"), cover).AddToScene();
        // The cover goes after one second. The label is found at once beneath it, while the button
        // is waited for until then.
        cover.Node.Destroy(1);

        game.Until("Loading");
        Assert.True(Time.RealNow < 0.1f);
        game.Until("Go");
        Assert.InRange(Time.RealNow, 1, 1.2f);
        game.Tap("Go");
        Assert.Equal(["Go"], taps);
    }

    // The player aims at what the last picture showed. A pop-up that comes with the press's own step is not yet seen and
    // takes nothing; one shown while the press is held covers the button beneath when it ends, unless it comes only with
    // the release's own step, which the player could not have seen either.
    [Theory]
    [InlineData("with the press", false)]
    [InlineData("while the press is held", false)]
    [InlineData("with the release", true)]
    public void APressCountsOnlyOnWhatWasShowingWhenItBegan(string popUpComes, bool underTakesTheRelease)
    {
        using var game = Driver.Empty();
        Kitchen("stove", z: 0);
        var under = Button.Green("Under", () => taps.Add("under")).At(0, -300);
        // Over sits exactly where Under does, so a release that wrongly reached the pop-up would
        // add "over" to the list.
        var popUp = new Node("PopUp", Blocker.Cover(), Button.Green("Over", () => taps.Add("over")).At(0, -300)).Stretched().Hidden();
        Canvas.Create("Canvas", 0, under, popUp).AddToScene();
        // The aim is taken while the pop-up is still hidden, since afterwards the button would be
        // covered.
        var (atButton, atStove) = (game.Aim(under)!.Value, Vector2.Zero);

        foreach (var point in new[] { atButton, atStove })
        {
            popUp.SetActive(false);
            game.Step();
            var pixel = Screen.ToPixels(point);
            Input.Press(pixel);
            if (popUpComes != "with the press")
                game.Step();
            // Posted rather than called here, so that the pop-up appears within the next step; the
            // steps skipped around it decide whether that step is the press's, one during the hold
            // or the release's.
            game.World.Background.Post(() => popUp.SetActive(true));
            if (popUpComes != "with the release")
                game.Step();
            Input.Release(pixel);
            game.Step();
        }

        // The kitchen answers on the press, before the pop-up was there.
        Assert.Equal(underTakesTheRelease ? ["under", "stove"] : ["stove"], taps);
    }

    [Fact]
    public void APopUpTakesNoPressWhileItOpensAndThenTakesTapsAsUsual()
    {
        using var game = Driver.Empty();
        var canvas = Canvas.Create("Canvas", 0, Button.Green("Map", () => taps.Add("map")));
        canvas.AddToScene();
        var modal = Panel.Modal("News", Button.Green("Ok", () => taps.Add("ok"))).AddTo(canvas);
        modal.Rig.Play(Modal.Appear);
        game.Wait(Modal.OpenSeconds / 2);
        var ok = Scenes.Find("Ok")!.WorldRect.Center;

        Assert.False(game.CanTap("Ok"));
        // Halfway through opening, this tap must reach neither Ok nor the Map button behind the
        // pop-up, so only the later tap is recorded.
        game.TapWorld(ok);
        game.Wait(Modal.OpenSeconds / 2);
        game.Tap("Ok");
        Assert.Equal(["ok"], taps);
    }

    [Fact]
    public void APopUpShownWithoutItsAppearTakesNoPressWhileItComesUp()
    {
        using var game = Driver.Empty();
        var canvas = Canvas.Create("Canvas", 0, Button.Green("Map", () => taps.Add("map")));
        canvas.AddToScene();
        var modal = Panel.Modal("News", Button.Green("Ok", () => taps.Add("ok"))).AddTo(canvas);
        var ok = Scenes.Find("Ok")!.WorldRect.Center;

        // Built on screen, and then hidden and shown again as a pop-up that opens by itself is.
        foreach (var again in new[] { false, true })
        {
            // The second round shows that the wait starts afresh with each showing and isn't spent
            // once for good.
            if (again)
            {
                modal.Backdrop.SetActive(false);
                game.Wait(1);
                modal.Backdrop.SetActive(true);
            }
            game.Wait(Modal.OpenSeconds / 2);
            Assert.False(game.CanTap("Ok"));
            game.TapWorld(ok);
            game.Wait(Modal.OpenSeconds / 2);
            Assert.True(game.CanTap("Ok"));
        }
        game.Tap("Ok");
        Assert.Equal(["ok"], taps);
    }

    /// <summary>
    /// Puts a tap area one unit wide around the origin at the given depth, which records its name
    /// when tapped.
    /// </summary>
    TapArea Kitchen(string name, float z)
    {
        var area = new Node(name).At(0, 0, z).Add(new TapArea(Box.Around(default, Vector2.One)));
        area.Tapped += () => taps.Add(name);
        return area.AddToScene();
    }
}
