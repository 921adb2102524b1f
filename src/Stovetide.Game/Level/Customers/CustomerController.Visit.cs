/*
 * Runs a guest's visit as one routine: walk in and order, wait for the dishes, then leave.
 * Receive, a separate routine, takes served dishes out of foodOrders, which ends the wait, as does
 * patience running out. StopCustomer cuts in by stopping all routines and starting Leave itself,
 * so Leave must work from any stage. The flags isWaiting and isLeaving tell other code when the
 * guest can be served or sent home.
 */
namespace Stovetide.Game;

public sealed partial class CustomerController
{
    const float OrderDelay = 0.3f;
    const float ArrivalDistance = 0.1f;
    const int LastForgivingLevel = 5;
    const int WorldCuisinePercent = 50;

    // World units from the seat. A guest on the way shows only near their own seat, so that nobody is ever drawn through
    // the guests and boards of the seats they pass: fully from Steady in, not at all from Reach out.
    const float Steady = 0.15f;
    /// <summary>
    /// Must stay above Steady, as Presence divides by the difference. At 0.325 from the seat, 0.175
    /// / 0.35 shows half the guest.
    /// </summary>
    const float Reach = 0.5f;

    bool hasWCFood;

    bool HeartsCount => gameController.Goals.Objective == ObjectiveTypes.Hearts;

    IEnumerable<Wait> Live()
    {
        yield return Wait.For(TakeSeat());
        yield return Wait.For(AwaitDishes());
        yield return Wait.For(Leave(isQuit: true));
    }

    IEnumerable<Wait> TakeSeat()
    {
        yield return Wait.Frame;
        animCustomerControl.SetSkeletonFlip(exitTarget.Position.X < 0);
        animCustomerControl.SetSate(StateCustomer.MOVE);
        yield return Wait.For(MoveToTarget(seatTarget.Node));
        // The walk stops within ArrivalDistance, so the last bit is closed here and the guest made
        // fully visible.
        Node.Position = seatTarget.Node.Position;
        Node.Alpha = 1;

        seatTarget.Open(foodOrders.Count, HeartsCount);
        if (HeartsCount)
            Send(new HeartGoalAt(seatTarget.heartIcon.Position));
        animCustomerControl.SetSate(isTut ? animCustomerControl.startState : StateCustomer.ORDER);
        hasWCFood = gameController.IsInWCEvent && Rng.Range(0, 100) < WorldCuisinePercent;
        seatTarget.Show(hasWCFood);
        LayOutOrder();
        yield return Wait.Seconds(OrderDelay);

        Patience.Start(isTut ? waitTimePercent : 1);
        // Set before the order is announced, so that CheckFood already accepts a dish when
        // listeners hear of it.
        isWaiting = true;
        AnnounceOrder();
    }

    IEnumerable<Wait> AwaitDishes()
    {
        // False only in levels 1 to 5 of chapter 1 with State 0, where patience is not allowed to
        // run out.
        var canLeave = gameController is not { levelData: { chapter: 1, id: <= LastForgivingLevel }, State: 0 };
        while (!Patience.HasRunOut && foodOrders.Count > 0)
        {
            Patience.Tick(Time.Delta, canRunOut: canLeave);
            ShowPatience(Patience.Shown(canRunOut: canLeave));
            yield return Wait.Frame;
        }
        // The last dish does not refill patience, so the heart depends on what was left when it
        // was served.
        if (Patience.IsContent(Patience.Share))
            GiveHeart();
    }

    void ShowPatience(float share)
    {
        seatTarget.UpdateWaitBar(share);
        seatTarget.heartIcon.SetActive(HeartsCount && Patience.IsContent(share));
        seatTarget.frost.SetActive(Patience.IsFrozen);
        var mood = share < Patience.AnnoyedShare ? StateCustomer.ANNOY : StateCustomer.UNCOMFORT;
        // The mood is set only when it differs, so that it is not set again every frame.
        if (!isTut && !Patience.IsContent(share) && animCustomerControl.GetState() != mood)
            animCustomerControl.SetSate(mood);
    }

    void GiveHeart()
    {
        if (!HeartsCount)
        {
            gameController.OnCustomerGiveHeart();
            return;
        }
        seatTarget.heartIcon.SetActive(false);
        PropFactory.Instance.SpawnHeart(seatTarget.heartIcon.Position, ObjectiveIcon);
    }

    IEnumerable<Wait> Leave(bool isQuit)
    {
        (isWaiting, isLeaving) = (false, true);
        // Judged by the dishes still wanted, so a guest sent home with none left is still thanked.
        var happy = foodOrders.Count == 0;
        // Receive removes a dish before it lands. A flight takes at most 0.3 seconds, so the full
        // second of thanks lets it finish before ClearOrder.
        if (happy)
            yield return Wait.For(SayThanks());
        else if (gameController is { isPlaying: true, isCheat: false })
            Complain();

        ClearOrder();
        if (isEvent && isTut)
            isTut = false;
        else
            gameController.OnCustomerServed(happy, Overhead);
        AchivementController.Instance.OnCustomerServed();
        seatTarget.Hide();

        // Someone turned away on the way in keeps walking, since there is no seat to get up from.
        var wasSeated = !animCustomerControl.IsWalking;
        if (wasSeated)
            yield return Wait.Seconds(1);
        seatTarget.orderBoard.SetActive(false);

        // Only now that the guest gets up, so that the next one never sits down on them.
        CustomerFactory.Instance.ReleaseSeat(seatTarget);
        animCustomerControl.SetSate(happy ? StateCustomer.HAPPY_OUT : isQuit ? StateCustomer.QUIT : StateCustomer.MOVE);
        yield return Wait.For(MoveToTarget(exitTarget));

        gameController.OnCustomerLeave();
        SetUnderPudding(false);
        CustomerFactory.Instance.DisposeCustomer(this);
        Node.SetActive(false);
    }

    IEnumerable<Wait> SayThanks()
    {
        Send(Signal.OrderCompleted);
        yield return Wait.Seconds(0.5f);
        seatTarget.tickIcon.SetActive(true);
        yield return Wait.Seconds(0.5f);
        if (hasWCFood)
            PropFactory.Instance.SpawnWCPoint(seatTarget.GoWCFood.Position);
    }

    void Complain()
    {
        if (gameController.Goals.Condition == ConditionTypes.NoLostCustomer)
            Send(new ConditionViolated(ConditionTypes.NoLostCustomer, Overhead));
        gameController.OnCustomerUnserved();
    }

    IEnumerable<Wait> MoveToTarget(Node target)
    {
        var goal = target.Position;
        // Only the sideways distance ends the walk, and at least one step and one frame always
        // pass.
        do
        {
            Node.Position = Node.Position.Towards(goal, speed * Time.Delta);
            Node.Alpha = Presence(MathF.Abs(Node.Position.X - seatTarget.Node.Position.X));
            yield return Wait.Frame;
        }
        while (MathF.Abs(Node.Position.X - goal.X) > ArrivalDistance);
    }

    /// <summary>How much of a walking guest shows, by how far they are from their seat.</summary>
    public static float Presence(float fromSeat) => Math.Clamp((Reach - fromSeat) / (Reach - Steady), 0, 1);
}
