/*
 * Builds the two pop-ups of the piggy bank from one layout. Filling and Full pass Build their
 * words, their pig and a function that makes their controller. Build first gathers the widgets in
 * a PiggySheet, then lays them out in a modal, and only then adds the controller, because the
 * buttons are tied to its methods. The numbers are left blank here: Spawn calls the controller's
 * Init to fill them in once the pop-up is built.
 */
namespace Stovetide.Game;

static class PiggyBankView
{
    /// <summary>
    /// Centre of the right-hand column. The pig's frame, 560 wide around -372, ends at -92, and the
    /// 680-wide text starts at 300 - 340 = -40.
    /// </summary>
    const float Column = 300;

    public static PiggyBankPanelController Filling()
    {
        var panel = Build(Text.Key("piggy_title"), Text.Key("piggy_filling"), "shop/piggy/body",
            (modal, sheet) => new PiggyBankPanelController { modal = modal, Sheet = sheet });
        panel.Sheet.Pig.Node.Add(new Button()).OnClick(panel.OnClickSuperPig);
        return panel;
    }

    public static PiggyBankPanelFullController Full() =>
        Build(Text.Key("piggy_full_title"), Text.Key("piggy_full_text"), "shop/piggy/full",
            (modal, sheet) => new PiggyBankPanelFullController { modal = modal, Sheet = sheet });

    static T Build<T>(Phrase title, Phrase words, string pigArt, Func<Modal, PiggySheet, T> controller) where T : PiggyPopup
    {
        var amount = Cost.Of(Icons.Ruby, "", 72);
        var text = Label.Ink(words, 38).Within(680, 150);
        // PiggySheet.ShowLevel slides this marker along the bar: a least of 60 in a bank of 120
        // puts it at 60 * 660 / 120 = 330.
        var threshold = Chip.Tag("", 120, Icons.Ruby).Anchored(Align.Left, 0, 62)
            .With(Solid.Of(Palette.Cream, 3).Sized(6, 22).At(0, -30));
        var sheet = new PiggySheet
        {
            Pig = Pig(pigArt),
            Info = Info(),
            InfoButton = Button.Round(Hue.Blue, Glyphs.Info, side: 80).Named("PiggyInfo"),
            Buy = Button.Green(BuyButton.NoPrice).Resized(400, 120),
            Amount = amount,
            Countdown = Chip.Timer(210).Scaled(1.25f),
            RemoveAds = Row(14, Image.Of(Icons.NoAds, 84), Label.Ink(Text.Key("piggy_no_ads")).AtMost(500)).Node,
            Level = Bar.Create(Hue.Pink, PiggySheet.MarkerRange + 10, 56).With(threshold),
            Threshold = threshold,
            Words = text,
        };
        var modal = Panel.Modal(title, 1440, 800, Hue.Pink,
            Frames.Reward(Hue.Teal, 560, 630).At(-372, -18).With(
                Decor.Rays(540),
                sheet.Pig.At(0, 14),
                Decor.Sparkles(460, 480),
                sheet.Countdown.At(10, 256),
                amount.At(0, -236),
                sheet.InfoButton.At(-222, 256)),
            text.At(Column, 208),
            sheet.Level.At(Column, 14),
            sheet.RemoveAds.At(Column, -104),
            sheet.Buy.At(Column, -250));

        var panel = modal.Named(typeof(T).Name).Add(controller(modal, sheet));
        // The tier is read as the pop-up is built, so the pack on sale is that of the bank on
        // show; tier 0 sells "Piggy Bank 1".
        var pack = PiggyBankData.PackOf(PiggySavings.Tier);
        sheet.Buy.Named($"Buy {pack}").Having(new BuyButton(pack, panel.OnBuyPiggyBank, sheet.Buy.Label));
        sheet.InfoButton.OnClick(panel.OnClickInfoBtn);
        sheet.Info.AddTo(modal.Backdrop).Node.Add(new Button()).OnClick(panel.OnClickInfoPanel);
        UIController.Instance.Open(sheet.Info, panel.OnClickInfoPanel);
        modal.Closable(panel.OnClickClose);
        return panel;
    }

    static Rig Pig(string art)
    {
        var pig = Image.Of(art).Scaled(1.2f);
        var poke = new Clip(PiggySheet.Poke, 0.5f)
            .ScaleY(pig, (0, 1), (0.1f, 0.86f), (0.3f, 1.08f), (0.5f, 1))
            .Turn(pig, (0, 0), (0.2f, 6), (0.35f, -4), (0.5f, 0));
        // The bobbing moves the Float node, while the poke squashes and turns the picture inside
        // it, so that neither overwrites the other.
        return Space(440, 360).Named("Pig").With(new Node("Float", pig).Bobbing()).Add(new Rig(poke) { RealTime = true });
    }

    static Rig Info()
    {
        var steps = Row(28,
            Step(Icons.Trophy, Text.Key("piggy_info_win")),
            Image.Of(Glyphs.Right, 80),
            Step("shop/piggy/full", Text.Key("piggy_info_fill")),
            Image.Of(Glyphs.Right, 80),
            Step("shop/piggy/broken", Text.Key("piggy_info_break")));
        var info = new Node("PiggyInfoSheet",
            Solid.Of(Palette.Dim with { A = 0.94f }).Stretched(),
            Ribbon.Medium(Text.Key("piggy_info_title"), Hue.Pink).At(0, 370),
            steps,
            Label.Outlined(Text.Key("piggy_info_close"), 38).AtMost(900).At(0, -380).Pulsing()).Stretched().Hidden();
        // PiggyPopup hides the sheet 0.5 seconds after it starts the end clip, so that clip must
        // stay shorter than that; at 0.4 the fade is finished.
        return info.Add(new Rig(
            new Clip(PiggySheet.InfoStart, 0.35f).Fade(info, (0, 0), (0.2f, 1)).Scale(steps, Ease.BackOut, (0, 0.7f), (0.35f, 1)),
            new Clip(PiggySheet.InfoEnd, 0.4f).Fade(info, (0, 1), (0.4f, 0)))
        { RealTime = true });
    }

    static Node Step(string art, Phrase words) => Frames.Card(400, 480).With(
        Decor.Rays(330, Palette.Gold).At(0, 66),
        Image.Of(art, 280, 230).At(0, 66),
        Label.Ink(words, 34).Within(350, 130).At(0, -146));
}
