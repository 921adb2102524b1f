namespace Stovetide.Game;

/// <summary>The season's clock, and the rules of its pass of thirty levels. Setters do not save.</summary>
public sealed class SSEventDataController : RunService<SSEventDataController>
{
    public const int BP_MAX_LEVEL = 30;

    const string UserClassKey = "battlepass_user";
    const int FirstGenerousClass = 4;
    const int UnlockLevel = 10;
    const int PosterLevel = 5;
    const int CompletingLevel = 29;

    // By the device's local clock.
    public static DateTime StartTime { get; } = new(2024, 1, 24);
    public static DateTime EndTime { get; } = new(2024, 3, 12);

    public BattlePassLevelData battlePassLevelData => field ??= BattlePassLevelData.Load();
    public SSEventGameData SSEventData => Data.SSEventGameData;
    public BattlePassData BattlePassData => SSEventData.BattlePassData;

    /// <summary>Asks the season's intro to fly its icons to their buttons as it closes.</summary>
    public bool IsShowAnimPopup { get; set; }

    public bool IsFirstOpenPoster { get; set; } = true;

    public bool HasUnlockEvent
    {
        get => !SSEventData.IsEndEvent
            && (field = field || (Time.LocalNow > StartTime && Data.GetLevelState(1, UnlockLevel) >= 1));
        set;
    }

    public bool HasUnlockPoster { get => field = field || Data.GetLevelState(1, PosterLevel) >= 1; set; }

    /// <summary>Saves, when it is the first to find that the last day has passed.</summary>
    public bool HasFinishEvent
    {
        get
        {
            if (Time.LocalNow > EndTime)
                EndSeason();
            return SSEventData.IsEndEvent;
        }
    }

    public bool CanClaimExp => !HasFinishEvent && HasUnlockEvent && CurrentBpLevel < BP_MAX_LEVEL;

    /// <summary>The player's spending class, as it was when first found above 0.</summary>
    public int BattlepassUser
    {
        get
        {
            if (Prefs.GetInt(UserClassKey) == 0)
                Prefs.SetInt(UserClassKey, PlayerClassifyController.Instance.GetPlayerClassifyLevel());
            return Prefs.GetInt(UserClassKey);
        }
    }

    /// <summary>The others pay more for the Gold Pass, and get twice as much from it.</summary>
    public bool IsNormalUser => BattlepassUser < FirstGenerousClass;

    public bool HasUnlockVip { get => BattlePassData.HasUnlockVIP; set => BattlePassData.HasUnlockVIP = value; }
    public int CurrentBpLevel { get => BattlePassData.BpLevel; set => BattlePassData.BpLevel = Math.Min(value, BP_MAX_LEVEL); }
    public int CurrentBpExp { get => BattlePassData.BpExp; set => BattlePassData.BpExp = Math.Max(value, 0); }
    public int CurrentBpPoint { get => BattlePassData.BpPoint; set => BattlePassData.BpPoint = Math.Max(value, 0); }
    public bool IsMaxLevel => CurrentBpLevel >= BP_MAX_LEVEL;

    /// <summary>The experience that the next level costs; at the top, what the last one did.</summary>
    public int NextLevelCost => GetBattlePassElementData(Math.Min(CurrentBpLevel + 1, BP_MAX_LEVEL)).Exp;

    static DataController Data => DataController.Instance;

    public static long SecondsLeft() => (long)(EndTime - Time.LocalNow).TotalSeconds;

    /// <summary>The experience that winning a level with this number gives.</summary>
    public static int ExpOfLevel(int id) => id switch { <= 10 => 5, <= 20 => 10, _ => 15 };

    public bool IsInSSEvent() => Time.LocalNow > StartTime && Time.LocalNow < EndTime && HasUnlockEvent;

    /// <summary>For good, whatever the clock says later. Saves.</summary>
    public void EndSeason()
    {
        if (SSEventData.IsEndEvent)
            return;
        SSEventData.IsEndEvent = true;
        Data.SaveData(false);
    }

    public BattlePassElementData GetBattlePassElementData(int level) => battlePassLevelData.GetBpElementData(level);

    public BattlePassLevelState GetBattlePassLevelState(int level) => BattlePassData.GetBpLevelState(level);

    public bool CanLevelUp() => !IsMaxLevel && CurrentBpExp >= NextLevelCost;

    /// <summary>Experience beyond the cost carries over.</summary>
    public void LevelUp()
    {
        CurrentBpExp -= NextLevelCost;
        CurrentBpLevel++;
    }

    /// <summary>Only levels that the pass panel has drawn before count.</summary>
    public bool HasReward() => BattlePassData.bpLevelStates.Exists(state => state.Level <= CurrentBpLevel
        && ((!state.hasClaimedFree && CheckFreeReward(state.Level)) || (HasUnlockVip && !state.hasClaimedVip)));

    public bool CheckFreeReward(int level) => GetBattlePassElementData(level).FreeItem?.ItemQuantity > 0;

    /// <summary>Turns one sock into one point of experience.</summary>
    public void OnClickDecor()
    {
        if (CurrentBpPoint <= 0)
            return;
        CurrentBpPoint--;
        CurrentBpExp++;
    }

    public void ClaimFreeBpIttem(int level)
    {
        GetBattlePassLevelState(level).hasClaimedFree = true;
        if (level is 1 or CompletingLevel)
            RemoteServiceController.Instance.TrackingSSEvent(level == 1 ? "join" : "complete");
    }

    public void ClaimVipBpIttem(int level) => GetBattlePassLevelState(level).hasClaimedVip = true;
}
