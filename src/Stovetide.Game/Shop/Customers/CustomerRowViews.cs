/*
 * Builds the two kinds of row that the customer shop lists, one with a price button and one with a
 * tick box. Each builder makes its controls, hands the row controller the nodes it will switch,
 * and passes both to Card, which lays out portrait, name and motto. The controller exists before
 * the card because the click handlers are bound to its methods.
 */
namespace Stovetide.Game;

static class CustomerRowViews
{
    const float Width = 880;
    const float Height = 200;
    const float ControlX = 300;

    public static CustomerPackController ForSale(int id, int cost)
    {
        var buy = Button.Price(Cost.Of(Icons.InviteCoin, $"{cost}")).Resized(230, 96).Named($"Invite{id}").At(ControlX, 0);
        // Lies exactly where the price button does, so the tutorial can swap them. It gets no
        // handler, as the tutorial's own step takes that tap.
        var free = Button.Green(Text.Key("common_free")).Resized(230, 96).At(ControlX, 0).Hidden();
        var row = new CustomerPackController
        {
            ID = id,
            Cost = cost,
            GoSelected = Halo(),
            goCost = buy.Node,
            goFree = free.Node,
        };
        return Card(row, $"Offer{id}", buy.OnClick(row.OnClick), free);
    }

    public static MyCustomerController Owned(int id)
    {
        var tick = Chip.Tick().Scaled(1.7f).At(0, 4);
        var box = Button.Around(Frames.Field(104, 104).With(tick)).Named($"Use{id}").At(ControlX + 20, 20);
        var row = new MyCustomerController
        {
            ID = id,
            GoSelected = Halo(),
            goUse = tick,
            goNotification = Chip.Badge("!").At(-16, -16).Node,
        };
        var caption = Label.Caption(Text.Key("customer_visits"), 26).AtMost(190).At(ControlX + 20, -58);
        return Card(row, $"Mine{id}", box.OnClick(row.OnClick), caption, row.goNotification);
    }

    static Node Halo() => Solid.Of(Palette.Gold, 34).Stretched(new Insets(-11, -11)).Hidden().Node;

    static T Card<T>(T row, string name, params IHasNode[] controls) where T : CustomerRow
    {
        // The halo is the first child, so the card covers all of it but the rim.
        var card = new Node(name, row.GoSelected, Frames.Card(Width, Height)).Sized(Width, Height).With(
            CustomerBooth.Portrait(row.ID, 164).At(-340, 5),
            Label.Heading(SpecialCustomers.Name(row.ID)).OneLine(400).Aligned(Align.Left).At(-32, 48),
            Label.Caption(SpecialCustomers.Motto(row.ID), 27).Within(400, 90).Aligned(Align.TopLeft).At(-32, -30));
        card.With(controls).Having(new ButtonClickAudio()).Add(new Button()).OnClick(row.OnClickPreview);
        return card.Add(row);
    }
}
