namespace Stovetide.Game;

public sealed partial class GameData
{
    /// <summary>A stamp this far ahead of the clock is damage, not a clock that was set back for a while.</summary>
    const double MostStampLead = Wallet.MostSeconds;

    /// <summary>
    /// Brings what a stored record says within the ranges that play keeps to, with a log line for each value changed:
    /// amounts as the wallet holds them, stamps that are no time to now, and restaurants to those that exist.
    /// </summary>
    void KeepInRange(RestaurantData[] restaurantDatas)
    {
        xp = Coins(nameof(xp), xp);
        gold = Coins(nameof(gold), gold);
        ruby = Coins(nameof(ruby), ruby);
        inviteCoin = Coins(nameof(inviteCoin), inviteCoin);
        energy = InRange(nameof(energy), energy, 0, MaxEnergy);

        // With no restaurant loaded at all a resource is broken, which must not cost the player's progress.
        if (restaurantDatas is [_, ..])
        {
            var last = restaurantDatas.Max(restaurant => restaurant.id);
            maxChapter = InRange(nameof(maxChapter), maxChapter, 0, last);
            keyBoxChapter = InRange(nameof(keyBoxChapter), keyBoxChapter, 1, last + 1);
        }

        unlimitedEnergyTime = Seconds(nameof(unlimitedEnergyTime), unlimitedEnergyTime);
        IceCreamTimeDuration = Seconds(nameof(IceCreamTimeDuration), IceCreamTimeDuration);
        videoRewardDuration = Seconds(nameof(videoRewardDuration), videoRewardDuration);
        var (utc, local) = (DataController.UtcStamp, DataController.LocalStamp);
        timeStamp = Stamp(nameof(timeStamp), timeStamp, local);
        energyTimeStamp = Stamp(nameof(energyTimeStamp), energyTimeStamp, utc);
        unlimitedEnergyTimeStamp = Stamp(nameof(unlimitedEnergyTimeStamp), unlimitedEnergyTimeStamp, utc);
        IceCreamTimeStamp = Stamp(nameof(IceCreamTimeStamp), IceCreamTimeStamp, utc);
        videoRewardTimeStamp = Stamp(nameof(videoRewardTimeStamp), videoRewardTimeStamp, utc);

        foreach (var item in itemStates)
        {
            var name = $"{nameof(itemStates)}[{item.id}]";
            item.quantity = InRange($"{name}.quantity", item.quantity, 0, Wallet.MostStock);
            item.time = Seconds($"{name}.time", item.time);
            item.timeStamp = Stamp($"{name}.timeStamp", item.timeStamp, local);
        }
    }

    static int Coins(string field, int value) => InRange(field, value, 0, Wallet.MostCoins);

    static int Seconds(string field, int value) => InRange(field, value, 0, Wallet.MostSeconds);

    static int InRange(string field, int value, int least, int most)
    {
        var kept = Math.Clamp(value, least, most);
        if (kept != value)
            Log.Warning($"The stored {field} of {value} is out of range, and was read as {kept}.");
        return kept;
    }

    static double Stamp(string field, double value, double now)
    {
        if (double.IsFinite(value) && value <= now + MostStampLead)
            return value;
        Log.Warning($"The stored {field} of {value} is no time, and was read as now.");
        return now;
    }
}
