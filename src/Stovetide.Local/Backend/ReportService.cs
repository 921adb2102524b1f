using Stovetide.Game.Sdk;

namespace Stovetide.Local;

/// <summary>Takes analytics and the reports about the app. Nothing of them is written down.</summary>
public sealed class ReportService : IBackendService
{
    const int MostKept = 2000;

    /// <summary>The latest events of this run, oldest first.</summary>
    public List<EventItem> Events { get; } = [];

    public void AddRoutes(BackendRoutes routes)
    {
        routes.Add("POST /api/analytic/log/event/batch", TakeBatch);
        routes.Add("POST /api/analytic/log/eventbatch", TakeBatch);
        routes.Add("GET /api/analytic/log/sessiontime", Acknowledge);
        routes.Add("POST /api/app/setSDKVersion", Acknowledge, Access.Anyone);
        routes.Add("POST /api/tester/check/appinfo", Acknowledge);
    }

    static HttpResponseMessage Acknowledge(BackendRequest request) => Reply.Flag(true);

    HttpResponseMessage TakeBatch(BackendRequest request)
    {
        Events.AddRange(OrbMessagePack.ReadEvents(request.Body));
        Events.RemoveRange(0, Math.Max(0, Events.Count - MostKept));
        return Acknowledge(request);
    }
}
