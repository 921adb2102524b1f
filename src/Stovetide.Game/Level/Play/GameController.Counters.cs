namespace Stovetide.Game;

// What customers, machines, bins and landing props report.
public sealed partial class GameController
{
    public const int GoldPerHeart = 10;
    public const int GoldPerDish = 5;

    public readonly List<int> servedFoods = [];
    public readonly List<int> throwFoods = [];
    public readonly List<int> burnedFoods = [];

    /// <summary>Customers who have finished, served or not.</summary>
    public int totalServerCustomer;

    public int totalUnservedCustomer;

    /// <summary>Customers who have walked out of the door.</summary>
    public int totalCustomerVisited;

    /// <summary>Customers who have come in and will count towards the limit, a tutorial's own guest among them.</summary>
    public int totalCustomerAdmitted;

    public int totalGold;
    public int comboGold;
    public int comboCount;
    public int totalHeart;

    /// <summary>Five-serve combos in this level.</summary>
    public int COUNT_MAX_COMBO;

    /// <summary>How much of the objective has been collected.</summary>
    public int Gained => Goals.Objective switch
    {
        ObjectiveTypes.Gold => totalGold,
        ObjectiveTypes.Hearts => totalHeart,
        ObjectiveTypes.Dishes => servedFoods.Count,
        _ => 0,
    };

    public void OnFoodServed(int foodId, Vector3 position)
    {
        if (hasGivenUp)
            return;
        servedFoods.Add(foodId);
        ShowGainOf(ObjectiveTypes.Dishes);
        Score(DishScore, position);
    }

    public void OnCustomerServed(bool isSuccess, Vector3 position)
    {
        totalServerCustomer++;
        if (!isSuccess || scoreType != HappyCustomerScore)
            return;
        LBPoint002++;
        Score(HappyCustomerScore, position);
    }

    public void OnCustomerUnserved() => totalUnservedCustomer++;

    public void OnCustomerLeave() => totalCustomerVisited++;

    public void OnCustomerAdmitted() => totalCustomerAdmitted++;

    /// <summary>
    /// A level of so many customers lets no more in than it will count: a wave that is longer than what the limit has left,
    /// as after a tutorial's guest, would seat someone who is never served.
    /// </summary>
    public bool HasRoomForCustomer =>
        Goals.Limit != LimitTypes.Customers || totalCustomerAdmitted < Goals.Allowance + bonusCustomer;

    public void OnCustomerGiveHeart()
    {
        if (hasGivenUp)
            return;
        totalHeart++;
        Send(Signal.HeartReceived);
        ShowGainOf(ObjectiveTypes.Hearts);
    }

    public void IncreaseGold(int value, bool isCombo, Vector3 position)
    {
        if (hasGivenUp)
            return;
        totalGold += value;
        Score(GoldScore, position);
        if (isCombo)
        {
            comboGold += value;
            comboCount++;
            Score(ComboScore, position);
        }
        ShowGainOf(ObjectiveTypes.Gold);
    }

    public void OnFoodBurned(int foodId) => burnedFoods.Add(foodId);

    /// <summary>Plates still take taps while the shop closes, and tidying up then must not cost the level.</summary>
    public void OnPlayerThrowFood(int id)
    {
        if (!HasEnded)
            throwFoods.Add(id);
    }

    public void DoCombo(Vector3 position)
    {
        var bar = Scenes.Get<ComboBarController>();
        bar.Combo++;
        bar.SpawnComboEffect(position, bar.Combo);
    }

    public int GetGoldsReward() => Goals.Objective switch
    {
        ObjectiveTypes.Gold => totalGold,
        ObjectiveTypes.Hearts => comboGold + GoldPerHeart * totalHeart,
        ObjectiveTypes.Dishes => comboGold + GoldPerDish * servedFoods.Count,
        _ => 0,
    };

    public void UpdateObjectiveGain()
    {
        toppanel.CountTo(Gained, Goals.Target);
        AudioController.Instance.PlaySfx(Sounds.Objective);
    }

    /// <summary>A level of gold shows behind its win panel the total that the panel pays, which a video can still raise.</summary>
    public void FollowWinTotal(int gold)
    {
        if (Goals.Objective == ObjectiveTypes.Gold)
            toppanel.CountTo(gold, Goals.Target);
    }

    void ShowGainOf(int kind)
    {
        if (Goals.Objective == kind)
            UpdateObjectiveGain();
    }
}
