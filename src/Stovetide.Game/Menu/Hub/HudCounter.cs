namespace Stovetide.Game;

/// <summary>A number of the HUD that runs up to a target while its icon swells, and then comes to rest.</summary>
/// <param name="icon">What swells.</param>
/// <param name="runSeconds">How long after a change the number is shown running.</param>
/// <param name="restSeconds">Until when after a change it follows the value at rest.</param>
/// <param name="show">Writes a number.</param>
sealed class HudCounter(Node icon, float runSeconds, float restSeconds, Action<int> show)
{
    const float Pace = 3.34f;
    const float Swell = 0.25f;

    float changedAt = float.NegativeInfinity;
    int from;
    int? shown;

    public Node Icon => icon;
    public int Target { get; private set; }

    /// <summary>Counts from this value at the next change.</summary>
    public void StartFrom(int value) => from = Target = value;

    /// <summary>
    /// Runs from the number on show: a change that comes while it still runs, as each prop of a flight lands, goes on from
    /// there rather than from where the flight began, so that the number never drops back.
    /// </summary>
    public void RunTo(int target)
    {
        from = Time.Now - changedAt < runSeconds && shown is { } onShow ? onShow : Target;
        (Target, changedAt) = (target, Time.Now);
    }

    /// <summary>Shows a value at once.</summary>
    public void Set(int value)
    {
        StartFrom(value);
        shown = null;
        Show(value);
    }

    /// <summary>Writes the number on show again, as in a language that marks its thousands otherwise.</summary>
    public void Rewrite()
    {
        if (shown is { } onShow)
            show(onShow);
    }

    public void Update(int atRest, int cap = int.MaxValue)
    {
        var age = Time.Now - changedAt;
        if (age >= restSeconds)
            return;
        var isRunning = age < runSeconds;
        var share = isRunning ? Math.Min(1, MathF.Sqrt(age) * Pace) : 1;
        icon.Scale = 1 + Swell * (1 - share);
        Show(isRunning ? (int)double.Lerp(from, Math.Min(Target, cap), share) : Math.Min(atRest, cap));
    }

    void Show(int value)
    {
        if (shown != value)
            show(value);
        shown = value;
    }
}
