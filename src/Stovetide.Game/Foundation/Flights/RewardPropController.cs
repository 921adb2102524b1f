namespace Stovetide.Game;

/// <summary>The layer on which a scene's reward props fly.</summary>
public sealed class RewardPropController : Component
{
    readonly Queue<RewardProp> pool = new();

    public static RewardPropController Instance => Shared.Get<RewardPropController>();

    public void SpawnReward(string sprite, Vector3 startPos, Vector3 endPos, Action? completeCallback, bool isFromUI = true)
    {
        var prop = TakeIdle() ?? PropViews.Reward(sprite).AddTo(this);
        prop.Icon.Art = sprite;
        if (isFromUI)
            prop.Node.Position = startPos;
        prop.SetActive(true);
        prop.Setup(isFromUI && startPos == endPos ? prop.Node.Position : endPos, () =>
        {
            completeCallback?.Invoke();
            Despawn(prop);
        });
    }

    public void SpawnRewardsWithoutFly(string sprite, Vector3 position) => SpawnReward(sprite, position, position, null);

    public void Despawn(RewardProp prop)
    {
        prop.SetActive(false);
        pool.Enqueue(prop);
    }

    protected override void OnCreated() => Shared.Set(this);

    // A prop that flew has lost its trail and is destroyed; only one that burst in place can serve again.
    RewardProp? TakeIdle()
    {
        while (pool.TryDequeue(out var prop))
        {
            if (prop.Exists() && prop.fx.Node.Parent == prop.Node)
                return prop;
        }
        return null;
    }
}
