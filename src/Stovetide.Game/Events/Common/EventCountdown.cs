namespace Stovetide.Game;

/// <summary>Writes the time left into a label once a second. Past the end it stops, and the last text stays.</summary>
public sealed class EventCountdown(Text label, Func<long> secondsLeft) : Component
{
    // Canvas units: the tag widens this far for the longer words of some languages.
    const float Widest = 230;

    public static Chip Timer(Func<long> secondsLeft)
    {
        var timer = Chip.Timer(widest: Widest);
        timer.Value = ToolHelper.GetTextTime(0);
        return timer.Having(new EventCountdown(timer.Text, secondsLeft));
    }

    protected override void OnEnabled() => StartRoutine(DisplayTime());

    IEnumerable<Wait> DisplayTime()
    {
        while (secondsLeft() is >= 0 and var left)
        {
            label.Value = ToolHelper.GetTextTime(left);
            yield return Wait.RealSeconds(1);
        }
    }
}
