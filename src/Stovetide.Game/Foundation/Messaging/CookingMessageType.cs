namespace Stovetide.Game;

/// <summary>
/// What the bus carries. Each type is sent and read through one body: <see cref="Signal"/> for the types without
/// a payload, and the body named beside each of the others.
/// </summary>
public enum CookingMessageType
{
    /// <summary><see cref="GameStarted"/>.</summary>
    OnGameStart = 0,
    OnGameEnd = 1,

    /// <summary><see cref="GameWon"/>.</summary>
    OnWinGame = 2,
    OnLoseGame = 3,
    OnCombo3 = 4,
    OnCombo4 = 5,
    OnCombo5 = 6,

    /// <summary><see cref="CoinChanged"/>. Sent before the new amount is stored.</summary>
    OnCoinChange = 7,

    /// <summary><see cref="ConditionViolated"/>.</summary>
    OnConditionViolate = 11,

    /// <summary><see cref="HeartGoalAt"/>.</summary>
    HeartGoal = 12,

    /// <summary><see cref="ItemChanged"/>.</summary>
    OnUseItem = 13,

    /// <summary><see cref="Upgraded"/>.</summary>
    OnUpgradeIngredient = 14,

    /// <summary><see cref="Upgraded"/>.</summary>
    OnUpgradeMachine = 15,

    /// <summary>Gold, rubies or ad removal are about to change: handlers still read the old value.</summary>
    OnValueChange = 16,

    /// <summary><see cref="ItemChanged"/>.</summary>
    OnAddItem = 17,

    /// <summary><see cref="FoodOrdered"/>.</summary>
    OnFoodOrder = 101,
    OnFoodServed = 151,
    OnOrderCompleted = 152,
    OnHeartReceived = 153,

    /// <summary><see cref="LevelSelected"/>.</summary>
    OnOpenLevelSelect = 201,

    /// <summary><see cref="FoodBurned"/>.</summary>
    OnFoodBurned = 301,
    OnUpgade = 1001,
}
