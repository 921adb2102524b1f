/*
 * Turns messages about a level's rules and goals into hints. Each Handle reads its payload,
 * returns if it is of another kind or fails the hint's own test, and otherwise spawns a panel.
 * Complete then saves the id and takes the hint off the bus. ConditionViolateTutorial leaves that
 * last step out and so goes on listening.
 */
namespace Stovetide.Game;

/// <summary>Explains a condition as the first level that has it opens.</summary>
public sealed class ConditionTutorial() : GameEvent(CookingMessageType.OnGameStart)
{
    public required int condition;

    public override void Handle(Message message)
    {
        if (!message.TryRead(out GameStarted? started) || started.Condition != condition)
            return;
        var hint = ConditionTutorialPanelController.Spawn(Words, hud => hud.conditionIcon);
        // The funnel tracker sits on the hint's own node, and the other conditions open without
        // one.
        if (condition == ConditionTypes.NoBurning)
            hint.Node.Add(new TrackingFunnel(APIController.FTUE_NAME.LV1_13_1_INGAME_TUT_CONDNOBURNED));
        Complete();
    }

    /// <summary>
    /// The empty phrase is for a condition outside these three, which would still open a panel, but
    /// without words.
    /// </summary>
    Phrase Words => condition switch
    {
        ConditionTypes.NoBurning => Text.Key("tut_burned_condidtion"),
        ConditionTypes.NoThrowing => Text.Key("tut_throw_condidtion"),
        ConditionTypes.NoLostCustomer => Text.Key("tut_cus_leave_condition"),
        _ => "",
    };
}

public sealed class TimeLimitTutorial() : GameEvent(CookingMessageType.OnGameStart)
{
    public int limit = LimitTypes.Time;

    public override void Handle(Message message)
    {
        if (!message.TryRead(out GameStarted? started) || started.Limit != limit)
            return;
        // The two parts are joined into one focus, so the icon and the text beside it are lit
        // together.
        ConditionTutorialPanelController.Spawn(Text.Key("tut_time_limit"), hud => hud.limitIcon, hud => hud.limitText);
        Analytics.LogEvent("tut_limit_violate", ($"{limit}", 1));
        Complete();
    }
}

/// <summary>Shows what broke the level's condition. It never completes: the player is told every time.</summary>
public sealed class ConditionViolateTutorial() : GameEvent(CookingMessageType.OnConditionViolate)
{
    public required int condition;

    public override void Handle(Message message)
    {
        if (!message.TryRead(out ConditionViolated? broken) || broken.Condition != condition)
            return;
        // If going back is already blocked, as while another hint is open, Spawn gives the alarm
        // but opens no panel. The event below is logged either way.
        ConditionViolatePanelController.Spawn(broken.Position, Words);
        Analytics.LogEvent("tut_condition_violate", ($"{condition}", 1));
    }

    Phrase Words => condition switch
    {
        ConditionTypes.NoBurning => Text.Key("tut_burn_violate"),
        ConditionTypes.NoThrowing => Text.Key("tut_throw_violate"),
        ConditionTypes.NoLostCustomer => Text.Key("tut_cus_leave_violate"),
        _ => "",
    };
}

/// <summary>
/// Answers the first heart goal that can be read, whatever the level, and hands the heart's
/// position on for the panel's second page.
/// </summary>
public sealed class HeartGoalTutorial() : GameEvent(CookingMessageType.HeartGoal)
{
    public override void Handle(Message message)
    {
        if (!message.TryRead(out HeartGoalAt? goal))
            return;
        HeartTutorialPanel.Spawn(goal.Heart);
        Complete();
    }
}

/// <summary>Points at Play when one level is first selected on the map.</summary>
public sealed class PlayBtnTutorial() : GameEvent(CookingMessageType.OnOpenLevelSelect)
{
    public required int chapter;
    public required int level;

    public override void Handle(Message message)
    {
        // Both numbers must match: with chapter 1 and level 2, selecting level 2 of chapter 3
        // leaves the hint waiting.
        if (!message.TryRead(out LevelSelected? selected) || (selected.Chapter, selected.Level) != (chapter, level))
            return;
        PlayBtnTutorialPanel.Spawn();
        Complete();
    }
}
