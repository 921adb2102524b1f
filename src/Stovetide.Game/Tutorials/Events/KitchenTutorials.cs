namespace Stovetide.Game;

/// <summary>Introduces a dish when it is first ordered.</summary>
public sealed class FoodTutorial() : GameEvent(CookingMessageType.OnFoodOrder)
{
    public required int foodId;
    public required Func<FoodTutorialPanel> foodTutorialPrefab;

    public override void Handle(Message message)
    {
        if (!message.TryRead(out FoodOrdered? ordered) || ordered.FoodId != foodId)
            return;
        foodTutorialPrefab().Spawn(ordered.Picture);
        TutorialLog.FirstDish(foodId);
        Complete();
    }
}

/// <summary>Has the player throw away the first dish that burns.</summary>
public sealed class FoodTossTutorial() : GameEvent(CookingMessageType.OnFoodBurned)
{
    public override void Handle(Message message)
    {
        // Where nothing may be thrown away, the lesson would lose the level: it waits for a later burn.
        if (!message.TryRead(out FoodBurned? burned) || burned.Condition == ConditionTypes.NoThrowing)
            return;
        var machine = burned.Machine;
        FoodTossTutorialPanel.Spawn(machine);
        Analytics.LogEvent("tut_food_burned", ($"{machine.id}", 1));
        Complete();
    }
}

/// <summary>Starts the cooking for a newcomer to the third restaurant. No message feeds it at present.</summary>
public sealed class Level3ReadyCookingTutorial(CookingMessageType messageType) : GameEvent(messageType)
{
    public required int chapter;
    public required int level;

    public override void Handle(Message message)
    {
        if (!message.TryRead(out ReadyCookingCue? cue) || (cue.Chapter, cue.Level) != (chapter, level))
            return;
        if (DataController.Instance.GetLevelState(3, 1) != 0)
            return;
        ReadyCookingTutorial.Spawn();
        Complete();
    }
}
