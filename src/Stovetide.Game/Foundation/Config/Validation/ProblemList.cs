namespace Stovetide.Game;

/// <summary>Collects what a validator finds.</summary>
public sealed class ProblemList : List<ConfigProblem>
{
    /// <summary>Notes a problem unless the condition holds, and tells whether it does.</summary>
    public bool Require(bool condition, string field, string what)
    {
        if (!condition)
            Add(new ConfigProblem(field, what));
        return condition;
    }

    /// <summary>An array of exactly three entries, each of which, from <paramref name="first"/> on, passes the test.</summary>
    public bool RequireThree<T>(T[]? values, string field, Func<T, bool> isSound, string what, int first = 0) =>
        Require(values?.Length == 3, field, "must have 3 entries") && Require(values![first..].All(isSound), field, what);
}
