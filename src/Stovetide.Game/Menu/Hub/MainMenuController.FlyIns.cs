namespace Stovetide.Game;

// The fly-ins that other features start on the menu. None of these changes the save: callers book the amounts themselves,
// after starting the flight.
public sealed partial class MainMenuController
{
    /// <summary>Where invitations land.</summary>
    public required Node customerIcon { get; set; }

    /// <summary>Where a key lands when the next restaurant is in another zone.</summary>
    public required Node keyTranform { get; set; }

    MenuFlights Flights => field ??= new MenuFlights(this, Counters);

    public void IncreaseCoin(Vector3 spawnPos, int totalGold) => Flights.Coin(spawnPos, totalGold);

    /// <summary>With <paramref name="isPaid"/>, the saved rubies already include these.</summary>
    public void IncreaseGem(Vector3 spawnPos, int totalGem, bool isPaid = false) => Flights.Gem(spawnPos, totalGem, isPaid);

    /// <summary>Flies experience that the caller is about to book; a rise of level that it brings has its own panel.</summary>
    public void IncreaseExp(Vector3 spawnPos, int totalXp) => Flights.Experience(spawnPos, totalXp);

    /// <summary>To the next restaurant, which then counts it, or to the zone's edge when that one is in another zone.</summary>
    public void IncreaseKey(Vector3 spawnPos)
    {
        var next = activeRestaurantCollection.GetRestaurantById(Data.GetLastestChapter() + 1);
        MenuFlights.Key(spawnPos, next?.KeyPostion ?? keyTranform.Position, next is null ? null : activeRestaurantCollection.OnKeyLanded);
    }

    /// <summary>Invitations always start from the middle of the screen.</summary>
    public void IncreaseInvitation(Vector3 spawnPos, int amount) => Flights.Invitations(customerIcon, amount);

    /// <param name="prop">The picture that flies.</param>
    /// <param name="spawnPos">In world units.</param>
    /// <param name="endPos">In world units.</param>
    /// <param name="amount">Any number above 1 flies a handful.</param>
    public void IncreaseEventPoint(string prop, Vector3 spawnPos, Vector3 endPos, int amount) =>
        Flights.Points(prop, spawnPos, endPos, amount);

    /// <summary>A handful of a picture scatters, and then flies off.</summary>
    public void IncreaseProp(string prop, Vector3 spawnPos, Vector3 endPos) => Flights.Scatter(prop, spawnPos, endPos);
}
