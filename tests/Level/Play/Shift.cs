/*
 * Adds game moves to Driver, so that tests read as play: wait for guests, serve, make toast, and
 * see the level through to its end. Level and Waiting look the scene up at each use, so they stay
 * right when another scene loads. The waits poll until their condition holds or their timeout
 * passes.
 */
namespace Stovetide.Tests;

/// <summary>A player's moves in the Breakfast Cafe, each made of real taps.</summary>
static class Shift
{
    public static GameController Level => Scenes.Get<GameController>();
    /// <summary>
    /// Leaves out guests who are active but not waiting to be served.
    /// </summary>
    public static List<CustomerController> Waiting =>
        CustomerFactory.Instance.activeCustomers.FindAll(customer => customer.isWaiting);

    extension(Driver driver)
    {
        public CustomerController AwaitGuests(int count = 1)
        {
            driver.Until(() => Waiting.Count >= count, timeout: 60);
            return Waiting[0];
        }

        /// <summary>Taps the espresso machine until it has handed a cup to somebody.</summary>
        public void ServeCoffee()
        {
            driver.Until(() => CustomerFactory.Instance.CheckFood(LevelDraft.Coffee));
            var before = Outstanding();
            for (var taps = 0; Outstanding() >= before; taps++)
            {
                Assert.True(taps < 200, "No coffee came.");
                driver.Tap("espresso");
                // A guest who sits down meanwhile raises the mark. From 1 order, an arrival makes
                // 2 and a served cup brings it back to 1, which is below 2 and ends the loop;
                // against the old mark of 1 the tapping would go on.
                before = Math.Max(before, Outstanding());
            }

            static int Outstanding() => Waiting.Sum(customer => customer.foodOrders.Count);
        }

        /// <summary>Leaves a slice of plain toast on each of the first so many plates.</summary>
        public void PlateToast(int slices = 1)
        {
            driver.Until(() => Level.isPlaying);
            for (var slice = 0; slice < slices; slice++)
                driver.TapAndPause("bread-holder");
            driver.Wait(3.2f);
            // The first toaster has no number in its name and the second is "toaster 2".
            for (var slice = 0; slice < slices; slice++)
                driver.TapAndPause(slice == 0 ? "toaster" : $"toaster {slice + 1}");
        }

        public void BinToast()
        {
            driver.Tap("toast-plate");
            driver.Tap("toast-plate");
        }

        public void TapAndPause(string name)
        {
            driver.Tap(name);
            driver.Wait(0.35f);
        }

        public void AwaitWin() => driver.Until(() => Scenes.Find<WinPanelController>() is not null, timeout: 60);

        public void AwaitLoss() => driver.Until(() => Scenes.Find<LosePanelController>() is not null, timeout: 60);

        public void AwaitOffer()
        {
            driver.Until("RescuePanel", timeout: 90);
            driver.Wait(0.5f);
        }

        /// <summary>Declines the open offer, and quits through every warning.</summary>
        public void GiveUp()
        {
            driver.TapWhenReady("Close");
            // Each warning has its own Quit, so the taps go on until the level has ended, however
            // many there are.
            while (!Level.HasEnded)
            {
                driver.TapWhenReady("Quit");
                driver.Wait(0.1f);
            }
        }
    }
}
