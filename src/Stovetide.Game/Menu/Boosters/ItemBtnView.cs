/*
 * Builds a booster tile and wires it to an ItemBtnController, which decides the state while the
 * local Dress function paints it. The controller holds only the marks that it switches itself; the
 * tick, padlock, icon and face stay here and are reached through showLook.
 */
namespace Stovetide.Game;

public static class ItemBtnView
{
    // A tile's tags may widen for a long word or countdown, short of the next tile's in a row 20 apart, at 0.9 of the size.
    const float WidestTag = 156;

    public static ItemBtnController Build(int itemId)
    {
        var tile = Frames.Tile(Hue.Blue, 128, 124);
        var icon = Image.Of(RewardCatalog.Icon(itemId), 102).At(0, 6);
        var (tick, padlock) = (Corner(Chip.Tick()), Corner(Image.Of(Icons.Lock, 54)));
        var (count, plus) = (Corner(Chip.Badge("", Hue.Blue)), Corner(Chip.Badge("+", Hue.Green)));
        var recommended = Chip.Tag(Text.Key("booster_recommended"), 132, widest: WidestTag).Anchored(Align.Top).Scaled(0.9f);
        var timer = Chip.Tag("", 132, widest: WidestTag).Anchored(Align.Top).Scaled(0.9f);
        var button = Button.Around(tile.With(icon, tick, padlock, count, plus, recommended, timer)).Named($"Booster {itemId}");
        var booster = button.Node.Add(new ItemBtnController
        {
            itemId = itemId,
            showLook = Dress,
            recommendTag = recommended.Node,
            plusIcon = plus.Node,
            itemCount = count,
            goUnlimited = timer,
            onClickBuy = () => Scenes.Get<ShopController>().OpenShopPanel(ShopController.BoosterTab),
        });
        // Attached last, since the handler belongs to the controller that was only just added to
        // this button's node.
        button.OnClick(booster.OnClick);
        return booster;

        // A locked tile is grey even if chosen; an open one is green when chosen and cream
        // otherwise.
        void Dress(bool unlocked, bool chosen)
        {
            Frames.FaceOf(tile).Art = Frames.TileArt(!unlocked ? Hue.Grey : chosen ? Hue.Green : Hue.Cream);
            (icon.Node.Grey, icon.Node.Alpha) = (!unlocked, unlocked ? 1 : 0.6f);
            padlock.SetActive(!unlocked);
            tick.SetActive(chosen);
        }
    }

    /// <summary>
    /// The tick, padlock, count and plus share this corner, so their states must exclude one
    /// another: UpdateDisplay shows the count or the plus only on an open booster that is not
    /// chosen.
    /// </summary>
    static T Corner<T>(T mark) where T : class, IHasNode => mark.Anchored(Align.BottomRight, -10, 14);
}
