/*
 * Builds the prompt in which the player picks the local or the cloud progress. Build lays out one
 * card per save in a modal and hands the cards, the button and the rig to a new AccountAlert,
 * whose handlers it then wires to the controls. Choice makes a card that can be toggled, and
 * Figure one line of its numbers.
 */
namespace Stovetide.Game;

public static class AccountAlertView
{
    const float CardWidth = 520;
    const float CardHeight = 400;

    public static AccountAlert Build(GameData local, GameData cloud)
    {
        // The order is a contract: AccountAlert takes index 1 for the cloud when it decides
        // whether to overwrite the local progress, so swapping these would keep the wrong save.
        Toggle[] choices =
        [
            Choice(Hue.Orange, Text.Key("account_local"), Icons.Phone, local).Named("KeepLocal"),
            Choice(Hue.Blue, Text.Key("account_cloud"), Icons.Cloud, cloud).Named("KeepCloud"),
        ];
        Toggle.Group(choices);
        var confirm = Button.Green(Text.Key("common_continue")).Resized(400);
        var modal = Panel.Modal(Text.Key("account_title"),
            Column(gap: 32,
                Label.Body(Text.Key("account_question"), width: 1080),
                Row(gap: 56, choices),
                confirm),
            Hue.Teal);

        var alert = Canvas.Create("AccountAlert", TopLayers.AccountAlert, modal).Node
            .Add(new AccountAlert { anim = modal.Rig, toogles = choices, continueBtn = confirm });
        // The handler only ever switches the continue button on, so the first pick enables it and
        // a card going off in favour of the other does not disable it again.
        foreach (var choice in choices)
            choice.Changed += alert.OnClickToggle;
        confirm.OnClick(alert.OnClickContinue);
        modal.Closable(alert.OnClickClose);
        return alert;
    }

    static Toggle Choice(Hue hue, Phrase title, string icon, GameData progress)
    {
        var halo = Solid.Of(Palette.Gold, cornerRadius: 38).Stretched(new Insets(-12, -12));
        var rays = Decor.Rays(260, Palette.Gold).At(-135, -36);
        var tick = Chip.Tick().Scaled(1.7f).Anchored(Align.BottomRight, -18, 22);
        var card = Frames.Card(hue, title, CardWidth, CardHeight).With(
            rays,
            Image.Of(icon, 170).At(-135, -36).Bobbing(),
            Column(gap: 24,
                Figure(Icons.Xp, Text.Key("account_level", progress.Level)),
                Figure(Icons.Coin, Label.Number(progress.gold)),
                Figure(Icons.Ruby, Label.Number(progress.ruby))).At(115, -36));
        // Halo, rays and tick are the marks of selection, so Show switches all three together.
        return new Node("Choice", halo, card, tick).Sized(CardWidth, CardHeight).Having(new ButtonClickAudio()).Add(new Toggle
        {
            Show = on =>
            {
                halo.SetActive(on);
                rays.SetActive(on);
                tick.SetActive(on);
            },
        });
    }

    static Node Figure(string icon, Phrase value) =>
        Frames.Pill(220).With(Label.Ink(value, 34).AtMost(156).At(20, 3), Image.Of(icon, 80).Anchored(Align.Left, 4));
}
