namespace Stovetide.Game;

/// <summary>What the bus carries. Each comment lists the payload by position; a type without one has none.</summary>
public enum CookingMessageType
{
    /// <summary>Objective type, limit type, condition type.</summary>
    OnGameStart = 0,
    OnGameEnd = 1,

    /// <summary>The level's state before this win, dishes burned, dishes thrown away, customers lost.</summary>
    OnWinGame = 2,
    OnLoseGame = 3,
    OnCombo3 = 4,
    OnCombo4 = 5,
    OnCombo5 = 6,

    /// <summary>The change in gold. Sent before the new amount is stored.</summary>
    OnCoinChange = 7,

    /// <summary>Condition type, position and, from a trash bin, the bin.</summary>
    OnConditionViolate = 11,

    /// <summary>The position of the customer's heart.</summary>
    HeartGoal = 12,

    /// <summary>The item id.</summary>
    OnUseItem = 13,

    /// <summary>New level, gold price.</summary>
    OnUpgradeIngredient = 14,

    /// <summary>New level, gold price.</summary>
    OnUpgradeMachine = 15,

    /// <summary>Gold, rubies or ad removal are about to change: handlers still read the old value.</summary>
    OnValueChange = 16,

    /// <summary>The item id.</summary>
    OnAddItem = 17,

    /// <summary>Food id, the position of its picture.</summary>
    OnFoodOrder = 101,
    OnFoodServed = 151,
    OnOrderCompleted = 152,
    OnHeartReceived = 153,

    /// <summary>Chapter, level id.</summary>
    OnOpenLevelSelect = 201,

    /// <summary>Condition type, position, the sender.</summary>
    OnFoodBurned = 301,
    OnUpgade = 1001,
}
