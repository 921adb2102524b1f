namespace Stovetide.Tools;

/// <summary>Why a tap is worth making, the most pressing first.</summary>
public enum Reason { SaveFromBurning, StartCooking, FillOrder, ThrowAway, StockUp }

public sealed record Move(IStation Station, Reason Reason)
{
    public bool IsDoubleTap => Reason == Reason.ThrowAway;
}

/// <summary>
/// One look at the kitchen: each order claims the food that is furthest on its way, and asks for that food's next move.
/// </summary>
public sealed partial class Plan(RecipeMap map, Eyes eyes, bool mayThrowAway)
{
    readonly List<Move> moves = [];
    readonly List<Claim> claims = [];

    /// <summary>Empty stations that claimed food is heading for.</summary>
    readonly HashSet<IStation> awaited = [];

    /// <summary>Every tap that would help now, the best first.</summary>
    public IEnumerable<Move> Moves()
    {
        foreach (var dish in eyes.Orders)
            ClaimFor(dish);
        foreach (var claim in claims.ToList())
            Advance(claim);
        TendCookers();
        StockUp();
        return moves.OrderBy(move => move.Reason);
    }

    void ClaimFor(int dish)
    {
        var ways =
            from station in map.Stations
            where IsSpare(station) || eyes[station].IsEmpty && map[station].Supply is Supply.TapStarted or Supply.SelfStarting
            let load = eyes[station]
            let food = load.IsEmpty ? map[station].Foods[0] : load.FoodId
            let steps = map.Steps(station, food, dish)
            where steps is not null
            orderby steps, load.IsEmpty, !load.IsReady
            select new Claim(station, food, dish);
        if (ways.FirstOrDefault() is not { } claim)
            return;
        claims.Add(claim);
        if (map[claim.Station].Outlet == Outlet.Place
            && FreeTargets(claim.Station, claim.Food).FirstOrDefault(IsUnawaited) is { } next)
            awaited.Add(next);
    }

    void Advance(Claim claim)
    {
        var (station, food, dish) = claim;
        var (wiring, load) = (map[station], eyes[station]);
        if (load.IsReady && food == dish && wiring.Outlet == Outlet.Serve)
            moves.Add(new Move(station, Reason.FillOrder));
        else if (map.NextToppings(station, food, dish).Any())
            Top(claim);
        else if (wiring.Outlet == Outlet.Place)
            PassOn(claim);
    }

    void PassOn(Claim claim)
    {
        var (wiring, load) = (map[claim.Station], eyes[claim.Station]);
        var next = FreeTargets(claim.Station, claim.Food).FirstOrDefault();
        if (next is null)
            MakeRoom(wiring.Targets.Where(target => map[target].Takes(claim.Food)));
        if (CanBeStarted(claim.Station) && (next is not null || !wiring.IsAutomatic))
            moves.Add(new Move(claim.Station, Reason.StartCooking));
        else if (load.IsReady && next is not null && !wiring.IsAutomatic)
            moves.Add(new Move(claim.Station, next is Machine ? Reason.StartCooking : Reason.FillOrder));
    }

    void Top(Claim claim)
    {
        var fitting = map.NextToppings(claim.Station, claim.Food, claim.Dish).ToList();
        foreach (var ingredient in map.Missing(claim.Food, claim.Dish))
        {
            var toppers = map.ToppersOf(claim.Station, ingredient).ToList();
            if (Take(toppers, ingredient) is not { } topper)
                Fetch(toppers, ingredient, Reason.StartCooking);
            else if (eyes[topper].IsReady && eyes[claim.Station].IsReady && fitting.Contains(ingredient) && SpoilsNothing(topper))
                moves.Add(new Move(topper, Reason.FillOrder));
        }
    }

    /// <summary>A topping lands on the first dish that it fits, which may be meant for a guest who does not want it.</summary>
    bool SpoilsNothing(IStation topper)
    {
        var ingredient = eyes[topper].FoodId;
        var taker = map[topper].Targets.FirstOrDefault(plate => !eyes[plate].IsEmpty
            && map.Merge(eyes[plate].FoodId, ingredient) is not null);
        return taker is not null
            && claims.All(claim => claim.Station != taker
                || map.NextToppings(taker, claim.Food, claim.Dish).Contains(ingredient));
    }

    /// <summary>Gets a food moving towards whichever of these stations is empty.</summary>
    void Fetch(IEnumerable<IStation> stations, int food, Reason reason)
    {
        if (stations.FirstOrDefault(station => eyes[station].IsEmpty && map.CanGet(station, food)) is not { } empty)
            return;
        if (CanBeStarted(empty))
            moves.Add(new Move(empty, reason));
        else if (Take(map.FeedersOf(empty), food) is not { } feeder)
            Fetch(map.FeedersOf(empty), food, reason);
        else if (eyes[feeder].IsReady && !map[feeder].IsAutomatic)
            moves.Add(new Move(feeder, reason));
    }

    /// <summary>Claims a portion of a plain food from one of these stations, a ready one if possible.</summary>
    IStation? Take(IEnumerable<IStation> stations, int food)
    {
        var found = stations.Where(station => IsSpare(station) && eyes[station].FoodId == food)
            .MinBy(station => !eyes[station].IsReady);
        if (found is not null)
            claims.Add(new Claim(found, food, food));
        return found;
    }

    IEnumerable<IStation> FreeTargets(IStation station, int food) =>
        map[station].Targets.Where(target => eyes[target].IsEmpty && map[target].Takes(food));

    bool IsUnawaited(IStation station) => !awaited.Contains(station);

    bool CanBeStarted(IStation station) => map[station].Supply == Supply.TapStarted && eyes[station].IsEmpty;

    /// <summary>It holds good food, and not all of that is claimed.</summary>
    bool IsSpare(IStation station) => eyes[station] is { State: MachineStates.Working or MachineStates.Completed } load
        && claims.Count(claim => claim.Station == station) < load.Portions;

    /// <summary>A portion of the food in a station, set aside to become a dish.</summary>
    sealed record Claim(IStation Station, int Food, int Dish);
}
