/*
 * Builds the level's booster interface and wires it to the code that runs it. Build makes the
 * panel, the HUD button and one HUD slot per booster, then hands them to a BuyBoostController,
 * which shows and hides them. Buttons makes the row of tiles; a tile's click goes to its
 * GamePlayItemBtn, which is given the caller's onClickBuy.
 */
namespace Stovetide.Game;

/// <summary>The boosters' icons in the HUD, their panel, and the row of buttons that the pause panel shares.</summary>
static class BoosterView
{
    /// <summary>
    /// The tiles and the HUD slots are both made from this list, in this order, so an id added here
    /// gets one of each.
    /// </summary>
    static readonly int[] Boosters = [ItemIds.Anti_OverCook, ItemIds.Double_Coin, ItemIds.Instant_Cook, ItemIds.AutoServe];

    public static BuyBoostController Build(LevelScene level)
    {
        // The lambdas below capture this variable, not its value, so they find the controller
        // assigned further down. Passing controller.OnClickContinue itself would bind to null here
        // and throw.
        BuyBoostController controller = null!;
        var resume = Button.Green(Text.Key("common_continue"), () => controller.OnClickContinue()).Resized(400);
        var modal = Panel.Modal("", Column(gap: 30,
            Label.Heading(Text.Key("boosters_invite")).OneLine(900),
            Buttons(id => controller.OnClickOpenBuyItemPanel(id)),
            resume), Hue.Purple);
        modal.LeftBy(resume).Named("BoosterPanel").Hidden().AddTo(level.PanelCanvas);
        // A booster bought from here is offered in a pop-up of nearly the same size.
        modal.Add(new StepAside(modal));

        var open = Button.Around(TreatView.Ring("level/effects/bolt"), level.Hud.OnClickBoostBtn).Named("BoosterButton").Hidden();
        level.Hud.BoostBtn = open.AddTo(level.Hud.ItemColumn).Node;

        controller = new Node("BuyBoostController").Add(new BuyBoostController
        {
            buyBoostPanel = modal.Node,
            message = modal.Title!,
            pauseAnim = modal.Rig,
            boostBtn = open.Node,
            boosterItems = [.. Boosters.Select(id => Slot(id, level))],
            panelParent = level.PanelCanvas,
        });
        return controller.AddTo(level.Rules);
    }

    public static Flow Buttons(Action<int> onClickBuy) =>
        Row(gap: 16, Boosters.Select(id => ItemButton(id, onClickBuy))).Padded(new Insets(28, 44, 28, 4)).On(Frames.Well());

    static BoosterItem Slot(int id, LevelScene level)
    {
        var icon = new Node("Icon", TreatView.Ring(RewardCatalog.Icon(id)).Scaled(0.66f)).Hidden();
        // Holder and icon are hidden separately: the holder is shown first, as the flight's
        // target, while the icon stays transparent until the flyer lands.
        var holder = Space(60, 60).Named($"BoosterSlot{id}").With(icon).Hidden().AddTo(level.Hud.BoosterRow);
        var look = new Node("Look", Decor.Rays(280, Palette.Gold), Image.Of(RewardCatalog.Icon(id), 140));
        var flyer = new Node("BoosterFly", look.InWorld());
        var fly = flyer.Add(new BoosterFly { BoosterTarget = holder, BoosterGo = icon, flight = flyer.Add(new BezierFollow()) });
        return new BoosterItem(id, holder, fly.Ordered(LevelLayers.Props).Hidden().AddTo(level.Rules));
    }

    static Flow ItemButton(int id, Action<int> onClickBuy)
    {
        // Measured from the tile's middle: with half sides of 86 and 82, it lies 16 inside the
        // right edge and 20 above the bottom. The padlock, plus, count and tick share it, so two
        // shown at once overlap.
        var corner = new Vector3(70, -62, 0);
        var face = Frames.Tile(Hue.Cream, 172, 164).With(Image.Of(RewardCatalog.Icon(id), 136).At(0, 6));
        var padlock = Image.Of(Icons.Lock, 76).At(corner);
        var tick = new Node("Selected", Frames.Tile(Hue.Green, 172, 164), Image.Of(RewardCatalog.Icon(id), 136).At(0, 6),
            Decor.Sparkles(150, 140), Chip.Tick().Scaled(1.25f).At(corner));
        var plus = Image.Of("kit/controls/round-green", 64).With(Image.Of(Glyphs.Plus, 42).At(0, 2)).At(corner);
        var count = Chip.Badge("", Hue.Blue).Scaled(1.25f).Anchored(Align.Center, corner.X, corner.Y);
        var recommend = Chip.Tag(Text.Key("booster_recommended"), 190).At(0, 90).Pulsing(1.05f);

        var button = Button.Around(new Node("Tile", face, tick, padlock, plus, count, recommend), 172, 164).Named($"Booster{id}");
        var item = button.Node.Add(new GamePlayItemBtn
        {
            itemId = id,
            tick = tick,
            recommendTag = recommend.Node,
            plusIcon = plus.Node,
            itemCount = count,
            onClickBuy = onClickBuy,
            showUnlocked = unlocked =>
            {
                face.Grey = !unlocked;
                padlock.SetActive(!unlocked);
            },
        });
        // The click is attached last because its handler belongs to the item, which is itself
        // added to the button's node.
        return Column(gap: 16, button.OnClick(item.OnClick), Label.Ink(ItemLook.Name(id), 28).Within(210, 72).Aligned(Align.Top));
    }
}
