/*
 * Plays the restaurant map and the world map of zones through the driver, from saves that stand at
 * a chosen chapter and level. Most tests tap a button by name, wait for the screen to move, and
 * then check what is shown together with the game's data. Those that need restaurants beyond the
 * shipped ones pass the options of WholeMap, which installs them before the menu is used. The last
 * tests leave the menu aside: one asks the zone rules directly, and two lay out side buttons on a
 * bare canvas. Zone indexes count from 0, while the names of buttons and scenes count from 1, so
 * ToZone3 leads to index 2.
 */
namespace Stovetide.Tests;

public sealed class RestaurantMapTests
{
    static MainMenuController Menu => MainMenuController.Instance;
    /// <summary>
    /// Tests compare this depth to tell that every panel has closed, or that a tap has opened no
    /// further one.
    /// </summary>
    static int OpenPanels => UIController.Instance.StackLenght;

    [Theory]
    [InlineData("Restaurant2", "RestaurantUnlockPanel")]
    [InlineData("NextZone", "ZoneUnlockPanel")]
    [InlineData("WorldMap", "World map")]
    [InlineData("Quit", "Closing time?")]
    public void Back_closes_what_a_tap_opened(string button, string panel)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 1));
        driver.Tap(button);
        driver.Wait(0.5f);
        Assert.True(driver.Sees(panel));
        // The second press follows with no wait between. It must not open anything in its turn,
        // since a second later the stack has to be empty and Play within reach.
        driver.Back();
        driver.Back();
        driver.Wait(1);
        Assert.False(driver.Sees(panel));
        Assert.Equal(0, OpenPanels);
        Assert.True(driver.CanTap("MenuPlay"));
    }

    [Fact]
    public void A_restaurant_stays_shut_until_the_last_key_box_before_it_is_open()
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 15), WholeMap.Options());
        // The restaurant already counts as unlocked in the data, so what holds the player back
        // below is the key box alone, and the tap brings up its hint instead of moving on.
        Assert.True(DataController.Instance.IsRestaurantUnlocked(2));
        driver.Tap("Restaurant2");
        driver.Wait(0.6f);
        Assert.True(driver.Sees(Texts.Get("res_hint_key_box")));
        driver.Tap("Find keys");
        Assert.Equal(1, DataController.Instance.currentChapter);
    }

    [Fact]
    public void Completing_a_restaurant_colours_the_next()
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 15), WholeMap.Options());
        var (data, next) = (DataController.Instance, Menu.activeRestaurantCollection.GetRestaurantById(2)!);
        Assert.True(next.resElements[0].Grey);
        driver.Tap("Restaurant1");
        // The key box is marked as dealt with by hand, so that the unlocking called next is not
        // held up by the hint that the test above meets.
        data.KeyBoxChapter = 2;
        Menu.UnlockResAndCollectReward();
        driver.Wait(1);
        // The colour comes before the way in: a second later the next restaurant is no longer grey
        // and the first has been rewarded, but the button can't be pressed yet and maxChapter is
        // still 1.
        Assert.False(driver.CanTap("Restaurant2"));
        Assert.Equal((false, true, 1), (next.resElements[0].Grey, data.HasRestaurantRewarded(1), data.maxChapter));
    }

    [Fact]
    public void The_back_key_goes_on_from_the_next_restaurants_announcement_as_continue_does()
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(1, 15), WholeMap.Options());
        driver.Tap("Restaurant1");
        Menu.UnlockResAndCollectReward();
        driver.TapWhenReady("OpenBox");
        var announcement = Scenes.Get<NewRestaurantUnlockPanel>();
        // A back press sent before the announcement is up would go to whatever is on screen then,
        // and the test would prove nothing about the announcement.
        driver.Until(() => announcement.panel.IsActive);
        driver.Back();
        driver.Wait(0.5f);
        Assert.False(announcement.panel.IsActive);
        Assert.True(driver.Sees("Claim"));
    }

    /// <summary>
    /// The rows sit on the borders between zones: 4 is still in zone 0 and 5 opens zone 1, as 12 is
    /// still in zone 2 and 13 opens zone 3. Every restaurant of the zone must take a press, the
    /// ones after the save's chapter included.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(12, 2)]
    [InlineData(13, 3)]
    [InlineData(16, 3)]
    public void A_run_starts_in_the_zone_of_the_newest_restaurant(int chapter, int zone)
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(chapter, 1), WholeMap.Options());
        Assert.Equal(zone, Menu.activeRestaurantCollection.Zone);
        Assert.All(Zones.RestaurantsOf(zone), id => Assert.True(driver.CanTap($"Restaurant{id}")));
    }

    [Fact]
    public void The_world_map_travels_to_open_zones_only_and_each_welcomes_once()
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(5, 1), WholeMap.Options());
        driver.Tap("WorldMap");
        driver.TapWhenReady("ToZone3");
        // A save in chapter 5 starts in the second zone. ToZone3 is refused because that zone is
        // locked, and ToZone2 because the player is already there, so neither may begin a change
        // of scene.
        driver.TapWhenReady("ToZone2");
        Assert.False(SceneController.Instance.IsSwitching);

        driver.Tap("ToZone1");
        driver.Until("Zone1");
        driver.UntilMenuSettles();
        driver.Tap("NextZone");
        driver.TapWhenReady("Let's go!");
        driver.Until("Zone2");
        driver.UntilScene(SceneNames.MainMenu);
        driver.Wait(0.5f);
        // The player has been in the second zone before, so coming back by the signpost must not
        // bring up its introduction again.
        Assert.False(driver.Sees("ZoneIntroduction"));
    }

    // A locked zone's lock counts the keys won in all against those that open it, as the bar of the unlock panel does,
    // and says that they open it; the zone's own bar, below it, counts only the keys won inside the zone.
    [Fact]
    public void A_locked_zones_lock_counts_every_key_won_against_the_keys_that_open_it()
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(5, 1), WholeMap.Options());
        driver.Tap("WorldMap");
        driver.Wait(1);
        var keys = DataController.Instance.GetTotalKeyGranted();
        var zones = Scenes.FindAll<ZoneElement>().OrderBy(zone => zone.zoneIndex).ToList();
        var locked = zones.Where(zone => zone.lockIcon.IsActive).ToList();
        // Assert.All passes on an empty list, so without this line the two checks below would hold
        // even if no zone were locked.
        Assert.NotEmpty(locked);
        Assert.All(locked, zone => Assert.Equal(Texts.Format("zone_keys_to_open", keys, Zones.unlockKeyInZone[zone.zoneIndex]), zone.lockKeys!.Value));
        Assert.All(locked, zone => Assert.Equal($"0/{Zones.totalKeyInZone[zone.zoneIndex]}", zone.keyProgress.Caption.Value));
    }

    // A tap on a locked zone opens nothing and goes nowhere, but its lock shakes and the keys it needs swell, and both come
    // back to where they stood, however fast the taps come.
    [Fact]
    public void A_locked_zone_answers_a_tap_with_its_lock_and_goes_nowhere()
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(5, 1), WholeMap.Options());
        driver.Tap("WorldMap");
        driver.Wait(1);
        var zone = Scenes.FindAll<ZoneElement>().Single(zone => zone.zoneIndex == 2);
        var (padlock, pill) = (zone.lockIcon, zone.lockKeys!.Node.GetInParents<Chip>()!.Node);
        // The resting place, the size and the panel count are taken before the first tap, with the
        // world map already up. Any drift that builds up over several taps shows against them at
        // the end.
        var (home, size, panels) = (padlock.LocalPosition, pill.LocalScale, OpenPanels);

        var (shaken, swollen) = (0f, 0f);
        // Only six frames lie between taps, so that one can land while the lock is still moving
        // from the last. The largest shift over the frames is kept because a shake passes through
        // its resting place, where a single reading could find nothing.
        for (var tap = 0; tap < 3; tap++)
        {
            driver.Tap("ToZone3");
            for (var frame = 0; frame < 6; frame++)
            {
                driver.Step(1);
                shaken = MathF.Max(shaken, MathF.Abs(padlock.LocalPosition.X - home.X));
                swollen = MathF.Max(swollen, pill.LocalScale.X - size.X);
            }
        }
        Assert.True(shaken > 4 && swollen > 0.05f, $"shake {shaken}, swell {swollen}");
        var line = Scenes.Get<FloatNotificationPanelController>().txtMessage.Value;
        Assert.Equal($"{Texts.Get("zone_name_3")} opens at {Label.Number(Zones.unlockKeyInZone[2])} keys: win levels to earn them!", line);
        driver.Wait(1);
        // The comparison is exact: a shake that took its start from a lock already off its place
        // would leave it displaced here.
        Assert.Equal((home, size), (padlock.LocalPosition, pill.LocalScale));
        Assert.Equal(panels, OpenPanels);
        Assert.False(SceneController.Instance.IsSwitching);
        Assert.True(driver.Sees("World map"));
    }

    // The longest names, as in the third zone or the German second, wrap in their ribbons rather than shrink below a caption
    // on the canvas.
    [Theory]
    [InlineData(4, 1280, 720, "English")]
    [InlineData(5, 1280, 720, "English")]
    [InlineData(6, 1280, 720, "Deutsch")]
    [InlineData(12, 1280, 720, "English")]
    [InlineData(12, 1024, 768, "English")]
    [InlineData(16, 1024, 768, "English")]
    public void A_zones_names_are_one_readable_size_inside_their_ribbons(int chapter, int width, int height, string language)
    {
        var options = WholeMap.Options() with { Size = new Vector2(width, height) };
        // The language is added to the preparation rather than put in its place. Combined
        // delegates run in order, so the restaurants are installed first and the language is set
        // after them.
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(chapter, 1), options with { Prepare = options.Prepare + (() => Texts.Language = language) });
        driver.Step(2);
        var zone = Menu.activeRestaurantCollection;
        var names = zone.restaurantButtons.Select(button => button.nameText).ToList();
        Assert.Single(names.Select(name => name.ShownFontSize).Distinct());
        var canvas = zone.Node.GetInParents<Canvas>()!.Node;
        // The size is brought into canvas units, since the zone may be drawn scaled: text shown at
        // 40 under half the canvas's scale counts as 20. The 0.01 only allows for rounding.
        Assert.All(names, name => Assert.True(name.ShownFontSize * name.Node.WorldScale.Y / canvas.WorldScale.Y >= Text.SmallestReadable - 0.01f, name.Value));
        Assert.All(names, name => Assert.False(name.Overflows, name.Value));
    }

    // Names follow the language; going to another language and back leaves them as they were.
    [Fact]
    public void A_zones_names_keep_their_size_after_a_change_of_language_and_back()
    {
        using var driver = Driver.AtQuietMenu(Saves.WonThrough(12, 1), WholeMap.Options());
        driver.Step(2);
        var names = Menu.activeRestaurantCollection.restaurantButtons.Select(button => button.nameText).ToList();
        // ToList takes the layouts now; a lazy query would read them only in the last line, after
        // both changes of language.
        var before = names.Select(name => name.Laid).ToList();
        Texts.Language = "Deutsch";
        driver.Step(2);
        Texts.Language = "English";
        driver.Step(2);
        // The lines are joined with their breaks marked, so a name that wraps at another word
        // fails even if its size is the same.
        Assert.Equal(before.Select(laid => (string.Join("|", laid.Lines), laid.Size)), names.Select(name => (string.Join("|", name.Laid.Lines), name.Laid.Size)));
    }

    /// <summary>
    /// The sign itself goes by the keys alone, and the offer also by the zone the player is in. At
    /// 124 keys it stands but offers nothing, and at 125 it offers zone 1 to a player in zone 0.
    /// From 205 to 324 the rows find it gone; at 325 it is back and offers zone 2, even from zone
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(124, 0, true, null)]
    [InlineData(125, 0, true, 1)]
    [InlineData(204, 1, true, null)]
    [InlineData(205, 1, false, null)]
    [InlineData(324, 2, false, null)]
    [InlineData(325, 0, true, 2)]
    public void The_signpost_goes_by_keys(int keys, int zone, bool stands, int? offered) =>
        Assert.Equal((stands, offered), (Zones.HasSignpost(keys), Zones.OfferedBySignpost(keys, zone)));

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1560, 720)]
    public void Ten_side_buttons_fit_between_the_bars(int width, int height)
    {
        using var driver = Driver.Empty(new DriverOptions { Size = new Vector2(width, height) });
        var (canvas, menu) = (SceneFrame.FittedCanvas("Canvas", 0).AddToScene(), SideMenu.Create("Menu", Align.TopLeft));
        // Eleven are added and the fourth is switched off, which leaves ten to place, with a
        // hidden one among them.
        var buttons = Enumerable.Range(0, 11).Select(_ => menu.Add(new Node().Sized(150, 150))).ToList();
        buttons[3].SetActive(false);
        menu.AddTo(canvas);
        driver.Step(2);

        var areas = buttons.Where(button => button.IsActive).Select(button => button.WorldRect).ToList();
        // Negative insets shrink the canvas to the strip the menu may use: 160 and 200 units come
        // off its height for the bars, and all but 340 of its width goes. On a canvas 1280 wide,
        // 340 - 1280 takes 940 away. The strip is then carried into world space, where the
        // buttons' rectangles are measured.
        var room = canvas.Rect.Grow(new Insets(0, -160, 340 - canvas.Width, -200)).Transform(canvas.WorldMatrix);
        Assert.All(areas, area => Assert.True(room.Contains(area.Min) && room.Contains(area.Max)));
        // An area overlaps itself, so exactly one match means that it meets no other button.
        Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
    }

    // A countdown in long words widens its pill rather than shrink below a small style's floor, and the columns stand far
    // enough apart that the widened pills of neighbours never meet.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2340, 1080)]
    public void Side_button_countdowns_widen_without_meeting_the_next_column(int width, int height)
    {
        using var driver = Driver.Empty(new DriverOptions { Size = new Vector2(width, height) });
        var (canvas, menu) = (SceneFrame.FittedCanvas("Canvas", 0).AddToScene(), SideMenu.Create("Menu", Align.TopRight));
        var buttons = Enumerable.Range(0, 10).Select(index => menu.Add(SideButton.Create($"Side{index}", Icons.Clock))).ToList();
        foreach (var button in buttons)
        {
            button.Timer.Value = "30 ngày 14h";
            // The timers are filled and switched on before the menu joins the canvas, so the steps
            // below lay out the columns with the long text in place.
            button.Timer.Node.SetActive(true);
        }
        menu.AddTo(canvas);
        driver.Step(3);

        var pills = buttons.Select(button => button.Timer.Node.WorldRect).ToList();
        // As with the buttons above, the one overlap allowed is that of a pill with itself.
        Assert.All(pills, pill => Assert.Single(pills, pill.Overlaps));
        // Widening must be what makes room for the words, so the text is also measured in canvas
        // units against the floor, with half a unit to spare.
        Assert.All(buttons, button => Assert.True(
            button.Timer.Text.ShownFontSize * button.Timer.Text.Node.WorldScale.Y / canvas.WorldScale.Y >= SmallTextFaults.SmallStyleFloor - 0.5f,
            $"{button.Timer.Text.ShownFontSize}"));
    }
}
