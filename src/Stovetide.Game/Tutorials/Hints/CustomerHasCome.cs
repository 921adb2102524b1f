namespace Stovetide.Game;

/// <summary>Points at an order that a new player has left waiting. Any tap lets the game go on.</summary>
public sealed class CustomerHasCome : Component
{
    public static CustomerHasCome Build(Node orderBoard)
    {
        var order = TutorialStage.OrderAt(orderBoard.GetInParents<SeatController>()!);
        var overlay = TutorialOverlay.Explain(Text.Key("order_hint"), order).OnAnswer(OnClick);
        return overlay.Named(nameof(CustomerHasCome)).Node.Add(new CustomerHasCome());
    }

    static void OnClick() => Time.Scale = 1;
}
