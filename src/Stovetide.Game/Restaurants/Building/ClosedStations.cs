namespace Stovetide.Game;

/// <summary>
/// Greys a kitchen's machines, and the holders that feed them, once the shop closes. They stop then, and the result panel
/// comes only a few seconds later: a player still tapping in the rhythm of play sees that they no longer take taps. Plates,
/// their toppings and the bin keep their colours, for they still take taps while the shop closes, to tidy up.
/// </summary>
public sealed class ClosedStations : Component, IMessageHandle
{
    public void Handle(Message message)
    {
        foreach (var machine in Node.GetAllInChildren<Machine>(includeInactive: true))
            machine.Node.Grey = true;
        foreach (var holder in Node.GetAllInChildren<Holder>(includeInactive: true))
            holder.Node.Grey |= holder.FeedsMachines;
    }

    protected override void OnEnabled() => MessageManager.Instance.AddSubcriber(CookingMessageType.OnGameEnd, this);

    protected override void OnDisabled() => MessageManager.InstanceOrNull?.RemoveSubcriber(CookingMessageType.OnGameEnd, this);
}
