namespace Stovetide.Game;

/// <summary>
/// Points at an order that a new player has left waiting. Any tap lets the game go on, but not in its first moments: it
/// opens by itself, often just as the player reaches for a station, and a press that was on its way then stays with the
/// hint, which is left on screen to be read, instead of closing it unseen and being lost.
/// </summary>
public sealed class CustomerHasCome : Component
{
    public static CustomerHasCome Build(Node orderBoard)
    {
        var order = TutorialStage.OrderAt(orderBoard.GetInParents<SeatController>()!);
        var overlay = TutorialOverlay.Explain(Text.Key("order_hint"), order).HeldUnbidden().OnAnswer(OnClick);
        return overlay.Named(nameof(CustomerHasCome)).Node.Add(new CustomerHasCome());
    }

    static void OnClick() => Time.Scale = 1;
}
