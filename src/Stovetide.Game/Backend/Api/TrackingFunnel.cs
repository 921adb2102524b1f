namespace Stovetide.Game;

/// <summary>Logs a step of the new player's funnel when its node is first shown.</summary>
public sealed class TrackingFunnel(APIController.FTUE_NAME funnelName) : Component
{
    protected override void OnStart() => APIController.Instance.FunnelLog(funnelName);
}
