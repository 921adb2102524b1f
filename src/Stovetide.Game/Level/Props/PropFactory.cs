/*
 * Hands out pooled props and takes the news of their landing. A Spawn method takes a prop from the
 * pool of its kind and starts its flight through Init; on landing, the prop's Count calls back
 * through Instance to bump a counter and, for event points, add the point to the game. The gold
 * effect alone is built anew each time and counts nothing.
 */
namespace Stovetide.Game;

/// <summary>Flies what a player earns to its counter in the top panel. It only counts once it lands.</summary>
public sealed class PropFactory : Component
{
    readonly PropPool<CoinPropController> coinsPool = new(LevelPropViews.Coin);
    readonly PropPool<HeartPropController> heartsPool = new(LevelPropViews.Heart);
    readonly PropPool<DishPropController> dishesPool = new(LevelPropViews.Dish);
    readonly PropPool<LBPointPropController> LBPointPool = new(LevelPropViews.LeaderboardPoint);
    readonly PropPool<WCPointPropController> WCPointPool = new(LevelPropViews.WorldCuisinePoint);

    public required GameController gameController;

    public static PropFactory Instance => Shared.Get<PropFactory>();

    ToppanelController Hud => gameController.toppanel;

    public void SpawnPlusCoinEffect(Vector3 position, int value) => LevelPropViews.PlusCoins().AddTo(this, position).Init(value);

    public void SpawnCoin(int value, Vector3 position, Node? target, bool isDoubleCoin) =>
        coinsPool.Take(this).Init(value, position, target, isDoubleCoin);

    public void SpawnHeart(Vector3 position, Node? target) => heartsPool.Take(this).Init(position, target);

    public void SpawnDish(int foodId, Vector3 position, Node? target) => dishesPool.Take(this).Init(foodId, position, target);

    public void SpawnLBPoint(Vector3 position)
    {
        // Outside the event no prop is launched, so no point is added either.
        if (gameController.IsInLBEvent)
            LBPointPool.Take(this).Init(position, Hud.LBCounter.Icon.Node);
    }

    public void SpawnWCPoint(Vector3 position) => WCPointPool.Take(this).Init(position, Hud.WCCounter.Icon.Node);

    public void CompletedObjectiveScale() => Hud.objectiveAnim.Play(HudClips.Bump);

    /// <summary>
    /// Called by the prop as it lands, so the icon's bump and the new point come together.
    /// </summary>
    public void CompleteLBPoint()
    {
        Hud.LBCounter.Icon.Play(HudClips.Bump);
        gameController.AddLBPoint();
    }

    public void CompleteWCPoint()
    {
        Hud.WCCounter.Icon.Play(HudClips.Bump);
        gameController.AddWCPoint();
    }

    protected override void OnCreated() => Shared.Set(this);

    sealed class PropPool<T>(Func<T> build) where T : FlyingProp
    {
        readonly Stack<T> landed = new();

        public T Take(PropFactory factory)
        {
            // Holds only props that have landed, so one still in flight cannot be taken twice.
            // Three coins in the air at once make three builds; once they land, the next three
            // spawns build none.
            if (landed.TryPop(out var prop))
                return prop;
            var fresh = build().Hidden().AddTo(factory);
            // Subscribed once, at building: doing it at each take would push a reused prop several
            // times per landing.
            fresh.Landed += () => landed.Push(fresh);
            return fresh;
        }
    }
}
