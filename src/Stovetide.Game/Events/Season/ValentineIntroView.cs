/*
 * Builds the season's intro: a page with three feature cards and a button, and a hidden guide
 * holding one icon per target. Both go to ValentineIntroPanelController, which shows the guide
 * when the page closes. The button, the page's own closing and UIController all lead to the same
 * OnClose, which ignores repeats. Build also opens the intro, so a caller only has to use what it
 * returns.
 */
namespace Stovetide.Game;

static class ValentineIntroView
{
    const float Height = 840;

    // The icons are drawn large, and shrink to a side button's size as they fly.
    const float IconSide = 90;
    /// <summary>
    /// An icon starts at 90 × 2.6 = 234 and, scaled to 1.1 by the controller's flight, ends at 99.
    /// </summary>
    const float IconScale = 2.6f;

    /// <summary>
    /// The leaderboard's target must come first, because the controller shows or hides the icon at
    /// index 0 by that event.
    /// </summary>
    public static ValentineIntroPanelController Build(params (string Icon, Rig Button)[] targets)
    {
        var theme = SeasonThemes.Valentine;
        var go = Button.Green(Text.Key("season_lets_go")).Resized(380).Throbbing().Named("SeasonIntroGo");
        var page = EventFrame.Build(theme, Height, SSEventDataController.SecondsLeft,
            Row(gap: 24,
                Feature(Hue.Purple, Text.Key("season_pass"), "events/props/gold-pass", Text.Key("season_intro_pass")),
                Feature(Hue.Pink, Text.Key("season_garden"), EventTheme.OfRestaurant(Chapters.Seasonal).Token,
                    Text.Key("season_intro_garden")),
                Feature(Hue.Red, Text.Key("season_gifts"), "shop/gifts/pink-open", Text.Key("season_intro_gifts"))).At(0, -6),
            go.At(0, -306));

        // Made into an array at once, so that the row and the controller hold the same nodes; a
        // lazy query would build new ones each time it was read.
        Node[] icons = [.. targets.Select(target => Space(300, 300).With(Image.Of(target.Icon, IconSide)).Scaled(IconScale))];
        var backdrop = new Node("Shade", Solid.Of(Palette.Dim).Stretched(), Decor.Rays(1100, Palette.Gold)).Stretched();
        var row = Row(0, icons);
        // Only the row pops in. The backdrop stays outside it, so the controller can fade it while
        // the icons fly.
        var appear = new Clip(Modal.Appear, 0.4f).Scale(row, Ease.BackOut, (0, 0), (0.4f, 1));
        var info = Blocker.Cover("Guide").With(backdrop, row).Hidden().Node.Add(new Rig(appear));

        var intro = new Node("SeasonIntro", page, info).Stretched().Add(new ValentineIntroPanelController
        {
            goPanel = page,
            goInfo = info,
            imgBGInfo = backdrop,
            goEvents = icons,
            goBtns = [.. targets.Select(target => target.Button)],
        });
        go.OnClick(intro.OnClose);
        page.Closable(intro.OnClose);
        UIController.Instance.Open(intro, intro.OnClose);
        return intro;
    }

    static Node Feature(Hue hue, Phrase title, string art, Phrase words) => Frames.Card(hue, title, 340, 440).With(
        Flourish.Showcase(Image.Of(art, 240, 210), 230).At(0, 24),
        Label.Ink(words, 26).Within(304, 106).At(0, -148));
}
