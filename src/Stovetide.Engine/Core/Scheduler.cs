namespace Stovetide.Engine;

enum Phase { Frame, EndOfFrame }

/// <summary>Something that advances with the frames and belongs to a node: a routine or a tween.</summary>
public abstract class Job
{
    readonly int activation;

    private protected Job(Node node)
    {
        Node = node;
        activation = node.Deactivations;
    }

    /// <summary>It ran to its end, was stopped, or its node was deactivated.</summary>
    public bool IsDone => Stopped || Node.Deactivations != activation;

    internal Node Node { get; }
    private protected bool Stopped { get; set; }

    public void Stop() => Stopped = true;

    internal abstract void Tick(Phase phase);
}

/// <summary>Advances jobs in the order in which they began.</summary>
sealed class Scheduler<T> where T : Job
{
    public List<T> Jobs { get; } = [];

    public void Tick(Phase phase)
    {
        for (int index = 0, count = Jobs.Count; index < count; index++)
        {
            var job = Jobs[index];
            if (job.IsDone)
                continue;
            try
            {
                job.Tick(phase);
            }
            catch (Exception exception)
            {
                job.Stop();
                job.Node.World.Log.Fault(exception);
            }
        }
        Jobs.RemoveAll(static job => job.IsDone);
    }
}
