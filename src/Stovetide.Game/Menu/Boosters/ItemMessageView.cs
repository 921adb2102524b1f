/*
 * Builds the shared pop-up as two modals under one node, a notice with a padlock and a booster
 * card, and gives both to a single ItemMessagePanel. Their OK buttons and a press outside all lead
 * to its Hide, and both start hidden.
 */
namespace Stovetide.Game;

public static class ItemMessageView
{
    public static ItemMessagePanel Build()
    {
        var (message, detail, icon) = (Words(), Words(), Image.Of(null, 190));
        var (notice, noticeOk) = Sheet(Text.Key("item_message_title"), Image.Of(Icons.Lock, 170), message, Hue.Orange);
        // The title is empty and the picture has no art, because ShowItemDetail sets both for the
        // booster asked about.
        var (card, cardOk) = Sheet("", icon, detail, Hue.Blue);
        var panel = new Node("ItemMessagePanel", notice, card).Stretched().Add(new ItemMessagePanel
        {
            messagePanel = notice,
            itemMessage = message,
            itemDetailBtn = card,
            itemDetail = detail,
            iconImage = icon,
        });
        noticeOk.OnClick(panel.Hide);
        cardOk.OnClick(panel.Hide);
        notice.ClosableOutside(panel.Hide).Backdrop.Hidden();
        // The card is not on the panel stack, so it takes the back key itself.
        UIController.Instance.Open(card.ClosableOutside(panel.Hide).Backdrop, panel.Hide).Hidden();
        return panel;
    }

    static Text Words() => Label.Ink("", 38).Within(500, 230);

    static (Modal Modal, Button Ok) Sheet(Phrase title, Image picture, Text words, Hue hue)
    {
        var ok = Button.Green(Text.Key("common_ok")).Named("MessageOk");
        return (Panel.Modal(title, Column(gap: 24, Row(gap: 36, Flourish.Showcase(picture, 240), words), ok), hue), ok);
    }
}
