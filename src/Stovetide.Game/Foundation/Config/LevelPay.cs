namespace Stovetide.Game;

/// <summary>
/// The most gold that one pass of a level could ever pay, from its own limits and its restaurant's prices: by this an amount
/// read back from outside the level, as a kept win is, is held to what the level itself could have paid.
/// </summary>
public static class LevelPay
{
    /// <summary>Guests that rescues may add to those the limit lets in, and more.</summary>
    const int RescueShare = 2;

    /// <summary>The double-coin booster doubles what a dish pays.</summary>
    const int DoubleCoin = 2;

    /// <summary>The largest combo bonus, and the gold that a heart or a dish adds, at most on each serve.</summary>
    static int MostExtrasPerServe => ComboBarController.MostBonus + Math.Max(GameController.GoldPerHeart, GameController.GoldPerDish);

    public static long MostGold(LevelData level)
    {
        var restaurant = DataController.Instance.GetRestaurantById(level.chapter);
        // A dish pays for its ingredients; none can hold more than all of its restaurant's, each at its best.
        var dearestDish = restaurant?.ingredients.Sum(ingredient => (long)ingredient.MaxGold()) ?? 0;
        var played = Guests(level) * SeatController.MostDishes * (dearestDish * DoubleCoin + MostExtrasPerServe);
        // The win panel's video adds its share of what was played for.
        var videoShare = Math.Max(1, PlayerClassifyController.Instance.GetWinCoinCoefficient());
        return played + (long)Math.Ceiling(played * videoShare);
    }

    static long Guests(LevelData level)
    {
        var limit = Math.Max(0, level.Limit());
        var arrivals = level.LimitType() == LimitTypes.Customers ? limit : limit / Math.Max(1, level.GetCustomerAppearInterval()) + 1;
        var firstWave = level.GetCurrentWave()?.Split('_').Length ?? 0;
        return (arrivals + firstWave) * RescueShare;
    }
}
