/*
 * Builds the --restaurant option: several numbers may follow one flag, and without it
 * RestaurantRule.AllChapters applies.
 */
using System.CommandLine;

namespace Stovetide.Tools;

static class RestaurantOption
{
    public static Option<int[]> Create() => new("--restaurant")
    {
        Description = "Just these.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [.. RestaurantRule.AllChapters],
    };
}
