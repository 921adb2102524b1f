namespace Stovetide.Game;

static class SettingPanelView
{
    const float Width = 960;
    const float Gap = 20;
    const float HalfWidth = (Width - Gap) / 2;
    const float InfoWidth = 280;

    // A sound's well holds its round icon, its name and its switch. Off, the knob stands at the switch's left end, so
    // the name shrinks, if it must, to keep a clear gap before it. The switch's end stands a little in from the well's
    // right edge, which the knob, a little proud of the track, nearly reaches when on.
    const float SoundHeight = 124;
    const float IconX = -176;
    const float NameStart = 118;
    const float SwitchEndGap = 5;
    const float SwitchX = HalfWidth / 2 - SwitchEndGap - Controls.SwitchWidth / 2;
    const float KnobGap = 20;

    // A text that shrinks to its room may come out up to half a unit wider than it, which the gap must not lose.
    const float ShrinkOvershoot = 0.5f;
    const float NameRoom = HalfWidth / 2 + SwitchX - Controls.SwitchWidth / 2 - KnobGap - NameStart - ShrinkOvershoot;

    public static SettingPanelController Build(Node canvas)
    {
        var (music, sound) = (Switch("MusicSwitch"), Switch("SoundSwitch"));
        var signIn = Button.Green(Text.Key("settings_sign_in")).Named("SignIn");
        var signOut = Button.Red(Text.Key("settings_sign_out")).Named("SignOut");
        var signedOut = Account(Icons.Cloud, Text.Key("settings_signed_out"), signIn);
        var signedIn = Account(Icons.Account, Text.Key("settings_signed_in"), signOut);
        var language = Entry("Language", Hue.Blue, Glyphs.Globe, Text.Key("language_title"));
        var giftCode = Entry("GiftCode", Hue.Orange, Icons.Gift, Text.Key("gift_code_title"));
        var rate = Entry("RateUs", Hue.Purple, Icons.Star, Text.Key("rate_title"));
        var contact = Entry("ContactUs", Hue.Teal, Icons.Letter, Text.Key("settings_contact"));
        var newVersion = Entry("NewVersion", Hue.Green, Icons.Upgrade, Text.Key("settings_new_version")).With(Chip.Badge("!"));
        var subscribe = Entry("Subscribe", Hue.Pink, Glyphs.Mail, Text.Key("subscribe_title"));
        var privacy = Button.Blue(Text.Key("settings_privacy")).Resized(320, 72).Named("Privacy");
        var (version, userType) = (Label.Caption("").AtMost(InfoWidth), Label.Caption("").AtMost(InfoWidth));
        var tester = new TesterTools();

        var modal = Panel.Modal(Text.Key("settings_title"),
            Row(gap: 32,
                Column(Gap,
                    Row(Gap,
                        Sound(Hue.Pink, Glyphs.Music, Text.Key("settings_music"), music),
                        Sound(Hue.Orange, Glyphs.Sound, Text.Key("settings_sound"), sound)),
                    signedOut,
                    signedIn,
                    Grid(columns: 2, Gap, language, giftCode, rate, contact, newVersion, subscribe),
                    Frames.Divider(Width),
                    Footer(Row(gap: 32, version.Having(new EnableVersionApp(version)), userType), privacy)),
                tester.Root.Hidden()),
            Hue.Blue);

        var panel = modal.Named("SettingPanel").Add(new SettingPanelController
        {
            modal = modal,
            musicSlider = music,
            sfxSlider = sound,
            BtnSocialLogin = signedOut,
            BtnSocialLogged = signedIn,
            giftCodeBtn = giftCode.Node,
            newVersionBtn = newVersion.Node,
            Cheat = tester,
            userType = userType,
        });
        music.ValueChanged += panel.OnMusicSlideValueChanged;
        sound.ValueChanged += panel.OnSfxSlideValueChanged;
        signIn.OnClick(panel.OnLoginClick);
        signOut.OnClick(panel.OnClickLogOut);
        language.OnClick(panel.OnClickLanguageBtn);
        giftCode.OnClick(panel.OnClickGiftCode);
        rate.OnClick(panel.OnClickRateUs);
        contact.OnClick(panel.OnClickContactUs);
        newVersion.OnClick(panel.OnClickNewVersion);
        privacy.OnClick(panel.OnClickPrivacyPolicy);
        subscribe.OnClick(modal.Add(new SubscribeController { subscribeBtn = subscribe.Node, canvas = canvas }).OnClickSubscribe);
        tester.Bind(panel);
        // The pop-ups that open from here lie over it.
        modal.Add(new StepAside(modal));
        modal.Closable(panel.OnClickClose).Backdrop.Hidden();
        return panel;
    }

    // The version and the player's class are one small line of facts at the left, the policy's button at the right.
    static Node Footer(Flow facts, KitButton privacy) => Space(Width, privacy.Node.Height).With(
        facts.Docked(Align.Left, 16),
        privacy.Docked(Align.Right));

    static SliderController Switch(string name)
    {
        var toggle = Controls.Switch().Named(name);
        return toggle.Node.Add(new SliderController(toggle));
    }

    static Node Sound(Hue hue, string glyph, Phrase name, SliderController toggle) => Frames.Well(HalfWidth, SoundHeight).With(
        Image.Of($"kit/controls/round-{hue.Name}", 100).At(IconX, 0).With(Image.Of(glyph, 60).At(0, 3)),
        Label.Ink(name, 36).AtMost(NameRoom).Docked(Align.Left, NameStart),
        toggle.At(SwitchX, 0));

    static Node Account(string icon, Phrase words, KitButton button) => Frames.Well(Width, 150).With(
        Decor.Glow(190).At(-390, 0),
        Image.Of(icon, 128).At(-390, 0).Bobbing(5),
        Label.Ink(words, 32).Within(440, 120).Aligned(Align.Left).At(-86, 0),
        button.Resized(300, 96).At(306, 0));

    static KitButton Entry(string name, Hue hue, string icon, Phrase words) =>
        Button.Of(hue, words, icon: icon).Resized(HalfWidth, 100).Named(name);
}
