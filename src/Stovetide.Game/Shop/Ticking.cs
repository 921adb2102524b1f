namespace Stovetide.Game;

static class Ticking
{
    /// <summary>Calls <paramref name="tick"/> now, and then once a second of real time.</summary>
    public static Routine EachSecond(this Component owner, Action tick)
    {
        return owner.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                tick();
                yield return Wait.RealSeconds(1);
            }
        }
    }
}
