namespace Stovetide.Tools;

// What a cook does that no single order asks for.
public sealed partial class Plan
{
    /// <summary>How long finished food may lie in a cooker before it comes before all else.</summary>
    const float WorrySeconds = 6;

    void TendCookers()
    {
        foreach (var cooker in map.Stations.OfType<CookAndBurnMachine>())
        {
            var load = eyes[cooker];
            var isWorrying = load.IsReady && eyes.SecondsUnchanged(cooker) > WorrySeconds;
            if (load.State == MachineStates.Burned && mayThrowAway)
                moves.Add(new Move(cooker, Reason.ThrowAway));
            else if (load.IsReady && CanHandOn(cooker))
                moves.Add(new Move(cooker, isWorrying ? Reason.SaveFromBurning : Reason.StockUp));
            else if (isWorrying)
                MakeRoom([cooker]);
        }
    }

    bool CanHandOn(IStation cooker) => map[cooker].Outlet switch
    {
        Outlet.Place => FreeTargets(cooker, eyes[cooker].FoodId).Any(),
        Outlet.Merge => SpoilsNothing(cooker),
        _ => !IsSpare(cooker),
    };

    /// <summary>Throws away one dish that nobody wants. From a board, its only way to the bin leads through an oven.</summary>
    void MakeRoom(IEnumerable<IStation> stations)
    {
        if (!mayThrowAway)
            return;
        var leftOvers = stations.Where(station => eyes[station].IsReady).Except(claims.Select(claim => claim.Station)).ToList();
        if (leftOvers.Find(station => map[station].Outlet == Outlet.Serve) is { } dish)
            moves.Add(new Move(dish, Reason.ThrowAway));
        else if (leftOvers.Find(IsToppedBoard) is { } board)
            ClearBoard(board);
    }

    bool IsToppedBoard(IStation station) =>
        map[station].Outlet == Outlet.Place && !map.BasesOf(station).Contains(eyes[station].FoodId);

    void ClearBoard(IStation board)
    {
        if (FreeTargets(board, eyes[board].FoodId).Any())
            moves.Add(new Move(board, Reason.StockUp));
        else
            MakeRoom(map[board].Targets);
    }

    /// <summary>Fills the plates that can only ever get one food, before anybody asks for it.</summary>
    void StockUp()
    {
        foreach (var plate in map.Stations.Where(station => station is not Machine && eyes[station].IsEmpty
            && IsUnawaited(station)))
        {
            if (map.BasesOf(plate).ToList() is [var food] && !StandsInTheWay(plate, food))
                Fetch([plate], food, Reason.StockUp);
        }
    }

    /// <summary>Food waiting there would catch the toppings that are meant for another food on a later plate.</summary>
    bool StandsInTheWay(IStation plate, int food) => map.Stations.Any(topper => map[topper].Outlet == Outlet.Merge
        && map[topper].Targets.SkipWhile(target => target != plate).Any(later => !map.CanGet(later, food)));
}
