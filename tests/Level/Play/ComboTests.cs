/*
 * Checks combos from the serve to the payout: how the count grows, pays and runs out, and how the
 * texts that announce it are drawn. Most tests build a small level with LevelDraft, serve through
 * the driver, and read the count from Bar and the bonus from Level.comboGold. The drawing tests
 * step one frame at a time, because a fault may last a single frame.
 */
using static Stovetide.Tests.Shift;

namespace Stovetide.Tests;

public class ComboTests
{
    static ComboBarController Bar => Scenes.Get<ComboBarController>();

    [Fact]
    public void Five_quick_serves_pay_three_bonuses_and_the_sixth_starts_again()
    {
        var draft = new LevelDraft("12_12_12") { Objective = (ObjectiveTypes.Hearts, 3), Mix = "1000_100-1105_100" };
        using var driver = draft.Open();
        // Toast is plated and spread before the guests are served, so no cooking slows the six
        // serves and lets the combo lapse.
        driver.PlateToast(3);
        for (var plate = 0; plate < 3; plate++)
            driver.TapAndPause("jam-holder");
        driver.AwaitGuests(3);

        var paid = new List<(int Combo, int Gold)>();
        foreach (var station in new[] { "espresso", "toast-plate", "espresso", "toast-plate 2", "espresso", "toast-plate 3" })
        {
            driver.Tap(station);
            driver.Wait(0.5f);
            paid.Add((Bar.Combo, Level.comboGold));
            Assert.Equal(Bar.Combo == 5, driver.Sees("Max combo!"));
        }
        // The gold is a running total: the third, fourth and fifth serves add 5, 10 and 20, making
        // 35. The sixth puts the count back to 1 and adds nothing.
        Assert.Equal([(1, 0), (2, 0), (3, 5), (4, 15), (5, 35), (1, 35)], paid);

        driver.AwaitWin();
        Assert.Equal(35 + 3 * 10, LevelDataController.Instance.collectedGold);
    }

    [Fact]
    public void Praise_and_bonus_gold_rise_over_the_guest_clear_of_the_top_panel_the_orders_and_the_faces()
    {
        using var driver = (new LevelDraft("111_111_111_111") { Patience = 60 }).Open();
        driver.AwaitGuests(4);
        var (faults, praised) = (new List<string>(), 0);
        for (var serve = 0; serve < 5; serve++)
        {
            driver.ServeCoffee();
            for (var frame = 0; frame < Driver.StepsPerSecond; frame++)
            {
                driver.Step();
                faults.AddRange(ServeTextFaults.Of(driver));
                praised += driver.Sees(ServeTextFaults.Praise) ? 1 : 0;
            }
        }
        // Without any praise on screen the list of faults could be empty for want of anything to
        // check. The number counts frames, not serves.
        Assert.True(praised > 0);
        Assert.Empty(faults);
    }

    // A serve text comes and goes by fading, at its own size, so that a level stopped as it pops never holds a tiny word.
    [Fact]
    public void Serve_texts_are_drawn_at_their_size_from_their_first_frame_to_their_last()
    {
        string[] effects = [ServeTextFaults.Praise, ServeTextFaults.Bonus, "PlusCoins"];
        using var driver = new LevelDraft("11_1_1").Open();
        driver.Until(() => Level.isPlaying, 5);
        // One short of the first paid combo, so the next DoCombo brings up the praise and the
        // bonus together.
        Bar.Combo = ComboBarController.FirstPaidCombo - 1;
        Level.DoCombo(new Vector3(-2, 2, 0));
        PropFactory.Instance.SpawnPlusCoinEffect(new Vector3(2, 1, 0), 5);

        var sizes = new List<(string Effect, int Frame, float Size)>();
        for (var frame = 0; frame < 1.3f * Driver.StepsPerSecond; frame++)
        {
            foreach (var part in new Drawing(driver).All.Where(part => part is { Graphic: Text, Alpha: > 0.05f }))
            {
                var root = part.Graphic.Node;
                // Climbs from the text to the effect that holds it; a text outside the three
                // effects ends at null and is skipped.
                while (root is not null && !effects.Contains(root.Name))
                    root = root.Parent;
                // Dividing by the root's scale leaves the text's size within its effect, whatever
                // the root's own scale is.
                if (root is not null)
                    sizes.Add((root.Name, frame, part.Graphic.Node.WorldScale.X / root.WorldScale.X));
            }
            driver.Step();
        }

        Assert.Equal(effects.Order(), sizes.Select(each => each.Effect).Distinct().Order());
        var settled = Driver.StepsPerSecond / 2;
        foreach (var effect in effects)
        {
            // Half a second in, the text counts as settled. First throws if the effect shows no
            // text in that frame.
            var rest = sizes.First(each => each.Effect == effect && each.Frame == settled).Size;
            Assert.All(sizes.Where(each => each.Effect == effect), each => Assert.True(each.Size >= 0.98f * rest, $"{each}, at rest {rest}"));
        }
    }

    [Fact]
    public void A_combo_runs_out_after_two_seconds_of_play_but_not_during_a_pause()
    {
        using var driver = new LevelDraft("11_1_1").Open();
        driver.ServeCoffee();
        driver.Until(() => Bar.Combo == 1);
        driver.Back();
        driver.Wait(5);
        Assert.Equal(1, Bar.Combo);

        driver.Back();
        // The 5 paused seconds must not count: 1.7 seconds of play keep the combo, and 0.7 more
        // make 2.4, past its two seconds.
        driver.Wait(1.7f);
        Assert.Equal(1, Bar.Combo);
        driver.Wait(0.7f);
        Assert.Equal(0, Bar.Combo);
        Assert.False(driver.Sees("Combo"));
    }
}
