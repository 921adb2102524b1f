/*
 * Builds the win panel's node tree and wires it to its controller. The controller is made first,
 * because the buttons need its handlers, and gets its WinSheet once the nodes exist; Init throws
 * without that sheet. Much of the tree starts hidden, and the clips made here play as WinSheet and
 * the controller's reveal activate the parts. Several times here must agree with the waits in
 * WinSheet.
 */
namespace Stovetide.Game;

static class WinPanelView
{
    const float ChefX = -540;

    /// <summary>
    /// The card shares its centre with the lone Continue button, so that Continue stands right
    /// under it when no video is offered.
    /// </summary>
    static readonly float CardX = WinSheet.LoneContinuePlace.X;

    public static WinPanelController Build()
    {
        var panel = new WinPanelController { badges = new WinBadges() };
        var chef = new ChefStand(ChefClips.WinIdle, Hue.Teal, Decor.Rays(1000, Palette.Gold), Decor.Sparkles(520, 620));
        // Left to right, which is also the order of filling and of entrance: WinSheet.Fill greys
        // each star whose index is not below the number of wins, so two wins leave the third grey.
        Image[] stars = [Star(-160, 418, 150, 14), Star(0, 436, 186, 0), Star(160, 418, 150, -14)];
        // The key's amount is fixed here, as Fill writes no text for it; the other rows stay blank
        // until Fill.
        var (key, ruby) = (Reward(Icons.Key, Hue.Blue, Sounds.Key, "1"), Reward(Icons.Ruby, Hue.Pink, Sounds.Ruby));
        var (exp, combo) = (Reward(Icons.Xp, Hue.Purple, Sounds.Experience), Reward(Icons.Flame, Hue.Teal, Sounds.Tick));
        var (gold, comboGold) = (Gold(), Label.Outlined("", 44).AtMost(150));
        var comboBonus = ComboBonus(comboGold).AddTo(gold.Place);
        var card = Frames.Panel(900, 620).At(CardX, 10).With([
            Row(gap: 26, key.Place, ruby.Place, exp.Place, combo.Place).At(0, 96),
            gold.Place.At(0, -148),
            .. stars,
            Ribbon.Medium(Text.Key("win_title")).Anchored(Align.Top)]).Named("WinCard").Hidden();
        // RevealRewards activates the card with the first visible row, and that starts this clip.
        card.Add(new Rig(CardEntrance(card, stars)) { DefaultClip = WinSheet.CardIn });

        var piggyBonus = Chip.Tag("", icon: Icons.Ruby);
        var (piggy, piggyFull) = (PiggyBreakView.Filling(piggyBonus), PiggyBreakView.Full(panel.OnClickPiggyBtn));
        var x2Coin = Chip.Tag("", 150, Icons.Coin).Scaled(1.25f).Anchored(Align.Top, 110, 18);
        var video = Button.Video("", panel.OnClickShowRewardedVideo).Resized(440).Throbbing().Named("WinVideo").With(x2Coin);
        var proceed = Button.Green(Text.Key("common_continue"), panel.OnClickContinue).Resized(400).Named("WinContinue");
        // With CardX at 217 the video sits at -3 and Continue at 457, either side of the card's
        // centre. Without a video, OfferVideo moves Continue to 217.
        var buttons = new Node("Buttons",
            video.Anchored(Align.Bottom, CardX - 220, 40), proceed.Anchored(Align.Bottom, CardX + 240, 40)).ComesInUnbidden();

        var confetti = Confetti.Celebration().Hidden();
        var body = Space(1700, 900).Named("Body").With([
            chef.Root.At(ChefX, 20), card,
            Row(gap: 36, piggy, piggyFull, panel.badges.goSSEventBox, panel.badges.goBlackBox).At(ChefX, -390),
            Column(gap: 10, panel.badges.Points).At(780, 30),
            buttons.Stretched().PopsUp(), confetti]);

        panel.sheet = body.Add(new WinSheet
        {
            anim = body.Add(new Rig(Entrance(chef.Root, confetti))),
            card = card,
            skeletonAnimation = chef.Chef,
            levelText = chef.Caption,
            stars = stars,
            key = key,
            ruby = ruby,
            exp = exp,
            maxCombo = combo,
            gold = gold,
            comboBonus = comboBonus,
            comboGoldText = comboGold,
            piggyBankPanel = piggy,
            piggyFull = piggyFull,
            piggyBonusText = piggyBonus.Text,
            buttons = buttons,
            videoRewardBtn = video.Node,
            continueBtn = proceed.Node,
            bonusAdsText = video.Label,
            x2CoinText = x2Coin.Text,
        });
        video.Label.SetActive(true);
        panel.badges.Bind(panel);
        // Continue alone is named as a way out, since the video button pays its bonus and leaves
        // the panel open.
        return ResultScreen.Around(body, proceed).Named("WinPanel").Add(panel);
    }

    /// <summary>
    /// The chef arrives at 0.5 s, the moment at which WinSheet.Enter switches him to his winning
    /// clip.
    /// </summary>
    static Clip Entrance(Node chef, Node confetti) =>
        new Clip(WinSheet.Appear, WinSheet.EnterSeconds)
            .MoveX(chef, Ease.BackOut, (0, -900), (0.5f, 0))
            .Show(confetti, (0, false), (0.4f, true));

    // The card rises with its first reward already in it, so that its body is never seen bare; the stars that crown it
    // turn in once it has landed.
    static Clip CardEntrance(Node card, Image[] stars)
    {
        var clip = new Clip(WinSheet.CardIn, WinSheet.EnterSeconds).MoveY(card, Ease.BackOut, (0, -900), (0.45f, 0));
        foreach (var (index, star) in stars.Index())
        {
            // Stars start at 0.45, 0.67 and 0.89 s, and the last settles at 1.19, just inside the
            // clip's 1.25 s. A fourth would end at 1.41, past it.
            var start = 0.45f + 0.22f * index;
            clip.Scale(star, Ease.BackOut, (start, 0), (start + 0.3f, 1))
                .Turn(star, Ease.QuadOut, (start, 120), (start + 0.3f, 0));
        }
        return clip;
    }

    // On the card, in its coordinates, behind its ribbon.
    static Image Star(float x, float y, float side, float turn) => Image.Of(Icons.Star, side).At(x, y - 6).Turned(turn);

    static RewardRow Reward(string icon, Hue hue, string sound, string amount = "")
    {
        var chip = Chip.Reward(icon, amount, hue);
        var (place, card) = Slot(168, 212, chip, Confetti.Twinkle());
        return new RewardRow(place, card, chip.Text, sound);
    }

    /// <summary>
    /// Same contract as Reward, in a wider slot: the returned Amount is the text that the combo
    /// count-up and the video bonus rewrite.
    /// </summary>
    static RewardRow Gold()
    {
        var amount = Text.Of("", 104, Palette.Gold, Palette.Ink).AtMost(330).Named("Gold").At(70, 0);
        var pile = new Node("Pile", Decor.Rays(260), Image.Of("shop/piles/coin-4", 230), Decor.Sparkles(200, 150)).At(-220, 6);
        var (place, card) = Slot(750, 200, pile, amount, Confetti.Twinkle());
        return new RewardRow(place, card, amount, Sounds.Coin);
    }

    // The well springs up with its card: an empty well would read as a reward that never came. The place holds the row's
    // layout from the start, so that the slots beside it do not move as it opens.
    static (Node Place, Node Card) Slot(float width, float height, params IHasNode[] content)
    {
        var card = new Node("Card", Frames.Well(width, height).With(content)).PopsUp();
        return (Space(width, height).Named("Slot").With(card), card);
    }

    static Rig ComboBonus(Text amount)
    {
        var badge = new Node("ComboBonus", Image.Of("level/hud/combo-flame", 150), amount.At(0, -26)).At(300, 10).Hidden();
        // Lasts 1.05 s, the same as AddComboGold's wait after playing it, so the gold starts
        // counting up just as the badge has faded into it.
        var merge = new Clip(WinSheet.ComboOff, 1.05f)
            .MoveX(badge, Ease.CubicIn, (0.7f, 0), (1.05f, -200))
            .Fade(badge, (0.9f, 1), (1.05f, 0));
        // No default clip: AddComboGold plays the entrance and then the merge by name.
        return badge.Add(new Rig(Pop.In(Pop.ObjectOn, badge), merge));
    }
}
