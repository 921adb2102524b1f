/*
 * Builds the row of counters and buttons along the top of the level's screen and hands the parts
 * that change to a ToppanelController, which drives them from then on. Icons start without art and
 * most texts empty, until the controller's ShowLevel sets them. The combo strip comes ready-made
 * from a ComboView and is only placed and wired here. The helpers below Build each make one
 * counter, sign or motion.
 */
namespace Stovetide.Game;

static class HudView
{
    public const string Art = "level/hud";

    /// <summary>How far below the screen's top edge the row of counters lies.</summary>
    public const float RowY = -62;

    const float BarWidth = 600;
    const float BarInset = 22;
    const float LeastFill = 48;

    /// <summary>
    /// The level is passed as a function and asked for only when a button is clicked, so it need
    /// not exist yet while the panel is built.
    /// </summary>
    public static ToppanelController Build(ComboView combo, Func<GameController> level)
    {
        var limitIcon = Image.Of(null, 78);
        var limitText = Label.Outlined("", 46).AtMost(104).Named("Limit").At(100, 0);
        var limitMedal = Medal(limitIcon);
        var limit = new Node("LimitCounter", Image.Sliced($"{Art}/pill", 190, 88).At(78, 0), limitText, limitMedal);
        var conditionIcon = Image.Of(null, 80);
        var condition = Medal(conditionIcon).Named("Condition").Anchored(Align.TopLeft, 312, RowY);

        var objectiveIcon = Image.Of(null, 112).Named("Objective").At(-BarWidth / 2 + 8, 0);
        // Pivoted on its left end at -300 + 22 = -278, so that a change of width moves only the
        // right end.
        var fill = Image.Sliced($"{Art}/bar-gold", LeastFill, 44).Pivoted(Align.Left).At(-BarWidth / 2 + BarInset, 0).Hidden();
        var progress = Label.Outlined("", 40).AtMost(360).Named("Progress").At(8, 0);
        var reached = GoalReached();
        var goal = new Node("Goal", Star(), reached).At(BarWidth / 2 - 14, 0);
        var frame = Image.Sliced($"{Art}/bar-frame", BarWidth, 92);
        var objective = new Node("ObjectiveBar", frame, fill, progress, goal, objectiveIcon);

        var (leaderboard, cuisine) = (Counter(EventTheme.Leaderboard.Token, -560), Counter(EventTheme.WorldCuisine.Token, -130));
        // Ordered over the intro because it stays usable while the goals board, with its blocking
        // layer, covers the screen.
        var pause = Button.Round(Hue.Teal, Glyphs.Pause, () => level().OnClickPause()).Named("PauseButton").Ordered(LevelLayers.OverIntro);
        var cheat = Button.Round(Hue.Purple, Glyphs.Skip, () => level().OnClickCompleteLevel(), 64).Named("CompleteLevel");
        // The column hangs from its top and the booster row from its right end, so that added
        // buttons extend the one downwards and added icons the other to the left, away from the
        // pause button.
        var items = Column(14).Named("Items").Pivoted(Align.Top).Anchored(Align.TopRight, -72, -132);
        var boosters = Row(2).Named("Boosters").Pivoted(Align.Right).Anchored(Align.TopRight, -134, RowY);
        var sign = ClosedSign();

        // The controller gets the combo's Strip as its comboArea, not the Root: a full combo hides
        // the strip while the Max burst, its sibling under the Root, must still show. The limit's
        // Idle clip is empty and lasts no time; it is what the controller plays to leave the
        // looping Flicker.
        return new Node("Toppanel",
            limit.Anchored(Align.TopLeft, 76, RowY), condition, objective.Anchored(Align.Top, -222, RowY),
            combo.Root.Anchored(Align.Top, 372, RowY), leaderboard.Holder, cuisine.Holder, boosters, items,
            pause.Anchored(Align.TopRight, -72, RowY), cheat.Anchored(Align.TopLeft, 52, -160), sign)
            .Stretched().Add(new ToppanelController
            {
                limitIcon = limitIcon,
                limitText = limitText,
                limitAnim = limit.Add(new Rig(new Clip(HudClips.Idle, 0), Flicker(limitText, limitMedal))),
                conditionIcon = conditionIcon,
                conditionArea = condition,
                objectiveIcon = objectiveIcon,
                objectiveAnim = objectiveIcon.Bumping(),
                progressText = progress,
                progressSlider = share => ShowFill(fill.Node, share),
                progressSliderMaxSkeleton = reached,
                comboArea = combo.Strip,
                combovalue = combo.Count,
                comboHitFx = combo.Hit,
                maxComboSkeleton = combo.Max,
                lightControl = combo.Light,
                LBCounter = leaderboard,
                WCCounter = cuisine,
                CloseIcon = sign,
                btnCheat = cheat.Node,
                pauseButton = pause,
                ItemColumn = items.Node,
                BoosterRow = boosters.Node,
            });
    }

    /// <summary>
    /// Turns a share from 0 to 1 into a width from 48 to 600 - 44 = 556: a half gives 302, and a
    /// tiny gain still shows a piece of at least 48. Zero hides the bar, since the width alone
    /// would leave that piece standing. The share is not clamped here; CountTo caps it at 1 before
    /// it arrives.
    /// </summary>
    static void ShowFill(Node fill, float share)
    {
        fill.SetActive(share > 0);
        fill.Width = float.Lerp(LeastFill, BarWidth - 2 * BarInset, share);
    }

    static Node Medal(Image icon) => new("Medal", Image.Of($"{Art}/medal"), icon);

    static Image Star() => Image.Of($"{Art}/goal-star");

    /// <summary>
    /// Hidden at first; the pop plays when UpdateSlider shows it at a full bar.
    /// </summary>
    static Node GoalReached() => new Node("Reached",
        Decor.Rays(190, Palette.Gold),
        Particles.Of(LevelPropViews.Stars(14)),
        Star().Scaled(1.2f).Swaying(8, 1.6f),
        Decor.Sparkles(170, 90)).PoppingIn().Hidden();

    /// <summary>
    /// The number holds its full tint for half a second and then pales, while the medal has stopped
    /// rocking by 0.4 seconds, so each one-second loop reads as a separate alarm.
    /// </summary>
    static Clip Flicker(Text number, Node medal) => new Clip(HudClips.Flicker, 1) { Loops = true }
        .Tint(number, Color.Hex(0xff7a5c), (0, 1), (0.5f, 1), (1, 0.2f))
        .Scale(number, (0, 1), (0.12f, 1.25f), (0.5f, 1))
        .Turn(medal, (0, 0), (0.08f, 10), (0.18f, -10), (0.28f, 6), (0.4f, 0));

    static PointCounter Counter(string token, float x)
    {
        var icon = Image.Of(token, 68).At(-52, 0);
        var points = Label.Outlined("0", 30).AtMost(70).At(16, 0);
        var holder = new Node("Points", Image.Sliced($"{Art}/pill", 150, 62), points, icon).Anchored(Align.Top, x, -148);
        return new PointCounter(holder, icon.Bumping(), points);
    }

    // Drops in on its nail, and swings until it hangs still.
    static Rig ClosedSign()
    {
        var words = Label.Outlined(Text.Key("shop_closed"), 52).OneLine(250).At(0, -124);
        var sign = new Node("Sign", Image.Of($"{Art}/closed-sign"), words);
        // The clip moves the inner sign, words included, while the outer node keeps the anchor, so
        // a height of 0 means hanging in place. It runs in real time, whatever the level's time
        // scale.
        return new Node("ClosedSign", sign).Anchored(Align.Top, 0, -116).Hidden().Add(new Rig(
            new Clip(HudClips.CloseShop, 2.6f)
                .MoveY(sign, Ease.BackOut, (0, 420), (0.45f, 0))
                .Turn(sign, (0, 18), (0.5f, -14), (0.95f, 9), (1.4f, -5), (1.85f, 3), (2.25f, -1), (2.6f, 0)))
        { RealTime = true });
    }
}
