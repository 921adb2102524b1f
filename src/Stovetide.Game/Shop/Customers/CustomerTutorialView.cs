namespace Stovetide.Game;

static class CustomerTutorialView
{
    public const string TargetName = "CustomerTutorialTap";

    // The second and the fourth step leave the whole screen lit: there is something on it to read, and the hand that takes
    // the tap anywhere lies beside those words: the note's and the shop's on the second, the new customer's name and line on
    // the fourth. The hand that points at a tab leaves both tabs' names readable.
    public static CustomerTutorialController Build(CustomerShopController shop)
    {
        var tutorial = new CustomerTutorialController { shop = shop, steps = [] };
        var screen = Focus.On(tutorial);
        var reading = TutorialOverlay.Explain("", screen);
        reading.Guide.SetActive(false);
        tutorial.steps =
        [
            Step(TutorialStage.Tap(shop.goBtnCustomerShop, Text.Key("customer_tutorial_open")), tutorial.OnClickTut1),
            Step(reading.Clearing(WordsOn(shop.infoPanel)).Clearing(WordsOn(shop.goShop)), tutorial.OnClickTut2),
            Step(TutorialStage.Tap(shop.GiftRow.goFree, Text.Key("customer_tutorial_gift")), tutorial.OnClickTut3),
            Step(TutorialOverlay.Explain(Text.Key("customer_tutorial_welcome"), screen).Clearing(NewCustomersWords), tutorial.OnClickTut4),
            Step(TutorialStage.Tap(shop.myTab, Text.Key("customer_tutorial_mine"))
                .Clearing(Focus.On(shop.shopTab.Title), Focus.On(shop.myTab.Title)), tutorial.OnClickTut5),
        ];
        return TutorialShield.Create("CustomerTutorial").With(tutorial.steps).Add(tutorial);
    }

    static IEnumerable<Focus> WordsOn(Node holder) => holder.GetAllInChildren<Text>(includeInactive: true).Select(Focus.On);

    // The panel comes with the gift, after these steps are built; its counter holds the name and the line below it.
    static IEnumerable<Focus> NewCustomersWords =>
        Enumerable.Range(0, CounterLines).Select(line => Focus.Within<UnlockCusomterPanelController>(
            panel => panel.Node.Find(CustomerBooth.CounterName)?.GetAllInChildren<Text>().ElementAtOrDefault(line)));

    const int CounterLines = 2;

    static Node Step(TutorialOverlay overlay, Action tapped)
    {
        overlay.Button.Named(TargetName);
        return overlay.OnAnswer(tapped).Hidden().Node;
    }
}
