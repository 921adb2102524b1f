namespace Stovetide.Game;

// The second level is the first without a guide, so it points at an order that the player has left alone.
public sealed partial class GameController
{
    const string OrderHintMark = "customer_has_come_tut";
    const float OrderHintDelay = 3;

    /// <summary>The order boards.</summary>
    public required IReadOnlyList<Node> foodOrder;

    public required Node canvasTrans;

    /// <summary>Builds the hint for an order board.</summary>
    public Func<Node, CustomerHasCome>? customerHasCome;

    float CustomerWaitTimeLevel2;

    public Node? GetFoodOrderAvailable()
    {
        for (var index = 0; index < foodOrder.Count; index++)
        {
            if (foodOrder[index].IsActive)
                return foodOrder[index];
        }
        return null;
    }

    void HintAtIgnoredOrder()
    {
        if (!Is(1, 2) || customerHasCome is null || Marks.Contains(OrderHintMark))
            return;
        var board = GetFoodOrderAvailable();
        // A quick click counts as a touch too, or the hint would come up under a player who is busy at the stations and take
        // the next click.
        CustomerWaitTimeLevel2 = board is null || Input.PointerTouching ? 0 : CustomerWaitTimeLevel2 + Time.Delta;
        if (board is null || CustomerWaitTimeLevel2 < OrderHintDelay)
            return;

        Time.Scale = 0;
        Marks.Add(OrderHintMark);
        customerHasCome(board).AddTo(canvasTrans);
    }

    /// <summary>The save's list of things that happen only once.</summary>
    static List<string> Marks => DataController.Instance.GetGameData().completedTutorialsString;
}
