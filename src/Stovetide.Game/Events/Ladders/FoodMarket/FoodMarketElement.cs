/*
 * Draws one node of the market on a stall and keeps that node for the stall's buttons, which pass
 * it to the controller when tapped. The panel calls Init again whenever the stall takes over
 * another node.
 */
namespace Stovetide.Game;

/// <summary>One stall. It shows the first of its node's rewards.</summary>
public sealed class FoodMarketElement : Component
{
    static readonly string[] Awnings = ["red", "teal", "orange"];

    public FoodMarketNode foodMarketNode { get; private set; } = new();

    public required Image Stall { get; init; }
    public required RewardElementController rewardElementController { get; init; }
    public required Node selectedObj { get; init; }
    public required Node lockObj { get; init; }
    public required Node x2TagObj { get; init; }
    public required KitButton freeBtn { get; init; }
    public required KitButton watchBtn { get; init; }

    public void Init(FoodMarketNode node)
    {
        foodMarketNode = node;
        var isCurrentNode = FoodMarketController.IsCurrent(node);
        // Node 4 gives 1, a teal awning. The cast keeps a negative ID from the config from giving
        // a negative index.
        Stall.Art = $"events/props/stall-{Awnings[(uint)node.ID % Awnings.Length]}";
        node.ShowIn([rewardElementController]);
        selectedObj.SetActive(isCurrentNode);
        // Stalls already taken are not shown, so one that is not current is still to come.
        lockObj.SetActive(!isCurrentNode);
        x2TagObj.SetActive(node.isX2Type == 1);
        freeBtn.Named($"Stall{node.ID}").SetActive(node.typeID == FoodMarketNode.Free);
        watchBtn.Named($"Stall{node.ID}").SetActive(node.typeID == FoodMarketNode.Video);
        (freeBtn.Hue, watchBtn.Hue) = isCurrentNode ? (Hue.Green, Hue.Blue) : (Hue.Grey, Hue.Grey);
    }
}
