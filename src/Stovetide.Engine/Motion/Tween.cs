namespace Stovetide.Engine;

/// <summary>
/// A change over time, made by the methods of <see cref="Tweening"/>. It runs on game time with
/// <see cref="Ease.QuadOut"/> unless told otherwise, and takes its starting value when its delay is over.
/// </summary>
public sealed class Tween : Job
{
    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.QuadOut;
    Tween? previous;
    float elapsed;
    bool realTime;
    bool finished;
    string? key;

    internal Tween(Node node, float duration, Func<Action<float>> begin) : base(node)
    {
        (this.duration, this.begin) = (duration, begin);
        node.World.Tweens.Jobs.Add(this);
    }

    public bool Paused { get; set; }

    public Tween Eased(Ease with)
    {
        ease = with;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Keeps going while the game is paused.</summary>
    public Tween InRealTime(bool real = true)
    {
        realTime = real;
        return this;
    }

    /// <summary>Stops any running tween with the same key.</summary>
    public Tween Keyed(string name)
    {
        foreach (var other in Node.World.Tweens.Jobs)
        {
            if (other.key == name && other != this)
                other.Stop();
        }
        key = name;
        return this;
    }

    /// <summary>Called at the end; not when the tween is stopped.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Holds <paramref name="next"/> back until this one has ended, and gives it back for further chaining.</summary>
    public Tween Then(Tween next)
    {
        next.previous = this;
        return next;
    }

    internal override void Tick(Phase phase)
    {
        if (!Node.IsActive || previous is { IsDone: true, finished: false })
        {
            Stop();
            return;
        }
        if (previous is not null)
        {
            // The frame in which the earlier tween ended is spent, so this one begins with the next.
            if (previous.finished)
                previous = null;
            return;
        }
        if (Paused)
            return;

        elapsed += realTime ? Node.World.Time.RealDelta : Node.World.Time.Delta;
        if (elapsed < 0)
            return;
        apply ??= begin();
        finished = elapsed >= duration;
        apply(finished ? 1 : ease.At(elapsed / duration));
        if (!finished)
            return;
        Stop();
        completed?.Invoke();
    }
}
