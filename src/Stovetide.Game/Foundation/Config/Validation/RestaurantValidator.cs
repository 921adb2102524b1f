namespace Stovetide.Game;

// PENDING
public static class RestaurantValidator
{
    public static IEnumerable<ConfigProblem> CheckReplacement(RestaurantData remote, RestaurantData shipped) => [];
}
