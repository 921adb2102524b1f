/*
 * Plays short levels made from a LevelDraft and checks how guests arrive, wait, are served and
 * leave, and how coins are counted. In the draft's text each group between underscores is a guest
 * and each digit a dish, 1 being coffee, so "2_11_1" is three guests of whom the second wants two
 * coffees. The three tests of seats and drawing share FaultsWhileServingEight, which runs a given
 * finder after each step and collects what it reports.
 */
using static Stovetide.Tests.Shift;

namespace Stovetide.Tests;

public class CustomerTests
{
    [Fact]
    public void A_guest_left_waiting_grows_uneasy_then_angry_and_storms_out_unserved()
    {
        using var driver = (new LevelDraft("1") { Patience = 12, Limit = (LimitTypes.Customers, 2) }).Open();
        var guest = driver.AwaitGuests();
        var clips = new List<string>();
        guest.animCustomerControl.skeleton.ClipStarted += clips.Add;
        driver.Until(() => !guest.Node.IsActive);

        Assert.Equal(["idle", "uncomfort", "uncomfort_idle", "annoy", "annoy_idle", "quit"], clips);
        Assert.Equal((1, 1, 0), (Level.totalUnservedCustomer, Level.totalCustomerVisited, Level.totalHeart));
        // All four seats are free again, so the guest's seat has been given back by the time its
        // node is inactive.
        Assert.Equal(4, CustomerFactory.Instance.freeSeats.Count);
    }

    [Fact]
    public void A_dish_restores_half_the_patience_except_the_last_and_the_bubbles_close_up()
    {
        using var driver = (new LevelDraft("11") { Patience = 20 }).Open();
        var guest = driver.AwaitGuests();
        driver.Until(() => guest.remainTime <= 2);
        driver.ServeCoffee();
        // Half of the 20 seconds is added to the 2 or slightly less that were left, which makes
        // just under 12.
        Assert.InRange(guest.remainTime, 11.9f, 12);

        driver.Until(() => guest.remainTime <= 9);
        var middle = guest.seatTarget.productsPos[2].Position;
        Assert.InRange(Vector3.Distance(Assert.Single(guest.activeProducts).Node.Position, middle), 0, 0.01f);
        driver.ServeCoffee();
        driver.Wait(2);
        // The last dish came at about 9 of 20 seconds. Had it restored 10 as well, the guest would
        // have left at 19, over half, and given a heart.
        Assert.Equal((2, 0, 0), (Level.servedFoods.Count, Level.totalHeart, Level.totalUnservedCustomer));
    }

    // Content means more than half the patience left. At exactly half the heart over the seat, the bar's colour, the mood
    // and the heart given on leaving all agree that the guest is not.
    [Fact]
    public void At_exactly_half_patience_a_guest_is_not_content_in_any_way()
    {
        using var driver = (new LevelDraft("1") { Objective = (ObjectiveTypes.Hearts, 3), Patience = 20 }).Open();
        var guest = driver.AwaitGuests();
        var seat = guest.seatTarget;
        Assert.True(seat.heartIcon.ActiveSelf);

        guest.Patience.Start(Patience.ContentShare);
        // Unfrozen, the next step would take the patience below half and the exact boundary would
        // go untested.
        guest.Patience.IsFrozen = true;
        driver.Step();
        Assert.Equal((false, "level/board/patience-amber", StateCustomer.UNCOMFORT),
            (seat.heartIcon.ActiveSelf, seat.frontBar.Art, guest.animCustomerControl.GetState()));
        driver.ServeCoffee();
        driver.Wait(2);
        Assert.Equal((1, 0), (Level.totalServerCustomer, Level.totalHeart));
    }

    [Fact]
    public void A_dish_goes_to_the_least_patient_guest_who_wants_it()
    {
        using var driver = new LevelDraft("2_11_1").Open();
        driver.AwaitGuests(3);
        var (second, third) = (Waiting[1], Waiting[2]);
        driver.ServeCoffee();
        driver.Wait(0.4f);
        // The first guest wants another dish. The second came before the third, has less patience
        // left and so gets the coffee, going from two orders to one.
        Assert.Equal((1, 1), (second.foodOrders.Count, third.foodOrders.Count));

        driver.ServeCoffee();
        // The first coffee restored the second guest's patience, so the third is now the less
        // patient and is served, though the second still wants one.
        Assert.Equal((1, 0), (second.foodOrders.Count, third.foodOrders.Count));
    }

    [Fact]
    public void Nobody_leaves_a_beginner_nor_looks_given_up_and_the_fifth_guest_waits_for_a_seat()
    {
        using var driver = (new LevelDraft("1_1_1_1_1") { Id = 3, Patience = 5 }).Open();
        driver.Wait(60);
        // Filtering by seat and then by ID leaves four only if four guests hold different seats
        // under different IDs.
        Assert.Equal(4, Waiting.DistinctBy(guest => guest.seatTarget).DistinctBy(guest => guest.ID).Count());
        Assert.Equal(0, Level.totalServerCustomer);

        // A minute past their patience they still wait as uneasy guests do: an amber bar, no alarm, no fury.
        Assert.All(Waiting, guest => Assert.Equal(
            (StateCustomer.UNCOMFORT, "level/board/patience-amber", false),
            (guest.animCustomerControl.GetState(), guest.seatTarget.frontBar.Art, guest.seatTarget.alarm.IsActive)));

        driver.ServeCoffee();
        driver.Wait(8);
        // One guest has been served and left, so four waiting again means that the fifth has taken
        // the free seat.
        Assert.Equal(4, Waiting.Count);
    }

    /// <summary>
    /// With no interval between arrivals, the seats fill up and a newcomer is ready whenever one
    /// falls free, which is when two guests could overlap.
    /// </summary>
    [Fact]
    public void A_seat_takes_its_next_guest_only_once_the_last_has_got_up() =>
        Assert.Empty(FaultsWhileServingEight(interval: 0, SeatFaults.Of));

    [Fact]
    public void Guests_on_their_way_are_never_drawn_over_those_they_pass_nor_under_their_boards() =>
        Assert.Empty(FaultsWhileServingEight(interval: 1, Crowding.Of));

    [Fact]
    public void A_board_grows_in_with_its_dishes_and_never_shows_empty() =>
        Assert.Empty(FaultsWhileServingEight(interval: 1, EmptyBoards));

    static IEnumerable<string> EmptyBoards(Driver driver)
    {
        driver.World.MakeCurrent();
        // Guests who are walking or leaving are passed over. For the rest, a hinge with alpha
        // above zero marks a board that has begun to show, and it must then have a bubble for each
        // dish still ordered.
        return from guest in CustomerFactory.Instance.activeCustomers
               let board = guest.seatTarget.orderBoard
               where guest.Node.IsActive && !guest.animCustomerControl.IsWalking && !guest.isLeaving
                   && board.IsActive && board.Find("Hinge")!.Alpha > 0 && guest.activeProducts.Count < guest.foodOrders.Count
               select $"{guest.seatTarget.Node.Name} shows {guest.activeProducts.Count} of {guest.foodOrders.Count} dishes";
    }

    /// <summary>What the finder sees at every step while ten coffee guests, one each interval in seconds, are served until eight have finished.</summary>
    static List<string> FaultsWhileServingEight(int interval, Func<Driver, IEnumerable<string>> faultsOf)
    {
        using var driver = new LevelDraft("1_1_1_1_1_1_1_1_1_1").Open();
        Array.Fill(Level.levelData.customerIntervals, interval);
        var faults = new List<string>();
        // StepWith takes over how the driver advances, so steps taken inside ServeCoffee are
        // checked too. It has to call world.Step itself, or the game would stand still.
        driver.StepWith = (world, step) =>
        {
            world.Step(step);
            faults.AddRange(faultsOf(driver));
        };
        // The loop has no step of its own and relies on ServeCoffee to move the game on. Ten
        // guests for eight servings leave two to spare.
        while (Level.totalServerCustomer < 8)
            driver.ServeCoffee();
        return faults;
    }

    [Fact]
    public void An_addition_wave_gives_back_the_drawn_seat_and_may_outlast_the_wave_text()
    {
        using var driver = (new LevelDraft("1") { Limit = (LimitTypes.Customers, 9) }).Open();
        var factory = CustomerFactory.Instance;
        Array.Fill(Level.levelData.customerIntervals, 5);
        // Three free seats and no active guest mark the moment when a seat has been drawn for a
        // guest who has not yet appeared.
        driver.Until(() => factory.freeSeats.Count == 3);
        Assert.Empty(factory.activeCustomers);

        // Four guests need all four seats, so they can come only if the drawn one is given back.
        // The draft's text has an order for one guest only, so they also run past its end.
        factory.SpawnAdditionWave(4);
        driver.AwaitGuests(4);
    }

    [Fact]
    public void Special_customers_in_use_take_the_place_of_ordinary_ones()
    {
        var draft = new LevelDraft("1_1_1");
        using var driver = draft.Open(save: draft.Player.Edit(data =>
        {
            data.isUnlockedSkin21 = true;
            data.ListSpecialCustomers.AddRange([3002, 5004]);
            data.ListUseSpecialCustomers.Add(3002);
        }));
        Assert.Equal(Cast.Ordinary.Count, CustomerFactory.Instance.customerIds.Count);
        // 5004 is owned but not in use and stays out. 2001 is in neither list; the only other edit
        // to the save is isUnlockedSkin21, which is false again once the level is open.
        Assert.Equal([2001, 3002], CustomerFactory.Instance.customerIds.Intersect(Cast.Special).Order());
        Assert.False(DataController.Instance.IsUnlockedSkin21);
    }

    [Fact]
    public void A_pudding_on_the_whole_restaurant_holds_newcomers_too()
    {
        using var driver = new LevelDraft("1_1_1").Open();
        driver.AwaitGuests();
        CustomerFactory.Instance.OnPuddingActive();
        // Forty seconds is longer than the patience of 30, so a guest who was not held would have
        // run out. The later guests arrive during this time and must be held from the start.
        driver.Wait(40);
        Assert.Equal([30f, 30, 30], Waiting.Select(guest => guest.remainTime));

        CustomerFactory.Instance.OnPuddingDeactive();
        driver.Wait(1);
        Assert.All(Waiting, guest => Assert.True(guest is { remainTime: < 30, puddingEffect.IsActive: false }));
    }

    [Fact]
    public void The_simple_animator_finishes_one_mood_before_the_next()
    {
        using var driver = new LevelDraft("1_1_1").Open();
        var guest = CustomerView.Build(Cast.Special[0]).AddTo(CustomerFactory.Instance);
        var (animator, rig) = (guest.Node.Get<CustomerAnimationController>()!, guest.animCustomerControl.skeleton);
        driver.Step();
        animator.UpdateWaitingAnimation(0.4f, isTut: true);
        animator.UpdateWaitingAnimation(0.1f, isTut: false);
        // The second call, at 0.1, already asks for the worse mood, but the clip begun at 0.4 must
        // play to its end first.
        Assert.Equal(GuestClips.Discomfort, rig.CurrentClip);

        driver.Wait(3);
        // After three seconds the first clip is over, and the same call now takes effect.
        animator.UpdateWaitingAnimation(0.1f, isTut: false);
        Assert.Equal(GuestClips.Frustrating, rig.CurrentClip);
    }

    [Fact]
    public void A_coin_counts_once_however_it_travels_and_is_used_again()
    {
        using var driver = new LevelDraft("1_1_1").Open();
        var (props, icon) = (PropFactory.Instance, Level.toppanel.objectiveIcon.Node);
        // The amounts are powers of ten, so the total of 111 would show which coin was missed or
        // counted twice. The first is sent to the icon twice, the second has no target, and the
        // third starts at its target.
        props.SpawnCoin(1, default, icon, false);
        Scenes.Get<CoinPropController>().PlayCoinDropAnim(icon);
        props.SpawnCoin(10, default, null, false);
        props.SpawnCoin(100, icon.Position, icon, false);
        driver.Wait(2);
        Assert.Equal(111, Level.totalGold);

        props.SpawnCoin(1, default, icon, false);
        // Inactive coins are included, so three in all after a fourth spawn means that a finished
        // one was used again.
        Assert.Equal(3, props.Node.GetAllInChildren<CoinPropController>(includeInactive: true).Count());
    }
}
