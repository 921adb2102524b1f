/*
 * Lets the customers of a level in one at a time. SpawnWave sends as many as there are orders,
 * SpawnAdditionWave a given number, and both run SendWave, which takes a free seat, waits, and
 * then puts a customer from NextCustomer into activeCustomers. It can be cut off at any of its
 * waits, so CancelWave has to put back what it held at that moment.
 */
namespace Stovetide.Game;

public sealed partial class CustomerFactory
{
    const int SecondDoorPercent = 51;

    /// <summary>A wave is running.</summary>
    public bool isWorking;

    // Drawn for a customer who has not set out yet.
    SeatController? reservedSeat;

    public static float CalculateCustomerMoveTime(Vector3 spawnPos, Vector3 targetPos, float speed) =>
        Vector3.Distance(spawnPos, targetPos) / speed;

    public void SpawnWave() => StartRoutine(SendWave(null));

    /// <summary>Replaces a running wave with so many more customers.</summary>
    public void SpawnAdditionWave(int numberOfCustomer)
    {
        CancelWave();
        StartRoutine(SendWave(numberOfCustomer));
    }

    /// <summary>Ends the wave and sends everybody home.</summary>
    public void StopSpawn()
    {
        CancelWave();
        // Counts down, so that a customer who drops out of the list during the call moves only
        // those already visited.
        for (var index = activeCustomers.Count - 1; index >= 0; index--)
            activeCustomers[index].StopCustomer();
        activeCustomers.Clear();
    }

    void CancelWave()
    {
        StopAllRoutines();
        isWorking = false;
        // A reserved seat is in neither freeSeats nor a customer's hands, so it would be lost to
        // later waves if it were not given back here.
        if (reservedSeat is not null)
            ReleaseSeat(reservedSeat);
        reservedSeat = null;
    }

    // The waits allow for the walk, so that customers reach their seats one interval apart.
    IEnumerable<Wait> SendWave(int? customers)
    {
        isWorking = true;
        var level = LevelDataController.Instance.currentLevel;
        var orders = new OrderFactory(Waves.Current(level), level.GetFoodSpawnPercent()).orders;
        var interval = level.GetCustomerAppearInterval();
        var game = Scenes.Get<GameController>();
        for (var sent = 0; sent < (customers ?? orders.Length) && game.HasRoomForCustomer; sent++)
        {
            while (freeSeats.Count == 0)
                yield return Wait.Seconds(1);
            var seat = reservedSeat = Rng.Pick(freeSeats);
            freeSeats.Remove(seat);

            var door = Rng.Range(0, 100) < SecondDoorPercent ? 1 : 0;
            var moveTime = CalculateCustomerMoveTime(spawnPos[door].Position, seat.Node.Position, level.GetCustomerSpeed());
            // With an interval of 5 and a walk of 3, this waits 2 and the wait at the end 3, so
            // customers set out 5 seconds apart.
            if (moveTime < interval)
                yield return Wait.Seconds(interval - moveTime);

            reservedSeat = null;
            var customer = NextCustomer();
            activeCustomers.Add(customer);
            // An additional wave may outnumber the orders, which then start again from the first.
            customer.Init(spawnPos[door], spawnPos[1 - door], seat, orders[sent % orders.Length], isPuddingActive, isEvent);
            yield return Wait.Seconds(Math.Max(1, Math.Min(moveTime, interval)));
        }
        isWorking = false;
    }
}
