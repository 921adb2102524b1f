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

    /// <summary>Throws away one dish that nobody wants.</summary>
    void MakeRoom(IEnumerable<IStation> stations)
    {
        var leftOver = stations.FirstOrDefault(station =>
            map[station].Outlet == Outlet.Serve && eyes[station].IsReady && claims.All(claim => claim.Station != station));
        if (mayThrowAway && leftOver is not null)
            moves.Add(new Move(leftOver, Reason.ThrowAway));
    }

    /// <summary>Fills the plates that can only ever get one food, before anybody asks for it.</summary>
    void StockUp()
    {
        foreach (var plate in map.Stations.Where(station => station is not Machine && eyes[station].IsEmpty
            && IsUnawaited(station)))
        {
            if (map.BasesOf(plate).ToList() is [var food])
                Fetch([plate], food, Reason.StockUp);
        }
    }
}
