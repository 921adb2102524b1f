/*
 * Assembles a complete customer around one figure from the Cast, for CustomerFactory to call when
 * its pool holds nobody with the wanted look. The animated skeleton, the coin spot and the hidden
 * pudding snow hang under one node, and the controllers added to it are handed these same parts.
 */
namespace Stovetide.Game;

public static class CustomerView
{
    const float HeadHeight = 168;

    static readonly ParticleStyle Snow = new("level/effects/snowflake", "level/effects/sparkle")
    {
        Burst = 4,
        Rate = 5,
        Lifetime = 1.5f,
        Speed = (50, 100),
        Direction = (250, 290),
        Size = (0.35f, 0.65f),
        Spin = (-90, 90),
        Area = new Vector2(260, 60),
    };

    /// <summary>A customer who looks like that member of the <see cref="Cast"/>.</summary>
    public static CustomerController Build(int look)
    {
        var figure = Cast.GuestFigure(look);
        figure.Arms.Ordered(LevelLayers.GuestArms);
        figure.Hearts.Ordered(LevelLayers.Effects);
        var skeleton = Cast.Animate(figure, GuestClips.Move).At(0, HeadHeight);
        var coins = new Node("Coins").At(215, -72);
        var pudding = Particles.Of(Snow).At(0, HeadHeight + 150).Ordered(LevelLayers.Effects).Hidden();

        var node = new Node($"Customer {look}", new Node("Look", skeleton, coins, pudding).InWorld());
        node.Add(new CustomerAnimationController { skeletonAnimation = skeleton, mirror = figure.Mirror });
        // NextCustomer searches the pool by ID but the room by Look, so both must carry the same
        // number for a customer to be found again.
        return node.Add(new CustomerController
        {
            ID = look,
            Look = look,
            animCustomerControl = node.Add(new StateAnimCustomerControl { skeleton = skeleton, mirror = figure.Mirror }),
            coinSpawnPosition = coins,
            puddingEffect = pudding.Node,
            face = figure.Face.Node,
        });
    }
}
