/*
 * Yields a problem for each broken rule as the caller enumerates, so one pass can report several
 * faults.
 */
namespace Stovetide.Game;

/// <summary>Finds what would break the game in a booster catalogue.</summary>
public static class ItemValidator
{
    public static IEnumerable<ConfigProblem> Check(ItemsData catalogue)
    {
        // The checks below read every entry, so a gap ends the run here.
        if (!StateArrays.IsWhole(catalogue.items))
        {
            yield return new("items", "has a gap");
            yield break;
        }
        // Both a missing id and a duplicate fail; ids outside Stocked are not reported.
        foreach (var id in ItemIds.Stocked.Where(id => catalogue.items.Count(item => item.id == id) != 1))
            yield return new("items", $"must list {id} once");
        foreach (var item in catalogue.items)
        {
            if (string.IsNullOrEmpty(item.itemName))
                yield return new($"{item.id}.itemName", "is missing");
            // "2_5" and "2_5_0" pass, "2" and "2_0" do not; ItemData slices the first two numbers
            // without checking.
            if (ConfigText.Numbers(item.unlock) is not ([> 0, > 0] or [> 0, > 0, >= 0]))
                yield return new($"{item.id}.unlock", "must be chapter_level or chapter_level_state");
            if (item.cost < 0)
                yield return new($"{item.id}.cost", "is negative");
        }
    }
}
