/*
 * Runs an iterator of waits as a job. Start runs it up to its first wait; from then on Tick tests
 * that wait and, once it is over, resumes the iterator up to the next. Nested iterators lie on a
 * stack, and the top one is the one that runs.
 */
namespace Stovetide.Engine;

/// <summary>A running iterator of <see cref="Wait"/>s; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : Job
{
    readonly Stack<IEnumerator<Wait>> stack = new();
    readonly GameClock clock;
    Wait wait;
    long waitFrame;
    long due;

    Routine(Component owner, IEnumerable<Wait> steps) : base(owner.Node)
    {
        Owner = owner;
        clock = owner.World.Time;
        stack.Push(steps.GetEnumerator());
    }

    internal Component Owner { get; }

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsActive)
        {
            if (!owner.IsDestroyed)
                owner.World.Log.Warning($"{owner.GetType().Name} cannot start a routine: \"{owner.Node}\" is inactive.");
            routine.Stop();
            return routine;
        }

        // Listed before its first steps run, so StopAllRoutines called from within them finds this
        // routine too.
        owner.World.Routines.Jobs.Add(routine);
        try
        {
            routine.RunToNextWait();
        }
        catch (Exception exception)
        {
            // A fault in the first stretch is logged here and the caller still gets a routine. A
            // later fault passes out of Tick instead.
            routine.Stop();
            owner.World.Log.Fault(exception);
        }
        return routine;
    }

    internal override void Tick(Phase phase)
    {
        // An EndOfFrame wait can end in the frame that yielded it. The others need a later frame,
        // which is why Seconds(0) still lasts until the next one.
        var over = phase == Phase.EndOfFrame ? wait.Kind == WaitKind.EndOfFrame : clock.Frame > waitFrame && IsWaitOver();
        if (over)
            RunToNextWait();
    }

    bool IsWaitOver() => wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.GameTime => clock.Ticks >= due,
        WaitKind.RealTime => clock.RealTicks >= due,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => false,
    };

    void RunToNextWait()
    {
        try
        {
            Advance();
        }
        catch
        {
            // The routines that waited on the one that failed end with it, and their finally blocks let go of what they hold.
            while (stack.TryPop(out var steps))
                steps.Dispose();
            throw;
        }
    }

    void Advance()
    {
        // Starting or finishing a nested iterator costs no frame, as the loop goes straight on to
        // the next step.
        while (!IsDone && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current.Kind == WaitKind.Nested)
            {
                stack.Push(((IEnumerable<Wait>)steps.Current.Subject!).GetEnumerator());
            }
            else
            {
                (wait, waitFrame) = (steps.Current, clock.Frame);
                // Counted on the same clock that IsWaitOver compares with; kinds without a
                // duration ignore it.
                due = (wait.Kind == WaitKind.RealTime ? clock.RealTicks : clock.Ticks) + GameClock.TicksOf(wait.Duration);
                return;
            }
        }
        Stop();
    }
}
