namespace Stovetide.Game;

public static class BoostpackView
{
    // A reward card's width, and room for a name of two lines.
    const float CardWidth = 168;
    const float NameHeight = 72;

    public static void AddButton(MenuLayout layout)
    {
        var (picture, word) = (Image.Of(Icons.Backpack, 84), Text.Key("backpack_title"));
        MenuHud.TileButton("Backpack", Hue.Teal, picture, word, layout.Menu.OnClickBoostPackBack).AddTo(layout.Hud.BottomRow);
    }

    /// <summary>Opens as soon as it is added to a canvas.</summary>
    public static BoostpackPanel Build()
    {
        var rows = Grid(columns: 5, gap: 24);
        var words = Label.Body(Text.Key(BoostpackPanel.EmptyKey), width: 760, size: 36);
        var nothing = Column(gap: 20,
            Space(260, 240).With(Decor.Rays(340), Image.Of("shop/chests/wood-open").Bobbing()),
            words);
        var modal = Panel.Modal(Text.Key("backpack_title"), Frames.Well(1000, 510).With(rows, nothing), Hue.Teal);

        var panel = modal.Named("BoostpackPanel")
            .Add(new BoostpackPanel { anim = modal.Rig, parent = rows.Node, nothingPanel = nothing.Node, nothingText = words });
        // Off the panel stack like the other one-use pop-ups, so the back key reaches it this way.
        UIController.Instance.Open(modal.Closable(panel.Hide).Backdrop, panel.Hide);
        return panel;
    }

    internal static BoostPackbackElement Element()
    {
        var card = Chip.Reward(null, "");
        var button = Button.Around(card).Named("BackpackItem");
        // The card shows only a picture and an amount, so its name stands under it.
        var name = Label.Ink("", 28).Within(CardWidth, NameHeight);
        var element = Column(gap: 8, button, name).Named("BackpackCell").Node
            .Add(new BoostPackbackElement { numTxt = card.Text, iconItem = card.Icon!, nameTxt = name });
        button.OnClick(element.OnClickItemIcon);
        return element;
    }
}
