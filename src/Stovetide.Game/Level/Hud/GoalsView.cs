/*
 * Builds the board that opens a level: the chef beside three cards for objective, limit and
 * condition, over a dim layer that blocks input. Icons and texts start empty; the GoalsTarget
 * added to the root fills them from the level's goals, then plays the two clips made here, one to
 * bring the board in and one to send it off.
 */
namespace Stovetide.Game;

static class GoalsView
{
    const float CardWidth = 300;
    const float CardHeight = 370;
    const float IconSide = 196;

    // A caption keeps clear of its plate's rounded rim on either side, however long the goal's words are in a language.
    const float PlateWidth = CardWidth - 36;
    const float CaptionInset = 18;

    // The objective's card stands its amount under a smaller icon, clear of it and of the caption's plate in every language.
    const float CountedIconSide = 150;
    const float CountedIconY = 105;
    /// <summary>
    /// Centred in the gap under the smaller icon: the icon's lower edge is at 105 - 75 = 30 and the
    /// plate's upper edge at -120 + 48 = -72, so the middle is -21. Moving either one moves this
    /// too.
    /// </summary>
    const float CountY = -21;

    public static GoalsTarget Build(GameController level)
    {
        var (objective, limit, condition) = (Card(Hue.Gold, CountedIconSide, CountedIconY), Card(Hue.Blue), Card(Hue.Red));
        var amount = Label.Hero("").AtMost(CardWidth - 50).At(0, CountY).AddTo(objective.Holder);
        var chef = Cast.Chef(ChefClips.Talk).Scaled(1.3f).At(0, 74);
        var ribbon = Ribbon.Medium("").Anchored(Align.Top);
        var board = Row(26, objective.Holder, limit.Holder, condition.Holder)
            .Padded(new Insets(64, 88, 64, 60)).On(Frames.Panel()).With(ribbon);
        var host = new Node("Host", Decor.Rays(760, Palette.Gold).At(0, 40), Decor.Shadow(380).At(0, -356), chef)
            .Sized(400, 520);
        var stage = Row(20, host, board);
        var blank = Solid.Of(Palette.Dim).Named("BlankLayer").Stretched().Having(new Blocker());

        var appear = new Clip(Modal.Appear, 0.6f).Scale(board, Ease.BackOut, (0.15f, 0.6f), (0.6f, 1));
        var off = new Clip(GoalsTarget.PanelOff, 0.35f)
            .MoveX(host, Ease.QuadIn, (0, 0), (0.35f, -900))
            .Scale(board, Ease.QuadIn, (0, 1), (0.3f, 0.6f))
            .Fade(stage, (0.08f, 1), (0.3f, 0))
            .Fade(blank, (0, 1), (0.35f, 0));
        var root = new Node("Goals", blank, stage).Stretched();
        var goals = root.Add(new GoalsTarget
        {
            gameController = level,
            title = ribbon.Title,
            objective = objective,
            countObjectText = amount,
            limit = limit,
            condition = condition,
            blankLayer = blank.Node,
            mainPlayerSkeleton = chef,
            anim = root.Add(new Rig(appear, off)),
        });
        // The event is added last because its handler belongs to the component, which needs the
        // rig that already holds this clip. It comes at 0.35 seconds, just as the dim has faded
        // out.
        off.Event(off.Duration, goals.DestroyBlankLayer);
        return goals;
    }

    static GoalCard Card(Hue hue, float iconSide = IconSide, float iconY = 52)
    {
        var icon = Image.Of(null, iconSide).At(0, iconY);
        var caption = Label.Ink("", 30).Within(PlateWidth - 2 * CaptionInset, 84);
        var card = Frames.Reward(hue, CardWidth, CardHeight)
            .With(Decor.Rays(280).At(0, 62), icon, Frames.Plate(PlateWidth, 96).At(0, -120).With(caption));
        // A whole turn and a scale back to 1 leave the icon as it was, at the size its flying copy
        // starts from.
        var spin = new Clip(GoalsTarget.IconSpin, 0.4f)
            .Turn(icon, (0, 0), (0.4f, -360))
            .Scale(icon, (0, 1), (0.2f, 1.2f), (0.4f, 1));
        return new GoalCard(card, icon, icon.Node.Add(new Rig(spin)), caption);
    }
}
