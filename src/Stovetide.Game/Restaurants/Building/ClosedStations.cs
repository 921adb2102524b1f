namespace Stovetide.Game;

/// <summary>
/// Closes a kitchen's stations once the shop closes: every machine, holder and topping greys, and its taps are taken but go
/// unheard. They stop then, and the result panel comes only a few seconds later: a player still tapping in the rhythm of play
/// sees that they no longer take taps. Plates and the bin keep their colours and their taps, to tidy up while the shop closes.
/// </summary>
public sealed class ClosedStations : Component, IMessageHandle
{
    public void Handle(Message message)
    {
        var areas = Node.GetAllInChildren<TapArea>(includeInactive: true).Where(IsClosing).ToList();
        foreach (var area in areas)
            area.Interactable = false;
        // A station stands on the worktop whole, and what it shows may lie beside its tap area, as a fountain's body does.
        foreach (var part in Node.GetAllInChildren<IStation>(includeInactive: true).Where(IsClosing).Concat<IHasNode>(areas))
            Standing(part.Node).Grey = true;
    }

    /// <summary>Whether a station, or what a tap area belongs to, closes with the shop.</summary>
    public static bool IsClosing(IHasNode part) => part.Node.GetInParents<Plate>() is null && part.Node.GetInParents<TrashBin>() is null;

    Node Standing(Node part) => part.Parent is { } parent && parent != Node ? Standing(parent) : part;

    protected override void OnEnabled() => MessageManager.Instance.AddSubcriber(CookingMessageType.OnGameEnd, this);

    protected override void OnDisabled() => MessageManager.InstanceOrNull?.RemoveSubcriber(CookingMessageType.OnGameEnd, this);
}
