using static Stovetide.Tests.Shift;

namespace Stovetide.Tests;

/// <summary>Clicks of the mouse in the Breakfast Cafe, each down and up in one frame, at the moments where players lost them.</summary>
public sealed class KitchenClickTests
{
    const float ServeGap = 0.3f;

    // The toppings of the toast that a guest may want, by the dish they make.
    static readonly Dictionary<int, string> Toppings = new() { [1105] = "jam-holder", [1115] = "egg-holder", [1130] = "berry-holder" };

    // Until the first guest sits, nobody wants a coffee, and the first brew runs for a while: a click on the machine serves
    // nothing. Each such click is answered where the player looks, by the goals board that still lies over the kitchen or by
    // the machine's shake.
    [Theory]
    [InlineData(2, "English")]
    [InlineData(3, "Russian")]
    public void Before_the_first_guest_sits_every_click_on_the_coffee_machine_is_answered(int level, string language)
    {
        using var driver = Driver.InLevel(Saves.WonThrough(1, level - 1), 1, level);
        Texts.Language = language;
        var machine = Scenes.Get<Coffee_Machine>();
        var point = Centre(machine);
        List<string> sounds = [];
        Ambient.Audio.Played += sounds.Add;
        var (onBoard, shaken) = (0, 0);
        while (Waiting.Count == 0)
        {
            var top = driver.World.Input.Pick(point);
            var home = machine.Node.LocalPosition;
            sounds.Clear();
            driver.ClickWorld(point);
            if (Scenes.Find<GoalsTarget>() is { } goals && top?.Node == goals.blankLayer)
            {
                Assert.True(goals.title.Node.IsActive, "The goals board took a click while it was not showing.");
                onBoard++;
            }
            else
            {
                Assert.True(top == machine.Node.Get<TapArea>(), $"A click meant for the coffee machine fell on {top?.Node}.");
                Assert.True(sounds.Contains(Sounds.TapNone) && machine.Node.LocalPosition.X != home.X,
                    $"A click on the coffee machine at {Time.Now:F2} s, while it was {machine.state}, went unanswered.");
                shaken++;
            }
            driver.Wait(0.4f);
        }
        Assert.True(onBoard > 0 && shaken > 1, $"{onBoard} clicks on the board, {shaken} shakes");
    }

    // In 1-2 the order hint comes up by itself once the first guest's order has waited untouched, often just as the player
    // reaches for the bread. A click then either puts bread in the toaster, or stays with the hint, which is left showing; only a
    // hint that has been on screen for a while is closed by it.
    [Theory]
    [InlineData(8f)]
    [InlineData(11.6f)]
    [InlineData(11.8f)]
    [InlineData(12.2f)]
    [InlineData(12.8f)]
    [InlineData(14.8f)]
    public void A_click_on_the_bread_as_the_order_hint_opens_is_not_lost_unseen(float seconds)
    {
        using var driver = Driver.InLevel(Saves.WonThrough(1, 1), 1, 2);
        var toaster = Scenes.Get<BreadMachine>();
        var bread = Bread();
        var (start, hintAt) = (Time.RealNow, float.NaN);
        while (Time.RealNow - start < seconds)
        {
            driver.Step();
            if (float.IsNaN(hintAt) && Scenes.Find<CustomerHasCome>() is not null)
                hintAt = Time.RealNow;
        }
        var age = Time.RealNow - hintAt;
        driver.ClickWorld(Centre(bread));
        driver.Wait(0.3f);
        var hintShows = Scenes.Find<CustomerHasCome>() is { Node.IsActive: true };
        if (float.IsNaN(hintAt))
            Assert.True(toaster.state == MachineStates.Working, $"A click on the bread at {seconds} s put none in the toaster.");
        else if (age < Modal.UnbiddenOpenSeconds)
            Assert.True(hintShows && toaster.state == MachineStates.Standby, $"A click {age:F2} s after the hint opened closed it unseen.");
        else
            Assert.True(!hintShows && Time.Scale == 1, $"A click {age:F2} s after the hint opened left it up.");
        Assert.True(seconds < 11 || !float.IsNaN(hintAt), "The order hint never came.");
    }

    // A player serves, and clicks the ready toast a moment later: it goes to the plate, or, with the plate still full, the
    // toaster shakes. Both happen in the level, and no click is lost between them.
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Ready_toast_clicked_just_after_a_serve_is_handed_on_or_the_toaster_shakes(int level)
    {
        using var driver = Driver.InLevel(Saves.WonThrough(1, level - 1), 1, level);
        var toaster = Scenes.Get<BreadMachine>();
        var espresso = Scenes.Get<Coffee_Machine>();
        var plate = Array.Find(Scenes.FindAll<ServePlateController>(), plate => plate.Node.IsActive)!;
        var (handedOn, refused) = (0, 0);
        driver.Until(() => Level.isPlaying);
        while (Level.isPlaying && (handedOn == 0 || refused == 0))
        {
            if (toaster.state == MachineStates.Standby)
                driver.Tap("bread-holder");
            if (plate.activeFood is { } dish && Wanted(dish.FoodId))
                ServeAndClickToast(plate);
            else if (Wanted(LevelDraft.Coffee) && Array.Exists(espresso.foods, cup => cup is not null))
                ServeAndClickToast(espresso);
            else if (plate.activeFood?.FoodId == LevelDraft.Toast && Toppings.FirstOrDefault(each => Wanted(each.Key)) is { Value: { } holder })
                driver.Tap(holder);
            else if (plate.activeFood is null && toaster.state == MachineStates.Completed)
                driver.Tap(toaster);
            driver.Wait(0.2f);
        }
        Assert.True(handedOn > 0 && refused > 0, $"{handedOn} handed on, {refused} refused");

        void ServeAndClickToast(IHasNode server)
        {
            driver.Tap(server);
            driver.Wait(ServeGap - 2 * Driver.StepLength.Ticks / (float)TimeSpan.TicksPerSecond);
            if (toaster.state != MachineStates.Completed)
                return;
            var (home, plateWasFull) = (toaster.Node.LocalPosition, plate.activeFood is not null);
            driver.ClickWorld(Centre(toaster));
            if (toaster.state == MachineStates.Standby)
            {
                Assert.False(plateWasFull);
                handedOn++;
            }
            else
            {
                Assert.True(plateWasFull && toaster.Node.LocalPosition.X != home.X,
                    $"A click on ready toast at {Time.Now:F2} s went unanswered.");
                refused++;
            }
        }
    }

    // When the shop closes the machines stop, and the result panel comes a few seconds later. They grey at once, with the bread
    // that feeds the toaster and the toppings, the egg pan among them, so that a player still tapping in the rhythm of play sees
    // it; a click on any of them changes nothing. The plates keep their colours.
    [Fact]
    public void Once_the_shop_closes_the_stations_grey_and_a_click_on_the_bread_or_a_topping_changes_nothing()
    {
        using var driver = Driver.InLevel(Saves.WonThrough(1, 5), 1, 6);
        driver.Until(() => Level.isPlaying && Scenes.Find<GoalsTarget>() is null);
        driver.TapAndPause("bread-holder");
        var toaster = Scenes.Get<BreadMachine>();
        driver.Until(() => toaster.state == MachineStates.Completed);
        driver.Tap("toaster");
        var plate = Array.Find(Scenes.FindAll<ServePlateController>(), plate => plate.activeFood is not null)!;
        Component[] closing = [toaster, Bread(), Holder("jam-holder"), Holder("egg-holder"), Scenes.Get<Coffee_Machine>()];
        var open = closing.Select(station => Colourfulness(driver, station)).ToArray();
        var plateOpen = Colourfulness(driver, plate);
        Level.OnClickCompleteLevel();
        driver.Until(() => Level.HasEnded);
        driver.Wait(0.5f);
        foreach (var station in closing.Skip(1))
        {
            driver.ClickWorld(Centre(station));
            driver.Wait(0.3f);
        }

        Assert.True(toaster.state == MachineStates.Standby && !Level.winPanel.Node.IsActive, $"The toaster is {toaster.state}.");
        Assert.Equal(LevelDraft.Toast, plate.activeFood?.FoodId);
        // Around the round pan, the worktop shows in the middle of its tap area.
        for (var index = 0; index < closing.Length; index++)
        {
            var closed = Colourfulness(driver, closing[index]);
            Assert.True(closed < open[index] / 3,
                $"{closing[index].Node.Name}'s colours went from {open[index]:F1} to {closed:F1} as the shop closed.");
        }
        Assert.True(Colourfulness(driver, plate) > plateOpen * 0.8, "The plate greyed.");
    }

    // The mean spread between the strongest and the weakest channel over the middle of a station's picture: nought for grey.
    static double Colourfulness(Driver driver, Component station)
    {
        using var image = driver.Snapshot();
        using var pixels = SkiaSharp.SKBitmap.FromImage(image);
        var whole = Worktop.WorldBox(station.Node.Get<TapArea>()!);
        var area = Box.Around(whole.Center, whole.Size / 2);
        var (from, to) = (driver.World.Screen.ToPixels(area.Min), driver.World.Screen.ToPixels(area.Max));
        var (left, right) = ((int)MathF.Min(from.X, to.X), (int)MathF.Max(from.X, to.X));
        var (top, bottom) = ((int)MathF.Min(from.Y, to.Y), (int)MathF.Max(from.Y, to.Y));
        var (sum, count) = (0.0, 0);
        for (var y = top; y < bottom; y += 2)
        {
            for (var x = left; x < right; x += 2)
            {
                var pixel = pixels.GetPixel(x, y);
                sum += Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue));
                count++;
            }
        }
        return sum / Math.Max(1, count);
    }

    static IngredientHolder Bread() => Array.Find(Scenes.FindAll<IngredientHolder>(), holder => holder.Node.Name == "bread-holder")!;

    static Holder Holder(string name) => Array.Find(Scenes.FindAll<Holder>(), holder => holder.Node.Name == name && holder.IsOpen)
        ?? throw new InvalidOperationException($"No {name} is open.");

    static bool Wanted(int dish) => CustomerFactory.Instance.CheckFood(dish);

    static Vector2 Centre(Component station)
    {
        var area = station.Node.Get<TapArea>()!;
        return area.Node.ToWorld(area.Area.Center).XY;
    }
}
