namespace Stovetide.Game;

/// <summary>A building with its name ribbon and lock. Its origin is the middle of its plaza.</summary>
public static class RestaurantButtonView
{
    const float RibbonScale = 0.72f;

    // The ribbon lies on the front of the plaza, high enough that the upgrade shortcut below it stays clear of the bottom
    // row's buttons where a restaurant stands low on the map.
    const float RibbonY = -54;

    // The upgrade shortcut hangs below the middle of the ribbon's band, between its tails, and leaves a gap under the band's
    // curved lower edge: at the shortcut's ends that edge lies this far below the ribbon's middle, in the ribbon's units.
    const float BandBottomAtShortcut = 60;
    const float ShortcutGap = 2;
    static readonly float ShortcutY = RibbonY - BandBottomAtShortcut * RibbonScale - ShortcutGap
        - UpdateStatusView.ShortcutHeight / 2 - KitButton.FaceOverhang(UpdateStatusView.ShortcutHeight);

    // The badge stands on the building's foot over the ribbon's right end, clear of the name and the shortcut.
    const float BadgeX = 140;
    const float BadgeAboveRibbon = 62;

    static readonly ParticleStyle KeySparks = new("kit/frames/sparkle")
    {
        Burst = 18,
        Speed = (120, 320),
        Spin = (-200, 200),
        Colors = [Color.White, Palette.Gold],
    };

    public static Phrase ComingSoon => Text.Key("res_comming_soon");

    /// <summary>A restaurant's building, whose origin is its foot; a building site for one that does not exist.</summary>
    public static string Picture(int chapter) => DataController.Instance.GetRestaurantById(chapter) is null
        ? "map/buildings-events/coming-soon"
        : $"map/buildings-{Zones.Of(chapter) + 1}/building-{chapter}";

    public static RestaurantButton Build(int chapter)
    {
        var building = Image.Of(Picture(chapter)).At(0, 6);
        var ribbon = Ribbon.Small("").Scaled(RibbonScale).At(0, RibbonY);
        var keys = Chip.Tag("", 150, Icons.Key).Scaled(1.25f).At(6, -58);
        var keyGroup = new Node("Lock", Image.Of("menu/levels/lock-medal"), keys).At(0, 88);
        var sparks = Particles.Of(KeySparks).At(0, 40).Hidden();
        var halo = Decor.Rays(560, Palette.Cream).At(0, 160).Faded(0.75f);
        var current = new Node("Current", halo, Decor.Sparkles(340, 320).At(0, 170).Ordered(SceneFrame.CanvasWorldOrder + 1));

        // Ribbons and locks lie over every building, so that a nearer roof never hides a name.
        var sign = new Node("Sign", ribbon, keyGroup, sparks).Ordered(SceneFrame.CanvasWorldOrder + 1);
        var shortcut = UpdateStatusView.Shortcut(chapter).At(0, ShortcutY);
        var badge = UpdateStatusView.Badge(chapter).At(BadgeX, RibbonY + BadgeAboveRibbon);
        badge.upgradeBtnPrefab = shortcut;
        var upgrades = new Node("Upgrades", badge, shortcut).Hidden().AddTo(sign);
        var node = new Node($"Restaurant{chapter}", current, building, sign).Sized(340, 430).Pivoted(new Vector2(0.5f, 0.23f));
        var rig = node.Add(new Rig(
            new Clip(RestaurantButton.Pressed, 0.1f).ScaleX(building, (0, 1), (0.1f, 1.04f))
                .ScaleY(building, (0, 1), (0.1f, 0.93f)),
            new Clip(RestaurantButton.Released, 0.35f)
                .ScaleX(building, (0, 1.04f), (0.15f, 0.98f), (0.35f, 1))
                .ScaleY(building, (0, 0.93f), (0.15f, 1.05f), (0.35f, 1)),
            new Clip(RestaurantButton.CollectKey, 0.5f)
                .Scale(keyGroup, (0, 1), (0.12f, 1.3f), (0.5f, 1))
                .Turn(keyGroup, (0, 0), (0.12f, 9), (0.28f, -7), (0.5f, 0))));

        var restaurant = node.Add(new RestaurantButton
        {
            resIndex = chapter,
            resElements = [building.Node, ribbon.Node],
            keyGroup = keyGroup,
            currentRes = current,
            upgrades = upgrades,
            nameText = ribbon.Title,
            valueText = keys.Text,
            KeyObject = keys.Icon!.Node,
            collectKeyFx = sparks,
            anim = rig,
        });
        node.Having(new ButtonClickAudio()).Add(new Silhouette(building, ribbon.Node)).OnClick(restaurant.OnClick);
        return restaurant;
    }

    public static Node UnlockEffect() => new Node("UnlockEffect", Decor.Confetti(), Decor.Sparkles(380, 380)).At(0, 150);

    /// <summary>Takes presses on the ribbon, and where the building is drawn.</summary>
    sealed class Silhouette(Image building, Node ribbon) : Button
    {
        const float LeastOpacity = 0.1f;

        public override bool Contains(Vector2 local)
        {
            var point = Node.ToWorld(local).XY;
            return base.Contains(local)
                && (ribbon.WorldRect.Contains(point) || building.AlphaAt(building.Node.ToLocal(point)) >= LeastOpacity);
        }
    }
}
