namespace Stovetide.Game;

static class CustomerTutorialView
{
    public const string TargetName = "CustomerTutorialTap";

    public static CustomerTutorialController Build(CustomerShopController shop)
    {
        var tutorial = new CustomerTutorialController { shop = shop, steps = [] };
        tutorial.steps =
        [
            PointAt(shop.goBtnCustomerShop.Node, Text.Key("customer_tutorial_open"), tutorial.OnClickTut1),
            Anywhere(Speech(Text.Key("customer_tutorial_info")), tutorial.OnClickTut2),
            PointAt(shop.GiftRow.goFree, Text.Key("customer_tutorial_gift"), tutorial.OnClickTut3),
            Anywhere(null, tutorial.OnClickTut4),
            PointAt(shop.myTab.Node, Text.Key("customer_tutorial_mine"), tutorial.OnClickTut5),
        ];
        return Blocker.Cover("CustomerTutorial").With(tutorial.steps).Node.Add(tutorial);
    }

    static Node PointAt(Node target, Phrase words, Action tapped)
    {
        var spot = new Node(TargetName, Image.Of(Icons.TapRing, 170).Pulsing(1.2f), Image.Of(Icons.Hand).Bobbing(14, 0.9f))
            .Sized(target.Width, target.Height).Add(new Button()).OnClick(tapped);
        return new Node("Step", Speech(words), spot).Stretched().Having(new OnShown(() => spot.Node.Position = target.Position))
            .Hidden();
    }

    static Node Anywhere(Node? speech, Action tapped) =>
        new Node(TargetName, speech).Stretched().Add(new Button()).OnClick(tapped).Hidden().Node;

    static Node Speech(Phrase words) => new Node("Speech",
            Frames.Bubble(640, 170, Align.Right).At(-500, 20).With(Label.Ink(words, 34).Within(590, 140)),
            Cast.Chef(ChefClips.Talk))
        .Anchored(Align.BottomRight, -230, 240);
}
