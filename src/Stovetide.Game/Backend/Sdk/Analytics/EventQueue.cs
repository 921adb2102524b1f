using System.Collections.Concurrent;

namespace Stovetide.Game.Sdk;

/// <summary>Events waiting to be posted. Safe on any thread; when it is full the oldest make way.</summary>
public sealed class EventQueue
{
    public const int Capacity = 1000;

    readonly ConcurrentQueue<EventItem> events = new();

    public int Count => events.Count;

    public void Enqueue(EventItem item)
    {
        events.Enqueue(item);
        if (events.Count > Capacity)
            events.TryDequeue(out _);
    }

    public List<EventItem> Take(int most = Capacity)
    {
        var batch = new List<EventItem>();
        while (batch.Count < most && events.TryDequeue(out var item))
            batch.Add(item);
        return batch;
    }
}
