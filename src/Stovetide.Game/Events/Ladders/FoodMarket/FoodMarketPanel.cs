/*
 * Shows up to six of the nodes still to be taken, with the current one in slot 0. When a claim has
 * been paid, the controller calls OnClaimComplete, which slides the stalls along and then lets
 * InitViewPort bind them afresh from the saved ID. Input is locked until then, since the stalls
 * still carry their old nodes.
 */
namespace Stovetide.Game;

/// <summary>The stalls still to be visited. As the first is taken, the others move up along a winding path.</summary>
public sealed class FoodMarketPanel : LadderPanel
{
    const float MoveSeconds = 0.5f;
    const float FadeSeconds = 0.1f;

    Vector3[] posX = [];

    public required FoodMarketController foodMarketController { get; init; }
    public required FoodMarketElement[] foodMarketElements { get; init; }

    /// <summary>Each leads to the stall of its own index; the first stall has none.</summary>
    public required Node?[] arrowObject { get; init; }

    public required Node lockUI { get; init; }

    public void Init(Action? closed)
    {
        callBack = closed;
        // Read once, before any stall moves: the slides aim at these places, and InitViewPort puts
        // the stalls back on them.
        posX = [.. foodMarketElements.Select(stall => stall.Node.LocalPosition)];
        InitViewPort();
        CloseAtEndOf(foodMarketController);
    }

    public void InitViewPort()
    {
        var currentId = FoodMarketController.foodMarketData.currentID;
        // After the ninth stall the icon goes and the panel closes. The loop below still runs and
        // hides the stalls and arrows.
        if (currentId >= FoodMarketConfig.Steps)
        {
            foodMarketController.ChecUnlockFoodMarket();
            OnClose();
        }
        foreach (var (slot, stall) in foodMarketElements.Index())
        {
            // At currentId 4, slots 0 to 4 show nodes 4 to 8 and slot 5 is hidden.
            var isShown = currentId + slot < FoodMarketConfig.Steps;
            stall.StopTweens();
            stall.At(posX[slot]).Faded(1).SetActive(isShown);
            arrowObject[slot]?.SetActive(isShown);
            if (isShown)
                stall.Init(FoodMarketController.Nodes[currentId + slot]);
        }
    }

    public void OnClaimComplete()
    {
        lockUI.SetActive(true);
        AudioController.Instance.PlaySfx(Sounds.Slide);
        foodMarketElements[0].FadeTo(0, FadeSeconds);
        for (var slot = 1; slot < posX.Length; slot++)
            foodMarketElements[slot].MoveLocalTo(posX[slot - 1], MoveSeconds);
        // By now each stall stands on its neighbour's place. Put back and given the next node, it
        // looks as if nothing had jumped.
        After(MoveSeconds, () =>
        {
            InitViewPort();
            lockUI.SetActive(false);
        });
    }
}
