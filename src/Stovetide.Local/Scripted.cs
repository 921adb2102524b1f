namespace Stovetide.Local;

/// <summary>How a stand-in answers one kind of request. A test changes it to make the service fail, cancel or be late.</summary>
public sealed class Scripted(float seconds = 0)
{
    public Outcome Outcome { get; set; }

    /// <summary>Real seconds until the answer; 0 is the next frame.</summary>
    public float Seconds { get; set; } = seconds;

    /// <summary>
    /// When the time is up, does the work and hands over its result; or reports the scripted mishap in its
    /// place.
    /// </summary>
    public void Reply<T>(Action<Answer<T>>? done, Func<Answer<T>> work, bool needsNetwork = true)
    {
        var outcome = Outcome;
        Later(Seconds, () =>
        {
            var answer = outcome != Outcome.Succeeded ? new Answer<T>(outcome, Error: $"The request ended as {outcome}.")
                : needsNetwork && !Shared.Get<INetwork>().IsReachable ? Answer<T>.Failure("There is no network.")
                : Attempt(work);
            done?.Invoke(answer);
        });
    }

    public static void Later(float realSeconds, Action action)
    {
        if (Shared.Find<Timer>() is not { } timer)
        {
            Shared.Set(timer = new Node("StandInTimer").Add(new Timer()));
            Scenes.Persist(timer);
        }
        timer.After(Wait.RealSeconds(realSeconds), action);
    }

    static Answer<T> Attempt<T>(Func<Answer<T>> work)
    {
        try
        {
            return work();
        }
        catch (IOException failure)
        {
            return Answer<T>.Failure(failure.Message);
        }
    }

    sealed class Timer : Component;
}
