namespace Stovetide.Game;

// PENDING
public static class LevelValidator
{
    public static IEnumerable<ConfigProblem> Check(LevelData level, int chapter, int levelId) => [];
}
