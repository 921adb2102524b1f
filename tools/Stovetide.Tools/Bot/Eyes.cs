namespace Stovetide.Tools;

/// <summary>
/// What a player has noticed of the orders and the stations. Anything not of their own doing takes a moment to sink in.
/// </summary>
public sealed class Eyes(IReadOnlyList<IStation> stations, float reactionSeconds)
{
    readonly Dictionary<IStation, Sighting> sightings = [];
    readonly Dictionary<CustomerController, float> orderedAt = [];

    /// <summary>The dishes on the boards, those of the least patient guest first.</summary>
    public int[] Orders =>
    [
        .. from order in orderedAt
           where Time.Now - order.Value >= reactionSeconds
           orderby order.Key.remainTime
           from dish in order.Key.foodOrders
           select dish,
    ];

    /// <summary>Food that has not been noticed yet seems to be still on its way.</summary>
    public Load this[IStation station] => sightings[station] is { Load.IsEmpty: false } seen && Time.Now < seen.NoticedAt
        ? seen.Load with { State = MachineStates.Working }
        : sightings[station].Load;

    /// <summary>As a share of the whole. A tutorial's guests are made impatient on purpose, and do not count.</summary>
    public float LeastPatience => orderedAt.Keys.Aggregate(1f,
        (least, guest) => guest.waitTimePercent < 1 ? least : Math.Min(least, guest.Patience.Share));

    public float SecondsUnchanged(IStation station) => Time.Now - sightings[station].Since;

    /// <summary>Tells whether any station has changed since the last look.</summary>
    public bool Look(bool afterOwnTap = false)
    {
        foreach (var guest in orderedAt.Keys.Where(guest => !guest.isWaiting).ToList())
            orderedAt.Remove(guest);
        foreach (var guest in CustomerFactory.Instance.activeCustomers.Where(guest => guest.isWaiting))
            orderedAt.TryAdd(guest, Time.Now);

        var hasChanged = false;
        foreach (var station in stations)
        {
            var load = station.Load;
            if (sightings.TryGetValue(station, out var seen) && seen.Load == load)
                continue;
            var isExpected = afterOwnTap && seen.Load.State != MachineStates.Working;
            sightings[station] = new Sighting(load, Time.Now, Time.Now + (isExpected ? 0 : reactionSeconds));
            hasChanged = true;
        }
        return hasChanged;
    }

    readonly record struct Sighting(Load Load, float Since, float NoticedAt);
}
