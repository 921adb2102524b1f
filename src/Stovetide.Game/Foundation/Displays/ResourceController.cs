namespace Stovetide.Game;

/// <summary>The pictures, templates and the one flag that several features share.</summary>
public sealed class ResourceController : RunService<ResourceController>
{
    /// <summary>A tutorial step owns the screen, so losing the focus must not open the pause panel.</summary>
    public bool lockUIGameplayTUT { get; set; }

    /// <summary>By objective type less one: gold, hearts, dishes.</summary>
    public string[] objectiveSprites { get; } = [Icons.Coin, Icons.Heart, Icons.Cloche];

    public Func<RewardProp> menuCoinProp { get; } = () => PropViews.Reward(Icons.Coin);

    /// <summary>Points a new player at the third level.</summary>
    public Func<IHasNode> FocusTUTLevel3 { get; } = SortTUTLevel3.Build;
}
