namespace Stovetide.Tests;

public class GuideClearanceTests
{
    static UpgradeCard Card => Scenes.Get<MachineUpgradeController>().detail.card;

    static IHasNode[] MachineNames => [.. Scenes.Get<MachineUpgradeController>().machinesBtn.SelectMany(button => new IHasNode[] { button.Tile.Name, button.Tile.Pips })];

    // While the machine is on its way, the card shows its level and values over the van's bar.
    static IHasNode[] OnItsWay => [.. Card.Terms.Take(UpgradeState.MaxLevel + 1), Card.progressUpgrade];

    static DetailPanelController Panel => Scenes.Get<DetailPanelController>();

    // The restaurant's name over the panel and the names of its tabs.
    static IHasNode[] PanelNames => [.. Panel.selectlevelTabController.tabs.Select(tab => tab.Title), Panel.restaurantName];

    static Text TabName(int panelIndex) => Panel.selectlevelTabController.tabs[panelIndex - 1].Title;

    static CustomerShopController CustomerShop => Scenes.Get<CustomerShopController>();

    static IHasNode[] CustomerTabNames => [CustomerShop.shopTab.Title, CustomerShop.myTab.Title];

    static LevelCard LevelCard => LevelSelectorController.instance.card;

    static PiggySheet Sheet => Scenes.Get<PiggyPopup>().Sheet;

    static IHasNode[] SheetTerms => [Sheet.Words, Sheet.Amount, Sheet.Buy];

    static IHasNode[] MapPlay => [Scenes.Get<MainMenuController>().hud.PlayButton];

    // Play's word and its energy cost.
    static IHasNode[] PlayWords => [LevelCard.playBtn.Label.Node.Parent!];

    // Over the shop the note says what the customers are for; the shop's own words lie round it.
    static IHasNode[] ShopNote => [.. CustomerShop.infoPanel.GetAllInChildren<Text>(), .. CustomerShop.goShop.GetAllInChildren<Text>()];

    // The new customer's name and line, on the counter below them.
    static IHasNode[] NewCustomer =>
        [.. Scenes.Get<UnlockCusomterPanelController>().Node.Find("Counter")!.GetAllInChildren<Text>()];

    static IHasNode[] BoosterSurroundings => [LevelCard.playBtn, LevelCard.condition, LevelCard.boostersCaption];

    // Between the Rule row and Play there is no room for the whole hand: it reaches down to the left of the booster, where
    // the tap ring at its fingertip grazes the empty round end of Play's face. It leaves Play's word and cost.
    // The space between two tabs' names is narrower than the tap ring at its widest: on the Machines tab the ring pulses
    // round the fingertip on the tab's icon, where its rim may graze the tab's own name. The plate sits right under the
    // tabs, and every side of it holds a name: the hand reaches up beside it, where its cuff may graze the foot of the name
    // of the tab above. The other names stay clear. So it is on My customers, whose name ends near the tab's end.
    static readonly Dictionary<(string Tour, int Step), Func<IHasNode[]>> HandValues = new()
    {
        [("tour-customers", 5)] = () => [CustomerShop.shopTab.Title],
        [("tour-upgrades", 1)] = () =>
            [LevelCard.objective, LevelCard.playBtn, TabName(DetailPanelController.Levels), TabName(DetailPanelController.Ingredients), Panel.restaurantName],
        [("tour-upgrades", 5)] = () => [.. Card.Terms, .. MachineNames, TabName(DetailPanelController.Levels), Panel.restaurantName],
        [("tour-booster-buy", 1)] = () => BoosterWords,
        [("tour-booster-equip", 1)] = () => BoosterWords,
        [("tour-upgrades", 3)] = () => [.. PriceAndDelivery, .. PanelNames],
        [("tour-upgrades", 4)] = () => [Card.progressUpgrade.Caption, .. MachineNames, .. PanelNames],
        [("tour-upgrades", 6)] = () => [.. PriceAndDelivery, .. PanelNames],
        [("tour-upgrades", 7)] = () => [Card.progressUpgrade.Caption, .. MachineNames, .. PanelNames],
    };

    // Under Upgrade there is no room for the hand: it points at the button's end from above, beside the price and the delivery
    // time's word and pill, where its cuff may graze the frame of the values' lowest row. At Free it may graze the van's bar
    // beside the time that is left.
    static IHasNode[] PriceAndDelivery => [Card.upgradeCost, Card.deliveryWord, Card.deliveredTimeTotal, .. MachineNames];

    static IHasNode[] BoosterWords => [LevelCard.playBtn.Label.Node.Parent!, LevelCard.condition, LevelCard.boostersCaption];

    // What each step speaks of or asks the player to weigh: the level card's goals and Play while the coins are spoken of, all
    // that the upgrade card says of the machine with the names and stars of the machines to choose from, the van's bar while it
    // comes, the Upgrade button once it has come, with, on every step over the panel, its tabs' names and the restaurant's, a
    // second win's goal and what Play costs, and what
    // the piggy bank says of itself, the rubies it holds and its price. A step that points elsewhere on the map or at a booster
    // leaves Play in view, which a player takes for what comes next; one that points at a tab, the tabs' names; at a booster,
    // the hand also leaves the Rule row above it and the boosters' heading.
    static readonly Dictionary<(string Tour, int Step), Func<IHasNode[]>> Values = new()
    {
        [("tour-upgrades", 1)] = () => [LevelCard.objective, LevelCard.playBtn, .. PanelNames],
        [("tour-upgrades", 2)] = () => [.. Card.Terms, .. MachineNames, .. PanelNames],
        [("tour-upgrades", 3)] = () => [.. Card.Terms, .. MachineNames, .. PanelNames],
        [("tour-upgrades", 4)] = () => [.. OnItsWay, .. MachineNames, .. PanelNames],
        [("tour-upgrades", 5)] = () => [.. Card.Terms, .. MachineNames, .. PanelNames],
        [("tour-upgrades", 6)] = () => [.. Card.Terms, .. MachineNames, .. PanelNames],
        [("tour-upgrades", 7)] = () => [.. OnItsWay, .. MachineNames, .. PanelNames],
        [("tour-upgrades", 8)] = () => [.. Card.Terms, Card.upgradeBtn, .. MachineNames, .. PanelNames],
        [("tour-second-win", 1)] = () => [LevelCard.objective, LevelCard.playBtn],
        [("tour-second-win", 2)] = () => PlayWords,
        [("tour-restaurant", 2)] = () => PlayWords,
        [("tour-customers", 2)] = () => ShopNote,
        [("tour-customers", 4)] = () => NewCustomer,
        [("tour-customers", 5)] = () => CustomerTabNames,
        [("tour-piggy", 2)] = () => SheetTerms,
        [("tour-piggy", 3)] = () => SheetTerms,
        [("tour-piggy-greeting", 3)] = () => SheetTerms,
        [("tour-piggy-greeting", 4)] = () => SheetTerms,
        [("tour-restaurant", 1)] = () => MapPlay,
        [("tour-piggy", 1)] = () => MapPlay,
        [("tour-piggy-greeting", 1)] = () => MapPlay,
        [("tour-piggy-greeting", 2)] = () => MapPlay,
        [("tour-truck", 1)] = () => MapPlay,
        [("tour-booster-buy", 1)] = () => BoosterSurroundings,
        [("tour-booster-equip", 1)] = () => BoosterSurroundings,
    };

    public static TheoryData<string, int, int, int, string> Steps()
    {
        var rows = new TheoryData<string, int, int, int, string>();
        foreach (var (tour, step) in Values.Keys)
        {
            foreach (var (width, height, language) in EverywhereScreens.Contains((tour, step)) ? AllScreens : Screens)
                rows.Add(tour, step, width, height, language);
        }
        return rows;
    }

    static readonly (int, int, string)[] Screens = [(1280, 720, "English"), (1024, 768, "English"), (2340, 1080, "English"), (1280, 720, "Russian")];

    // Over the piggy bank the chef's words have least room beside the rubies and the price, and they run longest in German
    // and Russian; beside a tab the hand has least room, and the tabs' names are longest in those languages too: each of
    // those at every size.
    static readonly HashSet<(string Tour, int Step)> EverywhereScreens =
        [("tour-piggy", 2), ("tour-piggy", 3), ("tour-piggy-greeting", 3), ("tour-piggy-greeting", 4),
            ("tour-upgrades", 1), ("tour-upgrades", 2), ("tour-upgrades", 5), ("tour-upgrades", 8), ("tour-customers", 5),
            ("tour-customers", 2), ("tour-customers", 4), ("tour-second-win", 2), ("tour-restaurant", 2)];

    static readonly (int, int, string)[] AllScreens =
        [.. from size in new[] { (1280, 720), (1024, 768), (2340, 1080) } from language in new[] { "English", "Deutsch", "Russian" }
            select (size.Item1, size.Item2, language)];

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_chef_her_bubble_and_the_hand_leave_the_values_that_a_step_speaks_of_in_view(
        string tour, int step, int width, int height, string language)
    {
        using var driver = Lessons.Named(tour).AtStep(step, Screen(width, height, language));
        driver.Wait(0.5f);
        var overlay = Scenes.Get<TutorialOverlay>();
        var drawing = new Drawing(driver);

        foreach (var cover in new[] { overlay.Guide.Bubble, overlay.Guide.Figure, overlay.Hand })
        {
            var values = cover == overlay.Hand ? HandValues.GetValueOrDefault((tour, step), Values[(tour, step)]) : Values[(tour, step)];
            foreach (var drawn in Covering(drawing, cover, overlay))
            {
                foreach (var value in values())
                {
                    var seen = Focus.On(value).Area()!.Value;
                    Assert.False(drawn.Overlaps(seen), $"{cover.Name} at {drawn} lies over {value.Node.Name} at {seen}.");
                }
            }
        }
    }

    // The chef is drawn in parts, her hat, head, arms and body, and what lies beside her hat, over her pointing arm, is in view;
    // so is the hand, the ring that pulses round the fingertip and the hand that lies off to one side of it. The bubble covers
    // all within its outline.
    static IEnumerable<Box> Covering(Drawing drawing, Node cover, TutorialOverlay overlay) =>
        cover == overlay.Guide.Figure || cover == overlay.Hand ? drawing.Parts(cover) : drawing.Of(cover) is { } drawn ? [drawn] : [];

    // On a tab the fingertip, round which the ring pulses, lies beside every tab's name, not on its letters.
    static readonly Dictionary<(string Tour, int Step), Func<Tab[]>> OnATab = new()
    {
        [("tour-upgrades", 1)] = () => Panel.selectlevelTabController.tabs,
        [("tour-upgrades", 8)] = () => Panel.selectlevelTabController.tabs,
        [("tour-customers", 5)] = () => [CustomerShop.shopTab, CustomerShop.myTab],
    };

    public static TheoryData<string, int, int, int, string> TabSteps()
    {
        var rows = new TheoryData<string, int, int, int, string>();
        foreach (var (tour, step) in OnATab.Keys)
        {
            foreach (var (width, height, language) in AllScreens)
                rows.Add(tour, step, width, height, language);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(TabSteps))]
    public void On_a_tab_the_fingertip_lies_beside_the_tabs_names(string tour, int step, int width, int height, string language)
    {
        using var driver = Lessons.Named(tour).AtStep(step, Screen(width, height, language));
        driver.Wait(0.5f);
        var fingertip = Scenes.Get<TutorialOverlay>().Hand.Position.X;

        foreach (var tab in OnATab[(tour, step)]())
        {
            var name = Focus.On(tab.Title).Area()!.Value;
            Assert.False(fingertip > name.Left && fingertip < name.Right, $"The fingertip at x {fingertip} lies on {tab.Node.Name}'s name at {name}.");
        }
    }

    // A step with nothing lit points at the prompt, and one with a hole points there, from a side that leaves the chef's words.
    [Theory]
    [InlineData("lesson01-1", 1, 1280, 720, "English")]
    [InlineData("lesson01-2", 1, 1280, 720, "English")]
    [InlineData("lesson01-2", 1, 1024, 768, "English")]
    [InlineData("lesson01-2", 1, 2340, 1080, "English")]
    [InlineData("tour-piggy", 2, 1280, 720, "Russian")]
    [InlineData("tour-piggy-greeting", 3, 1280, 720, "Russian")]
    [InlineData("tour-piggy-greeting", 3, 1024, 768, "Russian")]
    public void The_hand_leaves_the_bubbles_own_words(string lesson, int step, int width, int height, string language)
    {
        using var driver = Lessons.Named(lesson).AtStep(step, Screen(width, height, language));
        driver.Wait(0.5f);
        var overlay = Scenes.Get<TutorialOverlay>();
        var drawing = new Drawing(driver);

        var words = drawing.Of(overlay.Guide.Words.Node)!.Value;
        var hand = drawing.Of(overlay.Hand)!.Value;
        Assert.False(hand.Overlaps(words), $"The hand at {hand} lies on the words at {words}.");
    }

    public static TheoryData<string> KitchenLessons => [.. Lessons.OfScenes.Concat(Lessons.Hints).Select(lesson => lesson.Name)];

    // Whatever a kitchen step is about, the player sees the lit station and every seated guest's face, order and patience.
    [Theory]
    [MemberData(nameof(KitchenLessons))]
    public void In_a_kitchen_the_chef_leaves_the_lit_station_and_every_seated_guest_in_view(string name)
    {
        var lesson = Lessons.Named(name);
        using var driver = lesson.AtStep(1);
        var faults = new List<string>();
        for (var step = 1; step <= lesson.Steps; step++)
        {
            driver.Wait(0.5f);
            faults.AddRange(Hidden(driver).Select(fault => $"step {step}: {fault}"));
            if (step < lesson.Steps)
                driver.TapHand();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // Every seat is taken when the new dish comes, and the step lights both the order and the topping: no corner is clear
    // with the chef in it, so she steps out, and her bubble leaves the bread and the plates that the words name.
    [Theory]
    [InlineData(1115, "tut_dish_egg")]
    [InlineData(1130, "tut_dish_berry")]
    public void In_a_full_kitchen_the_bubble_alone_leaves_the_order_the_topping_the_toast_and_every_guest_in_view(int dish, string words)
    {
        var level = new LevelDraft("1_1_1_1_2") { Patience = 90, Mix = $"{LevelDraft.Coffee}_100-{dish}_100" };
        using var driver = level.Open(save: level.Player.Awaiting<FoodTutorial>(), beforeLoad: () => EventManager.Instance.InitiateGameEvent());
        while (driver.UntilTutorialStep(timeout: 60).Guide.Words.Phrase != Text.Key(words))
            driver.TapHand();
        driver.Wait(0.5f);

        Assert.Equal(4, CustomerFactory.Instance.activeCustomers.Count(guest => !guest.animCustomerControl.IsWalking));
        Assert.True(!Hidden(driver).Any(), string.Join("\n", Hidden(driver)));
        Assert.True(Scenes.Get<TutorialOverlay>().Guide.IsAway);
    }

    // The holes and the guests are to be wholly in view; of each thing that the words name, the chef may cover only an edge.
    const float MostOfIt = 0.5f;

    // Measured once the bubble has settled: a step that comes up late takes taps before its bubble has done swelling in,
    // and the swell reaches past where the bubble stands.
    static IEnumerable<string> Hidden(Driver driver)
    {
        var overlay = driver.UntilTutorialStep();
        driver.Until(() => overlay.Guide.Node.Get<Rig>() is not { IsPlaying: true }, timeout: 2, what: "the bubble to settle");
        var drawing = new Drawing(driver);
        var seen = CustomerFactory.Instance.activeCustomers
            .Where(guest => guest.Node.IsActive && !guest.animCustomerControl.IsWalking)
            .SelectMany(guest => new[] { ($"the face at x {guest.Node.Position.X:0.0}", drawing.Of(guest.face)),
                ($"the board at x {guest.Node.Position.X:0.0}", drawing.Of(guest.seatTarget.card)) })
            .Append(("the lit station", overlay.Focus?.Area()))
            .Append(("what is also lit", overlay.AlsoLit?.Area()))
            .Select(part => (part.Item1, part.Item2, Share: 0f));
        var named = SpokenOf(overlay).Select(node => ($"the {node.Node.Name} that the words name", drawing.Of(node.Node), Share: MostOfIt));
        foreach (var cover in new[] { overlay.Guide.Bubble, overlay.Guide.Figure })
        {
            if (drawing.Of(cover) is not { } drawn)
                continue;
            foreach (var (what, area, share) in seen.Concat(named))
            {
                if (area is { } under && Area(drawn.Intersect(under)) > share * Area(under))
                    yield return $"{cover.Name} at {Brief(drawn)} lies over {what} at {Brief(under)}";
            }
        }
    }

    // A new dish's hint walks from the bread to the plate: the bread, the plates and what lies on them stay in view. In the
    // avocado's kitchen the avocado sits beside the guest, so the bubble that leaves both takes the bread's corner.
    static IEnumerable<IHasNode> SpokenOf(TutorialOverlay overlay) =>
        new[] { "tut_dish_egg", "tut_dish_berry" }.Any(key => overlay.Guide.Words.Phrase == Text.Key(key))
            ? [.. Scenes.FindAll<IngredientHolder>(), .. Scenes.FindAll<ServePlateController>()]
            : [];

    static float Area(Box? box) => box is { Width: > 0, Height: > 0 } part ? part.Width * part.Height : 0;

    static string Brief(Box box) => $"({box.Left:0.00}, {box.Bottom:0.00})-({box.Right:0.00}, {box.Top:0.00})";

    static DriverOptions Screen(int width, int height, string language) =>
        new() { Size = new Vector2(width, height), Prepare = () => Texts.Language = language };
}
