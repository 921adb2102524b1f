namespace Stovetide.Game;

/// <summary>For rows of units, plates and pictures, of which a kitchen holds as many as its top level needs.</summary>
public static class Rows
{
    public static void ShowFirst(this IReadOnlyList<IHasNode> row, int count)
    {
        for (var index = 0; index < row.Count; index++)
            row[index].Node.SetActive(index < count);
    }

    public static void HideFirst(this IReadOnlyList<IHasNode> row, int count)
    {
        for (var index = 0; index < row.Count; index++)
            row[index].Node.SetActive(index >= count);
    }

    public static void ShowOnly(this IReadOnlyList<IHasNode> row, int shown)
    {
        for (var index = 0; index < row.Count; index++)
            row[index].Node.SetActive(index == shown);
    }

    /// <summary>Serves from the first of so many units that has something to hand on.</summary>
    public static bool ServeFirst(this Machine[] units, int count) => units.Take(count).Any(unit => unit.ServeFood());

    /// <summary>
    /// For units behind one tap area: serves from the first that can, or else shakes the first whose finished food nothing
    /// takes. Tells whether either happened.
    /// </summary>
    public static bool ServeFirstOrRefuse(this Machine[] units, int count) =>
        units.ServeFirst(count) || units.Take(count).Any(unit => unit.Refuse());
}
