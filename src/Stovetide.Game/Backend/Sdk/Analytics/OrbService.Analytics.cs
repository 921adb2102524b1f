/*
 * Holds analytics events in two queues and posts them to the backend in batches. Urgent events are
 * posted as soon as they are added, and the others once a full batch has gathered, in both cases
 * only after login and while tracking and the network allow it. Taking a batch removes it from its
 * queue, and a failed post puts its events back in the queue named as its home.
 */
namespace Stovetide.Game.Sdk;

public abstract partial class OrbService
{
    readonly EventQueue requestQueue = new();
    readonly EventQueue requestQueueSendNow = new();

    /// <summary>An event that is not named here waits for a full batch.</summary>
    public Dictionary<string, EventType> EventTypes { get; set; } = new()
    {
        ["level_log"] = EventType.SendBatch,
        ["level_log_for_mini_game"] = EventType.SendBatch,
        ["task_quest_log"] = EventType.SendBatch,
        ["ad_impression_log"] = EventType.SendBatch,
        ["ads_log"] = EventType.SendBatch,
        ["resource_log"] = EventType.SendBatch,
        ["session_time_log"] = EventType.SendBatch,
        ["funnel_log"] = EventType.SendNow,
        ["counter_log"] = EventType.SendNow,
        ["notification_local_click"] = EventType.SendNow,
    };

    /// <summary>
    /// A web player has no worker threads: it posts through the main sender, and does not drain its queues on pause.
    /// </summary>
    public bool IsWebPlayer { get; set; } = OperatingSystem.IsBrowser();

    /// <summary>
    /// Leaves out events in a batch that is being posted, since they are out of both queues until
    /// it fails.
    /// </summary>
    public int QueuedEventCount => requestQueue.Count + requestQueueSendNow.Count;

    bool MayPostEvents => IsAllowTracking && Utils.IsNetworkEnabled();

    public void AddLogRequestToQueue(EventItem item)
    {
        // Queued before the login check, so events logged earlier wait and go out with a later
        // send.
        requestQueue.Enqueue(item);
        if (IsLoggedIn)
            SendEventQueue();
    }

    public void AddLogRequestNowToQueue(EventItem item)
    {
        requestQueueSendNow.Enqueue(item);
        if (IsLoggedIn)
            SendEventQueueNow();
    }

    public void SendEventQueue()
    {
        if (!MayPostEvents)
            return;

        // Counted beforehand, because batches that fail come back while the loop runs.
        for (var batches = requestQueue.Count / Constants.LogBatchSize; batches > 0; batches--)
            Post(requestQueue.Take(Constants.LogBatchSize), requestQueue);
    }

    public void SendEventQueueNow()
    {
        // Takes all that is waiting, up to the queue's capacity, in one request. On a web player a
        // failed batch moves to the ordinary queue, where it waits for a full batch.
        if (MayPostEvents && requestQueueSendNow.Take() is { Count: > 0 } batch)
            Post(batch, IsWebPlayer ? requestQueue : requestQueueSendNow);
    }

    void DrainEventQueues()
    {
        if (!MayPostEvents || IsWebPlayer)
            return;
        // Both queues are emptied here, before the background work starts, and partial batches go
        // too. The urgent events are posted first.
        var (urgent, rest) = (requestQueueSendNow.Take(), requestQueue.Take());
        Background.Run(async () =>
        {
            await SendEventBatchBackgroundThread(urgent, requestQueueSendNow);
            await SendEventBatchBackgroundThread(rest, requestQueue);
        });
    }

    void Post(List<EventItem> batch, EventQueue home)
    {
        if (IsWebPlayer)
            SendEventBatchMainThread(batch, home);
        else
            Background.Run(() => SendEventBatchBackgroundThread(batch, home));
    }

    /// <summary>
    /// An empty batch makes no request, which the drain relies on when a queue had nothing. Failed
    /// events rejoin at the tail, behind newer ones.
    /// </summary>
    Task SendEventBatchBackgroundThread(List<EventItem> batch, EventQueue home) =>
        batch.Count == 0 ? Task.CompletedTask : SendRequestAsync(BatchRequest(batch), () => batch.ForEach(home.Enqueue));

    void SendEventBatchMainThread(List<EventItem> batch, EventQueue home) =>
        StartRoutine(SendRequest<string>(BatchRequest(batch), null, (_, _) => batch.ForEach(home.Enqueue), forceAuthen: true));

    RequestInfo BatchRequest(List<EventItem> batch)
    {
        var request = new RequestInfo(DomainHelper.GetLogEventUrl(), RequestInfo.Post);
        GetRequestResolver().Resolve(request, batch);
        return request;
    }
}
